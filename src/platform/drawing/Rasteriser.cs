namespace Tesvinor.Platform.Drawing;

/// <summary>
/// Turns a picture into pixels. Scenery would hold up a frame, so a large one is drawn in bands of rows, side by side, or
/// some in one frame and the rest in the next ones. The bands lie where they lie however many are drawn at once, since a
/// band's edge may round the pixels along it differently.
/// </summary>
internal static class Rasteriser
{
    private const int LeastPixelsInABand = 100_000;

    /// <param name="area">The part to draw, in pixels from the origin of the scaled picture.</param>
    public static SKImage Draw(SKPicture picture, float scale, SKRectI area)
    {
        using var bitmap = new SKBitmap(area.Width, area.Height);
        DrawBands(bitmap, picture, scale, area, 0, BandsOf(area));
        return Finish(bitmap);
    }

    public static int RowsInABand(SKRectI area) => Math.Max(1, LeastPixelsInABand / area.Width);

    public static int BandsOf(SKRectI area) => (area.Height + RowsInABand(area) - 1) / RowsInABand(area);

    /// <summary>Draws the bands from <paramref name="first"/> up to <paramref name="end"/> into a bitmap of the area.</summary>
    public static void DrawBands(SKBitmap bitmap, SKPicture picture, float scale, SKRectI area, int first, int end)
    {
        var rows = RowsInABand(area);
        if (end - first == 1)
            DrawBand(first);
        else
            Parallel.For(first, end, DrawBand);

        void DrawBand(int band)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRectI(0, band * rows, area.Width, Math.Min(area.Height, (band + 1) * rows)));
            canvas.Clear();
            canvas.Translate(-area.Left, -area.Top);
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        }
    }

    /// <summary>The bitmap's pixels as an image, which may outlive the bitmap.</summary>
    public static SKImage Finish(SKBitmap bitmap)
    {
        // Or the image would take a copy of the pixels.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
