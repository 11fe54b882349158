namespace Tesvinor.Platform.Drawing;

/// <summary>
/// Multiplies a raster's pixels by a colour once, for a canvas without a graphics card: there a colour filter adds some
/// 11 ns to every pixel drawn, five times what a scaled raster costs, so a tinted picture that stays on screen, such as
/// a locked card or a piece out of the spotlight, is better drawn from a tinted copy.
/// </summary>
public static unsafe class Tinter
{
    /// <summary>The raster's pixels multiplied by the tint, channel by channel, as a modulating colour filter does.</summary>
    /// <returns>Null unless its pixels are premultiplied, in the platform's order of channels.</returns>
    public static SKImage? Tinted(SKImage raster, RasterPixels? pixels, SKColor tint)
    {
        if (pixels is not { } source)
            return null;
        var (width, height) = (raster.Width, raster.Height);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        (uint red, uint green, uint blue) = (tint.Red, tint.Green, tint.Blue);
        for (var y = 0; y < height; y++)
        {
            var from = (uint*)(source.Address + y * source.RowBytes);
            var to = (uint*)((byte*)bitmap.GetPixels() + y * bitmap.RowBytes);
            for (var x = 0; x < width; x++)
            {
                var pixel = from[x];
                to[x] = pixel == 0 ? 0
                    : pixel & 0xFF000000 | Times(pixel >> 16 & 0xFF, red) << 16 | Times(pixel >> 8 & 0xFF, green) << 8 | Times(pixel & 0xFF, blue);
            }
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>The product of two channels, rounded to the nearest level.</summary>
    private static uint Times(uint channel, uint by)
    {
        var product = channel * by + 128;
        return (product + (product >> 8)) >> 8;
    }
}
