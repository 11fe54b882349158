using System.Runtime.InteropServices;

namespace Tesvinor.Game.Board;

public static class PathCutter
{
    /// <summary>Cuts a section by a random walk from each point that is still unused. A walk never steps back.</summary>
    /// <param name="pick">Chooses an index below its argument.</param>
    public static List<GridPoint[]> MazeRecursiveBacktracker(ColorSection section, int longest, Func<int, int> pick) =>
        MazeRecursiveBacktracker(section, longest, pick, PointSet.Around(section.allPoints));

    /// <param name="unused">Empty, with room for the section's points. It is empty again when the cut is done.</param>
    internal static List<GridPoint[]> MazeRecursiveBacktracker(ColorSection section, int longest, Func<int, int> pick, PointSet unused)
    {
        // As a span, so that the points are not fetched one by one through the list's interface.
        ReadOnlySpan<GridPoint> points = section.allPoints is List<GridPoint> list ? CollectionsMarshal.AsSpan(list) : [.. section.allPoints];
        foreach (var point in points)
            unused.Add(point);
        var longestPath = Math.Max(2, longest);
        List<GridPoint[]> paths = [];
        List<GridPoint> path = [];
        Span<GridPoint> neighborPoints = stackalloc GridPoint[Directions.All.Length];
        foreach (var first in points)
        {
            if (!unused.Remove(first))
                continue;
            path.Clear();
            path.Add(first);
            for (var tip = first; path.Count < longestPath; path.Add(tip))
            {
                var count = 0;
                // East, south, west and north, the order of the directions.
                Consider(unused, new GridPoint(tip.X + 1, tip.Y), neighborPoints, ref count);
                Consider(unused, new GridPoint(tip.X, tip.Y - 1), neighborPoints, ref count);
                Consider(unused, new GridPoint(tip.X - 1, tip.Y), neighborPoints, ref count);
                Consider(unused, new GridPoint(tip.X, tip.Y + 1), neighborPoints, ref count);
                if (count == 0)
                    break;
                tip = neighborPoints[pick(count)];
                unused.Remove(tip);
            }
            paths.Add([.. path]);
        }
        return paths;

        static void Consider(PointSet unused, GridPoint neighbour, Span<GridPoint> neighborPoints, ref int count)
        {
            if (unused.Contains(neighbour))
                neighborPoints[count++] = neighbour;
        }
    }
}
