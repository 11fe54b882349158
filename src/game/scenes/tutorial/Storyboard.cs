using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>A short film that goes round and round: things come and go, and a hand presses and drags.</summary>
internal sealed class Storyboard(float seconds)
{
    /// <summary>How long the hand takes from one cell to the next.</summary>
    public const float StepSeconds = 0.32f;

    private const float PopSeconds = 0.25f, ReachSeconds = 0.55f, FadeSeconds = 0.2f;
    private const float PressedScale = 0.86f;

    private readonly List<Track> tracks = [];
    private readonly List<(float Time, Vector2 Place, Ease Ease)> handPlaces = [];
    private readonly List<Key> handScales = [];
    private readonly List<SceneObject> ripples = [];

    public float HandSize { get; init; } = 140;

    /// <summary>A pointing hand whose fingertip is on its origin.</summary>
    public static SceneObject Hand(float size) =>
        Group("Hand", Icon("hand", size).At(new Vector2(0.1f, -0.43f) * size)).Rotated(20);

    public T Move<T>(T thing, Channel channel, params Key[] keys) where T : SceneObject
    {
        tracks.Add(new Track(thing, channel, keys));
        return thing;
    }

    /// <summary>Pops in at one time, and shrinks away at another or with the end of the film.</summary>
    public T Pop<T>(T thing, float from, float? until = null) where T : SceneObject
    {
        var end = until ?? seconds - FadeSeconds;
        return Move(thing, Channel.Scale,
            (0, 0), (from, 0), (from + PopSeconds, 1, Ease.OutBack), (end, 1), (end + FadeSeconds, 0));
    }

    /// <summary>Fades in at one time, or is there from the start, and fades out at another or with the end of the film.</summary>
    public T Show<T>(T thing, float from, float? until = null) where T : SceneObject
    {
        var end = until ?? seconds - FadeSeconds;
        return Move(thing, Channel.Alpha, (0, 0), (from, 0), (from + FadeSeconds, 1), (end, 1), (end + FadeSeconds, 0));
    }

    /// <summary>The hand presses on the first place and drags through the others. Gestures are given in their order.</summary>
    /// <returns>When it lifts.</returns>
    public float Gesture(float time, params Vector2[] places)
    {
        var end = time + (places.Length - 1) * StepSeconds;
        var (last, approach) = handPlaces.Count > 0 ? (handPlaces[^1].Place, Vector2.Zero) : (places[0], new Vector2(70, -90));
        handPlaces.Add((time - ReachSeconds, last + approach, Ease.Smooth));
        handPlaces.Add((time - 0.1f, places[0], Ease.Smooth));
        handPlaces.AddRange(places.Select((place, index) => (time + index * StepSeconds, place, Ease.Linear)));
        handScales.AddRange((time - 0.12f, 1), (time, PressedScale), (end + 0.08f, PressedScale), (end + 0.2f, 1));

        var ripple = new Box(150, 150, SKColors.Transparent) { Border = (10, SKColors.White) }.At(places[0]);
        Move(ripple, Channel.Scale, (0, 0), (time, 0), (time + 0.4f, 1, Ease.OutCubic));
        ripples.Add(Move(ripple, Channel.Alpha, (0, 1), (time + 0.15f, 1), (time + 0.4f, 0)));
        return end;
    }

    /// <summary>Puts the things and the hand on one object, which plays the film from its start whenever it is shown.</summary>
    public SceneObject Play(params SceneObject[] things)
    {
        var film = Group("Film", [.. things, .. ripples]);
        if (handPlaces.Count > 0)
            film.Add(MovingHand());
        var loop = new AnimatorState("film", seconds, [.. tracks]) { Loops = true };
        return film.With(new Animator(loop) { RestartsWhenShown = true });
    }

    private SceneObject MovingHand()
    {
        var (first, last) = (handPlaces[0], handPlaces[^1]);
        List<(float Time, Vector2 Place, Ease Ease)> places = [first with { Time = 0 }, .. handPlaces];
        var hand = Show(Hand(HandSize), first.Time, last.Time + 2 * FadeSeconds);
        Move(hand, Channel.X, [.. places.Select(key => new Key(key.Time, key.Place.X, key.Ease))]);
        Move(hand, Channel.Y, [.. places.Select(key => new Key(key.Time, key.Place.Y, key.Ease))]);
        return Move(hand, Channel.Scale, [(0, 1), .. handScales]);
    }
}
