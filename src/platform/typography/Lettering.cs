/*
 * Draws styled text as recorded pictures and keeps them for reuse. Of resolves the font, looks for
 * a known sprite and otherwise has TextLayout break and size the text, which Record turns into a
 * sprite. Place gives each glyph its origin on the baseline, and Ink paints the letter shapes once
 * per layer. The remembered sprites and the glyph source belong to the instance that Services
 * hands out; the drawing methods are static and work on what they are passed.
 */
namespace Tesvinor.Platform.Typography;

/// <summary>Turns text into sprites. Equal texts share one, so a board's many numbers are drawn from a few rasters.</summary>
public sealed class Lettering
{
    private const int MostRemembered = 512;

    private readonly Dictionary<(string, TextStyle, Vector2), Sprite> sprites = [];
    private readonly GlyphSource glyphs = new();

    /// <param name="box">The room for the text; a side of 0 sets no limit and takes the text's own.</param>
    public static Sprite Of(string text, TextStyle style, Vector2 box = default)
    {
        var lettering = Services.GetOrCreate<Lettering>();
        var font = style.Font ?? Font.Of(Localization.CurrentLanguage);
        // The key holds the resolved font, so a style without one gets a new sprite when the
        // language brings another font.
        var key = (text, style with { Font = font }, box);
        if (lettering.sprites.TryGetValue(key, out var known))
            return known;
        // At the limit everything is forgotten at once; no order of use is kept.
        if (lettering.sprites.Count >= MostRemembered)
            lettering.sprites.Clear();
        return lettering.sprites[key] = Record(text, new TextLayout(text, style, font, box, lettering.glyphs), style, box);
    }

    private static Sprite Record(string text, TextLayout layout, TextStyle style, Vector2 box)
    {
        // Empty text lays out as one line of no width, so the width is held to at least 1.
        var size = new Vector2(Math.Max(1, box.X > 0 ? box.X : layout.Size.X), box.Y > 0 ? box.Y : layout.Size.Y);
        var placed = Place(layout, style.Align, size).ToList();
        var outline = style.Material.Width;
        return Sprite.Draw(text, size, bleed: 2 * style.FontSize, draw: canvas =>
        {
            if (outline > 0)
            {
                // A second outline, a little lower, gives the letters the lip that the buttons have.
                Ink(canvas, placed, style.Material.Outline, 2 * outline, drop: outline * 0.6f);
                // A stroke lies half inside the edge it follows, so a width of 0.1 is stroked at
                // 0.2 to show 0.1 outside the letter.
                Ink(canvas, placed, style.Material.Outline, 2 * outline);
            }
            Ink(canvas, placed, style.Color, 0);
            foreach (var (glyph, origin, fontSize) in placed)
            {
                if (glyph.Sprite is not { } sprite)
                    continue;
                var scale = fontSize * GlyphSource.SpriteHeight / sprite.Size.Y;
                // The picture's origin lands midway along the advance and half a capital above the
                // baseline.
                var middle = origin + new Vector2(glyph.Advance, -GlyphSource.CapHeight) * fontSize / 2;
                canvas.DrawPicture(sprite.Picture, SKMatrix.CreateScaleTranslation(scale, scale, middle.X, middle.Y));
            }
        });
    }

    private static IEnumerable<(Glyph Glyph, Vector2 Origin, float FontSize)> Place(TextLayout layout, SKTextAlign align, Vector2 size)
    {
        // Centres the capitals rather than the line: a single line of size 20 in a height of 60
        // has its baseline at 30 + 10 * CapHeight, half a capital below the middle.
        var y = (size.Y - layout.Size.Y + (1 + GlyphSource.CapHeight) * layout.FontSize) / 2;
        foreach (var line in layout.Lines)
        {
            var spare = size.X - TextLayout.WidthOf(line) * layout.FontSize;
            var x = align switch { SKTextAlign.Left => 0, SKTextAlign.Right => spare, _ => spare / 2 };
            foreach (var (_, glyph, scale) in line)
            {
                var fontSize = layout.FontSize * scale;
                // Smaller words stay centred on the line instead of sinking to its baseline.
                yield return (glyph, new Vector2(x, y - (layout.FontSize - fontSize) * GlyphSource.CapHeight / 2), fontSize);
                x += glyph.Advance * fontSize;
            }
            y += TextLayout.LineSpacing * layout.FontSize;
        }
    }

    private static void Ink(SKCanvas canvas, List<(Glyph, Vector2, float)> placed, SKColor color, float thicken, float drop = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color, StrokeJoin = SKStrokeJoin.Round };
        foreach (var (glyph, origin, fontSize) in placed)
        {
            if (glyph.Shape is null)
                continue;
            // Ink runs up to three times over the same glyphs, so it transforms a copy of the
            // path.
            using var shape = new SKPath(glyph.Shape);
            shape.Transform(SKMatrix.CreateScaleTranslation(fontSize, fontSize, origin.X, origin.Y + drop * fontSize));
            paint.IsStroke = false;
            canvas.DrawPath(shape, paint);
            (paint.IsStroke, paint.StrokeWidth) = (true, (glyph.Weight + thicken) * fontSize);
            // Skia draws a stroke of width 0 as a hairline, so that case must be skipped.
            if (glyph.Weight + thicken > 0)
                canvas.DrawPath(shape, paint);
        }
    }
}
