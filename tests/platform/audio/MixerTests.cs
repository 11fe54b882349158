/*
 * Plays four tiny scores through a mixer and measures what comes out: peaks, pitches and jumps
 * between frames. The loaded bank is shared, but xUnit builds the class anew for each case, so
 * each case starts with a fresh mixer. Consecutive recordings from one mixer join end to end,
 * which lets a test act between two of them and look for a click at the seam.
 */
using Tesvinor.Platform.Audio;

namespace Tesvinor.Tests.Platform;

public class MixerTests
{
    private static readonly SoundBank bank = TestScores.Load("""
        sound once
          step 0.25
          sine 0.3 | C4 - - -
        sound loud
          step 0.25
          sine 2 | . C4
        sound round
          loop
          step 0.25
          ringing 0.3 | C4 G4
        playlist music
          step 0.25
          sine 0.3 | C4 - G4 -
        """);

    private readonly Mixer mixer = new(bank);

    [Theory]
    [InlineData("once")]
    [InlineData("round")]
    [InlineData("music")]
    public void Stopping_fades_out_at_once_without_a_click(string name)
    {
        // A group starts only through Play and a playlist only through RestartPlaylist, so calling
        // both lets one test body serve both kinds.
        mixer.Play(name);
        mixer.RestartPlaylist(name);
        var before = Record(0.1);

        mixer.Pause(name);
        mixer.StopPlaylist(name);
        var after = Record(1.2);

        // The lower bound proves that something was sounding; the upper one allows the seam 1.1
        // times the steepest step of the steady tone.
        Assert.InRange(before.Then(after).LargestJump, 0.001, before[0.05, 0.1].LargestJump * 1.1);
        Assert.Equal(0, after[0.02, 1.2].Peak, 0.0001);
    }

    [Fact]
    public void Restarting_goes_back_to_the_first_note_without_a_click()
    {
        mixer.RestartPlaylist("music");
        var before = Record(0.7);
        mixer.RestartPlaylist("music");
        var after = Record(0.2);

        // G4, 7 semitones up, sounds from 0.5 s, so the first window hears it and the second hears
        // C4 again.
        Assert.Equal((7, 0), (before[0.6, 0.7].Pitch(), after[0.1, 0.2].Pitch()));
        Assert.InRange(before.Then(after).LargestJump, 0, 0.03);
    }

    [Fact]
    public void A_group_played_many_times_in_a_frame_is_no_louder()
    {
        for (var i = 0; i < 20; i++)
            mixer.Play("once");

        // Twenty copies added together would peak at 6.
        Assert.Equal(0.3, Record(0.2).Peak, 0.01);
    }

    [Fact]
    public void Stopping_the_music_lets_short_sounds_ring_out()
    {
        mixer.Play("once");
        mixer.Play("round");
        mixer.RestartPlaylist("music");
        Record(0.1);

        mixer.StopMusic();
        var after = Record(1.5);

        // The short sound lasts 1 s and has 0.9 s left here. A peak of just its own 0.3 shows that
        // the loop and the playlist are gone.
        Assert.Equal(0.3, after[0.05, 0.8].Peak, 0.01);
        Assert.Equal(0, after[1, 1.5].Peak, 0.0001);
    }

    [Fact]
    public void Unknown_names_play_nothing()
    {
        mixer.Play("music");
        mixer.RestartPlaylist("once");
        mixer.Pause("nothing");
        mixer.StopPlaylist("nothing");

        Assert.Equal(0, Record(0.1).Peak, 0.0001);
    }

    [Fact]
    public void A_loop_sounds_as_if_it_were_written_out()
    {
        var writtenOut = TestScores.Load("sound long\n step 0.25\n ringing 0.3 | C4 G4 C4 G4 C4 G4 C4 G4");

        // The notes ring for 2 s over a loop of 0.5 s, so the samples match only if tails carry on
        // across the loop's end.
        Assert.Equal(writtenOut.Record("long", 1.9).Samples, bank.Record("round", 1.9).Samples);
    }

    [Fact]
    public void A_sudden_overload_is_turned_down_rather_than_cut_off()
    {
        // The loud note enters after one step, at 0.25 s, and would bring the sum to 2.3.
        mixer.Play("once");
        mixer.Play("loud");
        var recording = Record(0.5);

        Assert.InRange(recording.Peak, 0.8, 0.91);
        Assert.InRange(recording.LargestJump, 0, 0.06);

        // A sine wave's peak is √2 times its mean level; flattened tops would bring that towards 1.
        Assert.Equal(Math.Sqrt(2), recording[0.4, 0.5].Peak / recording[0.4, 0.5].Loudness, 0.05);
    }

    [Fact]
    public void Buffers_of_any_size_get_the_same_samples_and_allocate_nothing()
    {
        var expected = bank.Record("round", 1.2).Samples;
        var samples = new float[expected.Length];
        mixer.Play("round");

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // 202 samples are 101 whole stereo frames; an odd size would split a left and right pair.
        for (var start = 0; start < samples.Length; start += 202)
            mixer.Render(samples.AsSpan(start, Math.Min(202, samples.Length - start)));

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(expected, samples);
    }

    private Recording Record(double seconds) => Recording.Of(mixer, seconds);
}
