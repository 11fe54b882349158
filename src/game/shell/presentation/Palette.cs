namespace Tesvinor.Game.Shell;

/// <summary>A colour with the darker one of its lips and shadows.</summary>
public readonly record struct Tone(SKColor Color, SKColor Shade)
{
    public static Tone Paper { get; } = new(0xFFFFF6E5, 0xFFF0DFC0);
    public static Tone Go { get; } = new(0xFF5CC46A, 0xFF3A9B4C);
    public static Tone Gold { get; } = new(0xFFFFC93C, 0xFFE09A1B);
    public static Tone Danger { get; } = new(0xFFFF6B6B, 0xFFD1454F);
    public static Tone Sky { get; } = new(0xFF58B8F0, 0xFF348CC9);
    public static Tone Jigsaw { get; } = new(0xFFA685E8, 0xFF7C5BC4);
    public static Tone Off { get; } = new(0xFFCFC5BC, 0xFFA99C92);
}

public static class Palette
{
    public static SKColor Ink { get; } = 0xFF43302B;
    public static SKColor MutedInk { get; } = 0xFF8C7468;
    public static SKColor Paper { get; } = Tone.Paper.Color;
    public static SKColor Shadow { get; } = Ink.WithAlpha(50);

    /// <summary>Twilight rather than ink, which would turn the pastels beneath it to mud.</summary>
    public static SKColor Dim { get; } = 0xB02B2660;

    /// <summary>A lighter dimming, round something that stays lit.</summary>
    public static SKColor Dusk { get; } = Dim.WithAlpha(120);
}
