/*
 * Builds the old man's part in the tutorial: a warning that slides across the top, and a panel
 * where he walks in, talks, leaps onto the board and back, and leaves. Both are built inactive and
 * handed to the play screen through its fields, so the screen decides when they show and which
 * animator state runs. The tracks move him relative to his standing place, where X and Y are 0.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The old man, who means well, and the warning that goes before him.</summary>
internal static class OldManIntroduction
{
    private const float StandX = -350, FigureScale = 1.35f;
    private const float BubbleWidth = 680, BubbleHeight = 264;

    /// <summary>
    /// The panel's origin. WalledIn subtracts it again to turn a cell's place on the screen into
    /// one within the panel.
    /// </summary>
    private static Vector2 Ground => new(0, Bottom + 36);

    public static SceneObject Warning(PlayUICanvas screen)
    {
        var warning = BuildWhenShown.Place("Warning", () => Group("Sign",
            Ribbon(Heading("old_man_warning"), Tone.Danger, 780),
            Picture($"portraits/{Cast.OldMan}").Sized(220).At(0, 160).With(Sway(Channel.Rotation, -8, 8, 0.25f)))).Inactive();
        screen.oldmanEntryWarning = warning.Attach(new Animator(
            new AnimatorState("play_english", 0.4f, new Track(warning, Channel.X, (0, -Screen.Width), (0.4f, 0, Ease.OutBack)))
            { Triggers = ["play_chinese"] },
            new AnimatorState("complete_play_english", 0.4f,
                new Track(warning, Channel.X, (0, 0), (0.4f, 1.2f * Screen.Width, Ease.InBack)))
            { Triggers = ["complete_play_chinese"] }));
        return Group("TutTopPanelRemovePath", warning).At(0, -PlayScreen.BannerHeight - 20)
            .Inactive().As(out screen.tutRemovePathTopPanel);
    }

    public static SceneObject Panel(PlayUICanvas screen)
    {
        const float walk = 0.9f, leap = 0.45f;
        // An offset from StandX, so he starts and ends at Left - 200, beyond the edge.
        var offScreen = Left - StandX - 200;

        // From where he stands to the first cell of his first path.
        var toBoard = new Vector2(385 - StandX, 545);
        // The figure's builder and the animator's states share this one puppet. It is made by
        // whichever asks first, so a clip can be set before or after the figure is built.
        var puppet = new Lazy<Puppet>(() => Figures.Of(Cast.OldMan).Scaled(FigureScale));
        var oldMan = BuildWhenShown.Place("OldMan", () => Group("Figure", Figures.Shadow(200), puppet.Value)).At(StandX, 0);
        screen.oldmanAnimator = oldMan.Attach(new Animator(
            Act("enter_scene", "right", walk, "talk", new Track(oldMan, Channel.X, (0, offScreen), (walk, 0, Ease.Linear))),
            Act("talk", "talk", 0, next: null),
            Act("is_enter_grid", "cheer", leap, "on_grid", Leap(0, 1)),
            new AnimatorState("on_grid") { Relays = { new OldManEnterGridAnimationEvent() } },
            Act("come_back_scene", "cheer", leap, "talk", Leap(1, 0)),
            Act("is_exit_scene", "left", leap, next: null, new Track(oldMan, Channel.X, (0, 0), (leap, offScreen, Ease.InQuad)))));
        // The mark over the walled-in cell is built only when shown, because it looks up that
        // cell's place on the real board.
        return Group("OldManPanel",
                oldMan,
                Bubble("old_man_offer").Inactive().As(out screen.conversation1Text),
                Group("Apology", Bubble("old_man_sorry"), BuildWhenShown.Place("WalledIn", WalledIn))
                    .Inactive().As(out screen.conversation2Text))
            .At(Ground).Inactive().As(out screen.tutRemovePathOldManPanel);

        // Entering a state also switches the puppet's clip, so body and movement change together.
        // A null next names no state to follow.
        AnimatorState Act(string name, string clip, float seconds, string? next, params Track[] tracks) =>
            new(name, seconds, tracks) { Next = next, Entered = () => puppet.Value.Playing(clip) };

        // 0 stands for his place on the ground and 1 for the board. Leap(0, 1) takes him to (735,
        // 545) while his scale falls from 1 to 0.5, and Leap(1, 0) is the way back.
        Track[] Leap(float from, float to) =>
        [
            new(oldMan, Channel.X, (0, toBoard.X * from), (leap, toBoard.X * to, Ease.Linear)),
            new(oldMan, Channel.Y, (0, toBoard.Y * from), (leap, toBoard.Y * to, to > from ? Ease.OutBack : Ease.InBack)),
            new(oldMan, Channel.Scale, (0, 1 - from / 2), (leap, 1 - to / 2)),
        ];
    }

    /// <summary>Marks the cell that his second path has cut off.</summary>
    private static SceneObject WalledIn() =>
        Group("Mark", Icon("warning", 120).With(Pulse(0.15f))).With(PopIn())
            .At(GridManager.Instance.FindSpecifiedCell(0, 1)!.Object.ScreenPosition - Screen.Size / 2 - Ground);

    /// <summary>
    /// The order makes the tail: the ink square lies behind the bubble, and the smaller white one
    /// on top hides the bubble's border where the two meet.
    /// </summary>
    private static SceneObject Bubble(string term) =>
        Group("Bubble",
            new Box(64, 64, Palette.Ink, 10).Rotated(45).At(-BubbleWidth / 2 + 4, 0),
            new Box(BubbleWidth, BubbleHeight, SKColors.White, 60) { Border = (InkWidth, Palette.Ink) },
            new Box(52, 52, SKColors.White, 5).Rotated(45).At(-BubbleWidth / 2 + 4, 0),
            Label(term, 50).Sized(BubbleWidth - 2 * Gap - Gap, BubbleHeight - Margin))
        .At(160, 220).With(PopIn());
}
