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
        List<GridPoint[]> paths = [];
        List<GridPoint> path = [], neighborPoints = [];
        foreach (var first in section.allPoints)
        {
            if (!unused.Remove(first))
                continue;
            path.Clear();
            path.Add(first);
            while (path.Count < Math.Max(2, longest) && Step() is { } next)
            {
                path.Add(next);
                unused.Remove(next);
            }
            paths.Add([.. path]);
        }
        return paths;

        GridPoint? Step()
        {
            neighborPoints.Clear();
            foreach (var direction in Directions.All)
            {
                if (unused.Contains(path[^1].Towards(direction)))
                    neighborPoints.Add(path[^1].Towards(direction));
            }
            return neighborPoints.Count > 0 ? neighborPoints[pick(neighborPoints.Count)] : null;
        }
    }
}
