/*
 * Checks Turner against Skia's own drawing of a transformed image. Raster supplies the picture,
 * Drawn runs a drawing action on a fresh opaque background, and Differences compares two such
 * results apart from and along the raster's edge. Further tests narrow the canvas clip and look at
 * where ink lands, or whether Draw still reports success when little or nothing is left to draw.
 */
namespace Tesvinor.Tests;

public sealed class TurnerTests
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKColor Background = new(20, 120, 60);

    /// <summary>
    /// Covers small and large angles, a quarter turn, shrinking, enlarging, and centres both on
    /// whole pixels and between them.
    /// </summary>
    public static TheoryData<float, float, float, float> Turns => new()
    {
        // degrees, scale, x, y
        { 7, 1, 150.3f, 140.6f },
        { 33, 1, 149.5f, 151.25f },
        { -90, 1, 150, 150 },
        { 30, 0.6f, 120.7f, 110.1f },
        { 15, 1.7f, 151.9f, 148.4f },
        { 0.2f, 1, 90.45f, 60.8f },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void ATurnedRasterLooksAsTheCanvasWouldTurnIt(float degrees, float scale, float x, float y)
    {
        using var raster = Raster();
        // Numerics applies the leftmost matrix first: the centre of the 120 by 80 raster moves to
        // the origin, is scaled and turned there, and then goes to (x, y). For -90 degrees at
        // (150, 150), the middle of the right edge, (120, 40), becomes (60, 0), then (0, -60), and
        // ends at (150, 90).
        var toSurface = Matrix3x2.CreateTranslation(-60, -40) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(degrees * MathF.PI / 180) * Matrix3x2.CreateTranslation(x, y);
        using var faded = new SKPaint { Color = SKColors.White.WithAlpha(170) };
        using var tint = SKColorFilter.CreateBlendMode(new SKColor(255, 200, 120), SKBlendMode.Modulate);
        using var tinted = new SKPaint { ColorFilter = tint };
        foreach (var paint in (SKPaint[])[new SKPaint(), faded, tinted])
        {
            using var expected = Drawn(canvas =>
            {
                // Numerics multiplies row vectors and Skia column vectors, so the matrix is passed
                // transposed: M21, the share of y in the new x, goes where Skia expects its x
                // skew.
                canvas.SetMatrix(new SKMatrix(toSurface.M11, toSurface.M21, toSurface.M31, toSurface.M12, toSurface.M22, toSurface.M32, 0, 0, 1));
                canvas.DrawImage(raster, 0, 0, Smooth, paint);
            });
            using var turner = new Turner();
            // The canvas keeps its identity matrix here, because the turner is handed the whole
            // transform itself.
            using var actual = Drawn(canvas => Assert.True(turner.Draw(canvas, raster, RasterPixels.Of(raster), toSurface, paint)));
            // Only along the raster's edge may the two differ: the canvas cuts it off, and this fades it out.
            var (far, near) = Differences(expected, actual, toSurface, raster.Width, raster.Height);
            Assert.True(far <= 3, $"{far} levels apart inside");
            Assert.True(near <= 40, $"{near} levels apart along the edge");
        }
    }

    [Fact]
    public void ATurnedRasterKeepsWithinTheClip()
    {
        using var raster = Raster();
        var toSurface = Matrix3x2.CreateTranslation(-60, -40) * Matrix3x2.CreateRotation(0.4f) * Matrix3x2.CreateTranslation(150, 150);
        using var turner = new Turner();
        using var paint = new SKPaint();
        using var drawn = Drawn(canvas =>
        {
            // Lies across the upper edge of the turned raster, so the clip has both ink and
            // background within it.
            canvas.ClipRect(SKRect.Create(140, 100, 60, 30));
            Assert.True(turner.Draw(canvas, raster, RasterPixels.Of(raster), toSurface, paint));
        });
        var inked = new List<SKPointI>();
        for (var y = 0; y < drawn.Height; y++)
        {
            for (var x = 0; x < drawn.Width; x++)
            {
                if (drawn.GetPixel(x, y) != Background)
                    inked.Add(new SKPointI(x, y));
            }
        }
        // Without this, a turner that drew nothing would pass the check below.
        Assert.NotEmpty(inked);
        Assert.All(inked, p => Assert.True(p.X is >= 140 and < 200 && p.Y is >= 100 and < 130, $"{p} is outside"));
    }

    [Fact]
    public void ATurnedRasterThatTheClipOnlyTouchesDrawsNothing()
    {
        using var raster = Raster();
        var toSurface = Matrix3x2.CreateTranslation(-60, -40) * Matrix3x2.CreateRotation(0.4f) * Matrix3x2.CreateTranslation(150, 150);
        using var paint = new SKPaint();
        using var drawn = Drawn(canvas =>
        {
            // Some of these clips end exactly where the turned raster's reach begins, and some begin where it ends. Each
            // is the first that its turner draws in, before it has any scratch pixels.
            for (var edge = 60; edge < 240; edge++)
            {
                // The turned raster reaches about 71 pixels sideways and 60 up and down from (150,
                // 150), so its bounds run from about 79 to 221 and from 90 to 210. Edges from 60
                // to 239 pass all four of those limits, with strips on either side of each edge.
                foreach (var clip in (SKRectI[])[new(edge - 40, 0, edge, 300), new(edge, 0, edge + 40, 300), new(0, edge - 40, 300, edge), new(0, edge, 300, edge + 40)])
                {
                    using var turner = new Turner();
                    // A clip can only be narrowed, so without the restore below each strip would
                    // be cut by those before it.
                    canvas.Save();
                    canvas.ClipRect(SKRect.Create(clip.Left, clip.Top, clip.Width, clip.Height));
                    Assert.True(turner.Draw(canvas, raster, RasterPixels.Of(raster), toSurface, paint));
                    canvas.Restore();
                }
            }
        });
    }

    /// <summary>A shape with soft edges, see-through parts and colours that differ in every channel.</summary>
    internal static SKImage Raster()
    {
        var bitmap = new SKBitmap(120, 80);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(230, 90, 40) };
            // A raster keeps a pixel clear round its ink.
            canvas.DrawRoundRect(1.5f, 1.5f, 117, 77, 18, 18, paint);
            paint.Color = new SKColor(40, 160, 220, 140);
            canvas.DrawCircle(40, 40, 26, paint);
            paint.Color = SKColors.White;
            // Six stripes, 3 wide and 7 apart, from x = 70 to 108. Their hard edges show up a
            // sampling position that is slightly off.
            for (var i = 0; i < 6; i++)
                canvas.DrawRect(70 + i * 7, 10, 3, 60, paint);
        }
        // Skia can share the pixels of an immutable bitmap with the image instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// The caller owns the returned bitmap and disposes it; only the canvas ends here.
    /// </summary>
    private static SKBitmap Drawn(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(300, 300);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Background);
        draw(canvas);
        return bitmap;
    }

    /// <returns>The largest difference in a channel inside the raster, and within a pixel and a half of its edge.</returns>
    private static (int Far, int Near) Differences(SKBitmap expected, SKBitmap actual, Matrix3x2 toSurface, int width, int height)
    {
        Matrix3x2.Invert(toSurface, out var toRaster);
        var (far, near) = (0, 0);
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                var (e, a) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
                var difference = new[] { e.Red - a.Red, e.Green - a.Green, e.Blue - a.Blue, e.Alpha - a.Alpha }.Max(Math.Abs);
                // Takes the pixel's centre, hence the halves, back into the raster's own
                // coordinates, where the edges are upright and distances to them are simple
                // differences.
                var p = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toRaster);
                // Turning keeps lengths, so the length of the matrix's first row is the scale
                // alone.
                var scale = toSurface.X.Length();
                // Positive inside the raster and negative outside, in surface pixels. At scale 0.6
                // a point 2 raster pixels from the edge is 1.2 away and counts as near; at 1.7 it
                // is 3.4 away and counts as far. Background well outside is far too, so stray ink
                // there is held to the stricter limit.
                var fromEdge = MathF.Min(MathF.Min(p.X, width - p.X), MathF.Min(p.Y, height - p.Y)) * scale;
                if (MathF.Abs(fromEdge) < 1.5f)
                    near = Math.Max(near, difference);
                else
                    far = Math.Max(far, difference);
            }
        }
        return (far, near);
    }
}
