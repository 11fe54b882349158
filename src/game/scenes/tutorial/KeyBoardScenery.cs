/*
 * Supplies two separate pieces for the first board: the scenery, from `Build`, and the card of
 * instructions, from `Panel`. The scenery depends on the tutorial's step, and the prize within it
 * on the board being solved. The panel starts inactive under the name
 * `TutorialManager.KeyBoardPanel` and has to be switched on from elsewhere.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>What surrounds the very first board: the boy's instructions, the dog who watches, and the key that is won.</summary>
internal static class KeyBoardScenery
{
    private const float PanelHeight = 372, MeadowRise = 520;

    /// <summary>By then the solved board has shrunk to a speck, out of which the key springs.</summary>
    private const float SecondsToKey = 0.8f;

    /// <summary>
    /// The outer condition keeps the scenery from being built at all for a player who is past this
    /// step. The prize is built along with the meadow but waits for `IsSolved`, and its delays are
    /// meant to count from then.
    /// </summary>
    public static SceneObject Build() =>
        ShownWhile.Place(() => Tutorial.IsBefore(TutorialStep.FirstTheme), BuildWhenShown.Place("KeyBoard", () =>
            Group("Scenery", Meadow(), ShownWhile.Place(() => TouchManager.Instance.IsSolved, Prize()))));

    /// <summary>
    /// `At` places the middle of the card, hence the half height of 186: the upper edge ends up one
    /// `Margin` below the banner.
    /// </summary>
    public static SceneObject Panel() =>
        BuildWhenShown.Place(TutorialManager.KeyBoardPanel, Instructions)
            .At(0, -PlayScreen.BannerHeight - Margin - PanelHeight / 2).Inactive();

    /// <summary>
    /// The labels are 690 wide around 105, so their left-aligned text starts at 105 - 345 = -240,
    /// just clear of the portrait, which ends at -266.
    /// </summary>
    private static SceneObject Instructions() =>
        Group("Card",
            TutorialPanels.Paper(PanelHeight),
            Picture($"portraits/{Cast.Boy}").Sized(200).At(-366, 56),
            Label("key_board_title", Plain(60) with { Align = SKTextAlign.Left }).Sized(690, 80).At(105, 116),
            Label("key_board_body", Plain(44) with { Align = SKTextAlign.Left }).Sized(690, 120).At(105, 14),
            Well(TutorialPanels.CardWidth - Margin, 100).At(0, -112).Holding(
                Icon("mouse", 80).At(-404, 0),
                Label("key_board_how", 40).Sized(780, 60).At(40, 0)))
        .With(PopIn(delay: 0.5f));

    private static SceneObject Meadow() =>
        Group("Meadow",
            Picture("stage/meadow").At(0, 220),
            Figures.Shadow(200).At(0, 110),
            new Puppet("cast/dog").Playing("idle").Scaled(1.2f).At(0, 110))
        .At(0, Bottom).With(new TweenAnimation(Channel.Y, -MeadowRise, 0, 0.5f, Ease.OutCubic) { AutoPlay = true });

    private static SceneObject Prize() =>
        Group("Prize",
            new Confetti().WhenShown(SecondsToKey),
            Group("Key", Rays(1100), Icon("key", 520)).With(PopIn(SecondsToKey)),
            Ribbon(Heading("key_board_won"), Tone.Gold, 720).At(0, 500).With(PopIn(SecondsToKey + 0.1f)));
}
