namespace Tesvinor.Game.Scenes;

public static partial class Kit
{
    public const float BodySize = 46;

    public static IReadOnlyDictionary<FontMaterialType, TextMaterial> Materials { get; } =
        new Dictionary<FontMaterialType, TextMaterial>
        {
            [FontMaterialType.Normal] = default,
            [FontMaterialType.Outline] = new(Palette.Ink),
            [FontMaterialType.OutlineWhite] = new(SKColors.White),
        };

    /// <summary>Ink, for use on paper.</summary>
    public static TextStyle Plain(float size = BodySize) => new(size, Palette.Ink);

    /// <summary>White with an ink outline, for use on colour.</summary>
    public static TextStyle Outlined(float size) =>
        new(size, SKColors.White) { Material = Materials[FontMaterialType.Outline], OwnDigits = true };

    /// <summary>A term in the current language. Give it a size to make it wrap and shrink to fit.</summary>
    public static Text Label(string term, TextStyle style) => new("", style) { Name = term, Term = term };

    public static Text Label(string term, float size = BodySize) => Label(term, Plain(size));

    /// <summary>A term in one fixed language, for the variants of a <see cref="Bilingual{T}"/>.</summary>
    public static Text Label(string term, string language, TextStyle style) =>
        new(Localization.Translate(term, language), style) { Name = term };

    /// <summary>One outlined line.</summary>
    public static Text Heading(string term, float size = 64, float width = 900) =>
        Label(term, Outlined(size)).Sized(width, size * 1.3f).With(new TextSwitch(size, size, size, FontMaterialType.Outline));

    /// <summary>A few centred lines across a window.</summary>
    public static Text Paragraph(string term, int lines = 3) =>
        Label(term).Sized(WindowWidth - 2 * Margin - Gap, lines * BodySize * 1.3f);

    /// <summary>A count, in the game's own outlined digits.</summary>
    public static Text Digits(float size, string value = "") => new(value, Outlined(size));
}
