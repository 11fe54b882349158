namespace Tesvinor.Game.Scenes;

internal static class AvatarRow
{
    private const float Pitch = 128;
    private const float FigureScale = 0.56f;

    // The row is all that moves on a resting board, so it decides what that costs.
    private const int FramesPerPose = 3;

    /// <summary>The waiting characters, standing on the origin's line, at most 900 wide.</summary>
    public static SceneObject Build(CharacterManager characters)
    {
        characters.topDisplayCharacters.AddRange(Cast.All.Select(Avatar));
        return Group("Avatars", characters.topDisplayCharacters.Select(avatar => avatar.Object));
    }

    private static CharacterTopAvatar Avatar(int charId, int place)
    {
        var puppet = Figures.Of(charId).Scaled(FigureScale);
        puppet.Animator.FramesPerLoopPose = FramesPerPose;
        var figure = Group("Figure", puppet);
        // Each waves for a time of its own, so that the row never breathes and blinks in step.
        var waveSeconds = 0.9f + place * 0.27f;
        var animator = figure.Attach(new Animator(
            new AnimatorState("idle") { Entered = () => puppet.Playing("idle") },
            new AnimatorState("show", waveSeconds,
                new Track(figure, Channel.Scale, (0, 0), (0.3f, 1, Ease.OutBack)),
                new Track(figure, Channel.Y, (0, 0), (0.15f, 24, Ease.OutQuad), (0.3f, 0, Ease.InQuad)))
            { Next = "idle", Entered = () => puppet.Playing("wave") },
            new AnimatorState("hide", 0.2f, new Track(figure, Channel.Scale, (0, 1), (0.2f, 0, Ease.InBack))) { Next = "hidden" },
            new AnimatorState("hidden") { Relays = { new HideTopDisplayCharEvent() } }));
        return Group($"Avatar{charId}", Figures.Shadow(92), figure).Sized(Pitch).Inactive()
            .Attach(new CharacterTopAvatar(charId, animator));
    }
}
