namespace Tesvinor.Game.Shell;

public enum FontMaterialType
{
    Normal,
    Outline,
    OutlineWhite,
}

/// <summary>Fonts by language, the device class, and the control of an object's tween components.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public const float UIReferenceWidth = 1080, UIReferenceHeight = 1920;

    private TextMaterial currentMaterial;

    public required string deviceName { get; init; }

    public required Font cnFont { get; init; }

    public required Font enFont { get; init; }

    public required Font jpFont { get; init; }

    /// <summary>The three looks of each language's font.</summary>
    public required IReadOnlyDictionary<(Font, FontMaterialType), TextMaterial> Materials { get; init; }

    public bool IsTablet => deviceName.Contains("iPad");

    public static void RewindAllTweenAnimations(SceneObject t) => Each(t, tween => tween.Rewind());

    public static void PlayAllTweenAnimations(SceneObject t) => Each(t, tween => tween.Restart());

    public static void PlayBackwardsAllTweenAnimations(SceneObject t) => Each(t, tween => tween.PlayBackwards());

    public static void PauseAllTweenAnimations(SceneObject t) => Each(t, tween => tween.Pause());

    /// <summary>Activates a window and plays its opening tweens, whose id is its name with an ending.</summary>
    public static void OpenWindow(SceneObject window, string tweenIdEnding = "AnimationStart")
    {
        window.Active = true;
        RewindAllTweenAnimations(window);
        TweenAnimation.RestartAll(window.Name + tweenIdEnding);
    }

    public Font GetFont() => Localization.Choose(cnFont, enFont, jpFont);

    /// <summary>An unknown type gives the material that was handed out last.</summary>
    public TextMaterial GetFontMaterial(FontMaterialType materialType) =>
        currentMaterial = Materials.GetValueOrDefault((GetFont(), materialType), currentMaterial);

    private static void Each(SceneObject t, Action<TweenAnimation> act)
    {
        foreach (var tween in t.TweenAnimations)
            act(tween);
    }
}
