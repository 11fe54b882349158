/*
 * Builds a tutorial window in which a present waits for a tap and a character then jumps out. The
 * animator has two states, named after `trigger`: the first brings in the present, the second
 * opens it. A tap just calls `onOpen` with the window, so it is for the caller, who gets the
 * animator, to play the second state. Entering that state ends the tapping, shows the figure and
 * fires the confetti.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>A big present that hops about until it is clicked, and the character who jumps out of it.</summary>
internal static class CharacterGift
{
    private const float Ground = -470, TitleY = 560, LineY = -690;

    /// <param name="trigger">Shows the present; with "_open" after it, opens it.</param>
    public static SceneObject Window(
        string name, int charId, Tone sky, string trigger, Action<SceneObject> onOpen, out Animator animator)
    {
        // Made ahead of its contents, because the tap handler hands this very object to `onOpen`.
        var window = new SceneObject(name);
        var tapAnywhere = TapAnywhere("OpenGift", () => onOpen(window));
        var present = BuildWhenShown.Place("Present", () => new Puppet("props/big_gift").Scaled(1.5f).At(0, Ground + 340));
        var figure = BuildWhenShown.Place("Figure", () => Figures.Of(charId).Playing("cheer").Scaled(2.6f))
            .At(0, Ground).Inactive();
        var confetti = new Confetti(reach: 950).At(0, Ground + 300);
        var invitation = Group("Invitation",
            Ribbon(Heading($"tutorial_gift_{charId}"), Tone.Danger, 720).At(0, TitleY),
            Storyboard.Hand(190).At(250, Ground + 160).With(Sway(Channel.X, 26, 0, 0.4f), Sway(Channel.Y, -44, 0, 0.4f)),
            Plate(Label("tutorial_open_gift", 52).Sized(740, 76), 132).With(Pulse(0.04f)));
        var nameLine = Label(Cast.NameTermOf(charId), 80).Sized(740, 100);
        var introduction = Group("Introduction",
            Ribbon(Heading("new_friend"), Tone.Gold, 720).At(0, TitleY),
            Plate(Column(0, nameLine, Label("new_friend_joins", 44).Sized(740, 58)), 216));
        // The introduction is held at alpha 0 through the first state and for 0.15 seconds of the
        // second, while the invitation fades; the two share their places, so they would otherwise
        // overlap. The figure also stays at scale 0 for that time, then rises from 200 to 260 and
        // drops to 0 at 0.7 seconds, when the state ends.
        animator = new Animator(
            new AnimatorState(trigger, 0.4f,
                new Track(present, Channel.Scale, (0, 0), (0.4f, 1, Ease.OutBack)),
                new Track(introduction, Channel.Alpha, (0, 0))),
            new AnimatorState($"{trigger}_open", 0.7f,
                new Track(invitation, Channel.Alpha, (0, 1), (0.15f, 0)),
                new Track(introduction, Channel.Alpha, (0, 0), (0.15f, 0), (0.3f, 1)),
                new Track(figure, Channel.Scale, (0, 0), (0.15f, 0), (0.45f, 1, Ease.OutBack)),
                new Track(figure, Channel.Y, (0, 200), (0.15f, 200), (0.4f, 260, Ease.OutQuad), (0.7f, 0, Ease.InQuad)))
            {
                Entered = () =>
                {
                    (tapAnywhere.Active, figure.Active) = (false, true);
                    // The puppet is built when the present is first shown, so it has to be looked
                    // up among the children. If it is not there, this step is skipped.
                    present.Children.OfType<Puppet>().FirstOrDefault()?.Playing("open");
                    confetti.Burst();
                },
            });
        // The Id joins the window's name and `TutorialWindow.Opening`, so renaming the window
        // changes the Id as well.
        var fadeIn = new TweenAnimation(Channel.Alpha, 0, 1, 0.3f) { Id = name + TutorialWindow.Opening };
        return window.With(animator, fadeIn).Inactive().Holding(
            BuildWhenShown.Place("Scenery", () => Meadow(sky)), present, figure, invitation, introduction, confetti, tapAnywhere);
    }

    private static SceneObject Meadow(Tone sky) =>
        Group("Meadow",
            new Fill(Vignette.Pale(sky, 0.8f)),
            Picture("effects/pattern"),
            // Turning rays of this size would have most of the screen redrawn for as long as the present waits.
            Group("Light", Picture("effects/rays").Sized(1400), Picture("effects/glow").Sized(900)).At(0, Ground + 460),
            Picture("stage/meadow").Scaled(1.5f).At(0, Bottom + 450));

    /// <summary>
    /// Invitation and introduction both get their plate here, at the same height, so that one gives
    /// way to the other on the spot.
    /// </summary>
    private static SceneObject Plate(SceneObject words, float height) =>
        Slab(840, height, Tone.Paper, radius: 66).Holding(words.At(0, 6)).At(0, LineY);
}
