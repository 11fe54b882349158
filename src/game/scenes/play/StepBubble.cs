using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The walking character's speech bubble. It is square, so that no one takes it for a number of the board.</summary>
internal static class StepBubble
{
    private const float Width = 100, Height = 86, Lip = 10, TailReach = 11;

    public static CurrentStepDisplay Build()
    {
        // With the tail, which reaches out to the left towards the character, and the lip below.
        var display = new CurrentStepDisplay { bubbleSize = new Vector2(Width + 2 * TailReach, Height + Lip) };
        var bubble = Slab(Width, Height, Tone.Paper, radius: 28, Lip);
        var tail = Slab(40, 40, Tone.Paper, radius: 5, lip: 0).At(-Width / 2 + 6, -4).Rotated(45);
        var count = display.currentStepCountDisplay = Digits(54).At(0, 4);
        display.showStage = stage =>
        {
            var (tone, style) = stage switch
            {
                StepStage.Closed => (Tone.Go, Outlined(count.FontSize)),
                StepStage.Full => (Tone.Danger, Outlined(count.FontSize)),
                _ => (Tone.Paper, Plain()),
            };
            (bubble.Color, bubble.Lip, tail.Color) = (tone.Color, (Lip, tone.Shade), tone.Color);
            (count.Color, count.Material) = (style.Color, style.Material);
        };
        // Above the banner, under which it would slip on the top row.
        Group("StepBubble",
            Group("Spawn", Group("Bubble", tail, bubble, count).At(TailReach, 0))
                .With(PopIn()).Inactive().As(out display.currentStepSpawn),
            Burst().Inactive().As(out display.currentStepDone))
            .Tagged(CurrentStepDisplay.Tag).OnLayer(SortingLayers.StepCountTotalAboveUI, 1).With(display);
        return display;
    }

    private static SceneObject Burst() =>
        Group("Done", Enumerable.Range(0, 6).Select(i =>
            new Box(20, 20, SKColors.White) { Border = (3, Palette.MutedInk) }.At(Around(i / 6f) * Width * 0.4f)))
            .With(
                new TweenAnimation(Channel.Scale, 0.8f, 1.5f, 0.35f, Ease.OutCubic) { AutoPlay = true },
                new TweenAnimation(Channel.Alpha, 1, 0, 0.35f, Ease.InQuad) { AutoPlay = true });
}
