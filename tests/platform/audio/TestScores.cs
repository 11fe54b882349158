using Tesvinor.Platform.Audio;

namespace Tesvinor.Tests.Platform;

internal static class TestScores
{
    private const string Instruments = """
        instrument sine
          partials 1:1
          release 0.02
          room 0
        instrument ringing
          partials 1:1
          release 2
          room 0
        """;

    /// <summary>A bank of just these scores, as "sound/test.txt", and two pure tones without echo to play them on.</summary>
    public static SoundBank Load(string scores) =>
        SoundBank.Load(new ContentFolder("nowhere").With(("sound/instruments.txt", Instruments), ("sound/test.txt", scores)));

    public static Recording Record(this SoundBank bank, string name, double seconds)
    {
        var mixer = new Mixer(bank);
        mixer.Play(name);
        mixer.RestartPlaylist(name);
        return Recording.Of(mixer, seconds);
    }
}
