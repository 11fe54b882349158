/*
 * Checks Tinter against Skia itself: the same raster is drawn through a Modulate colour filter and
 * tinted by Tinter, and the two are compared pixel by pixel. Modulate multiplies channels, so
 * white under 0xFFFFC878 becomes red 255, green 200, blue 120.
 */
namespace Tesvinor.Tests;

public sealed class TinterTests
{
    [Theory]
    [InlineData(0xFFFFC878)]
    [InlineData(0xFF000000)]
    [InlineData(0xFFFFFFFE)]
    [InlineData(0xFF0DC84D)]
    public void ATintedCopyHasThePixelsThatTheCanvasWouldTintTheRasterTo(uint tint)
    {
        using var raster = TurnerTests.Raster();
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        // Src replaces the bitmap's pixels instead of blending with them, so clear parts of the
        // raster are compared as well.
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        using var expected = new SKBitmap(raster.Width, raster.Height);
        using (var canvas = new SKCanvas(expected))
            canvas.DrawImage(raster, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);

        using var tinted = Tinter.Tinted(raster, RasterPixels.Of(raster), tint);
        using var actual = SKBitmap.FromImage(tinted);
        var worst = 0;
        for (var y = 0; y < raster.Height; y++)
        {
            for (var x = 0; x < raster.Width; x++)
            {
                var (e, a) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
                worst = Math.Max(worst, new[] { e.Red - a.Red, e.Green - a.Green, e.Blue - a.Blue, e.Alpha - a.Alpha }.Max(Math.Abs));
            }
        }
        // One level is allowed because the two may round a product differently.
        Assert.True(worst <= 1, $"{worst} levels apart");
    }
}
