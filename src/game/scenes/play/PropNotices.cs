using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>What the play screen says about props: the arrow to one that is out of sight, and the pop-up of a gift.</summary>
internal static class PropNotices
{
    // What the banner and the prop buttons cover of the board.
    private const float CoveredAbove = PlayScreen.BannerHeight, CoveredBelow = 240;

    private const float ArrowReach = 150;
    private const short ArrowOrder = PlayScreen.ScreenOrder - 1, PopupOrder = PlayScreen.PopUpOrder - 1;

    public static SceneObject Arrow()
    {
        var direction = new PropDirection
        {
            allPropSprites = [Art.Sprite("icons/gift_box"), Art.Sprite("portraits/dog")],
            Offsets = new(Top: CoveredAbove + ArrowReach, Bottom: CoveredBelow + ArrowReach, Side: ArrowReach),
            HalfOffsets = new(Top: CoveredAbove, Bottom: CoveredBelow, Side: 12),
        };
        return new Canvas("PropDirection", SortingLayers.Screens, ArrowOrder).With(direction).Holding(
            Group("PropArrow",
                Icon("pointer", 104).At(80, 0).With(Sway(Channel.X, 0, 16, 0.4f)),
                new Box(128, 128, Palette.Paper) { Border = (InkWidth, Palette.Ink) },
                new Image().Scaled(0.6f).As(out direction.propIcon))
                .Inactive().With(PopIn()).As(out direction.arrow));
    }

    public static SceneObject GiftPopup()
    {
        var popup = new PropEffectUICanvas
        {
            Slots = [Slot(0), Slot(290)],
            propEffectiveStamina = Art.Sprite("icons/stamina"),
            propEffectiveDogFood = Art.Sprite("icons/dog_food"),
            propEffectivePathDots = Art.Sprite("icons/path_dots"),
            propEffectiveGold = Art.Sprite("icons/gold"),
        };
        return new Canvas("PropEffect", SortingLayers.Screens, PopupOrder).Disabled().As(out popup.thisCanvas).With(popup)
            .Holding(popup.Slots.Select(slot => slot.effectPanel));
    }

    /// <summary>On the banner, where it hides no number.</summary>
    private static PropEffectUICanvas.Slot Slot(float x)
    {
        var rewards = Bilingual.Of(Gift);
        return new(Group("EffectPanel", rewards.Both).At(x, Top - 255).Inactive(), rewards);
    }

    private static RewardSlot Gift(string language)
    {
        var gift = Reward("Gift", iconSize: 160);
        gift.Add(new Box(216, 216, Palette.Paper) { Border = (InkWidth, Palette.Ink) }.With(PopIn())).SiblingIndex = 1;
        gift.Add(Group("Caption",
                Slab(264, 76, Tone.Danger, lip: 10),
                Label("gift_surprise", language, Outlined(42)).Sized(220, 54).At(0, 4))
            .At(0, -124).With(PopIn(delay: 0.1f)));
        gift.Count.FontSize = 64;
        gift.Count.At(70, -52);
        return gift;
    }
}
