using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>What stands on a cell without hiding a number: the dog, its bone and the gift boxes.</summary>
internal static class BoardProps
{
    /// <summary>A cell's children measure in cells; the art measures in the screen's units.</summary>
    private const float ToCell = 1 / TouchCell.Side;

    public static SceneObject Build() =>
        Carrier(new PropManager { pixelDogStartTemplate = Marker, pixelDogTemplate = Dog, giftBoxTemplate = GiftBox });

    private static SceneObject Marker() =>
        Group("DogMarker", Group("Art", Halo(), Bone().At(46, -46)).Scaled(ToCell)).OnLayer(SortingLayers.Props, 1);

    /// <summary>On the rim of its number's disc.</summary>
    private static Image Bone() =>
        Icon("bone", 84).OnLayer(SortingLayers.TouchCircleAboveAll, 2).With(PopIn(), Sway(Channel.Rotation, -6, 14, 0.55f));

    private static PropPixelDog Dog()
    {
        var dog = new Puppet("cast/dog").Scaled(0.6f).At(0, 24).With(new StepAside(besideItsNumber: false));
        return Group("Dog", Group("Art", Halo(), dog).Scaled(ToCell)).OnLayer(SortingLayers.Props, 1)
            .Attach(new PropPixelDog(dog.Animator));
    }

    /// <summary>Leaves no doubt which number the dog or the bone belongs to.</summary>
    private static SceneObject Halo() =>
        Group("Halo", new Box(130, 130, Tone.Gold.Color) { Border = (5, Palette.Ink) }.With(Pulse(0.08f))).With(PopIn());

    private static PropGiftBox GiftBox()
    {
        const float artScale = 0.84f;
        var puppet = new Puppet("props/gift_box").Scaled(artScale * ToCell);
        var box = new PropGiftBox { animator = puppet.Animator };
        puppet.Animator.Add(new AnimatorState("opened") { Relays = { new PropAnimationEvent(shouldPlayDisappearSound: false) } });
        puppet.Animator.Add(new AnimatorState("expired") { Relays = { new PropAnimationEvent(shouldPlayDisappearSound: true) } });
        puppet.Animator[PropGiftBox.OpenTrigger].Next = puppet.Animator[PropGiftBox.OpenGoldTrigger].Next = "opened";
        puppet.Animator[PropGiftBox.RemoveTrigger].Next = "expired";

        // A square tag, so that the count is never taken for a number's disc. It is the text's child and leaves with it.
        var rounds = new Text("", Plain(54) with { OwnDigits = true }).OnLayer(SortingLayers.Props, 3).With(Punch(0.4f));
        rounds.Add(Slab(62, 68, Tone.Paper, radius: 16, lip: 6).At(0, -1).OnLayer(SortingLayers.Props, 2));
        puppet.Part("gift").Add(rounds.At(46, 26).As(out box.currentStayRoundText));
        return Group("GiftBox", puppet).Tagged(PropGiftBox.Tag).OnLayer(SortingLayers.Props).Attach(box);
    }
}
