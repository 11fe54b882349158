namespace Tesvinor.Platform.Drawing;

/// <summary>Turns a picture into pixels. Scenery would hold up a frame, so a large one is drawn in bands, side by side.</summary>
internal static class Rasteriser
{
    private const int LeastPixelsInABand = 100_000;
    private const int MostBands = 6;

    /// <param name="area">The part to draw, in pixels from the origin of the scaled picture.</param>
    public static SKImage Draw(SKPicture picture, float scale, SKRectI area)
    {
        using var bitmap = new SKBitmap(area.Width, area.Height);
        var bands = Math.Clamp(area.Width * area.Height / LeastPixelsInABand, 1, MostBands);
        if (bands == 1)
            DrawBand(0);
        else
            Parallel.For(0, bands, DrawBand);
        // Or the image would take a copy of the pixels.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);

        void DrawBand(int band)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRectI(0, area.Height * band / bands, area.Width, area.Height * (band + 1) / bands));
            canvas.Clear();
            canvas.Translate(-area.Left, -area.Top);
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        }
    }
}
