using System.Runtime.InteropServices;

namespace Tesvinor.Platform.Audio;

/// <summary>A sine wave whose pitch and level can change from block to block without a click.</summary>
internal struct Oscillator
{
    /// <summary>In cycles per frame. A wave near half the sample rate is barely heard, and one above it is out of tune.</summary>
    private const float HighestFrequency = 0.35f;

    private float phase;
    private float level;

    public readonly bool IsSilent => level == 0;

    /// <summary>Adds one block, over which the level slides to <paramref name="nextLevel"/>.</summary>
    public void AddTo(Span<float> block, float cyclesPerFrame, float nextLevel)
    {
        if (nextLevel < Voice.Inaudible || cyclesPerFrame > HighestFrequency)
        {
            if (IsSilent)
                return;
            nextLevel = 0;
        }

        var slope = (nextLevel - level) / Block.Frames;
        var frames = Vector<float>.Indices;
        foreach (ref var samples in MemoryMarshal.Cast<float, Vector<float>>(block))
        {
            samples += Sine(new Vector<float>(phase) + frames * cyclesPerFrame) * (new Vector<float>(level) + frames * slope);
            frames += new Vector<float>(Vector<float>.Count);
        }

        phase += cyclesPerFrame * Block.Frames;
        phase -= MathF.Floor(phase);
        level = nextLevel;
    }

    /// <summary>A least-squares fit of one cycle: its error is about -100 dB, at a fraction of the usual cost.</summary>
    private static Vector<float> Sine(Vector<float> cycles)
    {
        var x = cycles - Vector.Round(cycles);
        var square = x * x;
        var fit = ((new Vector<float>(66.3193f) - square * 32.8795f) * square - new Vector<float>(64.7992f)) * square;
        return x * (new Vector<float>(0.25f) - square) * (fit + new Vector<float>(25.1323f));
    }
}
