using Tesvinor.Platform.Audio;

namespace Tesvinor.Tests.Platform;

/// <summary>The measures that the music is held to, against tones whose answers are known.</summary>
public class MeterTests
{
    private static readonly SoundBank bank = TestScores.Load("""
        sound high
          step 1
          sine 0.5 | B5
        sound sparse
          step 1
          sine 0.5 | B5 . . .
        sound deep
          step 1
          sine 0.5 | C2
        sound both
          step 1
          sine 0.4 | C2+B5
        """);

    /// <summary>
    /// A tone of 0.5 near 1 kHz on both speakers reads 6 dB under full scale, the weighting takes 3.2 dB more off one at
    /// 65 Hz, and two tones add their powers. Silence does not count: a second of sound in four would read 6 dB lower if
    /// it did, and only the blocks that straddle its end pull it down a little.
    /// </summary>
    [Theory]
    [InlineData("high", -6.0, 0)]
    [InlineData("deep", -9.2, 1)]
    [InlineData("both", -6.3, 0.5)]
    [InlineData("sparse", -6.7, 0)]
    public void A_tone_reads_its_loudness_and_low_end(string name, double lufs, double lowEnd)
    {
        var recording = bank.Record(name, bank.SecondsOf(name));

        Assert.Equal(lufs, recording.Lufs, 0.15);
        Assert.Equal(lowEnd, recording.LowEndShare, 0.02);
    }

    [Fact]
    public void Likeness_tells_a_sound_from_its_echo_and_from_another()
    {
        var high = bank.Record("high", 1.5);

        Assert.Equal(1, high.Likeness(bank.Record("high", 1.5)), 0.001);
        Assert.InRange(high.Likeness(bank.Record("deep", 1.5)), -1, 0.3);
        Assert.InRange(high.TimbreLikeness(bank.Record("deep", 1.5)), -1, 0.3);
    }
}
