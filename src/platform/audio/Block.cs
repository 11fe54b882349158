namespace Tesvinor.Platform.Audio;

/// <summary>Sound is made in blocks of about 1.5 ms: notes start, and pitches and envelopes move, once a block.</summary>
internal static class Block
{
    public const int Frames = 64;
    public const float Seconds = (float)Frames / Mixer.SampleRate;

    private const float MinusSixtyDecibels = 0.001f;

    /// <summary>What a level is multiplied by in each block so that it falls by 60 dB in the given time.</summary>
    public static float Decay(float seconds) => MathF.Pow(MinusSixtyDecibels, Seconds / seconds);
}
