/*
 * Builds the loading screen and the Prelude that plays on a screen about to leave. While the tree
 * is put together, As(out ...) stores its parts in the LoadingScreenManager, which therefore has
 * to exist first. The backdrop's fade and the shrinking parts share Veil.LiftId, so one id reaches
 * them together, and the shrinking takes 0.7 of the fade's time. Both screens draw their walkers
 * from the same method, which keeps the two pictures alike.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

internal static class LoadingScene
{
    public static SceneObject Build()
    {
        var loading = new LoadingScreenManager { veil = new Veil() };
        var wayOut = new LoadTargetScene();
        return Group("Loading",
            SceneServices.Presentation(),
            new Canvas("Veil", SortingLayers.Notices).With(loading.veil).Holding(
                new Fill(Vignette.Pale(Tone.Gold, 0.55f)).Holding(Picture("stage/playmat"))
                    .With(new TweenAnimation(Channel.Alpha, 1, 0, Veil.LiftSeconds, Ease.InQuad) { Id = Veil.LiftId }),
                Logo(loading).With(Shrinking()).Inactive().As(out loading.splashLogo),
                Label("healthy_play", Plain(36)).Sized(940, 160).At(0, Bottom + 340)
                    .With(Shrinking()).Inactive().As(out loading.splashDeclare),
                new Puppet("props/gate").Inactive().As(out loading.tutorialKeyReplacement),
                Walkers(loading).With(Shrinking()).Inactive()),
            TextButton("to_main_menu", Tone.Go, wayOut.LoadMainMenuScene).At(0, -360).OnLayer(SortingLayers.Notices, 1).With(wayOut)
                .Inactive().As(out loading.wayOut),
            Carrier(loading));
    }

    /// <summary>The walkers as the loading scene shows them, coming in behind a screen that is on its way out.</summary>
    public static SceneObject Prelude() =>
        Group("Prelude",
            new Fill(Palette.Paper).With(FadeIn(0.4f, delay: 0.3f)),
            Walkers(out _).With(PopIn(delay: 0.3f)));

    /// <summary>Gone before the paper has thinned enough to show the next scene through it.</summary>
    private static TweenAnimation Shrinking() => new(Channel.Scale, 1, 0, Veil.LiftSeconds * 0.7f, Ease.InBack) { Id = Veil.LiftId };

    /// <summary>
    /// Makes a Chinese and an English title and puts both in the group, handing the pair to the
    /// manager. A language other than Chinese gets the English picture.
    /// </summary>
    private static SceneObject Logo(LoadingScreenManager loading)
    {
        loading.splashLogoTextImage = Bilingual.Of(language =>
            Picture(language == Localization.Chinese ? "logo/chinese" : "logo/english").Scaled(0.9f).At(0, -170));
        return Group("Logo", [Picture("logo/icon").Sized(384).At(0, 260), .. loading.splashLogoTextImage.Both]);
    }

    /// <summary>
    /// Adds language control to the plain walkers. The manager receives only the animator, not the
    /// caption or the group.
    /// </summary>
    private static SceneObject Walkers(LoadingScreenManager loading)
    {
        var walkers = Walkers(out var caption);
        loading.avatarsLoadingAnimation =
            new Animator(Saying("set_english", Localization.English), Saying("set_chinese", Localization.Chinese));
        return walkers.With(loading.avatarsLoadingAnimation);

        // A state without tracks: entering it just rewrites the caption in the given language,
        // whatever language the label was built with.
        AnimatorState Saying(string trigger, string language) =>
            new(trigger) { Entered = () => caption.Value = Localization.Translate("loading", language) };
    }

    /// <summary>
    /// Hands the caption out so that a caller can change its text later; Prelude discards it and
    /// keeps the text Label gave it.
    /// </summary>
    private static SceneObject Walkers(out Text caption)
    {
        var cast = Cast.All.Select(id => Figures.Of(id).Scaled(0.62f).Playing("right"));
        caption = Label("loading", Plain(56)).At(0, -110);
        return Group("Walkers", Slab(1008, 36, Tone.Go, lip: 9).At(0, -12), Row(-24, [.. cast]), caption);
    }
}
