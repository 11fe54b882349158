/*
 * Checks the levels and pitches of the shipped sounds as a mixer renders them. Every recording
 * gets its own mixer over one shared bank, so sounds are measured alone except where a test plays
 * all groups together.
 */
using Tesvinor.Platform.Audio;

namespace Tesvinor.Tests.Platform;

public class ShippedSoundTests
{
    /// <summary>Below the limiter's ceiling, so that a score which only the limiter saves is caught.</summary>
    private const double LoudestAlone = 0.8;

    private static readonly SoundBank bank = SoundBank.Load(ContentFolder.Shipped);

    [Fact]
    public void No_sound_is_silent_or_clips()
    {
        // The added 0.3 s takes in what still rings after the written end.
        var peaks = bank.Groups.Concat(bank.Playlists).AsParallel()
            .Select(name => (Name: name, bank.Record(name, bank.SecondsOf(name) + 0.3).Peak))
            .ToList();

        Assert.NotEmpty(peaks);
        Assert.All(peaks, sound => Assert.InRange(sound.Peak, 0.1, LoudestAlone));
    }

    [Fact]
    public void Everything_at_once_does_not_clip()
    {
        var mixer = new Mixer(bank);
        foreach (var group in bank.Groups)
            mixer.Play(group);

        // The lower bound shows that the groups together pass what any may reach alone, so the
        // limiter is really put to work.
        Assert.InRange(Recording.Of(mixer, 1).Peak, LoudestAlone, 0.91);
    }

    [Fact]
    public void Path_steps_climb_a_pentatonic_scale()
    {
        var pitches = Enumerable.Range(1, 12).Select(step => bank.Record($"ConnectSound_{step}", 0.1).Pitch());

        // The scale is G A C D E from G4, repeated 12 semitones higher.
        Assert.Equal([7, 9, 12, 14, 16, 19, 21, 24, 26, 28, 31, 33], pitches);
    }

    [Theory]
    [InlineData("MainMenuPlaylistController")]
    [InlineData("PlayBGMPlaylistController")]
    public void A_playlist_lasts_over_a_minute_and_sits_under_the_effects(string playlist)
    {
        Assert.True(bank.SecondsOf(playlist) > 60);
        // Half the mean level is about 6 dB less.
        Assert.True(bank.Record(playlist, 5).Loudness < bank.Record("ConnectSound_1", 0.15).Loudness / 2);
    }
}
