using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>What the play screen says about props: the arrow to one that is out of sight, and the pop-up of a gift.</summary>
internal static class PropNotices
{
    // What the banner and the prop buttons cover of the board.
    private const float CoveredAbove = PlayScreen.BannerHeight, CoveredBelow = 240;

    private const float ArrowReach = 150;

    private const float ToastDrop = 178, ToastApart = 234, ToastWidth = 400, ToastHeight = 66;
    private const float IconSize = 80, NativeIconSize = 160, CaptionX = 45;
    private const short ArrowOrder = PlayScreen.ScreenOrder - 1, PopupOrder = PlayScreen.PopUpOrder - 1;

    /// <summary>How far below the top of the screen a gift's pop-up reaches: its icon is the tallest of it.</summary>
    public const float GiftBandDrop = ToastDrop + IconSize / 2;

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
            Slots = [Slot(-ToastApart), Slot(ToastApart)],
            propEffectiveStamina = Art.Sprite("icons/stamina"),
            propEffectiveDogFood = Art.Sprite("icons/dog_food"),
            propEffectivePathDots = Art.Sprite("icons/path_dots"),
            propEffectiveGold = Art.Sprite("icons/gold"),
        };
        return new Canvas("PropEffect", SortingLayers.Screens, PopupOrder).Disabled().As(out popup.thisCanvas).With(popup)
            .Holding(popup.Slots.Select(slot => slot.effectPanel));
    }

    /// <summary>In the banner, in the band between the counters and the heads of the waiting characters.</summary>
    private static PropEffectUICanvas.Slot Slot(float x)
    {
        var rewards = Bilingual.Of(Gift);
        return new(Group("EffectPanel", rewards.Both).At(x, Top - ToastDrop).Inactive(), rewards);
    }

    /// <summary>A capsule with the gift's icon overlapping its left end, what it adds, and the surprise.</summary>
    private static RewardSlot Gift(string language)
    {
        const float iconX = (IconSize - ToastWidth) / 2 + 10;
        var gift = Reward("Gift", IconSize);
        // Rays would spread over the counters and the characters, so the capsule has sparkles alone.
        gift.Find("Rays")!.Active = false;
        gift.Find("Sparks")!.Position = new Vector2(iconX, 0);
        gift.Add(Slab(ToastWidth, ToastHeight, Tone.Danger, lip: 8).With(PopIn())).SiblingIndex = 1;
        gift.Add(Label("gift_surprise", language, Outlined(38)).Sized(220, 50).At(CaptionX, 3).With(PopIn(delay: 0.1f)));
        // The pop-up gives the icon its sprite's own size; the capsule shows it smaller.
        gift.Icon.Scale = new Vector2(IconSize / NativeIconSize);
        gift.Icon.Position = new Vector2(iconX, 0);
        // The count rides on the icon, so that a gift without one leaves no gap in the capsule.
        gift.Count.FontSize = 42;
        gift.Count.Sized(130, 48).At(iconX + 44, -16);
        return gift;
    }
}
