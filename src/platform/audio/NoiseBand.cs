namespace Tesvinor.Platform.Audio;

/// <summary>Noise round a movable pitch: breath, shakers and whooshes.</summary>
internal struct NoiseBand(uint seed)
{
    /// <summary>In cycles per frame. The filters' tuning grows without bound towards half the sample rate.</summary>
    private const float HighestFrequency = 0.3f;

    // A linear congruential generator: cheap, and the same noise every time a note is played.
    private const uint Multiplier = 1664525, Increment = 1013904223;

    private uint random = seed;
    private float level;

    // Two state-variable filters in a row; one alone lets too much hiss through.
    private float band1, low1, band2, low2;

    public readonly bool IsSilent => level == 0;

    /// <summary>Adds one block, over which the level slides to <paramref name="nextLevel"/>.</summary>
    /// <param name="width">The width of the band as a fraction of its frequency.</param>
    public void AddTo(Span<float> block, float cyclesPerFrame, float width, float nextLevel)
    {
        if (nextLevel < Voice.Inaudible)
        {
            if (IsSilent)
                return;
            nextLevel = 0;
        }

        var tuning = MathF.Tan(MathF.PI * Math.Min(cyclesPerFrame, HighestFrequency));
        var feedback = 1 / (1 + tuning * (tuning + width));

        // A narrow or low band holds less of the noise, and is made up to the same loudness.
        var drive = width * width / MathF.Sqrt(tuning * width) / int.MaxValue;
        var slope = (nextLevel - level) / Block.Frames;
        foreach (ref var sample in block)
        {
            random = random * Multiplier + Increment;
            var first = (band1 + tuning * ((int)random * drive - low1)) * feedback;
            band1 = 2 * first - band1;
            low1 += 2 * tuning * first;
            var second = (band2 + tuning * (first - low2)) * feedback;
            band2 = 2 * second - band2;
            low2 += 2 * tuning * second;
            sample += second * level;
            level += slope;
        }

        level = nextLevel;
    }
}
