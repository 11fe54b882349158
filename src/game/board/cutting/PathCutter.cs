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
        foreach (var point in section.allPoints)
            unused.Add(point);
        var longestPath = Math.Max(2, longest);
        List<GridPoint[]> paths = [];
        List<GridPoint> path = [];
        Span<GridPoint> neighborPoints = stackalloc GridPoint[Directions.All.Length];
        foreach (var first in section.allPoints)
        {
            if (!unused.Remove(first))
                continue;
            path.Clear();
            path.Add(first);
            for (var tip = first; path.Count < longestPath; path.Add(tip))
            {
                var count = 0;
                foreach (var direction in Directions.All)
                {
                    if (tip.Towards(direction) is var neighbour && unused.Contains(neighbour))
                        neighborPoints[count++] = neighbour;
                }
                if (count == 0)
                    break;
                tip = neighborPoints[pick(count)];
                unused.Remove(tip);
            }
            paths.Add([.. path]);
        }
        return paths;
    }
}
