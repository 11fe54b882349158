/*
 * Builds the shop as one disabled canvas: a backdrop with awning, header and pack banners, a grid
 * of gold cards, and three pack windows over a dimmer. The `ShopUICanvas` made first is the shared
 * state, and its fields are filled as the parts are built, so the order of the statements counts.
 * A banner opens its window through one of the shop's toggle methods. The button in that window
 * closes it again and then starts the purchase, if the pack has one. The goods shown in the
 * windows are read from `characters` once, during the build.
 */
using static Tesvinor.Game.Scenes.Kit;
using static Tesvinor.Game.Scenes.Vignette;

namespace Tesvinor.Game.Scenes;

internal static class ShopLayout
{
    private const float CardHeight = 384, BannerHeight = 288;

    /// <summary>
    /// Worked out at each reading, so it follows the screen; what is built with it keeps the width
    /// of that moment.
    /// </summary>
    private static float ShelfWidth => IsTablet ? 1200 : Screen.Width - 2 * Margin;

    public static SceneObject Build(CharacterManager characters)
    {
        var shop = new ShopUICanvas();
        var awning = Picture("shop/awning").At(0, Top - 100).With(Slide(Channel.Y, 240));
        var header = Group("Header",
            Ribbon(Heading("shop_title", 72), Tone.Gold, width: 324).At(IsTablet ? 0 : 56, 0),
            Counter("gold", out shop.goldCount, 312).At(156 - ShelfWidth / 2 - 12, 0),
            RoundButton("Close", "close", Tone.Danger, shop.CloseUI).At(ShelfWidth / 2 - 60, 0)).At(0, 700).With(Pop(delay: 0.1f));
        // Each `Either` pairs two banners for one place in the column: the first pack with the
        // welcome, and the super pack with the regular one. Which of them is seen is not decided
        // here, so both are handed to `shop`.
        var packs = Column(Gap,
            Either(
                PackButton("FirstBuyPack", "pack_first", Tone.Sky, Cast.Gentleman, "first_pack", "pack_look",
                    () => shop.ToggleCharacterFirstBuyWindow(true)).As(out shop.firstBuy.btn),
                WelcomeBack().As(out shop.welcomeBack)),
            Either(
                PackButton("MostBuyPack", "pack_super", Tone.Jigsaw, Cast.Lady, "super_pack", "Buy",
                    () => shop.ToggleCharacterMostBuyWindow(true)).As(out shop.mostBuy.btn),
                PackButton("MostBuyRegularPack", "pack_regular", Tone.Jigsaw, Cast.Lady, "super_pack", "Buy",
                    () => shop.ToggleCharacterMostBuyRegularWindow(true)).As(out shop.mostBuyRegular.btn))).At(0, 300);
        var note = Label("shop_free_note", Plain(38)).Sized(ShelfWidth, 52).At(0, Bottom + 66)
            .With(Slide(Channel.Y, -140, delay: 0.3f));
        // Has to come after `packs`, since `shop.welcomeBack` is set while that column is built.
        shop.allTweenTransforms = [awning, header, shop.welcomeBack, note];

        // The order of the children matters: the inside dimmer comes after the backdrop and the
        // gold cards but before the pack windows, so that it covers the former and leaves the
        // latter clear.
        return new Canvas("ShopUICanvas", SortingLayers.Shop).Disabled().With(shop).Holding(
            new Fill(Pale(Tone.Gold, 0.35f)).Named("FullBlockingPanel").Blocking().Inactive().With(FadeIn(0.2f))
                .Holding(Picture("effects/pattern"), awning, header, packs, note).As(out shop.fullBlockingPanel),
            Group("MiddleItemsPanel", Enumerable.Range(0, GoldPacks.Count).Select(i => GoldCard(shop, i)))
                .At(0, -432).Inactive().As(out shop.middleItemsPanel),
            Dimmer("FullBlockingPanelInside").Inactive().As(out shop.fullBlockingPanelInside),
            PackWindow("CharacterFirstBuyWindow", "pack_first", Tone.Sky, Cast.Gentleman, "first_pack", shop.firstBuy,
                Goods.In(characters.FirstBuyPack), shop.ToggleCharacterFirstBuyWindow, buy: null),
            PackWindow("CharacterMostBuyWindow", "pack_super", Tone.Jigsaw, Cast.Lady, "super_pack", shop.mostBuy,
                Goods.In(characters.MostBuyPack), shop.ToggleCharacterMostBuyWindow, shop.BuyProductWithName),
            PackWindow("CharacterMostBuyRegularWindow", "pack_regular", Tone.Jigsaw, Cast.Lady, "super_pack", shop.mostBuyRegular,
                Goods.In(characters.MostBuyRegularPack), shop.ToggleCharacterMostBuyRegularWindow, shop.BuyProductWithName));
    }

    private static Button GoldCard(ShopUICanvas shop, int index)
    {
        // The place follows from the index by whole-number division. Index 0 gives column -1 and
        // row 0.5, the upper left; index 4 gives column 0 and row -0.5, the middle of the lower
        // row. The grid is centred for two rows, so a seventh card would start a third row at -1.5
        // and leave it off centre.
        const int columns = 3;
        var width = (ShelfWidth - (columns - 1) * Gap) / columns;
        // Serves as the button's name and as the product to buy. The pictures count from 1, so
        // index 0 goes with `gold_1`. `shop.shopItemCounts` needs a place for every index, as the
        // card's text is stored there.
        var product = GoldPacks.ProductName(index);
        return Tappable(product, () => shop.BuyProductWithName(product),
            Slab(width, CardHeight, Tone.Paper, radius: 44, lip: 16).Holding(
                new Box(width - 36, 180, Pale(Tone.Sky, 0.4f), 30).At(0, 84),
                Picture($"shop/gold_{index + 1}").Scaled(0.84f).At(0, 92),
                new Text("", Plain(52) with { OwnDigits = true }).Sized(width - 48, 62).At(0, -40).As(out shop.shopItemCounts[index]),
                Caption("Buy", Tone.Go, width - 60).At(0, -121)))
            .At((index % columns - 1) * (width + Gap), (0.5f - index / columns) * (CardHeight + Gap)).With(Pop());
    }

    /// <summary>
    /// The words under the title come from the same term with "_teaser" added, as `PackWindow` adds
    /// "_body", so a new pack needs all three terms. The whole banner takes the click; the caption
    /// is merely drawn on it.
    /// </summary>
    private static Button PackButton(
        string name, string term, Tone tone, int charId, string picture, string caption, Action onClick) =>
        Tappable(name, onClick, Banner(tone, charId, "wave", term, $"{term}_teaser").Holding(
            Picture($"shop/{picture}").Scaled(0.78f).At(ShelfWidth / 2 - 144, 42),
            Caption(caption, Tone.Go, 228).At(ShelfWidth / 2 - 144, -74))).With(Pop(delay: 0.2f));

    /// <summary>
    /// Built from a bare `Banner` without `Tappable`, so unlike the pack banners it has no click of
    /// its own.
    /// </summary>
    private static Box WelcomeBack() =>
        Banner(Tone.Go, Cast.Gentleman, "idle", "shop_welcome", "shop_welcome_body")
            .Holding(Icon("gift_box", 190).At(ShelfWidth / 2 - 144, 8)).With(Pop(delay: 0.2f));

    /// <summary>
    /// Places count from the middle of the banner. On a tablet, 1200 wide, the keeper stands at 136
    /// - 600 = -464 and the title, 670 wide around -10, runs from -345 to 325, which leaves the
    /// right end to the picture at 456.
    /// </summary>
    private static Box Banner(Tone tone, int charId, string clip, string title, string words) =>
        Slab(ShelfWidth, BannerHeight, new Tone(Pale(tone, 0.5f), tone.Color), radius: 48, lip: 18).Holding(
            Picture("effects/glow").Sized(270).At(136 - ShelfWidth / 2, 8),
            BuildWhenShown.Place("Keeper", () => Figures.Of(charId).Playing(clip).Scaled(0.86f))
                .At(136 - ShelfWidth / 2, -112),
            Heading(title, 62, ShelfWidth - 530).At(-10, 78),
            Label(words, 38).Sized(ShelfWidth - 520, 150).At(-10, -36));

    /// <summary>The look of a button, on a card that is the button as a whole.</summary>
    private static Box Caption(string term, Tone tone, float width) =>
        Slab(width, 92, tone, lip: 12).Holding(Heading(term, 48, width - 48).At(0, 5));

    /// <param name="buy">Null for the pack that comes with a gold pack and is not sold by itself.</param>
    private static SceneObject PackWindow(
        string name, string term, Tone tone, int charId, string picture, PackOffer offer, IReadOnlyList<Asset> goods,
        Action<bool> toggle, Action<string>? buy) =>
        offer.window = Window(name, Heading(term), tone, _ => toggle(false),
            Of(tone, () => [Actor(charId, "wave", -170), Floating(Picture($"shop/{picture}").At(0, 8), 140)]),
            Paragraph($"{term}_body", 2),
            Goods.Rows(16, 16, [.. goods.Select(asset => Tile(asset, offer.counts, goods.Count % 3 == 0 ? 240 : 180))]),
            TextButton(buy is null ? "pack_choose_gold" : "Buy", Tone.Go, () =>
            {
                // The window closes before the purchase starts. Where `buy` is null, closing is
                // all that happens, and the player is back among the gold packs. Both packs that
                // can be bought here pass the same product name.
                toggle(false);
                buy?.Invoke(ShopUICanvas.MostBuyProduct);
            }, 564));

    /// <summary>
    /// The digits start without a number and are entered in `counts` under their asset, through
    /// which they can be filled later. The caller picks the width to suit the rows that
    /// `Goods.Rows` makes: three or six goods stand in threes, 3 * 240 + 2 * 16 = 752 wide, and
    /// four stand in one row, 4 * 180 + 3 * 16 = 768.
    /// </summary>
    private static Box Tile(Asset asset, PackCounts counts, float width) =>
        Well(width, 196).Holding(
            Icon(Goods.IconOf(asset), 124).At(0, 24),
            counts.Add(asset, Digits(46).Sized(width - 12, 56).At(0, -62)));
}
