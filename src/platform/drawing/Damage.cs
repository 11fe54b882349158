namespace Tesvinor.Platform.Drawing;

/// <summary>The parts of a surface that must be drawn again, as a few rectangles that do not overlap.</summary>
internal sealed class Damage
{
    private const int MostRectangles = 8;

    private readonly SKRectI[] rectangles = new SKRectI[MostRectangles];
    private int count;

    public ReadOnlySpan<SKRectI> Rectangles => rectangles.AsSpan(0, count);

    public void Clear() => count = 0;

    public void Add(SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        while (Partner(area) is var partner and >= 0)
        {
            area = SKRectI.Union(area, rectangles[partner]);
            rectangles[partner] = rectangles[--count];
        }
        rectangles[count++] = area;
    }

    private static long PixelsOf(SKRectI area) => (long)area.Width * area.Height;

    /// <summary>A rectangle that the area overlaps or, when there is no room for another, the one it adds least to.</summary>
    private int Partner(SKRectI area)
    {
        var (best, leastGrowth) = (-1, long.MaxValue);
        for (var i = 0; i < count; i++)
        {
            if (rectangles[i].IntersectsWith(area))
                return i;
            var growth = PixelsOf(SKRectI.Union(area, rectangles[i])) - PixelsOf(rectangles[i]);
            if (count == MostRectangles && growth < leastGrowth)
                (best, leastGrowth) = (i, growth);
        }
        return best;
    }
}
