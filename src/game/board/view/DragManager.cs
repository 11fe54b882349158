namespace Tesvinor.Game.Board;

/// <summary>Moves the board, on whose object it sits, with two fingers, and pulls it partly back when it has gone too far.</summary>
public sealed class DragManager : GestureListener<DragManager>
{
    private const float distPercent = 0.6f, PullBackSeconds = 0.3f;

    private Vector2 deltaPosition;

    /// <summary>How far from the middle of the screen the outermost cells may reach, in screen pixels.</summary>
    private static (float Left, float Right, float Bottom, float Top) edgeLimits => GridManager.Instance.PanLimits();

    public bool isDragEnabled { get; private set; } = true;

    public void ToggleIsDragEnabled(bool status) => isDragEnabled = status;

    protected override GestureHandlers Handlers => new()
    {
        DragStart2Fingers = On_DragStart2Fingers,
        Drag2Fingers = On_Drag2Fingers,
        DragEnd2Fingers = On_DragEnd2Fingers,
        Cancel2Fingers = On_Cancel2Fingers,
    };

    /// <summary>The gap to close along one axis: none when both ends of the board are inside their limits, or neither is.</summary>
    private static float Gap(float low, float lowLimit, float high, float highLimit) => (low > lowLimit, high < highLimit) switch
    {
        (true, false) => lowLimit - low,
        (false, true) => highLimit - high,
        _ => 0,
    };

    private static Vector2 FromMiddle(TouchCell? cell) => cell?.Object.ScreenPosition - Screen.Size / 2 ?? default;

    private void On_DragStart2Fingers(Gesture gesture)
    {
        if (!isDragEnabled)
            return;
        TouchManager.Instance.ToggleDrawing(false);
        TouchGestures.Instance.RecognisesPinch = false;
        // A pull-back or a recentring that is under way would fight the fingers.
        Object.StopTweens();
        deltaPosition = gesture.WorldPoint - Object.Position;
    }

    private void On_Drag2Fingers(Gesture gesture)
    {
        if (isDragEnabled && gesture.PickedObject == Object)
            Object.Position = gesture.WorldPoint - deltaPosition;
    }

    private void On_DragEnd2Fingers(Gesture gesture) => DragEndOperation();

    private void On_Cancel2Fingers(Gesture gesture) => DragEndOperation();

    private void DragEndOperation()
    {
        if (!isDragEnabled)
            return;
        TouchManager.Instance.ToggleDrawing(true);
        var board = GridManager.Instance;
        var (left, right) = (FromMiddle(board.leftMostCell).X, FromMiddle(board.rightMostCell).X);
        var (bottom, top) = (FromMiddle(board.bottomMostCell).Y, FromMiddle(board.topMostCell).Y);
        var limits = edgeLimits;
        var gap = new Vector2(Gap(left, limits.Left, right, limits.Right), Gap(bottom, limits.Bottom, top, limits.Top));
        if (gap == Vector2.Zero)
            return;
        // A pull-back leaves the board no further out than it may wander, however far the drags have taken it.
        var middle = new Vector2(left + right, bottom + top) / 2;
        var (view, wander) = (board.view.Middle, board.PanWander);
        var rest = middle + gap * distPercent;
        rest = new Vector2(
            gap.X == 0 ? rest.X : Math.Clamp(rest.X, view.X - wander.X, view.X + wander.X),
            gap.Y == 0 ? rest.Y : Math.Clamp(rest.Y, view.Y - wander.Y, view.Y + wander.Y));
        Object.MoveTo(Object.Position + (rest - middle) / board.mainCamera.Scale, PullBackSeconds, Ease.OutCubic);
    }
}
