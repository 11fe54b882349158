namespace Tesvinor.Game.Board;

/// <summary>Chooses the paths whose numbers are shown next, by their places in the board's list.</summary>
public static class NumberReveal
{
    private const int Shortest = 2;

    /// <summary>The first of the shortest paths that need drawing.</summary>
    public static int? First(IReadOnlyList<(int Length, bool IsRevealed)> paths, int longest) =>
        FirstHidden(paths, Lengths(Shortest, longest + 1));

    /// <summary>Up to three paths: the longest short one, the longest medium one and the shortest long one.</summary>
    public static int?[] Next(IReadOnlyList<(int Length, bool IsRevealed)> paths, int longest)
    {
        var (medium, lengthy) = (longest / 3, 2 * longest / 3);
        return
        [
            FirstHidden(paths, Lengths(Shortest, medium).Reverse()),
            FirstHidden(paths, Lengths(medium, lengthy).Reverse()),
            FirstHidden(paths, Lengths(lengthy, longest + 1)),
        ];
    }

    private static IEnumerable<int> Lengths(int from, int below) =>
        Enumerable.Range(from, Math.Max(0, below - from)).Where(length => length >= Shortest);

    private static int? FirstHidden(IReadOnlyList<(int Length, bool IsRevealed)> paths, IEnumerable<int> lengths) =>
        (from length in lengths
         from index in Enumerable.Range(0, paths.Count)
         where paths[index] == (length, false)
         select (int?)index).FirstOrDefault();
}
