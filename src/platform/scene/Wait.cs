namespace Tesvinor.Platform.Scene;

/// <summary>What a routine yields. Even the shortest wait lasts until the next frame.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}
