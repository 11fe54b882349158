namespace Tesvinor.Platform.Input;

/// <summary>The fingers on a scene's world. Every start is followed by its end, even when the component is disabled between.</summary>
/// <param name="dragLayer">The collider layer on which two fingers pick an object.</param>
/// <param name="pinchUnit">The world units a second by which a pinch delta of 1 changes the camera's size.</param>
public sealed class TouchGestures(Camera camera, int dragLayer, float pinchUnit) : Singleton<TouchGestures>
{
    // Well under the smallest thing a stroke must not skip.
    private const float StrokeStep = 16;

    private Vector2? finger;
    private Gesture? pan;
    private bool reportedThisFrame;

    public event Action<Gesture>? TouchStart;

    /// <summary>Raised every frame while one finger is down, and for the positions along a fast stroke.</summary>
    public event Action<Gesture>? TouchDown;

    /// <summary>Raised for every finger that lifts, also one that pressed a button.</summary>
    public event Action<Gesture>? TouchUp;

    public event Action<Gesture>? DragStart2Fingers;

    public event Action<Gesture>? Drag2Fingers;

    public event Action<Gesture>? DragEnd2Fingers;

    public event Action<Gesture>? Cancel2Fingers;

    public event Action<Gesture>? TouchStart2Fingers;

    public event Action<Gesture>? PinchIn;

    public event Action<Gesture>? PinchOut;

    public event Action<Gesture>? PinchEnd;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (value)
                return;
            finger = null;
            EndPan(cancelled: true);
        }
    } = true;

    public bool RecognisesPinch { get; set; } = true;

    /// <summary>
    /// Subscribes the handlers, or with <paramref name="listening"/> false lets them go again: a component listens while
    /// it is enabled, so that one destroyed or switched off hears nothing.
    /// </summary>
    public void Listen(GestureHandlers handlers, bool listening = true)
    {
        Hook(ref TouchStart, handlers.TouchStart, listening);
        Hook(ref TouchDown, handlers.TouchDown, listening);
        Hook(ref TouchUp, handlers.TouchUp, listening);
        Hook(ref DragStart2Fingers, handlers.DragStart2Fingers, listening);
        Hook(ref Drag2Fingers, handlers.Drag2Fingers, listening);
        Hook(ref DragEnd2Fingers, handlers.DragEnd2Fingers, listening);
        Hook(ref Cancel2Fingers, handlers.Cancel2Fingers, listening);
        Hook(ref TouchStart2Fingers, handlers.TouchStart2Fingers, listening);
        Hook(ref PinchIn, handlers.PinchIn, listening);
        Hook(ref PinchOut, handlers.PinchOut, listening);
        Hook(ref PinchEnd, handlers.PinchEnd, listening);
    }

    private static void Hook(ref Action<Gesture>? gesture, Action<Gesture>? handler, bool listening) =>
        gesture = listening ? gesture + handler : gesture - handler;

    internal void PutDown(Vector2 at)
    {
        if (!Enabled || pan is not null)
            return;
        finger = at;
        TouchStart?.Invoke(GestureAt(at));
        // The finger rests for one report, as it would for a frame, however quickly it moves on.
        Report(at);
        Report(at);
    }

    internal void MoveTo(Vector2 to)
    {
        if (finger is not { } from)
            return;
        var steps = MathF.Ceiling(Vector2.Distance(from, to) / StrokeStep);
        for (var step = 1; step <= steps; step++)
            Report(Vector2.Lerp(from, to, step / steps));
    }

    internal void Lift(Vector2 at)
    {
        finger = null;
        TouchUp?.Invoke(GestureAt(at));
    }

    internal void EndFrame()
    {
        if (finger is { } at && !reportedThisFrame)
            Report(at);
        reportedThisFrame = false;
    }

    internal void StartPan(Vector2 at)
    {
        if (!Enabled || pan is not null)
            return;
        pan = GestureAt(at) with { PickedObject = camera.Pick(camera.ScreenToWorld(at), dragLayer) };
        DragStart2Fingers?.Invoke(pan.Value);
    }

    internal void Pan(Vector2 to)
    {
        if (pan is not { } last)
            return;
        pan = GestureAt(to) with { PickedObject = last.PickedObject };
        Drag2Fingers?.Invoke(pan.Value);
    }

    internal void EndPan(bool cancelled)
    {
        if (pan is not { } last)
            return;
        pan = null;
        (cancelled ? Cancel2Fingers : DragEnd2Fingers)?.Invoke(last);
    }

    internal void Pinch(Vector2 at, float spread)
    {
        if (!Enabled || pan is not null || Application.FrameTime <= 0)
            return;
        TouchStart2Fingers?.Invoke(GestureAt(at));
        // Reported as the speed that scales the view by the spread within this frame, however long the frame is.
        var change = MathF.Abs(camera.OrthographicSize * (1 / spread - 1));
        if (RecognisesPinch)
            (spread < 1 ? PinchIn : PinchOut)?.Invoke(
                GestureAt(at) with { PinchDelta = change / (Application.FrameTime * pinchUnit) });
        PinchEnd?.Invoke(GestureAt(at));
    }

    private void Report(Vector2 at)
    {
        if (finger is null)
            return;
        (finger, reportedThisFrame) = (at, true);
        TouchDown?.Invoke(GestureAt(at));
    }

    private Gesture GestureAt(Vector2 at) => new(at, camera.ScreenToWorld(at));
}
