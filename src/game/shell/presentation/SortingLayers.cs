/*
 * Gives each layer a name and a rank one higher than the layer declared before it. Static
 * initializers run from top to bottom, so the order of the declarations is the drawing order. To
 * add a layer, declare it at its place in the stack; the ranks of those below it in the text move
 * up by one.
 */
namespace Tesvinor.Game.Shell;

/// <summary>Every layer of every scene, from the bottom up.</summary>
public static class SortingLayers
{
    /// <summary>
    /// Counts the ranks handed out so far. It starts at 0 and is raised before use, so Backdrop
    /// gets 1, Board 2 and StepCountTotalGrey 3.
    /// </summary>
    private static int ranks;

    public static SortingLayer Backdrop { get; } = Next("ui_bg_pattern");
    public static SortingLayer Board { get; } = Next("Board");
    public static SortingLayer StepCountTotalGrey { get; } = Next("StepCountTotalGrey");
    public static SortingLayer Props { get; } = Next("Props");

    /// <summary>Under the number discs, so that a character never hides a number.</summary>
    public static SortingLayer TouchCharacter { get; } = Next("TouchCharacter");

    public static SortingLayer TouchCircle { get; } = Next("TouchCircle");
    public static SortingLayer TouchCircleSmall { get; } = Next("TouchCircleSmall");
    public static SortingLayer TouchCircleAboveAll { get; } = Next("TouchCircleAboveAll");
    public static SortingLayer StepCountTotal { get; } = Next("StepCountTotal");
    public static SortingLayer StepBubble { get; } = Next("StepBubble");
    public static SortingLayer BackdropCover { get; } = Next("ui_bg_pattern_cover");
    public static SortingLayer Screens { get; } = Next("Screens");
    /// <summary>
    /// This layer and the next two repeat TouchCircle, TouchCircleSmall and StepCountTotal above
    /// Screens, yet still under Overlays.
    /// </summary>
    public static SortingLayer TouchCircleAboveUI { get; } = Next("TouchCircleAboveUI");
    public static SortingLayer TouchCircleSmallAboveUI { get; } = Next("TouchCircleSmallAboveUI");
    public static SortingLayer StepCountTotalAboveUI { get; } = Next("StepCountTotalAboveUI");

    /// <summary>What takes a screen's place for a while: win, failed, the lists and the full view.</summary>
    public static SortingLayer Overlays { get; } = Next("Overlays");

    public static SortingLayer WorldUI { get; } = Next("WorldUI");
    public static SortingLayer Rewards { get; } = Next("Rewards");
    public static SortingLayer Tutorial { get; } = Next("Tutorial");
    public static SortingLayer Windows { get; } = Next("Windows");
    public static SortingLayer Shop { get; } = Next("Shop");
    public static SortingLayer Online { get; } = Next("Online");
    public static SortingLayer Ads { get; } = Next("Ads");
    public static SortingLayer Notices { get; } = Next("Notices");

    /// <summary>
    /// Meant for the initializers above only, since a later call would take a rank over Notices.
    /// </summary>
    private static SortingLayer Next(string name) => new(name, ++ranks);
}
