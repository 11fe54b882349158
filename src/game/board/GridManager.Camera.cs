namespace Tesvinor.Game.Board;

public sealed partial class GridManager
{
    /// <summary>How long the camera and the board take to reach a new view.</summary>
    public const float ViewSeconds = 0.5f;

    // In cells across the screen.
    private const int maxCellCountShow = 17, minCellCountShow = 7, initComfortHorizontalCount = 9;
    private const int NarrowBoardMargin = 2, KeyBoardMargin = 4;

    private Job? zoom;

    public float maxCameraSize => SizeFor(maxCellCountShow);

    public float minCameraSize => SizeFor(map.Width <= minCellCountShow ? map.Width + NarrowBoardMargin : minCellCountShow);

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

    /// <summary>The camera size that shows so many cells across the screen.</summary>
    private static float SizeFor(int cells) => cells * TouchCell.Side * Screen.Height / Screen.Width * 0.5f;

    private void CenterMazeGridWithComfortCameraSize() => ShowAt(initComfortCameraSize, ShiftToFirstNumbers());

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
