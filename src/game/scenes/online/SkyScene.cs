/*
 * Draws a patch of sky with four clouds of different widths and, over them, the icon named by the
 * caller, swaying gently.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The picture at the top of the online windows: a large icon adrift in a patch of sky.</summary>
internal static class SkyScene
{
    /// <summary>
    /// Derived from the window's width, so the patch stays inside its margins.
    /// </summary>
    private const float Width = WindowWidth - 2 * Margin - Gap, Height = 300;

    private static readonly SKColor Sky = 0xFFCDEBFB;

    public static SceneObject Build(string icon) =>
        new Box(Width, Height, Sky, 36).Holding(
            Puff(150).At(-260, 50),
            Puff(100).At(-190, -85),
            Puff(130).At(265, -55),
            Puff(90).At(205, 85),
            Icon(icon, 252).With(Sway(Channel.Y, -6, 6, 1.4f)));

    /// <summary>
    /// All measures are shares of the width: 150 gives a body of 150 by 48, with humps of 66 and 45
    /// above its middle, left and right.
    /// </summary>
    private static SceneObject Puff(float width) =>
        Group("Puff",
            new Box(width, width * 0.32f, SKColors.White, width),
            new Box(width * 0.44f, width * 0.44f, SKColors.White, width).At(-width * 0.1f, width * 0.14f),
            new Box(width * 0.3f, width * 0.3f, SKColors.White, width).At(width * 0.18f, width * 0.12f));
}
