/*
 * Zooms the board's orthographic camera from two-finger gestures. A two-finger touch switches
 * drawing off and pinch recognition on, pinch deltas then pass through Zoom, and the end of the
 * pinch switches both back and enables dragging. Each handler checks isPinchEnabled when its
 * gesture arrives and does nothing while it is false.
 */
namespace Tesvinor.Game.Board;

/// <summary>Zooms the camera with a pinch, between the board's nearest and farthest views.</summary>
public sealed class PinchManager : GestureListener<PinchManager>
{
    /// <summary>World units a second for a pinch delta of 1.</summary>
    public const float ZoomSpeed = 80;

    public bool isPinchEnabled { get; private set; } = true;

    public void ToggleIsPinchEnabled(bool status) => isPinchEnabled = status;

    protected override GestureHandlers Handlers => new()
    {
        TouchStart2Fingers = On_TouchStart2Fingers,
        PinchIn = On_PinchIn,
        PinchOut = On_PinchOut,
        PinchEnd = On_PinchEnd,
    };

    private void On_TouchStart2Fingers(Gesture gesture)
    {
        if (!isPinchEnabled)
            return;
        TouchManager.Instance.ToggleDrawing(false);
        TouchGestures.Instance.RecognisesPinch = true;
    }

    private void On_PinchIn(Gesture gesture) => Zoom(gesture.PinchDelta);

    private void On_PinchOut(Gesture gesture) => Zoom(-gesture.PinchDelta);

    private void Zoom(float pinchDelta)
    {
        if (!isPinchEnabled)
            return;
        var board = GridManager.Instance;
        // A larger orthographic size shows more of the board, so On_PinchOut negates its delta to
        // come nearer. With a frame time of 0.02 and a delta of 1, the size grows by 0.02 * 1 * 80
        // = 1.6 before the clamp.
        var size = board.mainCamera.OrthographicSize + Application.FrameTime * pinchDelta * ZoomSpeed;
        board.mainCamera.OrthographicSize = Math.Clamp(size, board.minCameraSize, board.maxCameraSize);
    }

    private void On_PinchEnd(Gesture gesture)
    {
        if (!isPinchEnabled)
            return;
        TouchGestures.Instance.RecognisesPinch = false;
        TouchManager.Instance.ToggleDrawing(true);
        DragManager.Instance.ToggleIsDragEnabled(true);
    }
}
