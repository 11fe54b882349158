/*
 * Builds the canvas that presents earned gifts, with one card for both a single gift and a pair.
 * The canvas logic receives the reward objects, the skip button and an arrange callback, which
 * sets the words and places for the kind of pop-up and then starts the backdrop, the confetti and
 * the card.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>Shows the prop or the present that a level of the tutorial has earned.</summary>
internal static class TutorialGiftWindow
{
    private const float PairX = 188;

    public static Canvas Build()
    {
        var gifts = new ThemeUIGetPropsCanvas
        {
            unlockPropObj = Reward("Unlock", 300),
            getPropObj1 = Reward("Gift1", 200),
            getPropObj2 = Reward("Gift2", 200).At(PairX, 30),
        };
        var (title, body) = (Heading("gift_surprise"), Paragraph("gift_surprise", lines: 2));
        var backdrop = CompletionWindow.Backdrop().With(FadeIn());
        var confetti = new Confetti(reach: 900).At(0, 400);
        var card = Window("TutorialGift", title, Tone.Gold, onClose: null,
            TutorialWindows.Pane(504, Tone.Sky, gifts.unlockPropObj, gifts.getPropObj1, gifts.getPropObj2),
            body,
            Group("Exits",
                TapAnywhere("SkipAnywhere", gifts.SkipBtnClicked),
                TextButton("completion_continue", Tone.Go, gifts.SkipBtnClicked).Named("Skip").With(PopIn()))
                .Sized(ButtonWidth, ButtonHeight).Inactive().As(out gifts.fullScreenSkipBtn));
        // The argument is itself the title's term, and with "_body" added it is the term of the
        // text.
        gifts.arrange = popUp =>
        {
            (title.Term, body.Term) = (popUp, $"{popUp}_body");
            var isPair = popUp == ThemeUIGetPropsCanvas.GetProps;
            // Both cases set place and scale, since the same card is used again: a pair stands at
            // -188 and 188, a single gift in the middle at 1.9 times the size.
            gifts.getPropObj1.At(isPair ? new Vector2(-PairX, 30) : default).Scaled(isPair ? 1 : 1.9f);
            UIManager.PlayAllTweenAnimations(backdrop);
            confetti.Burst();
            UIManager.OpenWindow(card);
        };
        return new Canvas(nameof(ThemeUIGetPropsCanvas), SortingLayers.Tutorial).Disabled().With(gifts).As(out gifts.canvas)
            .Holding(backdrop, confetti, card);
    }
}
