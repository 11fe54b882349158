/*
 * Builds the windows about stamina: empty, full, ready to use, the list of fruits and the exchange
 * of one fruit. They form a path, as the empty window leads to the list by the name "stamina", and
 * a card in the list leads on by its fruit's WindowName. GoOn makes both steps by closing the old
 * window before asking the hub for the next. The countdown, counts, prices and pictures are only
 * placed here, in fields of the hub and its parts that other code fills with values.
 */
using static Tesvinor.Game.Scenes.Kit;
using static Tesvinor.Game.Scenes.Vignette;

namespace Tesvinor.Game.Scenes;

internal static partial class HubLayout
{
    /// <summary>
    /// The window is passed to GoOn as a function because hub.staminaEmptyWindow is not yet set
    /// while this runs. The advert button is the optional one of the pair, so the fruit button
    /// takes the middle when it is hidden.
    /// </summary>
    private static SceneObject StaminaEmpty(SecondaryUICanvas hub) =>
        Window("StaminaEmptyWindow", Heading("stamina_empty_title"), Tone.Danger, hub.ClosePanel,
            Of(Tone.Sky, () => [new Puppet("props/broken_heart").Playing("idle").Scaled(0.8f).At(-190, 0)],
                Label("stamina_next_in", 42).Sized(340, 56).At(170, 84),
                Slab(300, 116, Tone.Paper, lip: 12).At(170, -10),
                new Text("", Plain(72) with { OwnDigits = true }).Sized(250, 84).At(170, -5).As(out hub.staminaEmptyCountDown)),
            Paragraph("stamina_empty_body", 2),
            Pair(
                PictureButton("stamina_eat_fruit", Icon("apple", 88), Tone.Go, GoOn(hub, () => hub.staminaEmptyWindow, "stamina")),
                PictureButton("stamina_watch_ad", Icon("video", 88), Tone.Sky,
                    () => hub.SpecifiedBtnClicked("watch-ads-stamina-empty"))
                    .As(out hub.staminaEmptyWatchAdsBtn)));

    private static SceneObject StaminaFull(SecondaryUICanvas hub) =>
        Notice("StaminaFullWindow", "stamina_full_title", Tone.Danger, hub.ClosePanel,
            Of(Tone.Gold, Cast.Girl, "cheer", "stamina"),
            Paragraph("stamina_full_body", 2));

    private static SceneObject StartUsingStamina(SecondaryUICanvas hub) =>
        Window("StartUsingStaminaWindow", Heading("stamina_ready_title"), Tone.Go, hub.ClosePanel,
            Of(Tone.Go, Cast.Boy, "cheer", "stamina"),
            Paragraph("stamina_ready_body", 2),
            TextButton("play", Tone.Go, () =>
            {
                // The window is closed before the hub is told, so whatever the handler does next
                // starts with this window already dismissed.
                hub.ClosePanel(hub.startUsingStaminaWindow);
                hub.StartUsingStaminaWindowCloseBtnClick();
            }));

    /// <summary>
    /// The close button ignores the window it is given and calls the list's own handler instead of
    /// ClosePanel. Zip stops at the shorter side, so three tones allow three cards at most; a
    /// fourth fruit would need a fourth tone here.
    /// </summary>
    private static SceneObject FruitList(SecondaryUICanvas hub) =>
        Window("StaminaExchangeWindow", Heading("fruit_list_title"), Tone.Danger, _ => hub.FruitListCloseBtnClicked(),
            Paragraph("fruit_list_body", 1),
            Row(Gap, [.. hub.fruitListItems.Zip([Tone.Danger, Tone.Gold, Tone.Go], (item, tone) => FruitCard(hub, item, tone))]),
            Label("fruit_list_hint", Plain(40) with { Color = Palette.MutedInk }).Sized(Width, 52));

    /// <summary>
    /// The plus sign has the same 84 by 84 size as the badge that holds the count and lies on top
    /// of it, so the count can be seen only while plusIcon is hidden.
    /// </summary>
    private static Button FruitCard(SecondaryUICanvas hub, FruitListItem item, Tone tone) =>
        Tappable(item.Fruit.Term, GoOn(hub, () => hub.fruitListWindow, item.Fruit.WindowName),
            Slab(248, 432, new Tone(Pale(tone, 0.35f), Pale(tone, 0.75f)), radius: 44, lip: 18).Holding(
                Picture("effects/glow").Sized(236).At(0, 84),
                Icon(item.Fruit.Name, 176).At(0, 88),
                Label(item.Fruit.Term, 38).Sized(228, 50).At(0, -42),
                Slab(204, 92, Tone.Paper, lip: 10).At(0, -132),
                Icon("stamina", 68).At(-54, -128),
                new Text("", Plain(52) with { OwnDigits = true }).Sized(108, 62).At(36, -127).As(out item.staminaExchangeRateText),
                Slab(84, 84, Tone.Sky, lip: 10).At(88, 196).Holding(
                    Digits(48).Sized(68, 56).At(0, 4).As(out item.currentCountText),
                    Slab(84, 84, Tone.Go, lip: 10).Holding(Glyph("plus", 50).At(0, 4)).As(out item.plusIcon))));

    /// <summary>
    /// One window serves all fruits. The apple's title and description are just what it is built
    /// with, and the component gets hold of the title, picture, description and amount so that it
    /// can change them.
    /// </summary>
    private static SceneObject FruitExchange(SecondaryUICanvas hub)
    {
        var content = hub.fruitExchangeWindowComp;
        // All the sprites are looked up here, so the component can change fruit by key. The keys
        // must be unique, or ToDictionary throws.
        content.allFruitIcons = Fruit.All.ToDictionary(fruit => fruit, fruit => Art.Sprite($"icons/{fruit.Name}"));
        return Window("FruitExchangeWindow", Heading(Fruit.Apple.Term).As(out content.title), Tone.Go, hub.ClosePanel,
            Of(Tone.Gold, () => [Icon("pointer", 104)],
                Floating(new Image().Scaled(1.45f).As(out content.fruitIcon), -205),
                Floating(Icon("stamina", 232).Holding(Digits(78).Sized(168, 120).At(0, 10).As(out content.plusStaminAmount)), 205)),
            Paragraph("apple-restore-desp", 2).As(out content.fruitDesp),
            Either(
                OfferButtons(hub.fruitOffer, () => hub.ExchangeBtnClicked("fruit"), () => hub.OpenShopUI(hub.fruitExchangeWindow)),
                TextButton("fruit_eat", Tone.Go, hub.FruitExchangeStaminaBtnClicked).As(out hub.fruitExchangeStaminaBtn)))
            .With(content);
    }

    /// <summary>The click of a button that leaves its window for another one.</summary>
    private static Action GoOn(SecondaryUICanvas hub, Func<SceneObject> from, string windowName) => () =>
    {
        // The function is called at the click, by which time the hub's field has been set.
        hub.CloseUI(from());
        hub.SpecifiedBtnClicked(windowName);
    };

    /// <summary>A row of two whose first moves to the middle while the second is hidden.</summary>
    private static SceneObject Pair(SceneObject first, SceneObject optional)
    {
        var row = Row(Gap, first, optional);
        // The place in the row has to be read before the button is moved below, or home would be
        // zero and the button would stay in the middle when its partner appears.
        var home = first.Position;
        optional.With(new Presence(isShown => first.MoveTo(isShown ? home : Vector2.Zero, 0.2f, Ease.InOutCubic)));
        // The first button starts in the middle, as if the second were hidden, and glides home in
        // 0.2 s once Presence reports the second as shown.
        first.Position = Vector2.Zero;
        return row;
    }
}
