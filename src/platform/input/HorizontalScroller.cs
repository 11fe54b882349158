namespace Tesvinor.Platform.Input;

/// <summary>Slides a row that is wider than the object sideways, by drag, fling and wheel.</summary>
public sealed class HorizontalScroller(SceneObject content) : Component, IDragTarget, IUpdate
{
    private const float SecondsOfFling = 0.25f;
    private const float PixelsPerNotch = 160;
    private const float SettleSeconds = 0.12f;
    private const float OverscrollGive = 0.35f;

    private float offset;
    private float target;
    private bool isHeld;

    private float MostOffset => Math.Max(0, content.Size.X - Object.Size.X);

    public void ScrollToStart() => offset = target = 0;

    void IDragTarget.OnDragStart() => isHeld = true;

    void IDragTarget.OnDrag(Vector2 delta) => offset -= delta.X * (offset < 0 || offset > MostOffset ? OverscrollGive : 1);

    void IDragTarget.OnDragEnd(Vector2 velocity) =>
        (isHeld, target) = (false, Math.Clamp(offset - velocity.X * SecondsOfFling, 0, MostOffset));

    void IDragTarget.OnWheel(float notches) => target = Math.Clamp(target - notches * PixelsPerNotch, 0, MostOffset);

    void IUpdate.Update(float seconds)
    {
        if (!isHeld)
            offset = MathF.Abs(target - offset) < 0.5f ? target : float.Lerp(target, offset, MathF.Exp(-seconds / SettleSeconds));
        content.Position = content.Position with { X = MostOffset / 2 - offset };
    }
}
