namespace Tesvinor.Platform.Audio;

/// <summary>The echo of a small, soft room: four delay lines that feed one another.</summary>
internal sealed class Room
{
    private const int RingLength = 4096;
    private const int RingMask = RingLength - 1;

    // Primes, so that the echoes never line up into a ringing pitch.
    private const int DelayA = 1087, DelayB = 1471, DelayC = 1913, DelayD = 2383, DiffusionDelay = 347;
    private const float Feedback = 0.38f;
    private const float Diffusion = 0.6f;
    private const float Damping = 0.45f;
    private const float Wet = 0.5f;

    /// <summary>Keeps a dying echo out of the denormal numbers, which are many times slower to compute with.</summary>
    private const float Floor = 1e-18f;

    private readonly float[] lineA = new float[RingLength];
    private readonly float[] lineB = new float[RingLength];
    private readonly float[] lineC = new float[RingLength];
    private readonly float[] lineD = new float[RingLength];
    private readonly float[] diffuser = new float[RingLength];
    private float dullA, dullB;
    private int position;

    /// <summary>Adds the echo of the bus's send to its speakers.</summary>
    public void Echo(Bus bus)
    {
        var (left, right, send) = (bus.Left, bus.Right, bus.Send);
        for (var i = 0; i < Block.Frames; i++)
        {
            var delayed = diffuser[(position - DiffusionDelay) & RingMask];
            diffuser[position] = send[i] + Floor + delayed * Diffusion;
            var input = delayed - diffuser[position] * Diffusion;

            var a = dullA += (lineA[(position - DelayA) & RingMask] - dullA) * Damping;
            var b = dullB += (lineB[(position - DelayB) & RingMask] - dullB) * Damping;
            var c = lineC[(position - DelayC) & RingMask];
            var d = lineD[(position - DelayD) & RingMask];
            lineA[position] = input + (a + b + c + d) * Feedback;
            lineB[position] = input + (a - b + c - d) * Feedback;
            lineC[position] = (a + b - c - d) * Feedback;
            lineD[position] = (a - b - c + d) * Feedback;
            position = (position + 1) & RingMask;

            left[i] += (a + d) * Wet;
            right[i] += (b + c) * Wet;
        }
    }
}
