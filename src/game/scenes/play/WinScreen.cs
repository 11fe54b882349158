/*
 * Builds the overlay for a won board as one inactive canvas and returns it. The `WinUICanvas` made
 * first is the shared state: the parts that it must reach later, such as the picture, the title
 * and the Continue button, are stored in its fields while the tree is put together. Scenery and
 * frame lie in the outer canvas, the rest in an inner canvas on the `WorldUI` layer. Each language
 * has its own fanfare, but both switch on the same finale when their animator enters the last
 * state.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The frame and the cheering lie under the solved board; ribbon, stars, confetti and buttons above it.</summary>
internal static class WinScreen
{
    private const float FrameSide = 720;
    /// <summary>
    /// Heights count upwards from the middle, so the ribbon and stars have positive values, and the
    /// crowd's ground and the buttons negative ones.
    /// </summary>
    private const float RibbonY = 530, StarsY = 720, GroundY = -640, ButtonsY = -800;
    private const short AboveBoard = 100;

    /// <summary>
    /// The first two digits are the opacity: 0x66 is 102 of 255, so the rays are white at 40
    /// percent and the sky shows through.
    /// </summary>
    private static readonly SKColor Sky = 0xFF8FD3F7, Sunlight = 0x66FFFFFF;

    public static SceneObject Build()
    {
        var win = new WinUICanvas();
        var finale = Finale();
        win.winAnimation = Bilingual.Of(language => Fanfare(language, finale));
        // There are two switches here. The outer canvas starts inactive and the inner one
        // disabled, so making the overlay active does not by itself enable what lies above the
        // board; `winUIAboveCanvas` is kept for that.
        return new Canvas("WinUICanvas", SortingLayers.Overlays).With(win).Inactive().Holding(
            new Fill(Sky).Blocking().With(FadeIn(0.4f)),
            BuildWhenShown.Place("Scenery", Scenery),
            Frame(win).At(0, WinUICanvas.FrameY),
            new Canvas("WinUIAboveCanvas", SortingLayers.WorldUI, AboveBoard).Disabled().As(out win.winUIAboveCanvas).Holding(
                new Confetti(60, 1500, aim: -24, spread: 44).At(Left, -500).WhenShown(0.1f),
                new Confetti(60, 1500, aim: 24, spread: 44).At(Right, -500).WhenShown(0.1f),
                finale,
                Group("Fanfare", win.winAnimation.Both),
                TitlePlate(win).At(0, WinUICanvas.FrameY - FrameSide / 2 - 6),
                Buttons(win).At(0, ButtonsY)));
    }

    private static SceneObject Scenery() =>
        Group("Scenery",
            // The rays cover the whole screen, so they come to rest instead of having it redrawn for ever.
            new Sunburst(radius: 1300, Sunlight).At(0, WinUICanvas.FrameY)
                .With(FadeIn(0.5f), new TweenAnimation(Channel.Rotation, 50, 0, 5, Ease.OutQuad) { AutoPlay = true }),
            Group("Meadow", Picture("stage/meadow").At(0, Bottom + 300), Crowd().At(0, GroundY))
                .With(new TweenAnimation(Channel.Y, -700, 0, 0.5f, Ease.OutCubic) { AutoPlay = true }));

    /// <summary>Everyone the player has met, with the dog in their midst.</summary>
    private static SceneObject Crowd()
    {
        const float widestPitch = 230, fullSizePitch = 145, scale = 0.9f;
        List<SceneObject> crowd = [.. Cast.Introduced.Intersect(Cast.All).Select(id => Figures.Of(id).Playing("cheer"))];
        // The dog goes in after the larger half: among four people it gets index 2, with two on
        // either side; among five it gets index 3. With nobody met yet the index is 0 and the dog
        // stands alone.
        crowd.Insert((crowd.Count + 1) / 2, new Puppet("cast/dog").Playing("idle").With(Sway(Channel.Y, 0, 26, 0.3f)));
        // The dog is already in the list, so the count is at least 1 and the division cannot fail.
        var pitch = Math.Min(widestPitch, (Screen.Width - 2 * Margin) / crowd.Count);
        // Figures shrink once they stand closer than `fullSizePitch`. A pitch of 230 leaves them
        // at 0.9; a pitch of 116 gives 0.9 * 116 / 145 = 0.72.
        var size = scale * Math.Min(1, pitch / fullSizePitch);
        // Centres the row: three members at a pitch of 230 stand at -230, 0 and 230. Dividing by
        // 2f matters, as a whole-number division would push an even crowd half a pitch to the
        // right.
        return Group("Crowd", crowd.Select((member, i) => member.Scaled(size).At((i - (crowd.Count - 1) / 2f) * pitch, 0)));
    }

    private static SceneObject Frame(WinUICanvas win)
    {
        const float inner = FrameSide - 72;
        // The zoom belongs to the "Art" group and not to the image, whose own scale starts at 0
        // and can change without touching `FrameZoom`.
        return Group("Frame",
            new Box(FrameSide, FrameSide, Palette.Shadow, 84).At(10, -18),
            Slab(FrameSide, FrameSide, Tone.Gold, radius: 84, lip: 16),
            new Box(inner, inner, Palette.Paper, 52) { Border = (InkWidth, Palette.Ink) },
            Group("Art", new Image().Scaled(0).Inactive().As(out win.completeArt)).Scaled(WinUICanvas.FrameZoom))
            .With(new TweenAnimation(Channel.Scale, 0, 1, 0.5f, Ease.OutBack) { AutoPlay = true });
    }

    /// <summary>
    /// Starts hidden and without text, because the level's title is not known when the tree is
    /// built; both the text and the plate are handed to `win`.
    /// </summary>
    private static SceneObject TitlePlate(WinUICanvas win) =>
        Group("TitlePlate",
            Slab(540, 108, Tone.Paper, radius: 36, lip: 12),
            new Text("", Plain(58)).Sized(480, 80).At(0, 4).As(out win.levelTitle))
            .With(PopIn(0.15f))
            .Inactive()
            .As(out win.levelTitlePlate);

    private static SceneObject Fanfare(string language, SceneObject finale)
    {
        var ribbon = Ribbon(Label("win_title", language, Outlined(68)), Tone.Danger, 660).Scaled(1.2f).At(0, RibbonY);
        SceneObject[] stars =
        [
            Icon("star", 200).At(-236, StarsY - 10).Rotated(16),
            Icon("star", 270).At(0, StarsY + 44),
            Icon("star", 200).At(236, StarsY - 10).Rotated(-16),
        ];
        // A star grows and spins into place within 0.4 seconds. With the starts used below, the
        // three land at 0.6, 0.82 and 1.04 seconds.
        Track[] Land(SceneObject star, float at) =>
        [
            new(star, Channel.Scale, (at, 0), (at + 0.4f, 1, Ease.OutBack)),
            new(star, Channel.Rotation, (at, 120), (at + 0.4f, 0, Ease.OutCubic)),
        ];
        // Begins and ends at scale 1, so the looping state repeats without a jump. The last star
        // is done at 0.3 + 0.45 = 0.75 seconds, and the rest of the 2.6 is a pause.
        Track Twinkle(SceneObject star, float at) => new(star, Channel.Scale, (at, 1), (at + 0.2f, 1.16f), (at + 0.45f, 1));

        return Group("WinAnimation", [.. stars, ribbon]).Inactive().With(new Animator(
            new AnimatorState("appear", WinUICanvas.delayedTimeShowCompletedArt,
            [
                new Track(ribbon, Channel.ScaleX, (0, 0), (0.45f, 1, Ease.OutBack)),
                .. stars.SelectMany((star, i) => Land(star, 0.2f + 0.22f * i)),
            ]),
            new AnimatorState(WinUICanvas.ShowFinalImage, 2.6f, [.. stars.Select((star, i) => Twinkle(star, 0.15f * i))])
            {
                Loops = true,
                Entered = () => finale.Active = true,
            }));
    }

    /// <summary>What goes off with the final picture.</summary>
    private static SceneObject Finale()
    {
        (float X, float Y, float Size)[] sparkles =
            [(-420, 270, 84), (-456, 150, 48), (430, 60, 92), (466, 190, 50), (-430, -190, 64), (440, -240, 56)];
        // The pop-in sits on the outer group and the sway on the inner one, so the two animations
        // do not work on the same object. The sway times run from 0.5 to 0.95, which keeps the six
        // sparkles out of step.
        return Group("Finale",
        [
            .. sparkles.Select((sparkle, i) => Group("Sparkle",
                    Picture("effects/sparkle").Sized(sparkle.Size).With(Sway(Channel.Scale, 1, 0.55f, 0.5f + 0.09f * i)))
                .At(sparkle.X, sparkle.Y)
                .With(PopIn(0.06f * i))),
            new Confetti(70, 720, spread: 260).WhenShown(0.45f),
        ]).At(0, WinUICanvas.FrameY).Inactive();
    }

    /// <summary>
    /// Continue starts inactive and is handed over as `m_OkBtn`, while its neighbours come in by
    /// themselves after 0.6 and 0.7 seconds. Its pop-in is on the group and its pulse on the button
    /// inside.
    /// </summary>
    private static SceneObject Buttons(WinUICanvas win) =>
        Row(Margin,
            RoundButton("Home", "home", Tone.Sky, win.GoToMainMenu, 144).With(PopIn(0.6f)),
            Group("Ok",
                new PillButton("Continue", Tone.Gold, win.ReturnToLevelSelectionUI, 504, 156, Heading("win_continue", 68, 420))
                    .With(Pulse(0.04f)))
                .Sized(504, 156)
                .With(PopIn())
                .Inactive()
                .As(out win.m_OkBtn),
            RoundButton("PlayAgain", "replay", Tone.Sky, win.PlayAgainBtnClicked, 144).With(PopIn(0.7f)));
}
