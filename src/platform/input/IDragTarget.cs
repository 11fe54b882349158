namespace Tesvinor.Platform.Input;

/// <summary>A component that scrolls. It takes over a press on its object, or below it, once the pointer has moved a little.</summary>
public interface IDragTarget
{
    void OnDragStart();

    /// <param name="delta">The movement in screen pixels since the last call.</param>
    void OnDrag(Vector2 delta);

    /// <param name="velocity">Screen pixels a second.</param>
    void OnDragEnd(Vector2 velocity);

    /// <param name="notches">Positive when the wheel is rolled away from the player.</param>
    void OnWheel(float notches);
}
