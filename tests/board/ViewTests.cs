namespace Tesvinor.Tests;

public sealed class ViewTests
{
    private const float SizePerCell = 121 * 1920 / 1080f / 2;

    private static readonly Vector2 Middle = TesvinorGame.PhoneScreen / 2;

    [Theory]
    [InlineData(12, 10, 7)]
    [InlineData(7, 8, 9)]
    [InlineData(4, 5, 6)]
    public void TheWheelZoomsBetweenTheLimitsAndRecentringShowsTheFullWidth(int width, int atFirst, int nearest)
    {
        using var game = TestGame.OnBoard(new string('a', width));
        Assert.Equal(atFirst, CellsAcross(), 0.01);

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

    // At ten cells across the outermost cells of this board stand 594 pixels from the middle, and its limits at 476.
    [Theory]
    [InlineData(100, 0, 100, 0)]
    [InlineData(218, 0, 218 - 60, 0)]
    [InlineData(-218, 300, -218 + 60, 300)]
    [InlineData(0, -524, 0, -524 + 600)]
    public void ABoardDraggedPastALimitIsPulledPartOfTheWayBack(float x, float y, float restX, float restY)
    {
        using var game = TestGame.OnBoard("aaaaaaaaaaaa");

        game.Engine.Input.StartPan(Middle);
        game.Engine.Input.Pan(Middle + new Vector2(x, y));
        game.Step();
        Assert.Equal(0, Vector2.Distance(Middle + new Vector2(x, y), game.Board.Object.ScreenPosition), 0.1);
        game.Engine.Input.EndPan();
        game.Wait(0.4f);

        Assert.Equal(0, Vector2.Distance(Middle + new Vector2(restX, restY), game.Board.Object.ScreenPosition), 0.1);
    }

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
