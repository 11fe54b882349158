namespace Tesvinor.Platform.Drawing;

/// <summary>
/// Sprites as pixels. A sprite at rest gets a raster of exactly its scale, so it is sharp at any size; one that is
/// growing or shrinking makes do with the nearest there is. A frame makes only so many new pixels: once it has, a
/// sprite that has some raster already makes do with the nearest, and is drawn again in the next frame. A raster larger
/// than what is left of a frame's pixels is made in bands of rows over several frames, the nearest standing in meanwhile.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    public const float Tolerance = 1e-4f;

    private const float MostStretch = 1.3f;
    private const float Headroom = 1.5f;
    private const int LongestSide = 4096;
    private const long LeastBudget = 20 << 20;
    private const int BudgetInSurfaces = 6;
    private const int TintsKept = 4;

    // A sixth of a phone screen at full size, which takes a few milliseconds to draw.
    private const long PixelsMadeInAFrame = 350_000;

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];
    private readonly Dictionary<Sprite, Unfinished> unfinished = [];
    private long bytes;
    private long frame;
    private int longestMovingSide;
    private long madeInThisFrame;
    private long mostInThisFrame = PixelsMadeInAFrame;

    /// <param name="unlimited">Whether this frame may make all the pixels it needs.</param>
    public void BeginFrame(SKSizeI surface, bool unlimited = false)
    {
        frame++;
        madeInThisFrame = 0;
        mostInThisFrame = unlimited ? long.MaxValue : MostPixelsInAFrame;
        longestMovingSide = surface.Height;
        var budget = Math.Max(LeastBudget, 4L * surface.Width * surface.Height * BudgetInSurfaces);
        if (bytes > budget)
            Evict(budget * 2 / 3, keepsRecent: true);
        // A sprite that was not drawn in the frame before has moved on from the scale that its raster was for.
        foreach (var (sprite, work) in unfinished)
        {
            if (work.LastUsed < frame - 1)
            {
                work.Bitmap.Dispose();
                unfinished.Remove(sprite);
            }
        }
    }

    /// <summary>How many new pixels a frame may make before sprites make do. A picture of a single frame makes all it needs.</summary>
    public long MostPixelsInAFrame { get; set; } = PixelsMadeInAFrame;

    /// <summary>Whether a raster that was found since this was last cleared is only a stand-in for a better one.</summary>
    public bool MadeDo { get; set; }

    /// <returns>Null for a sprite that inks nothing.</returns>
    public Raster? Find(Sprite sprite, float scale, bool isSettled)
    {
        // A picture that grows beyond the surface is rushing past, and is not worth ever larger rasters.
        var most = isSettled ? scale : ScaleFor(sprite, longestMovingSide);
        scale = Math.Min(scale, most);
        Raster? best = null, nearest = null;
        if (rasters.TryGetValue(sprite, out var known))
        {
            foreach (var raster in known)
            {
                var fits = isSettled ? MathF.Abs(raster.Asked / scale - 1) <= Tolerance : raster.Asked * MostStretch >= scale;
                if (fits && (best is null || raster.Scale < best.Scale))
                    best = raster;
                if (nearest is null || MathF.Abs(MathF.Log(raster.Scale / scale)) < MathF.Abs(MathF.Log(nearest.Scale / scale)))
                    nearest = raster;
            }
        }
        if (best is null && nearest is not null && madeInThisFrame >= mostInThisFrame)
        {
            best = nearest;
            MadeDo = true;
            // A raster that is half made waits for a frame with pixels to spare.
            if (unfinished.TryGetValue(sprite, out var waiting))
                waiting.LastUsed = frame;
        }
        else if (best is null && nearest is not null && isSettled && Plan(sprite, scale) is { } plan
            && (long)plan.Area.Width * plan.Area.Height > mostInThisFrame - madeInThisFrame)
        {
            best = InBands(sprite, scale, plan.Scale, plan.Area) ?? nearest;
            MadeDo |= best == nearest;
        }
        best ??= Make(sprite, Math.Min(scale * Headroom, most));
        best?.LastUsed = frame;
        return best;
    }

    /// <summary>
    /// The raster multiplied by a tint. The copies for the last few tints asked of it are kept with it, since several
    /// pictures may show one sprite in different tints in every frame.
    /// </summary>
    /// <returns>Null where its pixels cannot be read, and the canvas must tint it.</returns>
    public Raster.Tint? Tinted(Raster raster, SKColor tint)
    {
        var kept = raster.Tints ??= [];
        foreach (var copy in kept)
        {
            if (copy.Color == tint)
                return copy;
        }
        if (Tinter.Tinted(raster.Image, raster.Pixels(), tint) is not { } image)
            return null;
        if (kept.Count == TintsKept)
        {
            kept[0].Image.Dispose();
            kept.RemoveAt(0);
            bytes -= raster.Bytes;
        }
        var tinted = new Raster.Tint(tint, image, RasterPixels.Of(image));
        kept.Add(tinted);
        bytes += raster.Bytes;
        return tinted;
    }

    public void Dispose()
    {
        Evict(0, keepsRecent: false);
        foreach (var work in unfinished.Values)
            work.Bitmap.Dispose();
    }

    private static float ScaleFor(Sprite sprite, int longestSide) =>
        longestSide / Math.Max(sprite.Picture.CullRect.Width, sprite.Picture.CullRect.Height);

    private Raster? Make(Sprite sprite, float asked)
    {
        if (Plan(sprite, asked) is not { } plan)
            return null;
        var (scale, area) = plan;
        madeInThisFrame += (long)area.Width * area.Height;
        return Keep(sprite, Rasteriser.Draw(sprite.Picture, scale, area), asked, scale, area);
    }

    /// <returns>The scale of the raster asked for and its area in pixels, or null for a sprite that inks nothing.</returns>
    private static (float Scale, SKRectI Area)? Plan(Sprite sprite, float asked)
    {
        var inked = sprite.Picture.CullRect;
        if (inked.IsEmpty || !(asked > 0))
            return null;
        var scale = Math.Min(asked, ScaleFor(sprite, LongestSide));
        // A clear pixel all round lets the edges blend when the raster is turned or scaled.
        return (scale, SKRectI.Inflate(SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(inked), outwards: true), 1, 1));
    }

    /// <summary>Draws as many more bands of the raster as the frame has pixels left for.</summary>
    /// <returns>The raster once its last row is drawn, or null until then.</returns>
    private Raster? InBands(Sprite sprite, float asked, float scale, SKRectI area)
    {
        if (!unfinished.TryGetValue(sprite, out var work) || MathF.Abs(work.Asked / asked - 1) > Tolerance)
        {
            work?.Bitmap.Dispose();
            unfinished[sprite] = work = new Unfinished(new SKBitmap(area.Width, area.Height), asked);
        }
        work.LastUsed = frame;
        var (bands, pixelsInABand) = (Rasteriser.BandsOf(area), (long)Rasteriser.RowsInABand(area) * area.Width);
        var end = (int)Math.Clamp(work.Bands + (mostInThisFrame - madeInThisFrame) / pixelsInABand, work.Bands + 1, bands);
        Rasteriser.DrawBands(work.Bitmap, sprite.Picture, scale, area, work.Bands, end);
        madeInThisFrame += (end - work.Bands) * pixelsInABand;
        work.Bands = end;
        if (end < bands)
            return null;
        unfinished.Remove(sprite);
        using (work.Bitmap)
            return Keep(sprite, Rasteriser.Finish(work.Bitmap), asked, scale, area);
    }

    private Raster Keep(Sprite sprite, SKImage image, float asked, float scale, SKRectI area)
    {
        var raster = new Raster(sprite, image, asked, scale, new Vector2(area.Left, area.Top), 4L * area.Width * area.Height);
        if (!rasters.TryGetValue(sprite, out var known))
            rasters[sprite] = known = [];
        known.Add(raster);
        bytes += raster.Bytes;
        return raster;
    }

    /// <param name="keepsRecent">Whether to keep the rasters drawn in this frame or the one before, even above the budget.</param>
    private void Evict(long downTo, bool keepsRecent)
    {
        foreach (var raster in rasters.Values.SelectMany(known => known).OrderBy(raster => raster.LastUsed).ToList())
        {
            // What was drawn in the frame before is likely to be drawn again, and would only be made anew.
            if (bytes <= downTo || keepsRecent && raster.LastUsed >= frame - 1)
                break;
            var known = rasters[raster.Sprite];
            known.Remove(raster);
            if (known.Count == 0)
                rasters.Remove(raster.Sprite);
            bytes -= raster.Bytes;
            raster.Image.Dispose();
            foreach (var tinted in raster.Tints ?? [])
            {
                bytes -= raster.Bytes;
                tinted.Image.Dispose();
            }
        }
    }

    /// <summary>A raster being made in bands, with the bands from the top that are drawn so far.</summary>
    private sealed class Unfinished(SKBitmap bitmap, float asked)
    {
        public SKBitmap Bitmap { get; } = bitmap;

        public float Asked { get; } = asked;

        public int Bands { get; set; }

        public long LastUsed { get; set; }
    }

    /// <param name="Corner">The image's upper left corner, in pixels from the sprite's origin.</param>
    public sealed record Raster(Sprite Sprite, SKImage Image, float Asked, float Scale, Vector2 Corner, long Bytes)
    {
        private RasterPixels? pixels;
        private bool soughtPixels;

        public long LastUsed { get; set; }

        /// <summary>Copies multiplied by the tints last asked for, the oldest first.</summary>
        public List<Tint>? Tints { get; set; }

        /// <summary>Where its pixels lie, if they are premultiplied in the platform's order.</summary>
        public RasterPixels? Pixels()
        {
            if (!soughtPixels)
                (pixels, soughtPixels) = (RasterPixels.Of(Image), true);
            return pixels;
        }

        public sealed record Tint(SKColor Color, SKImage Image, RasterPixels? Pixels);
    }
}
