namespace Tesvinor.Game.Scenes;

/// <summary>A big present that hops about until it is clicked, and the character who jumps out of it.</summary>
internal static class CharacterGift
{
    private const float Ground = -330, TitleY = 560, LineY = -520;

    /// <param name="trigger">Shows the present; with "_open" after it, opens it.</param>
    /// <param name="scenery">What stands behind the present.</param>
    public static SceneObject Window(
        string name, int charId, string trigger, Action<SceneObject> onOpen, out Animator animator, Func<SceneObject>? scenery = null)
    {
        var window = new SceneObject(name);
        var tapAnywhere = TapAnywhere("OpenGift", () => onOpen(window));
        var present = BuildWhenShown.Place("Present", () => new Puppet("props/big_gift").Scaled(1.2f).At(0, Ground + 270));
        var figure = BuildWhenShown.Place("Figure", () => Figures.Of(charId).Playing("cheer").Scaled(2.1f)).At(0, Ground).Inactive();
        var confetti = new Confetti(reach: 950).At(0, Ground + 300);
        var invitation = Group("Invitation",
            Ribbon(Heading($"tutorial_gift_{charId}"), Tone.Danger, 720).At(0, TitleY),
            Storyboard.Hand(190).At(210, Ground + 110).With(Sway(Channel.X, 26, 0, 0.4f), Sway(Channel.Y, -44, 0, 0.4f)),
            Plate(Label("tutorial_open_gift", 52).Sized(740, 76), 132).With(Pulse(0.04f)));
        var introduction = Group("Introduction",
            Ribbon(Heading("new_friend"), Tone.Gold, 720).At(0, TitleY),
            Plate(Column(0, Label(Cast.NameTermOf(charId), 80).Sized(740, 100), Label("new_friend_joins", 44).Sized(740, 58)), 216));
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
                    present.Children.OfType<Puppet>().FirstOrDefault()?.Playing("open");
                    confetti.Burst();
                },
            });
        return window.With(animator, Pop(name + TutorialWindow.Opening)).Inactive().Holding(
            BuildWhenShown.Place("Scenery", scenery ?? Spotlight), present, figure, invitation, introduction, confetti, tapAnywhere);
    }

    /// <summary>A whole screen of sky and grass, for the present that the game begins with.</summary>
    public static SceneObject Meadow() =>
        Group("Meadow",
            new Fill(Vignette.Pale(Tone.Sky, 0.8f)),
            Picture("effects/pattern"),
            Light(),
            Picture("stage/meadow").Scaled(1.45f).At(0, Bottom + 430));

    private static SceneObject Spotlight() => Group("Spotlight", new Fill(Palette.Dim), Light());

    private static SceneObject Light() => Group("Light", Rays(1200), Picture("effects/glow").Sized(900)).At(0, Ground + 300);

    private static SceneObject Plate(SceneObject words, float height) =>
        Slab(840, height, Tone.Paper, radius: 66).Holding(words.At(0, 6)).At(0, LineY);
}
