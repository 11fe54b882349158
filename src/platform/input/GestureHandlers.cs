namespace Tesvinor.Platform.Input;

/// <summary>The gestures that one component listens to, which a <see cref="GestureListener{TSelf}"/> hands in as one.</summary>
public sealed record GestureHandlers
{
    public Action<Gesture>? TouchStart { get; init; }

    public Action<Gesture>? TouchDown { get; init; }

    public Action<Gesture>? TouchUp { get; init; }

    public Action<Gesture>? DragStart2Fingers { get; init; }

    public Action<Gesture>? Drag2Fingers { get; init; }

    public Action<Gesture>? DragEnd2Fingers { get; init; }

    public Action<Gesture>? Cancel2Fingers { get; init; }

    public Action<Gesture>? TouchStart2Fingers { get; init; }

    public Action<Gesture>? PinchIn { get; init; }

    public Action<Gesture>? PinchOut { get; init; }

    public Action<Gesture>? PinchEnd { get; init; }
}
