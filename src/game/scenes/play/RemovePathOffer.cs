/*
 * Builds the offer to remove a finished path and the pop-up that shows its cost in stamina. Build
 * makes a tap-anywhere blocker for declining and one button for each language, all inactive at
 * first. The buttons share a group that is placed and kept clear of numbers as a whole, while each
 * has its own animator to appear and disappear.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The button that takes a finished path back, and the heart that this costs.</summary>
internal static class RemovePathOffer
{
    /// <summary>
    /// Text only, shown on the button and in the pop-up; the charge itself is not worked out here.
    /// </summary>
    private const string Cost = "-1";
    private const float Width = 696;

    public static SceneObject Build(PlayUICanvas screen)
    {
        screen.removePathBtn = Bilingual.Of(language => RemoveButton(screen, language));
        return Group("RemovePathPanel",
            TapAnywhere("KeepPath", screen.FullBlockingAboveGridWhenRemovePathOnClicked)
                .Inactive()
                .As(out screen.fullBlockingAboveGridWhenRemovePathOn),
            Group("RemovePathButton", screen.removePathBtn.Both)
                .At(0, PlayScreen.NoticeY)
                .With(PlayScreen.ClearOfNumbers(new Vector2(Width, ButtonHeight)))
                .OnLayer(SortingLayers.Screens, PlayScreen.OfferOrder)
                .Inactive()
                .As(out screen.removePathBtnObj))
            .As(out screen.removePathPanel);
    }

    public static SceneObject StaminaMinus(PlayUICanvas screen)
    {
        // Made before its animator, because the tracks need the object they move. It grows in
        // during the first 0.3 seconds, rises 150 between 0.2 and 1, and fades over the last 0.3.
        var popUp = Group("StaminaMinus", Icon("stamina", 170).At(-80, 0), Digits(130, Cost).At(90, 0)).Inactive();
        return popUp.With(new Animator(new AnimatorState(PlayUICanvas.StaminaMinus, 1,
            new Track(popUp, Channel.Scale, (0, 0), (0.3f, 1, Ease.OutBack)),
            new Track(popUp, Channel.Y, (0.2f, 0), (1, 150, Ease.InQuad)),
            new Track(popUp, Channel.Alpha, (0.7f, 1), (1, 0)))).As(out screen.staminaMinusAnimator));
    }

    private static SceneObject RemoveButton(PlayUICanvas screen, string language)
    {
        // Both states last exactly as long as PlayUICanvas says, so change the time there and not
        // in the tracks.
        const float seconds = PlayUICanvas.SecondsToDisappear;
        var button = new PillButton("RemovePath", Tone.Danger, screen.RemovePathBtnClicked, Width, ButtonHeight,
            Glyph("eraser", 76).At(-268, 0),
            Label("play_remove_path", language, Outlined(52)).Sized(350, 72).At(-42, 0),
            new Box(172, 80, Palette.Paper).At(236, 0),
            Icon("stamina", 64).At(198, 0),
            new Text(Cost, Plain(50) with { OwnDigits = true }).At(268, 0));
        return button.Inactive().With(new Animator(
            new AnimatorState(PlayUICanvas.Appear, seconds, new Track(button, Channel.Scale, (0, 0), (seconds, 1, Ease.OutBack))),
            new AnimatorState(PlayUICanvas.Disappear, seconds, new Track(button, Channel.Scale, (0, 1), (seconds, 0, Ease.InBack)))));
    }
}
