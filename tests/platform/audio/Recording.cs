using Tesvinor.Platform.Audio;

namespace Tesvinor.Tests.Platform;

/// <summary>What a mixer sent to the speakers, and ways to measure it.</summary>
internal sealed partial class Recording(float[] samples)
{
    public float[] Samples => samples;

    public float Peak => Math.Max(samples.Max(), -samples.Min());

    /// <summary>The largest change from one frame to the next on either side. A click is a large one.</summary>
    public float LargestJump => samples.Zip(samples.Skip(2), (before, after) => Math.Abs(after - before)).Max();

    public float Loudness => MathF.Sqrt(samples.Average(sample => sample * sample));

    public Recording this[double fromSeconds, double toSeconds] => new(samples[IndexOf(fromSeconds)..IndexOf(toSeconds)]);

    public static Recording Of(Mixer mixer, double seconds)
    {
        var samples = new float[IndexOf(seconds)];
        mixer.Render(samples);
        return new(samples);
    }

    public Recording Then(Recording next) => new([.. samples, .. next.Samples]);

    /// <summary>The strongest pitch, in semitones above middle C.</summary>
    public int Pitch() => Enumerable.Range(-24, 72).MaxBy(semitones => Strength(261.63 * Math.Pow(2, semitones / 12.0)));

    private double Strength(double hertz)
    {
        var (real, imaginary) = (0.0, 0.0);
        for (var frame = 0; frame < samples.Length / 2; frame++)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * hertz * frame / Mixer.SampleRate);
            real += samples[2 * frame] * cos;
            imaginary += samples[2 * frame] * sin;
        }

        return double.Hypot(real, imaginary);
    }

    private static int IndexOf(double seconds) => (int)(seconds * Mixer.SampleRate) * 2;
}
