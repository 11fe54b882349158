using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>How the shop pictures and names the assets in its packs.</summary>
internal static class Goods
{
    private static readonly Dictionary<Asset, (string Icon, string Term)> Looks = new()
    {
        [Asset.Gold] = ("gold", "goods_gold"),
        [Asset.Stamina] = ("stamina", "goods_stamina"),
        [Asset.StaminaMaxExtra] = ("stamina_max", "goods_stamina_max"),
        [Asset.DogFood] = ("dog_food", "dog-food-title"),
        [Asset.AutoConnect] = ("navigator", "auto-connect-title"),
        [Asset.Apple] = ("apple", Fruit.Apple.Term),
        [Asset.Banana] = ("banana", Fruit.Banana.Term),
        [Asset.Watermelon] = ("watermelon", Fruit.Watermelon.Term),
    };

    /// <summary>A pack's assets, in the order in which every pack shows them.</summary>
    public static List<Asset> In(Pack pack) => [.. Looks.Keys.Intersect(pack.Items.Select(item => item.Asset))];

    public static string IconOf(Asset asset) => Looks[asset].Icon;

    public static string TermOf(Asset asset) => Looks[asset].Term;

    /// <summary>Centred rows of up to four, as even as they come, the longer first.</summary>
    public static SceneObject Rows(float gap, float rowGap, IReadOnlyList<SceneObject> items) =>
        Column(rowGap, [.. items.Chunk(items.Count <= 4 ? 4 : (items.Count + 1) / 2).Select(row => Row(gap, row))]);

    /// <summary>A reward slot for an asset, with its name under the count.</summary>
    public static RewardSlot Slot(Asset asset, string language, float size, string? picture = null)
    {
        var slot = Reward(asset.BackendKey, size);
        slot.Icon.Sprite = Art.Sprite(picture ?? $"icons/{IconOf(asset)}");
        var fontSize = size > 250 ? 56 : 36;
        slot.Count.Add(Label(TermOf(asset), language, Outlined(fontSize)).Sized(size * 1.6f, fontSize * 1.35f).At(0, -fontSize - 24));
        return slot;
    }

    /// <summary>What stands behind the slots of a reward: the sky, confetti, a ribbon and the hint to go on.</summary>
    public static RewardCurtain Curtain(string name, string title, Action close)
    {
        var curtain = new RewardCurtain(name, close) { Size = Screen.Size * 4 };
        return curtain.Inactive().Holding(
            FestiveSky().With(FadeIn(0.2f)),
            new Confetti(60).WhenShown(),
            Ribbon(Heading(title), Tone.Gold).At(0, Top - 170).With(PopIn()),
            // White letters would vanish into the clouds at the foot of the sky, so the hint has a plate of its own.
            Slab(720, 92, Tone.Paper, lip: 8).Holding(Label("tap_to_continue", 44).Sized(660, 62).At(0, 4))
                .At(0, Bottom + 110).With(FadeIn(), Pulse(0.04f)).As(out curtain.Hint));
    }
}
