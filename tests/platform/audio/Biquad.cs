using Tesvinor.Platform.Audio;

namespace Tesvinor.Tests.Platform;

/// <summary>A second-order filter, for measuring what the mixer sends out.</summary>
internal struct Biquad(double b0, double b1, double b2, double a1, double a2)
{
    private static readonly double Rate = Mixer.SampleRate;

    private double x1, x2, y1, y2;

    /// <summary>The loudness standard's high shelf, a rise of about 4 dB above 1.7 kHz that stands for the head.</summary>
    public static Biquad Shelf()
    {
        const double Centre = 1681.974450955533, Gain = 3.999843853973347, Q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * Centre / Rate);
        var high = Math.Pow(10, Gain / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + k / Q + k * k;
        return new((high + band * k / Q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / Q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }

    /// <summary>The loudness standard's low cut at 38 Hz.</summary>
    public static Biquad LowCut()
    {
        const double Centre = 38.13547087602444, Q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * Centre / Rate);
        var a0 = 1 + k / Q + k * k;
        return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }

    public static Biquad LowPass(double hertz, double q)
    {
        var w = 2 * Math.PI * hertz / Rate;
        var alpha = Math.Sin(w) / (2 * q);
        var cos = Math.Cos(w);
        var a0 = 1 + alpha;
        return new((1 - cos) / 2 / a0, (1 - cos) / a0, (1 - cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
    }

    public double Next(double x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }
}
