using System.Runtime.CompilerServices;

namespace Tesvinor.Game.Board;

/// <summary>
/// A set of the points of a rectangle, one flag each: cheaper than hashing, and its memory is taken once for a whole picture.
/// </summary>
internal sealed class PointSet(int left, int bottom, int width, int height)
{
    private readonly bool[] held = new bool[width * height];

    /// <summary>A set with room for the points given, and for no others.</summary>
    public static PointSet Around(IReadOnlyList<GridPoint> points)
    {
        if (points.Count == 0)
            return new(0, 0, 0, 0);
        var (left, bottom, right, top) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        foreach (var point in points)
            (left, bottom, right, top) = (Math.Min(left, point.X), Math.Min(bottom, point.Y), Math.Max(right, point.X), Math.Max(top, point.Y));
        return new(left, bottom, right - left + 1, top - bottom + 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(GridPoint point) => held[IndexOf(point)] = true;

    /// <summary>False for a point outside the rectangle.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Contains(GridPoint point) => IsInside(point) && held[IndexOf(point)];

    /// <returns>Whether the set held the point.</returns>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Remove(GridPoint point)
    {
        if (!Contains(point))
            return false;
        held[IndexOf(point)] = false;
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsInside(GridPoint point) =>
        (uint)(point.X - left) < (uint)width && (uint)(point.Y - bottom) < (uint)height;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int IndexOf(GridPoint point) => (point.Y - bottom) * width + point.X - left;
}
