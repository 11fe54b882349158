namespace Tesvinor.Game.Scenes;

internal static class StepBubble
{
    private const float Side = 92;

    // Over the corner of four cells, where it hides neither the finger's cell, the character's face nor a number.
    private static readonly Vector2 Offset = new Vector2(0.5f, 1.5f) * TouchCell.Side;

    public static CurrentStepDisplay Build()
    {
        var outline = Materials[FontMaterialType.Outline];
        var bubble = Slab(Side, Side, Tone.Paper, lip: 10);
        var tail = Slab(Side / 2, Side / 2, Tone.Paper, radius: 6, lip: 0).At(-14, -30).Rotated(20);
        var display = new CurrentStepDisplay
        {
            textMaterials = (new(Tone.Paper, Palette.Ink, default), new(Tone.Danger, SKColors.White, outline), new(Tone.Go, SKColors.White, outline)),
            paintBubble = tone => (bubble.Color, bubble.Lip, tail.Color) = (tone.Color, (bubble.Lip.Height, tone.Shade), tone.Shade),
        };
        // Above the banner, under which it would slip on the top row.
        Group("StepBubble",
            Group("Spawn", tail, bubble, Digits(54).At(0, 3).As(out display.currentStepCountDisplay))
                .At(Offset).With(PopIn()).Inactive().As(out display.currentStepSpawn),
            Burst().At(Offset).Inactive().As(out display.currentStepDone))
            .OnLayer(SortingLayers.StepCountTotalAboveUI, 1).With(display);
        return display;
    }

    private static SceneObject Burst() =>
        Group("Done", Enumerable.Range(0, 6).Select(i =>
            new Box(20, 20, SKColors.White) { Border = (3, Palette.MutedInk) }.At(Around(i / 6f) * Side * 0.4f)))
            .With(
                new TweenAnimation(Channel.Scale, 0.8f, 1.5f, 0.35f, Ease.OutCubic) { AutoPlay = true },
                new TweenAnimation(Channel.Alpha, 1, 0, 0.35f, Ease.InQuad) { AutoPlay = true });
}
