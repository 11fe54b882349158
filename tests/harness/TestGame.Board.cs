namespace Tesvinor.Tests;

public sealed partial class TestGame
{
    public GridManager Board => GridManager.Instance;

    public TouchCell Cell(int x, int y) => Board.FindSpecifiedCell(x, y) ?? throw new ArgumentException($"({x}, {y}) is no cell.");

    /// <summary>Where a grid point is on the screen.</summary>
    public Vector2 PointOf(GridPoint point) =>
        Board.root.ScreenPosition + Board.map[point] * Board.root.Scale * Board.Object.Scale * Board.mainCamera.Scale;

    /// <summary>Presses on the first grid point and sweeps straight to each of the others, one a frame, without lifting.</summary>
    public void Stroke(params IEnumerable<GridPoint> points) => Hold(points.Select(PointOf));

    public void Drag(params IEnumerable<GridPoint> points)
    {
        Stroke(points);
        Lift();
    }

    public void Touch(GridPoint point) => Drag(point);

    /// <summary>Whether a stroke over these cells could begin now and would stay on the screen.</summary>
    public bool CanDraw(List<TouchCell> cells) => cells.TrueForAll(IsOnScreen) && CanTouch(cells[0]);

    /// <summary>Brings a board that is off centre back to the middle, and zooms out from one that is not.</summary>
    public void WidenView()
    {
        if (Board.Object.Position != Vector2.Zero && CanClick("Recenter"))
        {
            Click("Recenter");
            Wait(GridManager.ViewSeconds);
        }
        else
            Engine.Input.Wheel(Screen.Size / 2, notches: -10);
    }

    /// <summary>Draws a generated path from its first end, zooming out for it or waiting for a clear view.</summary>
    public void Draw(PathConnection path)
    {
        WaitUntil(() =>
        {
            if (CanDraw(path.allConnectedCells))
                return true;
            WidenView();
            return false;
        }, what: $"a chance to draw from {path.allConnectedCells[0].cellPoint}");
        Drag(path.allConnectedPoints);
    }

    /// <summary>Draws the generated paths as their numbers appear, until the board is handed off.</summary>
    public void Solve()
    {
        var touch = TouchManager.Instance;
        for (var strokes = Board.allPathConnections.Count * 2; ; strokes--)
        {
            WaitUntil(() => touch.IsSolved || Next() is not null, what: "a path to draw");
            if (touch.IsSolved)
                return;
            Assert.True(strokes > 0, $"The path from {Next()!.allConnectedCells[0].cellPoint} cannot be drawn.");
            Draw(Next()!);
        }

        PathConnection? Next() => Board.allPathConnections.Find(path => path.IsRevealed && !path.IsFinished);
    }

    private static bool IsOnScreen(TouchCell cell) =>
        Vector2.Clamp(cell.Object.ScreenPosition, default, Screen.Size) == cell.Object.ScreenPosition;

    private bool CanTouch(TouchCell cell) =>
        TouchGestures.Instance.Enabled && TouchManager.Instance.isTouchEnabled && Board.Object.Scale == Board.mazeDefaultSize
        && Board.CellAt(cell.Object.ScreenPosition) == cell
        && HitTest.At(cell.Object.ScreenPosition) is null or { Touches: Touches.PassToWorld };
}
