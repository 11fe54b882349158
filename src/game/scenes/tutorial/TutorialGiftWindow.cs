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
        var (title, body, dimmer) = (Heading("gift_surprise"), Paragraph("gift_surprise", lines: 2), Dimmer());
        var card = Window("TutorialGift", title, Tone.Gold, onClose: null,
            TutorialWindows.Pane(504, Tone.Sky, gifts.unlockPropObj, gifts.getPropObj1, gifts.getPropObj2),
            body,
            Either(TextButton("completion_continue", Tone.Go, gifts.SkipBtnClicked).With(PopIn()).Named("Skip").As(out Button skip)));
        gifts.fullScreenSkipBtn = TapAnywhere("SkipAnywhere", gifts.SkipBtnClicked).Inactive();
        gifts.arrange = popUp =>
        {
            (title.Term, body.Term) = (popUp, $"{popUp}_body");
            var isPair = popUp == ThemeUIGetPropsCanvas.GetProps;
            gifts.getPropObj1.At(isPair ? new Vector2(-PairX, 30) : default).Scaled(isPair ? 1 : 1.9f);
            UIManager.PlayAllTweenAnimations(dimmer);
            UIManager.OpenWindow(card);
        };
        skip.Parent!.Add(ShownWhile.Place(() => gifts.fullScreenSkipBtn.Active, skip));
        card.Add(gifts.fullScreenSkipBtn).SiblingIndex = card.Children.Count - 2;
        return new Canvas(nameof(ThemeUIGetPropsCanvas), SortingLayers.Tutorial).Disabled().With(gifts).As(out gifts.canvas)
            .Holding(dimmer, card);
    }
}
