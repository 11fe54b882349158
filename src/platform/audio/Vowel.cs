namespace Tesvinor.Platform.Audio;

/// <summary>A shape of the mouth, as its two lowest resonances in hertz and the strength of the upper ones.</summary>
internal readonly record struct Vowel(float First, float Second, float Brightness)
{
    // The third resonance is the same for every vowel. The widths are in hertz too.
    private const float Third = 2700, ThirdLevel = 0.4f;
    private const float FirstWidth = 130, SecondWidth = 150, ThirdWidth = 220;

    public static Vowel Open { get; } = new(760, 1220, 0.9f);

    public static Vowel? Of(char letter) => letter switch
    {
        'a' => Open,
        'e' => new(500, 1850, 0.9f),
        'i' => new(310, 2250, 0.8f),
        'o' => new(500, 860, 0.6f),
        'u' => new(330, 760, 0.3f),
        'm' => new(240, 1100, 0.04f),
        _ => null,
    };

    public Vowel Towards(Vowel next, float amount) => new(
        float.Lerp(First, next.First, amount),
        float.Lerp(Second, next.Second, amount),
        float.Lerp(Brightness, next.Brightness, amount));

    /// <summary>How much of a harmonic at this frequency the mouth lets out.</summary>
    public float Gain(float hertz) =>
        Resonance(hertz, First, FirstWidth)
        + Brightness * (Resonance(hertz, Second, SecondWidth) + ThirdLevel * Resonance(hertz, Third, ThirdWidth));

    private static float Resonance(float hertz, float centre, float width)
    {
        var distance = (hertz - centre) / width;
        return 1 / (1 + distance * distance);
    }
}
