/*
 * Builds one canvas with a banner for themes, another for jigsaws, two reward slots and two ways
 * to skip. Banners, skip button and tap area start inactive. The window object receives them all
 * in its fields, together with arrange, which places fanfares and slots for a given number of
 * rewards and has to be called again when that number changes.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The fanfare and the rewards for a finished theme or jigsaw.</summary>
internal static class CompletionWindow
{
    private const float RewardY = -250, RewardSpacing = 460;
    private const float BannerYAboveRewards = 250, BannerYAlone = -60;

    public static Canvas Build()
    {
        var window = new ThemeJigsawCompletedCanvas { getPropObjs = [Reward("Reward1", 240), Reward("Reward2", 240)] };
        window.themeAllLevelsCompleted = Banner("completion_theme", Tone.Danger, out var themeFanfare);
        window.jigsawAllLevelsCompleted = Banner("completion_jigsaw", Tone.Jigsaw, out var jigsawFanfare);
        window.arrange = rewards =>
        {
            // Without rewards the fanfare moves down to -60. One reward puts the first slot at 0;
            // two put the slots at -230 and 230. Every slot is moved, even one beyond the count,
            // and none is shown or hidden here.
            themeFanfare.Position = jigsawFanfare.Position = new Vector2(0, rewards > 0 ? BannerYAboveRewards : BannerYAlone);
            foreach (var (index, slot) in window.getPropObjs.Index())
                slot.At((index - (rewards - 1) / 2f) * RewardSpacing, RewardY);
        };
        return new Canvas(nameof(ThemeJigsawCompletedCanvas), SortingLayers.Rewards).Disabled()
            .With(window).As(out window.canvas).Holding(
        [
            window.themeAllLevelsCompleted,
            window.jigsawAllLevelsCompleted,
            .. window.getPropObjs,
            TapAnywhere("SkipAnywhere", window.SkipBtnClicked).Inactive().As(out window.fullScreenSkipBtn),
            TextButton("completion_continue", Tone.Go, window.SkipBtnClicked).Named("Skip").At(0, -640)
                .With(PopIn()).Inactive().As(out window.skipBtn),
        ]);
    }

    public static Fill Backdrop() => FestiveSky().Blocking();

    private static SceneObject Banner(string title, Tone tone, out SceneObject fanfare)
    {
        var sky = Backdrop();
        var trophy = Group("Trophy", Rays(860), Icon("trophy", 360)).At(0, 250);
        var confetti = new Confetti(count: 110, spread: 240).At(0, 150).WhenShown(delay: 0.3f);
        var ribbon = Ribbon(Heading(title), tone, 680).Scaled(1.15f);
        var line = Heading("completion_body", 48).At(0, -150);
        // Either name, show_english or show_chinese, leads to this one state. The ribbon grows
        // first, then the trophy, and the line fades in last, all within 0.9 seconds.
        var show = new AnimatorState("show_english", 0.9f,
            new Track(sky, Channel.Alpha, (0, 0), (0.9f, 1)),
            new Track(trophy, Channel.Scale, (0.2f, 0), (0.7f, 1, Ease.OutBack)),
            new Track(ribbon, Channel.Scale, (0, 0), (0.35f, 1, Ease.OutBack)),
            new Track(line, Channel.Alpha, (0.5f, 0), (0.9f, 1)))
        { Triggers = ["show_chinese"] };
        // The sky stays outside the fanfare, so that arrange moves the show without uncovering
        // part of the screen.
        fanfare = Group("Fanfare", confetti, trophy, ribbon, line);
        return Group(title, sky, fanfare).With(new Animator(show)).Inactive();
    }
}
