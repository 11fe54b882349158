namespace Tesvinor.Game.Menus;

/// <summary>The pace at which a board takes in newly passed levels, in seconds.</summary>
/// <param name="Interval">Before the first piece, and from each to the next.</param>
/// <param name="Fade">How long a piece takes to fade in.</param>
/// <param name="Spotlight">How long the rest of the screen stays dimmed.</param>
public sealed record ReceiveTiming(float Interval, float Fade, float Spotlight);
