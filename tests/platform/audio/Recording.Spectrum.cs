using Tesvinor.Platform.Audio;

namespace Tesvinor.Tests.Platform;

/// <summary>
/// What a sound looks like on a spectrogram, coarsely: the level of every third of an octave in every 23 ms. Two sounds
/// alike in tune, rhythm and timbre look alike.
/// </summary>
internal sealed partial class Recording
{
    private const int FrameSize = 2048, Hop = 1024;
    private const double LowestBand = 100, BandsPerOctave = 3;
    private const int Bands = 20;
    private const double Floor = -60;

    private List<double[]>? spectrogram;

    /// <summary>
    /// The correlation of two spectrograms aligned at their starts, the shorter one padded with silence: 1 is the same
    /// picture, 0 two pictures with nothing in common.
    /// </summary>
    public double Likeness(Recording other)
    {
        var (mine, theirs) = (spectrogram ??= Spectrogram(), other.spectrogram ??= other.Spectrogram());
        var frames = Math.Max(mine.Count, theirs.Count);
        double[] Flat(List<double[]> grid) =>
            [.. Enumerable.Range(0, frames).SelectMany(frame => frame < grid.Count ? grid[frame] : new double[Bands])];
        return Correlation(Flat(mine), Flat(theirs));
    }

    /// <summary>The correlation of the two sounds' spectra averaged over their lengths: how alike their colour is.</summary>
    public double TimbreLikeness(Recording other)
    {
        var (mine, theirs) = (spectrogram ??= Spectrogram(), other.spectrogram ??= other.Spectrogram());
        double[] Average(List<double[]> grid) =>
            [.. Enumerable.Range(0, Bands).Select(band => grid.Average(frame => frame[band]))];
        return Correlation(Average(mine), Average(theirs));
    }

    private static double Correlation(double[] a, double[] b)
    {
        var (meanA, meanB) = (a.Average(), b.Average());
        double dot = 0, squaredA = 0, squaredB = 0;
        for (var i = 0; i < a.Length; i++)
        {
            var (x, y) = (a[i] - meanA, b[i] - meanB);
            (dot, squaredA, squaredB) = (dot + x * y, squaredA + x * x, squaredB + y * y);
        }

        return dot / Math.Sqrt(squaredA * squaredB);
    }

    /// <summary>Each band's level in decibels above a floor 60 dB under the loudest, on the mid of the two channels.</summary>
    private List<double[]> Spectrogram()
    {
        var frames = new List<double[]>();
        var window = new Complex[FrameSize];
        for (var start = 0; 2 * (start + FrameSize) <= samples.Length; start += Hop)
        {
            for (var i = 0; i < FrameSize; i++)
            {
                var hann = 0.5 - 0.5 * Math.Cos(Math.Tau * i / FrameSize);
                window[i] = hann * (samples[2 * (start + i)] + samples[2 * (start + i) + 1]);
            }

            Fourier(window);
            var bands = new double[Bands];
            for (var bin = 1; bin < FrameSize / 2; bin++)
            {
                var band = (int)Math.Floor(BandsPerOctave * Math.Log2(bin * (double)Mixer.SampleRate / FrameSize / LowestBand));
                if (band is >= 0 and < Bands)
                    bands[band] += window[bin].Magnitude * window[bin].Magnitude;
            }

            frames.Add(bands);
        }

        var loudest = frames.SelectMany(bands => bands).Max();
        foreach (var bands in frames)
        {
            for (var band = 0; band < Bands; band++)
                bands[band] = Math.Max(10 * Math.Log10(bands[band] / loudest + 1e-30) - Floor, 0);
        }

        return frames;
    }

    /// <summary>An in-place radix-2 transform.</summary>
    private static void Fourier(Complex[] data)
    {
        for (int i = 1, j = 0; i < data.Length; i++)
        {
            var bit = data.Length >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (data[i], data[j]) = (data[j], data[i]);
        }

        for (var length = 2; length <= data.Length; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (var start = 0; start < data.Length; start += length)
            {
                var turn = Complex.One;
                for (var k = 0; k < length / 2; k++)
                {
                    var (even, odd) = (data[start + k], data[start + k + length / 2] * turn);
                    (data[start + k], data[start + k + length / 2]) = (even + odd, even - odd);
                    turn *= step;
                }
            }
        }
    }
}
