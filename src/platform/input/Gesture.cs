namespace Tesvinor.Platform.Input;

/// <param name="Position">The finger, or the point between two fingers, as a screen point.</param>
/// <param name="PickedObject">For a two-finger drag: the object on which it began.</param>
/// <param name="PinchDelta">For a pinch: its speed, never negative.</param>
public readonly record struct Gesture(Vector2 Position, Vector2 WorldPoint, SceneObject? PickedObject = null, float PinchDelta = 0);
