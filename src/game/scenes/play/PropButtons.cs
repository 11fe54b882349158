/*
 * Builds the two prop buttons of the bottom bar, the dusk that covers the screen while a prop is
 * armed, and the instruction shown with it. Build stores a button's parts in the PropButton it is
 * given, which can then switch count, plus and tick. Blocker and Instruction start inactive.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The buttons for dog food and the navigator, and what is shown while one of them is armed.</summary>
internal static class PropButtons
{
    public const float Height = 156;
    private const float Width = 396;
    /// <summary>
    /// Centres of the two columns. The icon, 122 wide, ends at -47 and the label, 196 wide, starts
    /// at -36, so neither can grow much.
    /// </summary>
    private const float IconX = -108, TextX = 62;

    /// <summary>
    /// The plus is laid over the count's box and is slightly taller, so it hides the count when
    /// shown. The prop's name also selects the label's term.
    /// </summary>
    public static SceneObject Build(PropButton prop, string name, string icon, Action onClick) =>
        Group(name + "Prop",
            new Box(Width, Height, Palette.Shadow).At(4, -10).As(out prop.BG),
            new PillButton(name, Tone.Paper, onClick, Width, Height,
                Icon(icon, 122).At(IconX, 6)
                    .With(new TweenAnimation(Channel.Scale, 1, 1.16f, 0.4f) { Loop = Loop.Yoyo })
                    .As(out prop.Icon),
                Label($"play_{prop.Name}", 38).Sized(196, 50).At(TextX, 36),
                new Box(168, 62, Tone.Paper.Shade).At(TextX, -23),
                new Text("", Plain(50) with { OwnDigits = true }).Sized(148, 60).At(TextX, -23).With(Punch()).As(out prop.CountText),
                Group("Add", Slab(168, 66, Tone.Go, lip: 9), Glyph("plus", 46).At(0, 3)).At(TextX, -25).As(out prop.AddPropBtn),
                Icon("tick", 76).At(IconX - 56, Height / 2 - 16).With(Pop()).Inactive().As(out prop.UsingTick)).As(out prop.Btn))
            .As(out prop.Parent);

    public static SceneObject Blocker(PlayUICanvas screen) =>
        TapAnywhere("PutPropAway", screen.PropFullBlockingPanelClicked)
            .Holding(new Fill(Palette.Dusk).With(FadeIn(0.2f)))
            .OnLayer(SortingLayers.Screens, PlayScreen.PropBlockerOrder)
            .Inactive()
            .As(out screen.propFullBlockingPanel);

    public static SceneObject Instruction()
    {
        // The slab and ClearOfNumbers must get the same size, or the notice would be kept clear by
        // the wrong measure.
        const float width = 984, height = 148;
        var canvas = new PropUICanvas();
        return Group("PropUICanvas",
            Slab(width, height, Tone.Gold, radius: 44),
            new Text("", Plain(42)).Sized(width - 2 * Margin, height - 44).At(0, 5).As(out canvas.instruction))
            .At(0, PlayScreen.NoticeY)
            .OnLayer(SortingLayers.Overlays)
            .With(canvas, PopIn(), PlayScreen.ClearOfNumbers(new Vector2(width, height)))
            .Inactive();
    }
}
