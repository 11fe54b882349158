/*
 * Builds the overlay shown after a failed level: an overcast sky, a broken heart, two ways to
 * revive and a return button. Build makes the FailedUICanvas component first, because the buttons
 * call its handlers and the parts are stored in its fields while the tree is assembled. The canvas
 * starts disabled, and showing it is left to that component.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

internal static class FailedScreen
{
    private const float OfferWidth = WindowWidth - 2 * Margin, OfferHeight = 288;

    /// <summary>
    /// Colour of the fill behind the rainy sky picture.
    /// </summary>
    private static readonly SKColor Overcast = 0xFF6F97C4;

    public static SceneObject Build()
    {
        var failed = new FailedUICanvas();
        // One list serves twice: the component keeps it as the parts to animate, and the canvas
        // below takes the same objects as children. A part added here therefore gets both.
        failed.allTweenTransforms =
        [
            new Fill(Overcast).Holding(Picture("stage/rainy_sky"))
                .With(new TweenAnimation(Channel.Alpha, 0, 1, 0.3f, Ease.OutQuad)),
            Group("Heart",
                Picture("effects/glow").Sized(760).Faded(0.45f),
                BuildWhenShown.Place("BrokenHeart", BrokenHeart).Inactive().As(out failed.heartBrokenAnimation))
                .At(0, 590)
                .With(Pop()),
            Group("Offers", Offers(failed)).At(0, -160).With(Pop(delay: 0.1f)),
            TextButton("failed_return", Tone.Danger, failed.ReturnBtnClicked).Named("Return").At(0, -740).With(Pop(delay: 0.2f)),
        ];
        return new Canvas("FailedUICanvas", SortingLayers.Overlays).Disabled().With(failed).As(out failed.canvas)
            .Holding(Blocker("Behind"))
            .Holding(failed.allTweenTransforms)
            .Holding(Blocker("Closing").As(out failed.closingBlocker));
    }

    /// <summary>
    /// Passed to BuildWhenShown as a function, so the puppet exists only once that calls it.
    /// </summary>
    private static SceneObject BrokenHeart() =>
        new Puppet("props/broken_heart").Scaled(1.15f).Set(heart => heart.Animator.RestartsWhenShown = true);

    private static SceneObject Offers(FailedUICanvas failed) =>
        Window("FailedWindow", Heading("failed_title"), Tone.Sky, onClose: null,
            Paragraph("failed_body", lines: 2),
            Offer("stamina", new Text("", Plain(44)).As(out failed.reviveDesp),
                new PillButton("Revive", Tone.Go, failed.ReviveBtnClicked, ButtonWidth, ButtonHeight,
                    Icon("gold", 84).At(-96, 0),
                    Digits(64).Sized(220, 80).At(48, 0).As(out failed.revivePriceText))),
            Offer("video", Label("failed_ad_revive_desp", 44),
                TextButton("failed_watch_ad", Tone.Sky, failed.PlayAdsBtnClicked).Named("WatchAd").As(out failed.watchAdsBtn)))
            .Set(window => window.Active = true);

    /// <summary>
    /// The icon ends at -256 + 100 = -156 and the description starts at 116 - 252 = -136, which
    /// leaves 20 units between them.
    /// </summary>
    private static SceneObject Offer(string icon, Text description, Button button) =>
        Well(OfferWidth, OfferHeight).Holding(
            Icon(icon, 200).At(-256, 0),
            description.Sized(504, 108).At(116, 76),
            button.At(116, -52));
}
