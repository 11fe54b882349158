/*
 * Assembles the hub's windows under one canvas and holds the pieces they share. Build makes the
 * SecondaryUICanvas first and passes it to the window builders, which connect their buttons to its
 * methods and leave the controls it must update in its fields. A window is stored in its own field
 * only when its builder has returned, so handlers that need the window read the field, or a
 * captured variable, at the click. Notice, Exchange and OfferButtons cover the recurring kinds of
 * window, and PriceButton and PictureButton the recurring kinds of button.
 */
using static Tesvinor.Game.Scenes.Kit;
using static Tesvinor.Game.Scenes.Vignette;

namespace Tesvinor.Game.Scenes;

internal static partial class HubLayout
{
    /// <summary>
    /// HalfButton is for buttons that stand two in a row, WideButton for a single one with a price.
    /// </summary>
    private const float WideButton = 600, HalfButton = 372;

    /// <summary>
    /// The order of the children matters. The first dimmer lies behind the group of windows, while
    /// the shop notice comes after that group with a dimmer of its own, so it can cover a window
    /// that is still open.
    /// </summary>
    public static SceneObject Build()
    {
        var hub = new SecondaryUICanvas();
        return new Canvas("SecondaryUICanvas", SortingLayers.Windows).With(hub).Holding(
            Dimmer("BlockingPanel").Inactive().As(out hub.blockingPanel),
            Group("Windows",
                StaminaEmpty(hub).As(out hub.staminaEmptyWindow),
                StaminaFull(hub).As(out hub.staminaFullWindow),
                StartUsingStamina(hub).As(out hub.startUsingStaminaWindow),
                FruitList(hub).As(out hub.fruitListWindow),
                FruitExchange(hub).As(out hub.fruitExchangeWindow),
                Exchange(hub, "AutoConnectExchangeWindow", "auto-connect", hub.autoConnectOffer, Tone.Sky, "navigator",
                    () => Thing("path_dots", -170, 210)).As(out hub.autoConnectExchangeWindow),
                Exchange(hub, "DogFoodExchangeWindow", "dog-food", hub.dogFoodOffer, Tone.Go, "dog_food",
                    () => Dog(-170)).As(out hub.dogFoodExchangeWindow),
                Exchange(hub, "ReviveExchangeWindow", "revive", hub.reviveOffer, Tone.Danger, "stamina",
                    () => Actor(Cast.Boy, "cheer", -170)).As(out hub.reviveExchangeWindow),
                ExitWarning(hub).As(out hub.exitWarningWindow),
                GenericWarning(hub).As(out hub.genericWarningWindow),
                Locked(hub, "ThemeSelectionUnlockSkipWarn", "locked_theme_skip", Tone.Sky, "key")
                    .As(out hub.themeSelectionUnlockSkipWarn),
                Locked(hub, "ThemeSelectionCompletePrevWarn", "locked_theme_previous", Tone.Sky, "star")
                    .As(out hub.themeSelectionCompletePrevWarn),
                Locked(hub, "JigsawSelectionUnlockSkipWarn", "locked_jigsaw_skip", Tone.Jigsaw, "key")
                    .As(out hub.jigsawSelectionUnlockSkipWarn),
                Locked(hub, "JigsawSelectionCompletePrevWarn", "locked_jigsaw_previous", Tone.Jigsaw, "jigsaw")
                    .As(out hub.jigsawSelectionCompletePrevWarn),
                Settings(hub).As(out hub.settingsWindow),
                RestartTutorial(hub).As(out hub.restartTutorialConfirmWindow)).As(out hub.windows),
            Dimmer("ShopUnderConsBlockingPanel").Inactive().As(out hub.shopUnderConsBlockingPanel),
            ShopUnderCons(hub).As(out hub.shopUnderConsWindow));
    }

    /// <summary>
    /// Staying and the close button both end in ClosePanel with this window; only leaving goes to
    /// the hub's confirm handler.
    /// </summary>
    private static SceneObject ExitWarning(SecondaryUICanvas hub) =>
        Window("ExitWarningWindow", "exit_title", hub.ClosePanel,
            Of(Tone.Gold, Cast.Boy, "wave", "door"),
            Paragraph("exit_body", 2),
            Row(Gap,
                TextButton("leave", Tone.Danger, hub.ExitWarningWindowConfirmBtnClicked, HalfButton),
                TextButton("exit_stay", Tone.Go, () => hub.ClosePanel(hub.exitWarningWindow), HalfButton)));

    /// <summary>
    /// The text about adverts is what the window is built with. The hub keeps the text object, so
    /// the same window can carry other warnings.
    /// </summary>
    private static SceneObject GenericWarning(SecondaryUICanvas hub) =>
        Notice("GenericWarningWindow", "warning_title", Tone.Gold, hub.ClosePanel,
            Of(Tone.Sky, Cast.Adai, "idle", "warning"),
            Paragraph("warning_no_ad").As(out hub.genericWarningText));

    /// <summary>
    /// The four locked windows differ in their body text, their tone and the thing shown between
    /// the old man and the lock.
    /// </summary>
    private static SceneObject Locked(SecondaryUICanvas hub, string name, string body, Tone tone, string wayIn) =>
        Notice(name, "locked_title", tone, hub.ClosePanel,
            Of(tone, () => [Actor(Cast.OldMan, "talk", -220), Thing(wayIn, 0, 140), Thing("lock", 210)]),
            Paragraph(body));

    /// <summary>
    /// Closes through a method of its own, in keeping with its separate dimmer outside the windows
    /// group.
    /// </summary>
    private static SceneObject ShopUnderCons(SecondaryUICanvas hub) =>
        Notice("ShopUnderConsWindow", "shop_closed_title", Tone.Gold, hub.CloseShopUnderConsPanel,
            Of(Tone.Sky, Cast.Gentleman, "talk", "shop_closed"),
            Paragraph("shop_closed_body"));

    /// <summary>A window with nothing to decide.</summary>
    private static SceneObject Notice(
        string name, string title, Tone tone, Action<SceneObject> close, SceneObject picture, Text words)
    {
        // The OK button has to close a window that does not exist until Window returns. The lambda
        // captures the variable and not its value, so it finds the finished window when clicked.
        SceneObject window = null!;
        return window = Window(name, Heading(title), tone, close, picture, words, TextButton("ok", Tone.Go, () => close(window)));
    }

    /// <summary>
    /// The exchange name must match in three places: the title's term, the description's term and
    /// the hub's handler. "dog-food" gives "dog-food-title" and "dog-food-desp" and is passed
    /// unchanged to ExchangeBtnClicked. The gold button hands this window to OpenShopUI, by the
    /// same late capture as in Notice.
    /// </summary>
    private static SceneObject Exchange(
        SecondaryUICanvas hub, string name, string exchangeName, GoldOffer offer, Tone tone, string icon, Func<SceneObject> companion)
    {
        SceneObject window = null!;
        return window = Window(name, Heading($"{exchangeName}-title"), tone, hub.ClosePanel,
            Of(tone, () => [companion(), Thing(icon, 130)], Digits(92).Sized(200, 110).At(262, -92).As(out offer.amountText)),
            Paragraph($"{exchangeName}-desp", 2),
            OfferButtons(offer, () => hub.ExchangeBtnClicked(exchangeName), () => hub.OpenShopUI(window)));
    }

    /// <summary>
    /// Fills the four button and price fields of the offer. Each window needs an offer of its own,
    /// since a second call with the same one would replace the controls of the first.
    /// </summary>
    private static SceneObject OfferButtons(GoldOffer offer, Action exchange, Action buyGold) =>
        Either(
            PriceButton("Exchange", "Buy", Tone.Go, exchange, out offer.goldText).As(out offer.exchangeBtn),
            PriceButton("BuyGold", "get_gold", Tone.Gold, buyGold, out offer.buyGoldText).As(out offer.buyGoldBtn));

    /// <summary>
    /// Positions count from the middle of a pill 600 wide. The caption spans -260 to 4 and the
    /// shaded price field 32 to 276, with the coin over the field's left end and the digits to the
    /// right of it.
    /// </summary>
    private static PillButton PriceButton(string name, string term, Tone tone, Action onClick, out Text price) =>
        new(name, tone, onClick, WideButton, ButtonHeight,
            Heading(term, 56, 264).At(-128, 0),
            new Box(244, 80, tone.Shade).At(154, 0),
            Icon("gold", 84).At(66, 0),
            Digits(54).Sized(150, 66).At(186, 0).As(out price));

    /// <summary>A pill with a picture in front of its caption. It is named after its term.</summary>
    private static PillButton PictureButton(string term, Image picture, Tone tone, Action onClick)
    {
        // The room is the picture's width and a margin of 34 to its left. A picture 88 wide gives
        // 122: it is centred at 122 - 230 = -108, so its left edge at -152 is 34 inside the pill's
        // edge at -186. The caption gets 372 - 122 - 40 = 210 around 51, from -54 to 156. Its
        // right end stays at 156 whatever the picture's width, but a wide picture leaves less for
        // the words.
        var room = picture.Size.X + 34;
        return new PillButton(term, tone, onClick, HalfButton, ButtonHeight,
            picture.At(room - (picture.Size.X + HalfButton) / 2, 0), Heading(term, 48, HalfButton - room - 40).At(room / 2 - 10, 0));
    }
}
