/*
 * Turns code points and sprite numbers into glyphs measured at a font size of 1. The constructor
 * reads the game's own digits and the sprite names; Letter prefers those digits when asked, and
 * otherwise takes an outline from the font's face and caches it.
 */
namespace Tesvinor.Platform.Typography;

/// <summary>The glyphs of the system's fonts, and the game's own digits and inline sprites from "text/glyphs.txt".</summary>
internal sealed class GlyphSource
{
    public const float CapHeight = 0.72f;
    public const float SpriteHeight = 1.25f;

    // Outlines are taken at a size where hinting and rounding no longer matter.
    private const float OutlineSize = 200;

    // The own digits are centre lines on a grid of this many units to the font size.
    private const float DigitUnits = 100;
    private const float DigitStroke = 18;

    private readonly Dictionary<int, Glyph> digits = [];
    private readonly Dictionary<int, string> sprites = [];
    private readonly Dictionary<(Font, int), Glyph> letters = [];

    public GlyphSource()
    {
        foreach (var line in Engine.Current.Setup.Content.ReadLines("text/glyphs.txt"))
        {
            // Other first words must be a single character, so "sprite" with a wrong number of
            // words ends in the error.
            if (line.Words is ["sprite", var number, var name])
                sprites[line.Integer(number)] = name;
            else if (line.Words is [[var character], var advance, _, ..] words
                && SKPath.ParseSvgPathData(string.Join(' ', words[2..])) is { } centre)
                digits[character] = new Glyph(line.Real(advance) / DigitUnits, Thickened(centre));
            else
                throw line.Error("expected 'sprite <number> <name>' or '<character> <advance> <path>'");
        }
    }

    public Glyph Sprite(int number)
    {
        // An unknown number takes no room and draws nothing.
        if (!sprites.TryGetValue(number, out var name))
            return new Glyph(0);
        var sprite = Art.Sprite(name);
        // The height is fixed and the width follows the picture's proportions: 200 by 100 gives an
        // advance of 2.5.
        return new Glyph(SpriteHeight * sprite.Size.X / sprite.Size.Y, Sprite: sprite);
    }

    public Glyph Letter(int codePoint, Font font, bool ownDigits)
    {
        // Own digits are the same for every font, so they are looked up by code point alone.
        if (ownDigits && digits.TryGetValue(codePoint, out var glyph) || letters.TryGetValue((font, codePoint), out glyph))
            return glyph;
        var face = font.FaceFor(codePoint);
        using var sized = new SKFont(face, OutlineSize) { Hinting = SKFontHinting.None };
        var shape = sized.GetGlyphPath(sized.GetGlyph(codePoint));
        shape?.Transform(SKMatrix.CreateScale(1 / OutlineSize, 1 / OutlineSize));
        var weight = Font.WeightToAdd(face);
        // Thickening widens the letter, so half the weight joins the advance: 120 measured at size
        // 200 with weight 0.03 gives 0.6 + 0.015 = 0.615.
        return letters[(font, codePoint)] =
            new Glyph(sized.MeasureText(char.ConvertFromUtf32(codePoint)) / OutlineSize + weight / 2, shape, weight);
    }

    private static SKPath Thickened(SKPath centre)
    {
        using var pen = new SKPaint
        { IsStroke = true, StrokeWidth = DigitStroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        var shape = pen.GetFillPath(centre, 8);
        // Scaling comes before the shift, and y grows downwards: grid y 0 lands at -0.72, the top
        // of a capital, and y 72 on the baseline.
        shape.Transform(SKMatrix.CreateScaleTranslation(1 / DigitUnits, 1 / DigitUnits, 0, -CapHeight));
        return shape;
    }
}
