namespace Tesvinor.Platform.Audio;

/// <summary>Turns the mix down just before it would clip and slowly up again. It sees ahead by holding one block back.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const float RecoverySeconds = 0.2f;
    private const float RecoveryPerBlock = Block.Seconds / RecoverySeconds;

    private readonly float[] held = new float[Block.Frames * 2];
    private float heldPeak;
    private float gain = 1;

    /// <summary>Takes in the bus and writes the block before it, interleaved.</summary>
    public void Pass(Bus bus, Span<float> output)
    {
        var (left, right) = (bus.Left, bus.Right);
        var peak = Math.Max(Peak(left), Peak(right));
        var safeGain = Ceiling / Math.Max(Math.Max(peak, heldPeak), Ceiling);
        var slope = (Math.Min(safeGain, gain + (1 - gain) * RecoveryPerBlock) - gain) / Block.Frames;
        for (var i = 0; i < Block.Frames; i++)
        {
            gain += slope;
            output[2 * i] = held[2 * i] * gain;
            output[2 * i + 1] = held[2 * i + 1] * gain;
            held[2 * i] = left[i];
            held[2 * i + 1] = right[i];
        }

        heldPeak = peak;
    }

    private static float Peak(float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = float.MaxNative(peak, Math.Abs(sample));
        return peak;
    }
}
