namespace Tesvinor.Platform.Input;

/// <summary>The motion of a list along its axis: it follows a drag, glides on after a fling and comes to rest within its limits.</summary>
/// <param name="snap">The list rests only at multiples of this distance; 0 lets it rest anywhere.</param>
public sealed class Scroller(float snap = 0)
{
    // A glide covers all but 1/e of its way in this time. A fling takes longer, so that it leaves the finger at its speed.
    private const float SettleSeconds = 0.08f;
    private const float FlingSeconds = 0.2f;

    private const float PullBeyondLimits = 0.35f;
    private const float CloseEnough = 0.5f;

    // Where the list is heading before snapping, so that the small steps of a touchpad add up.
    private float aim;
    private float glideSeconds = SettleSeconds;
    private bool isHeld;

    public float Offset { get; private set; }

    public float Min { get; set; } = float.NegativeInfinity;

    public float Max { get; set; } = float.PositiveInfinity;

    /// <summary>Where the list will come to rest.</summary>
    public float Target => Limited(snap > 0 ? MathF.Round(aim / snap) * snap : aim);

    public void Grab() => isHeld = true;

    public void Drag(float distance) => aim = Offset += distance * (Limited(Offset) == Offset ? 1 : PullBeyondLimits);

    public void Release(float velocity)
    {
        isHeld = false;
        GlideTo(Offset + velocity * FlingSeconds);
        if (MathF.Abs(Target - Offset) > snap)
            glideSeconds = FlingSeconds;
    }

    public void GlideBy(float distance) => GlideTo((MathF.Abs(distance) < snap ? aim : Target) + distance);

    public void GlideTo(float offset) => (aim, glideSeconds) = (Limited(offset), SettleSeconds);

    public void JumpTo(float offset)
    {
        GlideTo(offset);
        Offset = Target;
    }

    public void Advance(float seconds)
    {
        if (isHeld)
            return;
        var rest = (Target - Offset) * MathF.Exp(-seconds / glideSeconds);
        Offset = MathF.Abs(rest) < CloseEnough ? Target : Target - rest;
    }

    private float Limited(float offset) => Math.Max(Min, Math.Min(Max, offset));
}
