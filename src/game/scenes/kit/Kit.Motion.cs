namespace Tesvinor.Game.Scenes;

public static partial class Kit
{
    /// <summary>Grows from nothing with a little overshoot when it is played.</summary>
    public static TweenAnimation Pop(string? id = null, float delay = 0) =>
        new(Channel.Scale, 0, 1, 0.3f, Ease.OutBack) { Id = id, Delay = delay };

    /// <summary>Pops whenever its object is shown.</summary>
    public static TweenAnimation PopIn(float delay = 0) =>
        new(Channel.Scale, 0, 1, 0.3f, Ease.OutBack) { AutoPlay = true, Delay = delay };

    public static TweenAnimation FadeIn(float seconds = 0.3f, float delay = 0) =>
        new(Channel.Alpha, 0, 1, seconds, Ease.OutQuad) { AutoPlay = true, Delay = delay };

    /// <summary>Comes in from an offset along x or y when it is played.</summary>
    public static TweenAnimation Slide(Channel axis, float from, string? id = null, float delay = 0) =>
        new(axis, from, 0, 0.45f, Ease.OutCubic) { Id = id, Delay = delay };

    /// <summary>A quick swell and back when it is played; at rest it leaves the object as it is.</summary>
    public static TweenAnimation Punch(float by = 0.3f) =>
        new(Channel.Scale, 1, 1 + by, 0.2f, Ease.OutQuad) { Loop = Loop.ThereAndBack };

    /// <summary>Swings one channel to and fro for as long as its object is shown.</summary>
    public static TweenAnimation Sway(Channel channel, float from, float to, float seconds) =>
        new(channel, from, to, seconds) { Loop = Loop.Yoyo, AutoPlay = true };

    public static TweenAnimation Pulse(float by = 0.06f) => Sway(Channel.Scale, 1, 1 + by, 0.55f);

    public static TweenAnimation Spin(float seconds) =>
        new(Channel.Rotation, 0, -360, seconds, Ease.Linear) { Loop = Loop.Restart, AutoPlay = true };
}
