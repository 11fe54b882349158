/*
 * Feeds drags and wheel turns to a Scroller, whose offset each Update turns into the row's
 * position.
 */
namespace Tesvinor.Platform.Input;

/// <summary>Slides a row that is wider than the object sideways, by drag, fling and wheel.</summary>
public sealed class HorizontalScroller(SceneObject content) : Component, IDragTarget, IUpdate
{
    private const float PixelsPerNotch = 160;

    private readonly Scroller motion = new() { Min = 0 };

    public void ScrollToStart() => motion.JumpTo(0);

    void IDragTarget.OnDragStart() => motion.Grab();

    void IDragTarget.OnDrag(Vector2 delta) => motion.Drag(-delta.X);

    void IDragTarget.OnDragEnd(Vector2 velocity) => motion.Release(-velocity.X);

    void IDragTarget.OnWheel(float notches) => motion.GlideBy(-notches * PixelsPerNotch);

    void IUpdate.Update(float seconds)
    {
        // A row that fits gets 0 and so rests centred.
        motion.Max = Math.Max(0, content.Size.X - Object.Size.X);
        motion.Advance(seconds);
        // Offset 0 shows the left end: a row 1000 wide in 600 has Max 400 and X 200.
        content.Position = content.Position with { X = motion.Max / 2 - motion.Offset };
    }
}
