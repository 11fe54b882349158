namespace Tesvinor.Platform.Drawing;

/// <summary>What a graphic draws with. Its paints are reused, and carry the opacity that the graphic inherits.</summary>
public sealed class Painter : IDisposable
{
    // A picture smaller than this, in pixels, is not seen, and is not worth a raster of its own at each size it passes.
    private const float Unseen = 0.5f;

    // A small picture that lies between pixels stays sharp when it is drawn from a finer raster.
    private const float SmallSprite = 256;
    private const float Oversampling = 1.75f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Crisp = new(SKFilterMode.Nearest);

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint tile = new();
    private readonly SKPaint picture = new();
    private readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly Turner turner = new();
    private Matrix3x2 toSurface;
    private float alpha;
    private bool isSettled;

    internal Painter()
    {
    }

    public SKCanvas Canvas { get; internal set; } = null!;

    internal RasterCache Rasters { get; } = new();

    public SKPaint Fill(SKColor color)
    {
        fill.Color = Faded(color);
        return fill;
    }

    /// <summary>A fill with unsmoothed edges, so that rectangles side by side meet without a seam.</summary>
    public SKPaint Tile(SKColor color)
    {
        tile.Color = Faded(color);
        return tile;
    }

    /// <summary>A line with round caps and joins.</summary>
    public SKPaint Stroke(SKColor color, float width)
    {
        stroke.Color = Faded(color);
        stroke.StrokeWidth = width;
        return stroke;
    }

    public void Dispose()
    {
        Rasters.Dispose();
        turner.Dispose();
        foreach (var owned in tints.Values.Concat<IDisposable>([fill, tile, stroke, picture]))
            owned.Dispose();
    }

    internal void Paint(in DrawItem item)
    {
        (toSurface, alpha, isSettled) = (item.ToSurface, item.Alpha, item.IsSettled);
        if (item.Graphic is not (Image or Text))
            Canvas.SetMatrix(Renderer.ToSkia(toSurface));
        item.Graphic.Draw(this);
    }

    /// <param name="hasEdges">False for a picture that may be scaled without smoothing, because it has no edges.</param>
    internal void DrawSprite(Sprite sprite, float fit, SKColor tint, bool snap, bool hasEdges = true)
    {
        var scale = fit * Math.Max(toSurface.X.Length(), toSurface.Y.Length());
        var inked = sprite.Picture.CullRect;
        if (Math.Max(inked.Width, inked.Height) * scale < Unseen)
            return;
        snap &= isSettled && toSurface.M12 == 0;
        if (!snap && isSettled && sprite.Picture.CullRect.Width * scale < SmallSprite)
            scale *= Oversampling;
        if (Rasters.Find(sprite, scale, isSettled) is not { } raster)
            return;
        var matrix = Matrix3x2.CreateTranslation(raster.Corner) * Matrix3x2.CreateScale(fit / raster.Scale) * toSurface;
        snap &= MathF.Abs(matrix.M11 - 1) + MathF.Abs(matrix.M22 - 1) < 3 * RasterCache.Tolerance;
        if (snap)
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation));
        picture.Color = Faded(SKColors.White.WithAlpha(tint.Alpha));
        var color = tint.WithAlpha(byte.MaxValue);
        // Without a graphics card a tint costs more than the drawing itself, so it is drawn from a tinted copy.
        var tinted = color != SKColors.White && Canvas.Context is null ? Rasters.Tinted(raster, color) : null;
        var image = tinted?.Image ?? raster.Image;
        picture.ColorFilter = FilterOf(tinted is null ? color : SKColors.White);
        if (!snap && hasEdges && (matrix.M12 != 0 || matrix.M21 != 0)
            && turner.Draw(Canvas, image, tinted is null ? raster.Pixels() : tinted.Pixels, matrix, picture))
            return;
        Canvas.SetMatrix(Renderer.ToSkia(matrix));
        Canvas.DrawImage(image, 0, 0, snap || !hasEdges ? Crisp : Smooth, picture);
    }

    /// <summary>Draws the shapes of a sprite that is turned, and neither faded nor tinted.</summary>
    /// <returns>Whether it drew.</returns>
    internal bool DrawTurnedShapes(Sprite sprite, float fit, SKColor tint)
    {
        if (toSurface.M12 == 0 && toSurface.M21 == 0 || alpha < 1 || tint != SKColors.White)
            return false;
        Canvas.SetMatrix(Renderer.ToSkia(Matrix3x2.CreateScale(fit) * toSurface));
        Canvas.DrawPicture(sprite.Picture);
        return true;
    }

    /// <summary>
    /// Draws a sprite without sharp edges that looks alike however it is turned, such as a glow: unturned and unsmoothed,
    /// so that its pixels are copied as they are, even while it grows or shrinks.
    /// </summary>
    public void DrawGlow(Sprite sprite, float fit, SKColor tint)
    {
        var turned = toSurface;
        var scale = Math.Max(turned.X.Length(), turned.Y.Length());
        toSurface = new Matrix3x2(scale, 0, 0, scale, turned.M31, turned.M32);
        DrawSprite(sprite, fit, tint, snap: true, hasEdges: false);
        toSurface = turned;
    }

    private SKColor Faded(SKColor color) => color.WithAlpha((byte)(color.Alpha * alpha + 0.5f));

    private SKColorFilter? FilterOf(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (!tints.TryGetValue(tint, out var filter))
            tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        return filter;
    }
}
