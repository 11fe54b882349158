/*
 * Checks what part of the board can be seen: how it opens, how far it zooms, and where it comes to
 * rest after a drag. Gestures go straight into `game.Engine.Input` as start, pan and end, followed
 * by a frame for the board to follow the fingers and by a wait for the pull-back that begins once
 * they lift. Positions are compared in screen pixels, with y rising from the bottom. The usable
 * view lies between the bottom buttons and the banner, so its middle is below that of the screen.
 */
using System.Collections.Concurrent;

namespace Tesvinor.Tests;

public sealed class ViewTests
{
    /// <summary>
    /// The camera's orthographic size for each cell across the phone screen. The size is half the
    /// height of the view, so a width of 121 units is scaled by 1920 / 1080 and halved, which gives
    /// about 107.6. Ten cells across are a size of about 1076.
    /// </summary>
    private const float SizePerCell = 121 * 1920 / 1080f / 2;

    // The bottom of the banner and the top of the bottom buttons.
    private const float BannerBottom = 1920 - 420, ButtonsTop = 208;

    private static readonly Vector2 Middle = TesvinorGame.PhoneScreen / 2;

    /// <summary>One that can lie between the bars with none of its cells more than a quarter under one.</summary>
    [Theory]
    [MemberData(nameof(TestGame.Devices), MemberType = typeof(TestGame))]
    public void EveryBoardThatFitsBetweenTheBarsOpensBetweenThemWithItsFirstNumbersInView(bool tablet)
    {
        // The levels run in parallel, so the faults go into a concurrent bag and the counter is
        // raised with `Interlocked`. Faults are collected instead of asserted at once, so that one
        // run names all the levels concerned.
        var faults = new ConcurrentBag<string>();
        var fitting = 0;
        Parallel.ForEach(TestGame.AllLevels, level =>
        {
            using var game = TestGame.OnLevel(level, new TestOptions { Tablet = tablet });
            var board = game.Board;
            var quarter = board.CellSideOnScreen / 4;
            var heights = board.allTouchCells.Select(cell => cell.Object.ScreenPosition.Y).ToList();
            // Between the bars lie 1292 pixels. The heights are those of cell middles, and a
            // quarter of a cell at each end must fit as well. With cells of 108 pixels, twelve
            // rows need 11 * 108 + 54 = 1242 and fit, while thirteen need 1350 and are passed
            // over.
            if (heights.Max() - heights.Min() + 2 * quarter > BannerBottom - ButtonsTop)
                return;
            Interlocked.Increment(ref fitting);
            // A cell reaches half its side from its middle, so if the point a quarter away is past
            // a bar's edge, more than a quarter of the cell is under the bar.
            if (heights.Count(y => y + quarter > BannerBottom || y - quarter < ButtonsTop) is var under and > 0)
                faults.Add($"{level}: {under} cells under a bar");
            var first = board.allTouchCells.Where(cell => cell.IsRevealed).Select(cell => cell.Object.ScreenPosition).ToList();
            // A level that shows no number at all is a fault too. Here only the middle of the cell
            // has to be in view.
            if (first.Count == 0 || first.Any(point => point.X < 0 || point.X > Screen.Width || point.Y is < ButtonsTop or > BannerBottom))
                faults.Add($"{level}: the first numbers are not all in view");
        });

        // Fixes how many levels were judged. Without it the test would also pass if the boards
        // grew too large and were all skipped.
        Assert.Equal(61, fitting);
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }

    [Theory]
    [InlineData(12, 10, 7)]
    [InlineData(8, 9, 7)]
    [InlineData(7, 8, 8)]
    [InlineData(4, 5, 5)]
    public void TheWheelZoomsBetweenTheLimitsAndRecentringShowsTheFullWidth(int width, int atFirst, int nearest)
    {
        // A single row is enough, as only the width is varied. Narrow boards open at one cell more
        // than their width, 8 cells at 9 across, whereas the board of 12 opens at 10.
        using var game = TestGame.OnBoard(new string('a', width));
        Assert.Equal(atFirst, CellsAcross(), 0.01);

        Roll(1);
        // One notch may not go past the nearest view. A board of 7 already opens there, so for it
        // the view stays at 8.
        Assert.InRange(CellsAcross(), nearest - 0.01, atFirst + 0.01);
        Roll(30);
        Assert.Equal(nearest, CellsAcross(), 0.01);
        Roll(-1);
        // One notch out widens the view by a tenth, from 7 cells to 7.7. The thirty that follow
        // run into the outer limit of 17.
        Assert.Equal(nearest * 1.1, CellsAcross(), 0.01);
        Roll(-30);
        Assert.Equal(17, CellsAcross(), 0.01);

        game.Click("Recenter");
        game.Wait(0.5f);
        // Recentring shows the whole width and a cell more. For the board of 12 that is 13 across,
        // wider than the 10 at which it opened.
        Assert.Equal(width + 1, CellsAcross(), 0.01);
        game.Solve();

        float CellsAcross() => game.Board.mainCamera.OrthographicSize / SizePerCell;

        void Roll(float notches)
        {
            game.Engine.Input.Wheel(Middle, notches);
            game.Step();
        }
    }

    // At ten cells across the outermost cells of this board stand 594 pixels from its middle. Their limits lie a cell of
    // 108 pixels in from the edges of the view: 432 from the middle across, and 538 up or down from the middle of the view
    // between the banner and the buttons, 106 pixels below that of the screen, where the board opens. Pulled back, its
    // middle may wander 414 pixels across: two thirds of the 540 to the edge, and the 54 by which it is wider.
    [Theory]
    [InlineData(100, 0, 100, 0)]
    [InlineData(500, 0, 500 - 0.6f * (500 - 594 + 432), 0)]
    [InlineData(-500, 500, -500 + 0.6f * (500 - 594 + 432), 500)]
    [InlineData(0, -800, 0, -800 + 0.6f * (800 + 538))]
    [InlineData(1000, 0, 414, 0)]
    public void ABoardDraggedPastALimitIsPulledPartOfTheWayBack(float x, float y, float restX, float restY)
    {
        using var game = TestGame.OnBoard("aaaaaaaaaaaa");
        var start = game.Board.Object.ScreenPosition;
        Assert.Equal(Middle.Y - 106, start.Y, 0.1);

        game.Engine.Input.StartPan(start);
        game.Engine.Input.Pan(start + new Vector2(x, y));
        game.Step();
        // While the fingers are down the board follows them exactly, even past its limits. The
        // pull-back starts only with `EndPan`.
        Assert.Equal(0, Vector2.Distance(start + new Vector2(x, y), game.Board.Object.ScreenPosition), 0.1);
        game.Engine.Input.EndPan();
        game.Wait(0.4f);

        // Dragged 100 to the right, the leftmost cell is at -494 from the middle, still beyond its
        // limit of -432, so nothing is pulled back. At 500 it is at -94, a gap of 338, and six
        // tenths of that bring the board back to 297.2. At 1000 the same share would leave it at
        // 497.2, so the cap of 414 applies.
        Assert.Equal(0, Vector2.Distance(start + new Vector2(restX, restY), game.Board.Object.ScreenPosition), 0.5);
    }

    // Each drag starts where the last pull-back left the board, so a fixed share of the gap would let it creep away.
    [Theory]
    [InlineData(5, 4, 0, 1, 0)]
    [InlineData(5, 4, 0, -1, 0)]
    [InlineData(5, 4, 0, 0, 1)]
    [InlineData(12, 12, 30, 1, 0)]
    [InlineData(12, 12, 30, 0, -1)]
    [InlineData(3, 9, 30, 0, 1)]
    public void NoNumberOfLongDragsLeavesTheBoardMostlyOffTheScreen(int width, int height, int notchesIn, int right, int up)
    {
        using var game = TestGame.OnBoard([.. Enumerable.Repeat(new string('a', width), height)]);
        game.Engine.Input.Wheel(Middle, notchesIn);
        game.Wait(0.6f);
        // The offset moves the board's middle to that of the screen for the count only, giving the
        // number of cells in view if it were centred at this zoom.
        var centred = CellsOnScreen(game, offset: -(game.Board.Object.ScreenPosition - Middle));
        // Nearly a full screen in the given direction: 1040 pixels across or 1880 up or down.
        var swipe = new Vector2(right, up) * (TesvinorGame.PhoneScreen - new Vector2(40));

        for (var drag = 0; drag < 6; drag++)
        {
            var from = game.Board.Object.ScreenPosition;
            game.Engine.Input.StartPan(from);
            game.Engine.Input.Pan(from + swipe);
            game.Step();
            game.Engine.Input.EndPan();
            game.Wait(0.4f);
            // At least half as many cells as when centred must remain after every drag, not only
            // after the last. Doubling the count avoids rounding: of 25 cells, 13 pass and 12 do
            // not.
            Assert.True(CellsOnScreen(game) * 2 >= centred, $"{CellsOnScreen(game)} of {centred} cells in view after drag {drag + 1}");
        }
    }

    // Left columns and bottom rows, at the first view and zoomed in all the way, dragged to a place in view: at rest they
    // are still in view, and so is all that was in view when the fingers lifted.
    [Theory]
    [InlineData(10608, 0, 0, 400, 0)]
    [InlineData(10608, 0, 0, 1000, 0)]
    [InlineData(20601, 0, 0, 400, 0)]
    [InlineData(0, 12, 30, 400, 0)]
    [InlineData(0, 12, 30, 540, 0)]
    [InlineData(0, 16, 30, 400, 0)]
    [InlineData(0, 16, 30, 0, 700)]
    [InlineData(0, 16, 30, 0, 1400)]
    public void WhatADragBringsIntoViewStaysInViewOnceTheBoardComesToRest(int level, int side, int notchesIn, float leftTo, float bottomTo)
    {
        using var game = level > 0 ? TestGame.OnLevel(level) : TestGame.OnBoard([.. Enumerable.Repeat(new string('a', side), side)]);
        game.Engine.Input.Wheel(Middle, notchesIn);
        game.Wait(0.6f);
        var board = game.Board;
        // The shift that brings the leftmost column or the bottom row to the wanted place on the
        // screen. A target of 0 means that the board is not dragged along that axis.
        var edge = new Vector2(
            leftTo == 0 ? 0 : leftTo - board.leftMostCell!.Object.ScreenPosition.X,
            bottomTo == 0 ? 0 : bottomTo - board.bottomMostCell!.Object.ScreenPosition.Y);

        game.Engine.Input.StartPan(Middle);
        game.Engine.Input.Pan(Middle + edge);
        game.Step();
        // A cell counts as seen only if it is in view with half a side to spare, that is, as a
        // whole. At rest its middle is enough, so a pull-back of up to half a cell is allowed.
        var margin = board.CellSideOnScreen / 2;
        // Listed before the fingers lift. A lazy query would be run after the pull-back and
        // compare the cells at rest with themselves.
        var seen = board.allTouchCells.Where(cell => IsInView(cell.Object.ScreenPosition, margin)).ToList();
        game.Engine.Input.EndPan();
        game.Wait(0.4f);
        game.Screenshot($"board-{(level > 0 ? level : $"{side}x{side}")}-dragged-{leftTo}-{bottomTo}");

        var lost = seen.Where(cell => !IsInView(cell.Object.ScreenPosition, 0)).Select(cell => $"{cell.cellPoint} at {cell.Object.ScreenPosition}").ToList();
        Assert.True(lost.Count == 0, $"{lost.Count} of {seen.Count} cells out of view, as {lost.FirstOrDefault()}");

        static bool IsInView(Vector2 point, float margin) =>
            point.X >= margin && point.X <= 1080 - margin && point.Y >= ButtonsTop + margin && point.Y <= BannerBottom - margin;
    }

    [Theory]
    [MemberData(nameof(TestGame.Devices), MemberType = typeof(TestGame))]
    public void EveryCellOfTheLargestBoardZoomedInCanBeDraggedIntoViewAndStaysThere(bool tablet)
    {
        using var game = TestGame.OnLevel(10608, new TestOptions { Tablet = tablet });
        var board = game.Board;
        game.Engine.Input.Wheel(Screen.Size / 2, 30);
        game.Wait(0.6f);
        // The middle of the part of the screen left free by the bars, to which each cell is
        // dragged below.
        var view = Screen.Size / 2 + board.view.Middle;
        var lost = new List<string>();
        foreach (var cell in board.allTouchCells)
        {
            game.Engine.Input.StartPan(view);
            // Moves the board by the distance from the cell to the middle of the view. Each drag
            // starts from where the last one came to rest, so the distance is measured anew.
            game.Engine.Input.Pan(view + view - cell.Object.ScreenPosition);
            game.Step();
            game.Engine.Input.EndPan();
            game.Wait(0.4f);
            var at = cell.Object.ScreenPosition;
            if (at.X < 0 || at.X > Screen.Width || at.Y is < ButtonsTop or > BannerBottom)
                lost.Add($"{cell.cellPoint} at {at}");
        }

        Assert.True(lost.Count == 0, $"{lost.Count} of {board.allTouchCells.Count} out of view, as {lost.FirstOrDefault()}");
    }

    [Fact]
    public void RecentringABoardThatOpensAtItsFullWidthBringsItBackToWhereItOpened()
    {
        // A board of nine opens at its full width, so recentring has only to move it and its
        // position alone can be compared.
        using var game = TestGame.OnBoard([.. Enumerable.Repeat(new string('a', 9), 9)]);
        var opened = game.Board.Object.ScreenPosition;
        game.Engine.Input.StartPan(opened);
        game.Engine.Input.Pan(opened + new Vector2(300, 500));
        game.Engine.Input.EndPan();
        game.Wait(0.4f);
        // Makes sure that the pull-back has not already returned the board, in which case the
        // click on the button would prove nothing.
        Assert.NotEqual(opened, game.Board.Object.ScreenPosition);

        game.Click("Recenter");
        game.Wait(0.6f);

        Assert.Equal(0, Vector2.Distance(opened, game.Board.Object.ScreenPosition), 0.5);
    }

    [Fact]
    public void AZoomedInBoardCanBePannedToItsEdgeAndStaysThere()
    {
        using var game = TestGame.OnBoard([.. Enumerable.Repeat(new string('a', 12), 12)]);
        game.Engine.Input.Wheel(Middle, 30);
        game.Wait(0.6f);
        var edge = game.PointOf((0, 5)).X;
        var cell = game.Board.CellSideOnScreen;

        game.Engine.Input.StartPan(Middle);
        // Brings the middle of the leftmost column to one cell's side from the left edge of the
        // screen. That is just at the limit, so the board must not be pulled back.
        game.Engine.Input.Pan(Middle + new Vector2(cell - edge, 0));
        game.Step();
        game.Engine.Input.EndPan();
        game.Wait(0.4f);

        Assert.Equal(cell, game.PointOf((0, 5)).X, 0.5);
    }

    /// <summary>Those between the bottom buttons and the banner.</summary>
    private static int CellsOnScreen(TestGame game, Vector2 offset = default) => game.Board.allTouchCells
        .Select(cell => cell.Object.ScreenPosition + offset)
        .Count(point => point.X is >= 0 and <= 1080 && point.Y is >= 260 and <= 1920 - 420);

    [Fact]
    public void ABoardCaughtWhileItIsPulledBackStaysUnderTheFingers()
    {
        using var game = TestGame.OnBoard("aaaaaaaaaaaa");
        var start = game.Board.Object.ScreenPosition;
        game.Engine.Input.StartPan(start);
        game.Engine.Input.Pan(start + new Vector2(400, 0));
        game.Engine.Input.EndPan();
        // Long enough for the pull-back to begin and too short for it to end.
        game.Wait(0.05f);

        game.Engine.Input.StartPan(start);
        var caught = game.Board.Object.Position;
        Assert.NotEqual(start, game.Board.Object.ScreenPosition);
        game.Wait(0.3f);

        // The new pan has to stop the movement under way. The comparison is exact, so even a small
        // remaining drift fails.
        Assert.Equal(caught, game.Board.Object.Position);
    }

    [Fact]
    public void TheBoardHearsEachGestureOnceWhileItIsUpAndNotAtAllOnceItIsGone()
    {
        using var game = TestGame.OnBoard("aaaaaaaaaaaa");
        var camera = game.Board.mainCamera;
        var zoom = Zoom();

        // Switching the camera off and on must not make the board listen twice. One notch out
        // gives a ratio of 1.1, and a second listener would make it 1.21. At 13 cells across, both
        // stay under the limit of 17, so the difference would show.
        camera.Active = false;
        game.Step();
        camera.Active = true;
        Assert.Equal(zoom, Zoom(), 0.01);

        // Nothing is asserted after this point. The test fails if a gesture that still reaches the
        // destroyed board throws.
        game.Board.Object.Destroy();
        game.Engine.Input.Press(Middle);
        game.Engine.Input.Move(Middle + new Vector2(200, 0));
        game.Engine.Input.Release();
        game.Engine.Input.StartPan(Middle);
        game.Engine.Input.Pan(Middle + new Vector2(200, 0));
        game.Engine.Input.EndPan();
        game.Wait(0.1f);

        // Starts from the same camera size each time, so that the two ratios can be compared.
        float Zoom()
        {
            camera.OrthographicSize = game.Board.fullWidthCameraSize;
            game.Engine.Input.Wheel(Middle, notches: -1);
            game.Step();
            return camera.OrthographicSize / game.Board.fullWidthCameraSize;
        }
    }

    [Fact]
    public void ALargeBoardOpensWithItsFirstNumbersInView()
    {
        using var game = TestGame.OnBoard([.. Enumerable.Repeat("..............", 13), "aa............"]);

        game.Drag((0, 0), (1, 0));

        Assert.InRange(game.PointOf((0, 0)).X, 50, 100);
        Assert.Equal("00 10", game.Drawing);
    }

    [Fact]
    public void APanEndsTheStrokeAndDrawingGoesOnAfterFocusIsLostInIt()
    {
        using var game = Boards.Rows();
        game.Play("00 20");

        game.Engine.Input.StartPan(Middle);
        // With a pan under way, a stroke from the tip must draw nothing.
        game.Stroke((2, 0), (3, 0));
        Assert.Equal("00 10 20", game.Drawing);
        // The pan is never ended by the fingers. Losing focus has to end it, or the stroke below
        // would be ignored just as the last one was.
        game.Engine.SetFocused(false);
        game.Wait(0.4f);

        game.Play("20 40");
        Assert.Equal("00 10 20 30 40", game.Drawing);
    }

    [Fact]
    public void TheBoardIsHiddenUntilItOpens()
    {
        // Stops 0.7 seconds in, while the board still has no size and its pattern lies in the
        // covering layer. After another 0.7 seconds both must have their final values.
        using var game = TestGame.OnLevel(10101, settle: 0.7f);
        Assert.Equal((SortingLayers.BackdropCover, Vector2.Zero), (game.Board.bgPatternCanvas.Layer, game.Board.Object.Scale));

        game.Wait(0.7f);
        Assert.Equal((SortingLayers.Backdrop, Vector2.One), (game.Board.bgPatternCanvas.Layer, game.Board.Object.Scale));
    }
}
