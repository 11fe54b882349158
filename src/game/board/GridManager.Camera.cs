namespace Tesvinor.Game.Board;

public sealed partial class GridManager
{
    /// <summary>How long the camera and the board take to reach a new view.</summary>
    public const float ViewSeconds = 0.5f;

    // In cells across the screen.
    private const int maxCellCountShow = 17, minCellCountShow = 7, initComfortHorizontalCount = 9;
    private const int NarrowBoardMargin = 2, KeyBoardMargin = 4;
    private const float WanderShare = 2 / 3f;

    private Job? zoom;

    public float maxCameraSize => SizeFor(maxCellCountShow);

    // A narrow board opens at its full width, and zooming in must never show more than that.
    public float minCameraSize =>
        Math.Min(SizeFor(map.Width <= minCellCountShow ? map.Width + NarrowBoardMargin : minCellCountShow), fullWidthCameraSize);

    public float fullWidthCameraSize { get; private set; } = SizeFor(maxCellCountShow);

    public float initComfortCameraSize { get; private set; } = SizeFor(maxCellCountShow);

    /// <summary>Eases the camera to a size. A zoom that is under way gives up.</summary>
    public void ZoomTo(float size, Ease ease, Action? done = null)
    {
        zoom?.Stop();
        zoom = mainCamera.TweenValue(mainCamera.OrthographicSize, size, ViewSeconds, ease, UpdateOrthographicSizeCallback, done);
    }

    public void ShowAt(float cameraSize, Vector2 position, Action? done = null)
    {
        ZoomTo(cameraSize, Ease.OutBack, done);
        Object.MoveTo(position, ViewSeconds);
    }

    /// <summary>How many pixels of the screen a cell takes at the current zoom.</summary>
    public float CellSideOnScreen => TouchCell.Side * mainCamera.Scale.X * Object.Scale.X;

    /// <summary>
    /// Where the outermost cells may go, in pixels from the middle of the screen, before a pan is pulled back: a cell in
    /// from the edges of the view, where a board that just fits has them. Since they lie in view, an outermost cell that
    /// the fingers left in view is pulled back to a place in view, and so is all that was in view beside it.
    /// </summary>
    public (float Left, float Right, float Bottom, float Top) PanLimits()
    {
        var (middle, half) = view;
        var inset = half - new Vector2(CellSideOnScreen);
        return (middle.X - inset.X, middle.X + inset.X, middle.Y - inset.Y, middle.Y + inset.Y);
    }

    /// <summary>
    /// How far the middle of the outermost cells may rest from the middle of the view once a pan is pulled back, in
    /// pixels: two thirds of the way to the edge of the view, and a board larger than the view by as much again as it is
    /// larger. So however many drags push the board the same way, it stays mostly in view, and a board larger than the
    /// view still fills two thirds of it.
    /// </summary>
    public Vector2 PanWander => view.Half * WanderShare + Vector2.Max(CellsSpan / 2 - view.Half, Vector2.Zero);

    /// <summary>From the middles of the outermost cells to those across from them, in pixels.</summary>
    private Vector2 CellsSpan => new(
        Distance(leftMostCell, rightMostCell, point => point.X),
        Distance(bottomMostCell, topMostCell, point => point.Y));

    private static float Distance(TouchCell? low, TouchCell? high, Func<Vector2, float> axis) =>
        low is null || high is null ? 0 : axis(high.Object.ScreenPosition) - axis(low.Object.ScreenPosition);

    /// <summary>The shown numbers and the cell under the finger, which nothing laid over the board may hide.</summary>
    /// <param name="view">
    /// When given, the heights outside which the screen's own bars hide what is not raised above them. A number that they
    /// hide only in part is still seen.
    /// </param>
    public void FindNumbersOnScreen(List<Disc> numbers, (float Low, float High)? view = null)
    {
        numbers.Clear();
        var radius = EndMarker.DiscRadius * CellSideOnScreen;
        foreach (var cell in allTouchCells)
        {
            var centre = cell.Object.ScreenPosition - Screen.Size / 2;
            var isSeen = view is not { } band || centre.Y + radius >= band.Low && centre.Y - radius <= band.High || cell.endMarker is { IsRaised: true };
            if (isSeen && (cell.endMarker is not null && cell.IsRevealed || cell == TouchManager.Instance.CellUnderFinger))
                numbers.Add(new Disc(centre, radius));
        }
    }

    /// <summary>The camera size that shows so many cells across the screen.</summary>
    private static float SizeFor(int cells) => cells * TouchCell.Side * Screen.Height / Screen.Width * 0.5f;

    /// <summary>
    /// The height at which a board that fits between the banner and the buttons at a camera size lies wholly between
    /// them, its cells in the middle of that part of the screen. A taller board keeps the height it is given.
    /// </summary>
    public float HeightBetweenTheBars(float cameraSize, float height)
    {
        if (bottomMostCell is not { } bottom || topMostCell is not { } top)
            return height;
        var (low, high) = (bottom.Object.Position.Y * mazeDefaultSize.Y, top.Object.Position.Y * mazeDefaultSize.Y);
        var worldPerPixel = 2 * cameraSize / Screen.Height;
        // A cell may lie a quarter under a bar.
        var isFitting = high - low + TouchCell.Side * mazeDefaultSize.Y / 2 <= 2 * view.Half.Y * worldPerPixel;
        return isFitting ? view.Middle.Y * worldPerPixel - (low + high) / 2 : height;
    }

    private void CenterMazeGridWithComfortCameraSize()
    {
        var position = ShiftToFirstNumbers();
        ShowAt(initComfortCameraSize, position with { Y = HeightBetweenTheBars(initComfortCameraSize, position.Y) });
    }

    /// <summary>Off centre just far enough that a large board does not open without a number in view.</summary>
    private Vector2 ShiftToFirstNumbers()
    {
        if (initComfortCameraSize == fullWidthCameraSize || allPathConnections.Find(path => path.IsRevealed) is not { } first)
            return Vector2.Zero;
        var between = (first.allConnectedCells[0].Object.Position + first.allConnectedCells[^1].Object.Position) / 2;
        var inView = new Vector2(initComfortHorizontalCount / 2 * TouchCell.Side);
        return (Vector2.Clamp(between, -inView, inView) - between) * mazeDefaultSize;
    }

    private void UpdateOrthographicSizeCallback(float size) => mainCamera.OrthographicSize = size;

    private void FitCamera()
    {
        var isKeyBoard = Tutorial.IsAt(TutorialStep.KeyBoard);
        fullWidthCameraSize = SizeFor(isKeyBoard ? Math.Max(map.Width, map.Height) + KeyBoardMargin : map.Width + 1);
        mainCamera.OrthographicSize = fullWidthCameraSize;

        // Until zooming has been taught, the whole board must be in view.
        var staysWhole = Tutorial.IsBefore(TutorialStep.ZoomLesson)
            || Tutorial.IsRunning && GameManager.Instance.tutThemeIdsBeforeGirl.Contains(currentThemeId);
        initComfortCameraSize = staysWhole ? fullWidthCameraSize : SizeFor(Math.Min(map.Width, initComfortHorizontalCount) + 1);
    }
}
