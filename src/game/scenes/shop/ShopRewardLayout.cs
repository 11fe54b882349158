/*
 * Builds the canvas that shows what a purchase has brought: one curtain and, for each kind of
 * purchase, a set of reward slots per language. The slots for all cases are put on the same canvas
 * during the build, and the window keeps them by purchase and language, so that it can pick out a
 * set. The local `Slots` adds a pack's goods and also enters their counts in that pack's display.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

internal static class ShopRewardLayout
{
    public static SceneObject Build(CharacterManager characters)
    {
        var window = new ShopUIRewardCanvas();
        var canvas = new Canvas("ShopUIRewardCanvas", SortingLayers.Shop, order: 1).Disabled().With(window).Holding(
            Goods.Curtain("CloseReward", "shop_reward_title", window.CloseUI).As(out window.fullRewardBlockingPanel));

        // Made before the super pack's set, which ends with this same slot. It is thus reached in
        // two ways: through its group in `mostBuyCharacter6`, and as the last of
        // `mostBuy.rewardObjs`.
        var gentleman = Bilingual.Of(language => Friend(Cast.Gentleman, language, 200).At(0, -590));
        window.mostBuyCharacter6 = new(canvas.Add(Group("Gentleman", gentleman.CN)), canvas.Add(Group("Gentleman", gentleman.EN)));
        window.firstBuy.rewardObjs = Bilingual.Of<RewardSlot[]>(language =>
        [
            canvas.Add(Friend(Cast.Gentleman, language, 360).At(0, 290)),
            .. Slots(window.firstBuy, characters.FirstBuyPack, language, size: 200, y: -290),
        ]);
        window.mostBuy.rewardObjs = Bilingual.Of<RewardSlot[]>(language =>
        [
            canvas.Add(Friend(Cast.Lady, language, 230).At(0, 530)),
            .. Slots(window.mostBuy, characters.MostBuyPack, language, size: 156, y: 0),
            language == Localization.Chinese ? gentleman.CN : gentleman.EN,
        ]);
        window.mostBuyRegular.rewardObjs = Bilingual.Of<RewardSlot[]>(language =>
        [
            canvas.Add(Headline("shop/super_pack", "pack_regular", language, 340).At(0, 470)),
            .. Slots(window.mostBuyRegular, characters.MostBuyRegularPack, language, size: 200, y: -190),
        ]);
        window.normalBuyObject = Bilingual.Of(language => canvas.Add(Goods.Slot(Asset.Gold, language, 520, "shop/gold_4").At(0, 60)));
        return canvas;

        RewardSlot[] Slots(PackDisplay display, Pack pack, string language, float size, float y)
        {
            // `ToArray` runs the query once, so the slots laid out on the canvas are the very ones
            // returned. This runs once per language, so `counts` receives a Chinese and an English
            // label for the same asset.
            var slots = Goods.In(pack)
                .Select(asset => Goods.Slot(asset, language, size).Set(slot => display.counts.Add(asset, slot.Count)))
                .ToArray();
            canvas.Add(Goods.Rows(12, size * 0.6f, slots).At(0, y));
            return slots;
        }
    }

    private static RewardSlot Friend(int charId, string language, float size) =>
        Headline($"portraits/{charId}", Cast.NameTermOf(charId), language, size);

    /// <summary>A slot with a name in place of a count.</summary>
    private static RewardSlot Headline(string picture, string term, string language, float size)
    {
        // The term is passed where `Goods.Slot` passes an asset's key; the icon and the count are
        // then replaced by the picture and the translated name.
        var slot = Reward(term, size);
        (slot.Icon.Sprite, slot.Count.Value) = (Art.Sprite(picture), Localization.Translate(term, language));
        return slot;
    }
}
