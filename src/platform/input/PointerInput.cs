namespace Tesvinor.Platform.Input;

/// <summary>
/// What the host reports of mouse and fingers, in screen points. It is handed out at the start of the next frame: to
/// the button or list under the pointer, or else to the scene's <see cref="TouchGestures"/>.
/// </summary>
public sealed class PointerInput
{
    private const float DragThreshold = 24;
    private const float ZoomPerNotch = 1.1f;

    // How long a movement counts towards the velocity of a fling.
    private const float VelocityMemory = 0.06f;

    // How soon and how near a second press follows the first in a double click, and how soon it is let go.
    private const float DoubleClickSeconds = 0.4f, DoubleClickRadius = 48, DoubleClickHoldSeconds = 0.25f;

    private readonly Queue<(Kind Kind, Vector2 Point, float Notches)> events = new(capacity: 64);
    private Button? pressedButton;
    private IDragTarget? dragTarget;
    private bool isDown;
    private bool isDragging;
    private Vector2 pressPoint;
    private Vector2 point;
    private Vector2 velocity;

    /// <summary>Where a click took its own button off the screen, the rectangle that button had there, and how long ago.</summary>
    private (Vector2 Point, Rect Button, float Seconds)? vanished;

    /// <summary>A press that may be a double click's second, held back until it proves meant; where it is and how long down.</summary>
    private (Vector2 Pressed, Vector2 At, float Seconds)? withheld;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        PanStart,
        PanMove,
        PanEnd,
        Wheel,
    }

    private static TouchGestures? Gestures => TouchGestures.IfPresent;

    public void Press(Vector2 at) => events.Enqueue((Kind.Press, at, 0));

    public void Move(Vector2 to) => events.Enqueue((Kind.Move, to, 0));

    public void Release() => events.Enqueue((Kind.Release, default, 0));

    /// <summary>Lifts every finger without a click.</summary>
    public void Cancel() => events.Enqueue((Kind.Cancel, default, 0));

    public void StartPan(Vector2 at) => events.Enqueue((Kind.PanStart, at, 0));

    public void Pan(Vector2 to) => events.Enqueue((Kind.PanMove, to, 0));

    public void EndPan() => events.Enqueue((Kind.PanEnd, default, 0));

    /// <param name="notches">Positive zooms in, or scrolls towards the top of a list.</param>
    public void Wheel(Vector2 at, float notches) => events.Enqueue((Kind.Wheel, at, notches));

    /// <param name="spread">The factor by which the distance of two fingers has grown.</param>
    public void Pinch(Vector2 at, float spread) => Wheel(at, MathF.Log(spread, ZoomPerNotch));

    internal void Dispatch()
    {
        velocity *= MathF.Exp(-Application.FrameTime / VelocityMemory);
        if (vanished is var (place, rect, seconds))
            vanished = (place, rect, seconds + Application.FrameTime);
        if (withheld is var (pressed, at, down))
        {
            withheld = (pressed, at, down + Application.FrameTime);
            if (down + Application.FrameTime >= DoubleClickHoldSeconds)
                PutDownWithheld();
        }
        while (events.TryDequeue(out var next))
        {
            // What is left of a frame's input is not for a scene that has asked to be replaced.
            if (Stage.Current.IsChangingScene)
                Lift(click: false);
            else
                Handle(next.Kind, next.Point, next.Notches);
        }
        Gestures?.EndFrame();
    }

    private static bool IsForWorld(SceneObject? hit) => hit is null or { Touches: Touches.PassToWorld };

    private void Handle(Kind kind, Vector2 at, float notches)
    {
        switch (kind)
        {
            case Kind.Press:
                Lift(click: false);
                if (MayBeSecondOfDoubleClick(at))
                    withheld = (at, at, 0);
                else
                    PutDown(at);
                break;
            case Kind.Move when withheld is var (pressed, _, seconds):
                withheld = (pressed, at, seconds);
                if (Vector2.Distance(at, pressed) > DragThreshold)
                    PutDownWithheld();
                break;
            case Kind.Move when isDown:
                MoveTo(at);
                break;
            case Kind.Release:
                Lift(click: true);
                break;
            case Kind.Cancel:
                Lift(click: false);
                Gestures?.EndPan(cancelled: true);
                break;
            case Kind.PanStart when IsForWorld(HitTest.At(at)):
                Lift(click: false);
                Gestures?.StartPan(at);
                break;
            case Kind.PanMove:
                Gestures?.Pan(at);
                break;
            case Kind.PanEnd:
                Gestures?.EndPan(cancelled: false);
                break;
            case Kind.Wheel:
                Roll(at, notches);
                break;
        }
    }

    private void PutDown(Vector2 at)
    {
        (isDown, pressPoint, point, velocity) = (true, at, at, default);
        var hit = HitTest.At(at);
        if (IsForWorld(hit))
        {
            Gestures?.PutDown(at);
            return;
        }
        dragTarget = HitTest.Nearest<IDragTarget>(hit);
        pressedButton = HitTest.Nearest<Button>(hit) is { TakesClicks: true } button ? button : null;
        pressedButton?.IsPressed = true;
    }

    /// <summary>
    /// The second press of a double click on a button that the first took away, with its window perhaps, was aimed at
    /// that button: it must not reach what the window covered. A press there soon after is held back, and goes nowhere
    /// when it is let go as quickly as a double click's. One that strokes or stays is meant, and so is one on a control
    /// standing where the first one stood, such as the twin of a switch.
    /// </summary>
    private bool MayBeSecondOfDoubleClick(Vector2 at)
    {
        var isSecond = vanished is var (place, rect, seconds) && seconds < DoubleClickSeconds
            && Vector2.Distance(at, place) <= DoubleClickRadius
            && !(HitTest.ButtonAt(at) is { TakesClicks: true } under && Rect.Of(under).IsAbout(rect, DragThreshold));
        vanished = null;
        return isSecond;
    }

    private void PutDownWithheld()
    {
        if (withheld is not var (pressed, at, _))
            return;
        withheld = null;
        PutDown(pressed);
        if (at != pressed)
            MoveTo(at);
    }

    private void MoveTo(Vector2 to)
    {
        var delta = to - point;
        point = to;
        velocity += delta / VelocityMemory;
        Gestures?.MoveTo(to);
        if (dragTarget is Component { IsDestroyed: true })
            (dragTarget, isDragging) = (null, false);
        if (isDragging)
            dragTarget?.OnDrag(delta);
        else if (dragTarget is not null && Vector2.Distance(to, pressPoint) > DragThreshold)
        {
            pressedButton?.IsPressed = false;
            (pressedButton, isDragging) = (null, true);
            dragTarget.OnDragStart();
            dragTarget.OnDrag(to - pressPoint);
        }
        pressedButton?.IsPressed = HitTest.ButtonAt(to) == pressedButton;
    }

    private void Lift(bool click)
    {
        withheld = null;
        if (!isDown)
            return;
        var (button, dragged) = (pressedButton, isDragging ? dragTarget : null);
        (isDown, isDragging, pressedButton, dragTarget) = (false, false, null, null);
        if (dragged is not Component { IsDestroyed: true })
            dragged?.OnDragEnd(velocity);
        button?.IsPressed = false;
        if (click && button is { TakesClicks: true } && HitTest.ButtonAt(point) == button)
        {
            var rect = Rect.Of(button);
            button.Click();
            vanished = button.IsShown ? null : (point, rect, 0);
        }
        // After the click, so that the world finds the blocker gone that the click has closed.
        Gestures?.Lift(point);
    }

    private void Roll(Vector2 at, float notches)
    {
        var hit = HitTest.At(at);
        if (!IsForWorld(hit))
            HitTest.Nearest<IDragTarget>(hit)?.OnWheel(notches);
        else if (Gestures is { } gestures)
        {
            Lift(click: false);
            gestures.Pinch(at, MathF.Pow(ZoomPerNotch, notches));
        }
    }

    /// <summary>A button's rectangle on the screen once it has come to rest: its middle and its extent.</summary>
    private readonly record struct Rect(Vector2 Middle, Vector2 Extent)
    {
        public static Rect Of(SceneObject button)
        {
            var rest = button.ToStageAtRest;
            return new(rest.Translation, Vector2.Abs(Vector2.TransformNormal(button.Size, rest)));
        }

        public bool IsAbout(Rect other, float within) =>
            Vector2.Distance(Middle, other.Middle) <= within && Vector2.Distance(Extent, other.Extent) <= within;
    }
}
