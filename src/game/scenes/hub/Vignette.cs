using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The little stage on which a window's illustration stands.</summary>
internal static class Vignette
{
    public const float Width = WindowWidth - 2 * Margin - Gap, Height = 348;

    private const float Ground = 34 - Height / 2;
    private const float Radius = 44;

    /// <param name="actors">Built when the window is first shown.</param>
    public static SceneObject Of(Tone tone, Func<SceneObject[]> actors, params SceneObject[] front) =>
        Group("Vignette",
            new Box(Width, Height, Pale(tone, 0.42f), Radius).Clipped(Radius).Holding(
                Picture("effects/glow").Sized(620).Faded(0.7f),
                new Box(Width, 76, Pale(tone, 0.7f), 0).At(0, 38 - Height / 2),
                Twinkle(-318, 112, 44), Twinkle(-268, 58, 26), Twinkle(322, 118, 36), Twinkle(278, 136, 22)),
            BuildWhenShown.Place("Stage", () => Group("Actors", actors())))
        .Holding(front).Sized(Width, Height);

    /// <summary>A character on the left and a thing on the right.</summary>
    public static SceneObject Of(Tone tone, int charId, string clip, string icon) =>
        Of(tone, () => [Actor(charId, clip, -150), Thing(icon, 140)]);

    public static Puppet Actor(int charId, string clip, float x) => Figures.Of(charId).Playing(clip).At(x, Ground);

    public static Puppet Dog(float x) => new Puppet("cast/dog").Playing("idle").Scaled(1.25f).At(x, Ground);

    public static SceneObject Thing(string icon, float x, float size = 232) => Floating(Icon(icon, size), x);

    /// <summary>Bobs in the air. A shadow on the ground far below would read as a bar, so it casts none.</summary>
    public static SceneObject Floating(SceneObject thing, float x) =>
        Group("Floating", thing.With(Sway(Channel.Y, 0, 14, 0.9f))).At(x, 0);

    /// <summary>The tone's colour, thinned with white.</summary>
    public static SKColor Pale(Tone tone, float strength) => SKColors.White.Mixed(tone.Color, strength);

    public static Image Twinkle(float x, float y, float size) => Picture("effects/sparkle").Sized(size).At(x, y);
}
