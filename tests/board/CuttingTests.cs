/*
 * Checks how a level's picture is cut into paths and how finishing paths reveals further numbers.
 * `Levels` pairs the shipped levels with their pictures and longest path length, and `Cuts` cuts a
 * picture once for each seed, so a failure can be repeated. Each cut goes through `AssertCovers`,
 * which judges its geometry, and `CanBeFinished`, which plays it on path lengths alone without a
 * board. The tests with fixed boards, small sections and literal lengths pin down exact results of
 * the cutter and of `NumberReveal`.
 */
namespace Tesvinor.Tests;

public sealed class CuttingTests
{
    private const int Seeds = 40;

    private static readonly Catalogue Shipped = new(ContentFolder.Shipped);

    [Fact]
    public void EveryLevelIsCutIntoPathsThatCoverItAndAreAllRevealedInTurn()
    {
        foreach (var (level, picture, longest) in Levels())
        {
            var cells = ColorSection.Of(picture).SelectMany(section => section.allPoints).ToList();
            foreach (var paths in Cuts(picture, longest))
            {
                AssertCovers(cells, paths, picture);
                Assert.All(paths, path => Assert.InRange(path.Length, 1, longest));
                Assert.True(CanBeFinished(paths, longest), $"Level {level.id} runs out of numbers.");
            }
        }
    }

    [Fact]
    public void OutsideTheTutorialUnderAFifthOfALevelSolvesItself()
    {
        // A path of one cell needs no stroke, so the share is the single-cell paths over all cells
        // of a cut, averaged over the seeds. With 100 cells, 19 singles on average pass and 20
        // fail. The tutorial themes are left out before anything is cut.
        var tooLoose =
            from entry in Levels()
            where entry.Level.theme_id is not (107 or 108 or 109)
            let share = Cuts(entry.Picture, entry.Longest)
                .Average(paths => (double)paths.Count(path => path.Length == 1) / paths.Sum(path => path.Length))
            where share >= 0.2
            select $"{entry.Level.id}: {share:P0}";

        Assert.Empty(tooLoose);
    }

    /// <summary>A lesson's paths are all that it needs: of the removal lesson, only the section of its body, its foot and
    /// the grass are cut, and the shell belongs to no path.</summary>
    [Fact]
    public void TheFixedBoardsCutWhatTheirLessonsNeedAndLeaveNoOtherCellOutsideAPath()
    {
        (FixedBoard Board, LevelPixelAsset Picture, int[] FixedLengths, int Spared)[] boards =
        [
            (FixedBoard.Key, Shipped.KeyPicture(), [1, 1, 6, 1, 1], 0),
            (FixedBoard.RemovalLesson, Shipped.Picture(Shipped.Find(107)!.Levels[3]), [6, 4, 4, 4], 60),
            (FixedBoard.DogFoodLesson, Shipped.Picture(Shipped.Find(108)!.Levels[1]),
                [.. Enumerable.Repeat(1, 20), .. Enumerable.Repeat(5, 6)], 0),
        ];
        // The fixed lengths are compared in the order in which the sections come, so a change in
        // the order of sections fails here too, even if the paths stay the same.
        foreach (var (board, picture, fixedLengths, spared) in boards)
        {
            var sections = ColorSection.Of(picture);
            // Null from the fixed board hands the section to the cutter, while an empty result
            // leaves it without a path. The chooser that returns 0 keeps the cutter's part the
            // same on every run.
            List<GridPoint[]> paths = [.. sections.SelectMany(section =>
                board.CreateTutorialFixedMazeForTutorial(section) ?? PathCutter.MazeRecursiveBacktracker(section, 6, _ => 0))];
            var covered = paths.SelectMany(path => path).ToHashSet();
            // A section counts as cut as soon as one of its cells is covered. `AssertCovers` then
            // demands all of its cells, so a lesson that cuts a section only in part fails instead
            // of being counted as spared.
            var cut = sections.FindAll(section => section.allPoints.Any(covered.Contains));

            AssertCovers([.. cut.SelectMany(section => section.allPoints)], paths, picture);
            Assert.Equal(spared, sections.Except(cut).Sum(section => section.allPoints.Count));
            var fixedPaths = sections.SelectMany(section => board.CreateTutorialFixedMazeForTutorial(section) ?? []);
            Assert.Equal(fixedLengths, fixedPaths.Select(path => path.Length));
        }
    }

    [Fact]
    public void AWalkStopsAtTheLongestLengthAndTriesEastBeforeNorth()
    {
        // Thirty cells in a row with a limit of 12 must give 12, 12 and the 6 left over.
        var row = new ColorSection(SKColors.Red, [.. Enumerable.Range(0, 30).Select(x => new GridPoint(x, 0))]);
        var square = new ColorSection(SKColors.Red, [(0, 0), (1, 0), (0, 1), (1, 1)]);

        Assert.Equal([12, 12, 6], PathCutter.MazeRecursiveBacktracker(row, 12, _ => 0).Select(path => path.Length));
        // From (0, 0) both (1, 0) and (0, 1) are free. The chooser that returns 0 takes the first,
        // to the east, and the one below that returns `count - 1` takes the last, to the north.
        // After that the square leaves one way on.
        Assert.Equal([[(0, 0), (1, 0), (1, 1), (0, 1)]], PathCutter.MazeRecursiveBacktracker(square, 12, _ => 0));
        Assert.Equal([[(0, 0), (0, 1), (1, 1), (1, 0)]], PathCutter.MazeRecursiveBacktracker(square, 12, count => count - 1));
    }

    // A negative length stands for a path that is revealed already.
    [Theory]
    [InlineData(12, new[] { 2, 3, 5, 7, 8, 12 }, new[] { 1, 3, 4 })]
    [InlineData(12, new[] { 2, -3, 7, 7, -8, 12 }, new[] { 0, 2, 5 })]
    [InlineData(8, new[] { 2, 4, 5, 8 }, new[] { 1, 2 })]
    [InlineData(5, new[] { 1, 2, 3, 5 }, new[] { 1, 2 })]
    [InlineData(5, new[] { 1, -2, 6 }, new int[0])]
    public void AFinishedPathRevealsOneFromEachThirdOfTheLengths(int longest, int[] lengths, int[] revealed) =>
        Assert.Equal(
            revealed, NumberReveal.Next([.. lengths.Select(length => (Math.Abs(length), length < 0))], longest).OfType<int>());

    private static IEnumerable<(Level Level, LevelPixelAsset Picture, int Longest)> Levels() =>
        from collection in Shipped.Collections
        from level in collection.Levels
        select (level, Shipped.Picture(level), collection.Row.longest_path);

    /// <summary>
    /// The sections are found once and shared by all seeds. The cuts themselves are made lazily,
    /// each with its own `Random`, so a caller that enumerates the result twice cuts twice.
    /// </summary>
    private static IEnumerable<List<GridPoint[]>> Cuts(LevelPixelAsset picture, int longest)
    {
        var sections = ColorSection.Of(picture);
        return Enumerable.Range(0, Seeds).Select(seed => new Random(seed)).Select(random =>
            sections.SelectMany(section => PathCutter.MazeRecursiveBacktracker(section, longest, random.Next)).ToList());
    }

    private static void AssertCovers(List<GridPoint> cells, List<GridPoint[]> paths, LevelPixelAsset picture)
    {
        // The count catches a cell that lies in two paths, which the set comparison alone would
        // let through: A, B, A has the same set as A, B but three entries. The set catches a wrong
        // cell where the count is right.
        var covered = paths.SelectMany(path => path).ToList();
        Assert.True(covered.Count == cells.Count && covered.ToHashSet().SetEquals(cells),
            $"{picture.spriteName} is not covered exactly once.");
        // Pairs each cell with the one after it. A path of one cell has no pairs and passes.
        Assert.True(
            paths.SelectMany(path => path.Zip(path.Skip(1))).All(step =>
                step.First.DirectionTo(step.Second) is not null
                && picture[step.First.X, step.First.Y] == picture[step.Second.X, step.Second.Y]),
            $"A path of {picture.spriteName} jumps or changes colour.");
    }

    /// <summary>Draws one revealed path after another, each of which reveals more.</summary>
    private static bool CanBeFinished(List<GridPoint[]> cut, int longest)
    {
        // Keeps the order of `cut`, so the indices that `NumberReveal` returns can be used on this
        // list.
        var paths = cut.ConvertAll(path => (path.Length, IsRevealed: false));
        Queue<int?> toDraw = new([NumberReveal.First(paths, longest)]);
        Reveal(toDraw.Peek());
        // The first path was only peeked at, so it is revealed and still gets its turn to be
        // drawn. A null can come only from `First`, since the indices added below are filtered,
        // and it ends the loop with nothing revealed.
        while (toDraw.TryDequeue(out var drawn) && drawn is not null)
        {
            foreach (var index in NumberReveal.Next(paths, longest).OfType<int>())
            {
                // Revealed before the next call of `Next`, which has to see it as shown already.
                Reveal(index);
                toDraw.Enqueue(index);
            }
        }
        // Single-cell paths may stay hidden. `Exists` is needed because a cut of nothing but
        // single cells would otherwise pass without any number to start from.
        return paths.Exists(path => path.IsRevealed) && paths.TrueForAll(path => path.IsRevealed || path.Length == 1);

        void Reveal(int? index)
        {
            if (index is { } chosen)
                paths[chosen] = (paths[chosen].Length, true);
        }
    }
}
