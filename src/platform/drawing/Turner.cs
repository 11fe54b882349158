using System.Runtime.CompilerServices;

namespace Tesvinor.Platform.Drawing;

/// <summary>
/// Draws a raster turned, as smoothly as the canvas would. Without a GPU the canvas takes some 16 ns a pixel to turn one,
/// against well under a nanosecond to copy one: a turning logo would cost a quarter of a frame. So the turned pixels are
/// sampled here, bilinearly and only where the canvas may draw, into a scratch raster that the canvas then copies in with
/// the paint's fade and tint. Both are the same at every pixel, so applying them after the sampling looks the same.
/// </summary>
public sealed unsafe class Turner : IDisposable
{
    // Larger than this, the scratch raster would hold too much memory for a picture that is seldom turned.
    private const int MostPixels = 1 << 22;

    private static readonly SKSamplingOptions Crisp = new(SKFilterMode.Nearest);

    private SKBitmap? scratch;
    private SKImage? shown;

    /// <param name="pixels">The raster's own.</param>
    /// <param name="toSurface">From the raster's pixels to the surface's.</param>
    /// <returns>Whether it drew; if not, the canvas must turn the raster itself.</returns>
    public bool Draw(SKCanvas canvas, SKImage raster, RasterPixels? pixels, in Matrix3x2 toSurface, SKPaint paint)
    {
        // A graphics card turns pixels fast, and would keep the scratch pixels it was first given as a texture of its own.
        if (canvas.Context is not null)
            return false;
        var (width, height) = (raster.Width, raster.Height);
        var area = TurnedArea(toSurface, width, height);
        area.Intersect(canvas.DeviceClipBounds);
        // A clip that only touches the area leaves a row or a column of no pixels, which is not an empty rectangle.
        if (area.Width <= 0 || area.Height <= 0)
            return true;
        if ((long)area.Width * area.Height > MostPixels || !Matrix3x2.Invert(toSurface, out var toRaster) || pixels is not { } source)
            return false;
        var target = Scratch(area.Width, area.Height);
        Sample(source, width, height, toRaster, area, target, scratch!.RowBytes / sizeof(uint));
        canvas.SetMatrix(SKMatrix.Identity);
        var drawn = SKRect.Create(area.Width, area.Height);
        canvas.DrawImage(shown, drawn, SKRect.Create(area.Left, area.Top, area.Width, area.Height), Crisp, paint);
        return true;
    }

    public void Dispose()
    {
        shown?.Dispose();
        scratch?.Dispose();
    }

    /// <summary>Turns the raster's pixels into the area, as bilinear sampling at each pixel's middle does.</summary>
    /// <param name="target">The area's first pixel, with rows <paramref name="stride"/> pixels apart.</param>
    private static void Sample(RasterPixels source, int width, int height, in Matrix3x2 toRaster, SKRectI area, uint* target, int stride)
    {
        // Where the middle of a pixel lands, less half a texel: the four texels round it are those it mixes.
        var (du, dv) = (toRaster.M11, toRaster.M12);
        var pixels = (byte*)source.Address;
        var rowBytes = source.RowBytes;
        for (var y = area.Top; y < area.Bottom; y++, target += stride)
        {
            var u0 = (area.Left + 0.5f) * toRaster.M11 + (y + 0.5f) * toRaster.M21 + toRaster.M31 - 0.5f;
            var v0 = (area.Left + 0.5f) * toRaster.M12 + (y + 0.5f) * toRaster.M22 + toRaster.M32 - 0.5f;
            // Only where a texel lies under the pixel's four neighbours is there anything to mix.
            var (first, end) = (0f, (float)area.Width);
            Narrow(ref first, ref end, u0, du, width);
            Narrow(ref first, ref end, v0, dv, height);
            var (start, stop) = (Math.Clamp((int)MathF.Floor(first), 0, area.Width), Math.Clamp((int)MathF.Ceiling(end), 0, area.Width));
            new Span<uint>(target, start).Clear();
            new Span<uint>(target + stop, area.Width - stop).Clear();
            const float One = 1 << 16;
            int u = (int)MathF.Round((u0 + start * du) * One), v = (int)MathF.Round((v0 + start * dv) * One);
            int stepU = (int)MathF.Round(du * One), stepV = (int)MathF.Round(dv * One);
            for (var x = start; x < stop; x++, u += stepU, v += stepV)
            {
                int column = u >> 16, row = v >> 16;
                uint a, b, c, d;
                if ((uint)column < (uint)(width - 1) && (uint)row < (uint)(height - 1))
                {
                    var texel = (uint*)(pixels + row * rowBytes) + column;
                    (a, b) = (texel[0], texel[1]);
                    texel = (uint*)((byte*)texel + rowBytes);
                    (c, d) = (texel[0], texel[1]);
                }
                else
                {
                    (a, b, c, d) = (At(source, width, height, column, row), At(source, width, height, column + 1, row),
                        At(source, width, height, column, row + 1), At(source, width, height, column + 1, row + 1));
                }
                // Most of a picture is flat colour or clear, where there is nothing to mix.
                target[x] = a == b && a == c && a == d ? a
                    : Lerp(Lerp(a, b, (uint)(u >> 8) & 0xFF), Lerp(c, d, (uint)(u >> 8) & 0xFF), (uint)(v >> 8) & 0xFF);
            }
        }
    }

    /// <summary>Narrows the run of pixels to those for which <c>origin + x * step</c> lies beyond -1 and short of size.</summary>
    private static void Narrow(ref float first, ref float end, float origin, float step, int size)
    {
        if (MathF.Abs(step) < 1e-9f)
        {
            if (origin <= -1 || origin >= size)
                (first, end) = (0, 0);
            return;
        }
        var (a, b) = ((-1 - origin) / step, (size - origin) / step);
        if (a > b)
            (a, b) = (b, a);
        (first, end) = (MathF.Max(first, a), MathF.Min(end, b));
    }

    /// <summary>A texel, or none beyond the raster's edge.</summary>
    private static uint At(RasterPixels source, int width, int height, int x, int y) =>
        (uint)x < (uint)width && (uint)y < (uint)height ? ((uint*)(source.Address + y * source.RowBytes))[x] : 0;

    /// <summary>Mixes two pixels, two channels at a time, with 8 bits of weight and rounding.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Lerp(uint a, uint b, uint weight)
    {
        var keep = 256 - weight;
        var evens = ((a & 0xFF00FF) * keep + (b & 0xFF00FF) * weight + 0x800080) >> 8 & 0xFF00FF;
        var odds = ((a >> 8 & 0xFF00FF) * keep + (b >> 8 & 0xFF00FF) * weight + 0x800080) & 0xFF00FF00;
        return evens | odds;
    }

    private static SKRectI TurnedArea(in Matrix3x2 toSurface, int width, int height)
    {
        var (left, top, right, bottom) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(width, 0), new(0, height), new(width, height)])
        {
            var p = Vector2.Transform(corner, toSurface);
            (left, top, right, bottom) = (MathF.Min(left, p.X), MathF.Min(top, p.Y), MathF.Max(right, p.X), MathF.Max(bottom, p.Y));
        }
        // A pixel that a texel's smoothing reaches lies at most one beyond the corners.
        return new SKRectI((int)MathF.Floor(left) - 1, (int)MathF.Floor(top) - 1, (int)MathF.Ceiling(right) + 1, (int)MathF.Ceiling(bottom) + 1);
    }

    /// <summary>The scratch raster's first pixel, for an area of that size; it grows as larger areas turn, and is kept.</summary>
    private uint* Scratch(int width, int height)
    {
        if (scratch is null || scratch.Width < width || scratch.Height < height)
        {
            var size = new SKSizeI(Math.Max(width, scratch?.Width ?? 0), Math.Max(height, scratch?.Height ?? 0));
            shown?.Dispose();
            scratch?.Dispose();
            scratch = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            // The image shows the scratch pixels as they are when it is drawn: nothing keeps a copy of them.
            shown = SKImage.FromPixels(scratch.Info, scratch.GetPixels(), scratch.RowBytes);
        }
        return (uint*)scratch.GetPixels();
    }
}

/// <summary>Where a raster's pixels lie in memory.</summary>
public readonly record struct RasterPixels(nint Address, int RowBytes)
{
    /// <returns>Null unless they are premultiplied, in the platform's order of channels.</returns>
    public static RasterPixels? Of(SKImage raster)
    {
        using var pixmap = raster.PeekPixels();
        return pixmap is { ColorType: var type, AlphaType: SKAlphaType.Premul } && type == SKImageInfo.PlatformColorType
            ? new RasterPixels(pixmap.GetPixels(), pixmap.RowBytes)
            : null;
    }
}
