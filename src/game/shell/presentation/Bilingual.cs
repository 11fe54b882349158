namespace Tesvinor.Game.Shell;

/// <summary>The Chinese and the English variant of a part of a screen. Every language but Chinese takes the English one.</summary>
public sealed record Bilingual<T>(T CN, T EN)
{
    public T Current => Localization.IsChinese ? CN : EN;

    public T Other => Localization.IsChinese ? EN : CN;

    public T[] Both => [CN, EN];
}

public static class Bilingual
{
    /// <summary>Builds both variants with one builder, which is given the language's name.</summary>
    public static Bilingual<T> Of<T>(Func<string, T> build) => new(build(Localization.Chinese), build(Localization.English));

    /// <summary>Shows the current language's variant alone, and returns it.</summary>
    public static T ShowCurrent<T>(this Bilingual<T> variants) where T : SceneObject
    {
        (variants.Other.Active, variants.Current.Active) = (false, true);
        return variants.Current;
    }

    public static void HideBoth<T>(this Bilingual<T> variants) where T : SceneObject =>
        (variants.CN.Active, variants.EN.Active) = (false, false);
}
