/*
 * Plays long runs of random strokes and checks after each input that the cells, lines and markers
 * of the board agree with one another. `RandomStroke` makes the points, `Interrupt` ends the
 * stroke, sometimes with a zoom, pan or cancel, and answers any removal offer, and `AssertSound`
 * examines the cells. At the end the board is cleared and solved, which fails if the strokes have
 * left it in a state that cannot be played on. The seed sets the strokes, the number of characters
 * and whether all numbers are shown.
 */
namespace Tesvinor.Tests;

public sealed class RandomStrokeTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NoStrokeBreaksAPathOrStrandsTheBoard(int seed)
    {
        var random = new Random(seed);
        var options = new TestOptions
        {
            Seed = seed,
            Arrange = () =>
            {
                // Stamina is set high because strokes and clearing remove many finished paths, and
                // each removal costs some.
                UserAssetData.Instance.UpdateStamina(999, true);
                // Gives one to three characters: seed 3 gives 101, seed 1 gives 101 and 102, and
                // seed 2 gives 101 to 103.
                UserAssetData.Instance.UpdateCharacterIds(string.Join('|', Enumerable.Range(101, 1 + seed % 3)), true);
            },
        };
        using var game = TestGame.OnBoard(options, "aaabb.", "aaabbc", "ddaaac", "d.aaee", "bbbeea");
        game.FrameSeconds = 0.05f;
        // Odd seeds begin with only the first numbers shown, so they also exercise the revealing
        // of others.
        if (seed % 2 == 0)
            game.RevealAll();

        for (var stroke = 0; stroke < 250 && !TouchManager.Instance.IsSolved; stroke++)
        {
            // The first point presses and the rest move. Each gets a frame and a check of its own,
            // so a fault shows at the step that caused it.
            foreach (var (index, point) in RandomStroke(game, random).Index())
            {
                (index == 0 ? (Action<Vector2>)game.Engine.Input.Press : game.Engine.Input.Move)(game.PointOf(point));
                game.Step();
                AssertSound(game);
            }
            Interrupt(game, random);
            AssertSound(game);
        }

        game.Wait(1);
        // A character may be left on an unsolved board only while it belongs to the start of an
        // open path.
        Assert.All(game.CharactersOnBoard, character => Assert.True(
            TouchManager.Instance.IsSolved || character.startTouchCell is { isConnected: true, IsInFinishedPath: false }));
        ClearBoard(game);
        game.Solve();
    }

    /// <summary>Mostly a part of a generated path from either end, or a start on a tip, and then some wandering.</summary>
    private static List<GridPoint> RandomStroke(TestGame game, Random random)
    {
        var cells = game.Board.allTouchCells;
        // Each open tip in turn has one chance in three of being taken. If none is, any cell will
        // do, and that may be a tip as well.
        var start = cells.Find(cell => cell.IsOpenTip && random.Next(3) == 0) ?? cells[random.Next(cells.Count)];
        var path = start.pathConnection!.allConnectedPoints.ToList();
        if (random.Next(2) == 0)
            path.Reverse();
        // The slice begins at an end of the generated path, not at `start`, and has at least one
        // point. The list is therefore never empty, which `points[^1]` below relies on.
        List<GridPoint> points = start.IsOpenTip || random.Next(4) == 0 ? [start.cellPoint] : path[..random.Next(1, path.Count + 1)];
        for (var steps = random.Next(5); steps > 0; steps--)
        {
            // Up to four further steps in any direction. One in eight is doubled, which can skip a
            // cell, cut a corner or return to the same point, and nothing keeps the points on the
            // board.
            var next = points[^1].Towards((Direction)random.Next(4));
            points.Add(random.Next(8) == 0 ? next.Towards((Direction)random.Next(4)) : next);
        }
        return points;
    }

    private static void Interrupt(TestGame game, Random random)
    {
        var input = game.Engine.Input;
        // Nine times out of twelve nothing interrupts the stroke. The lift below follows in every
        // case, also after a pan or a cancel.
        switch (random.Next(12))
        {
            case 0:
                input.Wheel(Screen.Size / 2, random.Next(-2, 3));
                break;
            case 1:
                input.StartPan(Screen.Size / 2);
                input.EndPan();
                break;
            case 2:
                input.Cancel();
                break;
        }
        game.Lift();
        if (PlayUICanvas.Instance.touchCellForRemovePath is null)
            return;
        // Calls the canvas directly, so an offer is answered at once without waiting for its
        // buttons to become ready.
        if (random.Next(3) == 0)
            PlayUICanvas.Instance.WithdrawRemovalOffer();
        else
            PlayUICanvas.Instance.RemovePathBtnClicked();
        game.Click(Vector2.Zero);
    }

    /// <summary>A touch on its start clears an open path and offers a finished one.</summary>
    private static void ClearBoard(TestGame game)
    {
        if (TouchManager.Instance.IsSolved)
            return;
        // The filter is lazy and looks at each cell only when the loop reaches it, so cells freed
        // by an earlier removal are skipped.
        foreach (var start in game.Board.allTouchCells.Where(cell => cell.currentConnectedCells.Count > 0))
        {
            game.Touch(start.cellPoint);
            if (start.IsInFinishedPath)
                game.ClickWhenReady("RemovePath");
            game.Wait(0.4f);
        }
        Assert.Equal("", game.Drawing);
    }

    private static void AssertSound(TestGame game)
    {
        // Single-cell paths are left out, as they need no stroke. A cell without a starting cell
        // must have nothing left over: no connections, no visible line and no covered marker.
        foreach (var cell in game.Board.allTouchCells.Where(cell => cell.allStepCount != 1))
        {
            if (cell.currentStartingCell is { } start)
                AssertInPath(cell, start);
            else
                Assert.True(
                    cell is { currentConnectedCells: [], line: null or { Active: false }, endMarker: null or { IsCovered: false } }
                    && cell.GetConnectedCells() is [],
                    $"{cell.cellPoint} is free but keeps something of a path");
        }
    }

    /// <summary>
    /// Checks a cell against the list held by its path's start. A numbered cell other than the
    /// start may only be the last one, and then it must be shown, share the start's colour and
    /// carry a number equal to the path's length.
    /// </summary>
    private static void AssertInPath(TouchCell cell, TouchCell start)
    {
        var path = start.currentConnectedCells;
        // `orderNumber` is the index in the path, counted from 0. For 2 in a path of four cells
        // the neighbours are those at 1 and 3, while the start and the tip have one each.
        var neighbours = path.Where((_, index) => Math.Abs(index - cell.orderNumber) == 1).ToHashSet();
        Assert.True(path[0] == start && start.IsRevealed && path[cell.orderNumber] == cell, $"{cell.cellPoint} is out of place");
        // The lower limit is 2 because a start that has only been touched counts as free and does
        // not come here.
        Assert.InRange(path.Count, 2, start.allStepCount);
        Assert.True(neighbours.SetEquals(cell.GetConnectedCells()));
        Assert.All(neighbours, next => Assert.NotNull(cell.cellPoint.DirectionTo(next.cellPoint)));
        if (cell == start)
        {
            var isCovered = start.endMarker!.IsCovered;
            Assert.True(cell.IsInFinishedPath || !isCovered, "An open path is covered.");
            // An uncovered path of five cells shows four lines, one for each step. Once covered it
            // shows none.
            Assert.Equal(isCovered ? 0 : path.Count - 1, path.Count(part => part.line is { Active: true }));
        }
        else if (cell.isConnectionEndPoint)
            Assert.Equal(
                (cell, true, start.cellColor, path.Count, path.Count),
                (path[^1], cell.IsRevealed, cell.cellColor, cell.allStepCount, start.allStepCount));
    }
}
