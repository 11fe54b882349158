/*
 * Supplies the board with its figures in two forms. Build stores one factory per cast member in
 * the CharacterManager, so a walker is made only when its template is called, and it hangs a
 * single meetup object on the grid's root, which must already exist. The meetup holds factories
 * too: it is given makers of cheering figures for the left, right and middle, and of the heart.
 * These share one pop in and out, timed by CharacterMeetup.Seconds.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The characters as they stand, walk and meet on the board. They never hide a number.</summary>
internal static class BoardCharacters
{
    private const float FigureScale = 0.52f;
    private const float CheerScale = 0.58f;
    private const float FadeSeconds = 0.25f;
    /// <summary>
    /// The heart moves from -30 to 30, so with its own side of 76 it sweeps 76 + 2 * 30 = 136 in
    /// height. Meetup passes that area on as heartSweep, so both values must keep describing what
    /// Heart really does.
    /// </summary>
    private const float HeartSide = 76, HeartRise = 30;

    public static SceneObject Build(CharacterManager characters, GridManager grid)
    {
        foreach (var charId in Cast.All)
            characters.allCharTemplates[charId] = () => Walker(charId);
        grid.root.Add(Meetup());
        return Carrier(characters);
    }

    /// <summary>
    /// The two rings start inactive and are handed to the Character, as is the puppet's animator.
    /// </summary>
    private static Character Walker(int charId)
    {
        var puppet = Figures.Of(charId).Scaled(FigureScale);
        puppet.Animator["play_actions"].Relays.Add(new CharacterCompletedAnimationEvent());
        var character = new Character { charId = charId, animator = puppet.Animator };
        var rings = new Box(108, 108, SKColors.White) { Border = (4, Palette.Ink) }.As(out character.characterCircle)
            .Holding(new Box(80, 80, SKColors.White).As(out character.characterCircleSmall));
        return Group($"Character{charId}", rings.Inactive().With(PopIn()), puppet.With(new StepAside()))
            .Tagged(Character.Tag).OnLayer(SortingLayers.TouchCharacter, 1).Attach(character);
    }

    private static SceneObject Meetup() =>
        new SceneObject("Meetup").Tagged(CharacterMeetup.Tag).OnLayer(SortingLayers.TouchCharacter).With(new CharacterMeetup
        {
            allCharsOnLeft = charId => Cheering(charId).At(-60, -20).With(RushIn(-90)),
            allCharsOnRight = charId => Cheering(charId).At(60, -20).With(RushIn(90)),
            allCharsOnMiddle = charId => Cheering(charId).At(0, 10),
            // High over the heads of the pair, or low, just clear of them, to stay out of the row above that.
            heart = Heart,
            heartSweep = new Vector2(HeartSide, HeartSide + 2 * HeartRise),
            heartHeights = [160, 110],
        });

    private static SceneObject Cheering(int charId) =>
        Group($"Cheering{charId}",
            Sparks().At(0, 90),
            Group("Figure", Figures.Shadow(96), Figures.Of(charId).Playing("cheer").Scaled(CheerScale)).With(new StepAside()))
            .With(PopInAndOut());

    /// <summary>
    /// The shrinking is delayed by the meetup's length less FadeSeconds, so it ends just as that
    /// time is up. CharacterMeetup.Seconds must therefore stay well above 0.25, or the exit would
    /// cut into the entrance.
    /// </summary>
    private static TweenAnimation[] PopInAndOut() =>
    [
        new(Channel.ScaleX, 0.6f, 1, 0.25f, Ease.OutBack),
        new(Channel.ScaleY, 0.6f, 1, 0.3f, Ease.OutBack),
        new(Channel.Scale, 1, 0, FadeSeconds, Ease.InBack) { Delay = CharacterMeetup.Seconds - FadeSeconds },
    ];

    private static TweenAnimation RushIn(float from) => new(Channel.X, from, 0, 0.3f, Ease.OutBack);

    /// <summary>
    /// Two nested objects, because the heart's own entrance and rise run on the inner one while the
    /// shared pop scales the outer one.
    /// </summary>
    private static SceneObject Heart() =>
        Group("HeartPlace", Icon("stamina", HeartSide).Named("Heart")
            .With(PopIn(delay: 0.2f), new TweenAnimation(Channel.Y, -HeartRise, HeartRise, 1.2f, Ease.OutQuad) { AutoPlay = true }))
            .With(PopInAndOut());

    /// <summary>
    /// Six sparkles a sixth of a turn apart at a distance of 120, large and small in turn. The fade
    /// ends at 0.45 + 0.3 = 0.75 s, just after the growth stops at 0.7 s.
    /// </summary>
    private static SceneObject Sparks() =>
        Group("Sparks", Enumerable.Range(0, 6).Select(i =>
                Picture("effects/sparkle").Sized(i % 2 == 0 ? 46 : 32).At(Around(i / 6f) * 120)))
            .With(
                new TweenAnimation(Channel.Scale, 0.3f, 1.1f, 0.7f, Ease.OutCubic) { AutoPlay = true },
                new TweenAnimation(Channel.Alpha, 1, 0, 0.3f) { AutoPlay = true, Delay = 0.45f });
}
