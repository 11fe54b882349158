/*
 * Builds the window that presents a newly won character on a small stage. The
 * CharacterRewardCanvas is made first, and the layout fills its fields while it is being built:
 * the stand, the name, the animator and the window itself. The canvas can then make a figure with
 * FigureTemplate, which has a stand to go on, and play the "appear" state. The window starts
 * inactive inside a canvas that carries the component, so the component is not switched off along
 * with it.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

internal static class CharacterRewardWindow
{
    private const float StageWidth = 768, StageHeight = 600;
    /// <summary>
    /// Measured from the middle of the stage, whose lower edge is at -300, so the feet are 70 above
    /// it. The green hill is 1400 * 0.4 = 560 high and centred at -450, which puts its top at -170,
    /// 60 above the feet.
    /// </summary>
    private const float Ground = -230;

    /// <summary>Above the shop, from which a pack's character comes.</summary>
    private const short Order = 100;

    public static SceneObject Build()
    {
        var reward = new CharacterRewardCanvas { FigureTemplate = charId => Figures.Of(charId).Playing("wave").Scaled(1.6f) };
        // The stage's outline is a separate transparent box placed last, so that the rays and the
        // hill do not cover it.
        var card = Window("CharacterRewardCard", Heading("new_friend"), Tone.Gold, onClose: null,
            new Box(StageWidth, StageHeight, Tone.Sky.Color, 48).Clipped(48).Holding(
                Rays(1100),
                new Box(1400, 1400, Tone.Go.Color) { Border = (InkWidth, Palette.Ink) }.Scaled(1, 0.4f).At(0, Ground - 220),
                Figures.Shadow(270).At(0, Ground),
                new SceneObject("Stand").At(0, Ground).As(out reward.characterStand),
                Twinkle(-270, 170, 72, 0.7f), Twinkle(280, 90, 60, 0.9f), Twinkle(-240, -60, 44, 1.1f), Twinkle(230, 220, 40, 0.6f),
                new Box(StageWidth, StageHeight, SKColors.Transparent, 48) { Border = (InkWidth, Palette.Ink) }),
            Column(0,
                new Text("", Plain(76)).Sized(StageWidth, 100).As(out reward.characterName),
                Paragraph("new_friend_joins", lines: 1)),
            TextButton("new_friend_welcome", Tone.Go, reward.CloseUI));
        // This has to follow the building of the card, since the tracks need both the card and the
        // stand. The card grows until 0.3 s; the figure starts at 0.2 s, is 70 up at 0.45 s and
        // lands at 0.7 s, which is also the length of the state.
        reward.characterRewardAnimator = card.Attach(new Animator(
            new AnimatorState("hidden"),
            new AnimatorState("appear", 0.7f,
                new Track(card, Channel.Scale, (0, 0), (0.3f, 1, Ease.OutBack)),
                new Track(reward.characterStand, Channel.Scale, (0.2f, 0), (0.55f, 1, Ease.OutBack)),
                new Track(reward.characterStand, Channel.Y, (0.2f, 0), (0.45f, 70, Ease.OutQuad), (0.7f, 0, Ease.InQuad)))));
        return new Canvas("CharacterReward", SortingLayers.Shop, Order).With(reward)
            .Holding(Group("CharacterRewardWindow", Dimmer(), card).Inactive().As(out reward.characterRewardWindow));
    }

    private static Image Twinkle(float x, float y, float size, float seconds) =>
        Picture("effects/sparkle").Sized(size).At(x, y).With(Sway(Channel.Scale, 0.5f, 1, seconds));
}
