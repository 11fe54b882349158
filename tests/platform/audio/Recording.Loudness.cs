using Tesvinor.Platform.Audio;

namespace Tesvinor.Tests.Platform;

/// <summary>
/// Loudness as the ear weighs it, after the broadcast standard: a high shelf and a low cut, then the mean power of 0.4 s
/// blocks, leaving out the quiet ones so that the pauses of a sparse line do not count against it.
/// </summary>
internal sealed partial class Recording
{
    private const double BlockSeconds = 0.4, HopSeconds = 0.1;
    private const double AbsoluteGate = -70, RelativeGate = -10;
    private const double LowEnd = 150;

    // The two stages of a fourth-order Butterworth filter, which is flat up to its corner and then falls steeply.
    private const double FirstStageQ = 0.5412, SecondStageQ = 1.3066;

    /// <summary>In loudness units relative to full scale (LUFS); a difference of 1 LU is 1 dB.</summary>
    public double Lufs => Gated(BlockPowers(Weighted()));

    /// <summary>The share of the power under 150 Hz, which small speakers barely give out.</summary>
    public double LowEndShare
    {
        get
        {
            var low = Filtered(Biquad.LowPass(LowEnd, FirstStageQ), Biquad.LowPass(LowEnd, SecondStageQ));
            return low.Sum(sample => sample * sample) / samples.Sum(sample => (double)sample * sample);
        }
    }

    /// <summary>The levels of short windows, in LUFS as well, from which a gap in the music can be read.</summary>
    public double[] LevelsEvery(double seconds)
    {
        var weighted = Weighted();
        var frames = (int)(seconds * Mixer.SampleRate);
        return [.. Enumerable.Range(0, weighted.Length / 2 / frames).Select(window => ToLufs(Power(weighted, window * frames, frames)))];
    }

    private double[] Weighted() => Filtered(Biquad.Shelf(), Biquad.LowCut());

    private double[] Filtered(params Biquad[] stages)
    {
        var output = new double[samples.Length];
        for (var channel = 0; channel < 2; channel++)
        {
            var chain = (Biquad[])stages.Clone();
            for (var i = channel; i < samples.Length; i += 2)
            {
                double value = samples[i];
                for (var s = 0; s < chain.Length; s++)
                    value = chain[s].Next(value);
                output[i] = value;
            }
        }

        return output;
    }

    private static List<double> BlockPowers(double[] weighted)
    {
        var frames = weighted.Length / 2;
        var block = Math.Min((int)(BlockSeconds * Mixer.SampleRate), frames);
        var hop = (int)(HopSeconds * Mixer.SampleRate);
        var powers = new List<double>();
        for (var start = 0; start + block <= frames; start += hop)
            powers.Add(Power(weighted, start, block));
        return powers;
    }

    private static double Gated(List<double> powers)
    {
        var audible = powers.Where(power => ToLufs(power) > AbsoluteGate).ToList();
        if (audible.Count == 0)
            return double.NegativeInfinity;

        var threshold = ToLufs(audible.Average()) + RelativeGate;
        return ToLufs(audible.Where(power => ToLufs(power) > threshold).Average());
    }

    /// <summary>The sum of both channels' mean squares, as the standard adds them.</summary>
    private static double Power(double[] weighted, int firstFrame, int frames)
    {
        var sum = 0.0;
        for (var i = 2 * firstFrame; i < 2 * (firstFrame + frames); i++)
            sum += weighted[i] * weighted[i];
        return sum / frames;
    }

    private static double ToLufs(double power) => -0.691 + 10 * Math.Log10(power);
}
