namespace Tesvinor.Platform.Drawing;

/// <summary>
/// The parts of a surface that must be drawn again, as a few rectangles. Two are joined when one rectangle round both
/// costs no more than the two, so rectangles may overlap where joining them would draw much that has not changed.
/// </summary>
internal sealed class Damage
{
    private const int MostRectangles = 16;

    // Drawing a rectangle has a cost of its own, about that of so many pixels.
    private const long PixelsWorthARectangle = 64 * 64;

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

    /// <summary>
    /// A rectangle that the area should join: one that contains it or that it contains, one that a rectangle round both
    /// would cost no more than, or, when there is no room for another, the one that it adds least to.
    /// </summary>
    private int Partner(SKRectI area)
    {
        var (best, leastWaste) = (-1, long.MaxValue);
        for (var i = 0; i < count; i++)
        {
            // What a rectangle round both draws beyond the two.
            var waste = PixelsOf(SKRectI.Union(area, rectangles[i])) - PixelsOf(area) - PixelsOf(rectangles[i]);
            if (waste <= PixelsWorthARectangle || rectangles[i].Contains(area) || area.Contains(rectangles[i]))
                return i;
            if (count == MostRectangles && waste < leastWaste)
                (best, leastWaste) = (i, waste);
        }
        return best;
    }
}
