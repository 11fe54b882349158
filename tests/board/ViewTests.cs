using System.Collections.Concurrent;

namespace Tesvinor.Tests;

public sealed class ViewTests
{
    private const float SizePerCell = 121 * 1920 / 1080f / 2;

    // The bottom of the banner and the top of the bottom buttons.
    private const float BannerBottom = 1920 - 420, ButtonsTop = 208;

    private static readonly Vector2 Middle = TesvinorGame.PhoneScreen / 2;

    public static TheoryData<bool> Devices => [false, true];

    /// <summary>One that can lie between the bars with none of its cells more than a quarter under one.</summary>
    [Theory]
    [MemberData(nameof(Devices))]
    public void EveryBoardThatFitsBetweenTheBarsOpensBetweenThemWithItsFirstNumbersInView(bool tablet)
    {
        var levels = new Catalogue(ContentFolder.Shipped).Collections.SelectMany(collection => collection.Levels).Select(level => level.id);
        var faults = new ConcurrentBag<string>();
        var fitting = 0;
        Parallel.ForEach(levels, level =>
        {
            using var game = TestGame.OnLevel(level, new TestOptions { Tablet = tablet });
            var board = game.Board;
            var quarter = board.CellSideOnScreen / 4;
            var heights = board.allTouchCells.Select(cell => cell.Object.ScreenPosition.Y).ToList();
            if (heights.Max() - heights.Min() + 2 * quarter > BannerBottom - ButtonsTop)
                return;
            Interlocked.Increment(ref fitting);
            if (heights.Count(y => y + quarter > BannerBottom || y - quarter < ButtonsTop) is var under and > 0)
                faults.Add($"{level}: {under} cells under a bar");
            var first = board.allTouchCells.Where(cell => cell.IsRevealed).Select(cell => cell.Object.ScreenPosition).ToList();
            if (first.Count == 0 || first.Any(point => point.X < 0 || point.X > Screen.Width || point.Y is < ButtonsTop or > BannerBottom))
                faults.Add($"{level}: the first numbers are not all in view");
        });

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
        using var game = TestGame.OnBoard(new string('a', width));
        Assert.Equal(atFirst, CellsAcross(), 0.01);

        Roll(1);
        Assert.InRange(CellsAcross(), nearest - 0.01, atFirst + 0.01);
        Roll(30);
        Assert.Equal(nearest, CellsAcross(), 0.01);
        Roll(-1);
        Assert.Equal(nearest * 1.1, CellsAcross(), 0.01);
        Roll(-30);
        Assert.Equal(17, CellsAcross(), 0.01);

        game.Click("Recenter");
        game.Wait(0.5f);
        Assert.Equal(width + 1, CellsAcross(), 0.01);
        game.Solve();

        float CellsAcross() => game.Board.mainCamera.OrthographicSize / SizePerCell;

        void Roll(float notches)
        {
            game.Engine.Input.Wheel(Middle, notches);
            game.Step();
        }
    }

    // At ten cells across the outermost cells of this board stand 594 pixels from the middle. It may wander 414 pixels
    // across, a third of the screen and what it is wider than the screen, and 640 up or down from the middle of the
    // view between the banner and the buttons, 80 pixels below that of the screen.
    [Theory]
    [InlineData(100, 0, 100, 0)]
    [InlineData(500, 0, 0.4f * 500 - 0.6f * 414, 0)]
    [InlineData(-500, 500, -0.4f * 500 + 0.6f * 414, 500)]
    [InlineData(0, -800, 0, -0.4f * 800 + 0.6f * (640 - 80))]
    public void ABoardDraggedPastALimitIsPulledPartOfTheWayBack(float x, float y, float restX, float restY)
    {
        using var game = TestGame.OnBoard("aaaaaaaaaaaa");

        game.Engine.Input.StartPan(Middle);
        game.Engine.Input.Pan(Middle + new Vector2(x, y));
        game.Step();
        Assert.Equal(0, Vector2.Distance(Middle + new Vector2(x, y), game.Board.Object.ScreenPosition), 0.1);
        game.Engine.Input.EndPan();
        game.Wait(0.4f);

        Assert.Equal(0, Vector2.Distance(Middle + new Vector2(restX, restY), game.Board.Object.ScreenPosition), 0.5);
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
        var centred = CellsOnScreen(game, offset: -(game.Board.Object.ScreenPosition - Middle));
        var swipe = new Vector2(right, up) * (TesvinorGame.PhoneScreen - new Vector2(40));

        for (var drag = 0; drag < 6; drag++)
        {
            var from = game.Board.Object.ScreenPosition;
            game.Engine.Input.StartPan(from);
            game.Engine.Input.Pan(from + swipe);
            game.Step();
            game.Engine.Input.EndPan();
            game.Wait(0.4f);
            Assert.True(CellsOnScreen(game) * 2 >= centred, $"{CellsOnScreen(game)} of {centred} cells in view after drag {drag + 1}");
        }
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
        game.Engine.Input.StartPan(Middle);
        game.Engine.Input.Pan(Middle + new Vector2(400, 0));
        game.Engine.Input.EndPan();
        game.Wait(0.05f);

        game.Engine.Input.StartPan(Middle);
        var caught = game.Board.Object.Position;
        game.Wait(0.3f);

        Assert.Equal(caught, game.Board.Object.Position);
    }

    [Fact]
    public void TheBoardHearsEachGestureOnceWhileItIsUpAndNotAtAllOnceItIsGone()
    {
        using var game = TestGame.OnBoard("aaaaaaaaaaaa");
        var camera = game.Board.mainCamera;
        var zoom = Zoom();

        camera.Active = false;
        game.Step();
        camera.Active = true;
        Assert.Equal(zoom, Zoom(), 0.01);

        game.Board.Object.Destroy();
        game.Engine.Input.Press(Middle);
        game.Engine.Input.Move(Middle + new Vector2(200, 0));
        game.Engine.Input.Release();
        game.Engine.Input.StartPan(Middle);
        game.Engine.Input.Pan(Middle + new Vector2(200, 0));
        game.Engine.Input.EndPan();
        game.Wait(0.1f);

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
        game.Stroke((2, 0), (3, 0));
        Assert.Equal("00 10 20", game.Drawing);
        game.Engine.SetFocused(false);
        game.Wait(0.4f);

        game.Play("20 40");
        Assert.Equal("00 10 20 30 40", game.Drawing);
    }

    [Fact]
    public void TheBoardIsHiddenUntilItOpens()
    {
        using var game = TestGame.OnLevel(10101, settle: 0.7f);
        Assert.Equal((SortingLayers.BackdropCover, Vector2.Zero), (game.Board.bgPatternCanvas.Layer, game.Board.Object.Scale));

        game.Wait(0.7f);
        Assert.Equal((SortingLayers.Backdrop, Vector2.One), (game.Board.bgPatternCanvas.Layer, game.Board.Object.Scale));
    }
}
