/*
 * Collects the voices of one block: the bus is cleared, each sound is added to both speakers and
 * the send, and the room and the limiter then work on the sums.
 */
using System.Runtime.InteropServices;

namespace Tesvinor.Platform.Audio;

/// <summary>One block of the mix: the two speakers, and what is sent to the room.</summary>
internal sealed class Bus
{
    public float[] Left { get; } = new float[Block.Frames];

    public float[] Right { get; } = new float[Block.Frames];

    public float[] Send { get; } = new float[Block.Frames];

    public void Clear()
    {
        Array.Clear(Left);
        Array.Clear(Right);
        Array.Clear(Send);
    }

    public void Add(ReadOnlySpan<float> mono, float pan, float room)
    {
        // The squares of the two gains add up to 2 at any pan, which keeps the power even: 0 gives
        // 1 and 1, and -1 gives about 1.41 and 0. Pan must stay within ±1, or a root is NaN.
        AddScaled(mono, MathF.Sqrt(1 - pan), Left);
        AddScaled(mono, MathF.Sqrt(1 + pan), Right);
        AddScaled(mono, room, Send);
    }

    private static void AddScaled(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        // The cast drops samples that don't fill a whole vector, so lengths must be multiples of
        // the vector size, as 64 is.
        var from = MemoryMarshal.Cast<float, Vector<float>>(source);
        var to = MemoryMarshal.Cast<float, Vector<float>>(target);
        for (var i = 0; i < to.Length; i++)
            to[i] += from[i] * gain;
    }
}
