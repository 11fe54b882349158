/*
 * Turns progress through a movement into a value between two ends. Between answers for the ends
 * itself, so they are exact for each ease, and asks Curve only for what lies between.
 */
namespace Tesvinor.Platform.Motion;

public enum Ease
{
    Smooth,
    Linear,
    Step,
    InQuad,
    OutQuad,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The value at a progress from 0 to 1.</summary>
    public static float Between(this Ease ease, float from, float to, float progress) =>
        progress >= 1 ? to : progress <= 0 ? from : from + (to - from) * Curve(ease, progress);

    /// <summary>
    /// Results may leave the range 0 to 1: InBack at 0.5 gives about -0.088, so a move from 0 to
    /// 100 first backs off to -8.8. Linear falls to the last case.
    /// </summary>
    private static float Curve(Ease ease, float t) => ease switch
    {
        Ease.Smooth => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.Step => 0,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(2 - 2 * t, 3) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Curve(Ease.InBack, 1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3),
        _ => t,
    };

    /// <summary>
    /// Takes 0 to 2.75. Neighbouring parabolas both reach 1 where they meet, at 1, 2 and 2.5, so
    /// the value does not jump.
    /// </summary>
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
