/*
 * Adds the tutorial's layer to a play screen that is already built. AddTo creates the reminders,
 * the old man's scenes and the question marks, stores them in the screen's fields and hangs them
 * in its tree, mostly inactive, for the screen to switch on. Advice cards are built when shown,
 * and their pictures are looping films made from a MiniBoard and a Storyboard. What shows within a
 * reminder or a question mark follows from conditions that are read while it is up, not from
 * calls.
 */
using static Tesvinor.Game.Scenes.Kit;
using static Tesvinor.Game.Scenes.MiniBoard;

namespace Tesvinor.Game.Scenes;

/// <summary>What the tutorial adds to the play screen: its advice, its question marks and the old man.</summary>
internal static class TutorialPanels
{
    public const float CardWidth = 984;

    private const float CardHeight = 248;

    /// <summary>Above the screen's buttons and under the blocker of an armed prop.</summary>
    private const short Order = PlayScreen.ScreenOrder + 1;

    /// <summary>The screen has opened far enough for advice to be given.</summary>
    private const float SecondsToAdvice = 1.5f;

    private static float CardY => Bottom + Gap + CardHeight / 2;

    /// <summary>
    /// The screen's prop buttons, bottom bar and canvas must exist already, and the buttons must
    /// have a parent. The panel and reminder fields are filled before the groups below read them.
    /// </summary>
    public static void AddTo(PlayUICanvas screen)
    {
        screen.unlimitedDogText = screen.dogFood.Parent.Add(Invitation(screen.dogFood));
        screen.unlimitedNavigatorText = screen.autoConnect.Parent.Add(Invitation(screen.autoConnect));
        screen.m_tutorialTopPanels = [KeyBoardScenery.Panel(), OldManIntroduction.Warning(screen)];
        screen.ruleReminders = new()
        {
            [10701] = Reminder("rule_count", Counting),
            [10702] = Reminder("rule_hidden", Uncovering),
            [10703] = Reminder("rule_cover", Covering),
        };
        // The small picture opens the large one, so both live in one group and go inactive
        // together.
        screen.removePathGridCorrectImage =
            Group("CorrectImage", Advice("rule_correct_board", Minimap.Small).With(PopIn()), Minimap.Large()).Inactive();

        // The advice at the bottom comes and goes with the bar whose buttons the first theme does without.
        screen.bottomPanelAnimation.Add(Group("Advice", [.. screen.ruleReminders.Values, screen.removePathGridCorrectImage])
            .At(-screen.bottomPanelAnimation.Position));
        // The question marks get a layer and order of their own, which puts them over the screen's
        // buttons, and they fade in only after the delay.
        screen.canvas.Add(Group("TutorialPanels",
            KeyBoardScenery.Build(),
            Group("TopPanels", screen.m_tutorialTopPanels).At(0, Top),
            OldManIntroduction.Panel(screen),
            QuestionMarks(screen).OnLayer(SortingLayers.Screens, Order).With(FadeIn(delay: SecondsToAdvice))));
    }

    /// <summary>Says that the prop being taught is free, and points at its button until it has been tried.</summary>
    private static SceneObject Invitation(PropButton prop)
    {
        // Remembers that the prop has been armed once. The pointing hand then stays away, even
        // after the prop is put down again.
        var wasArmed = false;
        return Group("Invitation",
            Slab(220, 60, Tone.Gold, lip: 7).Holding(Label("tutorial_unlimited", 36).Sized(190, 48).At(0, 3)).At(56, -88),
            ShownWhile.Place(IsUntried, Storyboard.Hand(150).Rotated(180).At(-40, 56).With(PopIn(), Sway(Channel.Y, 36, 0, 0.4f))))
            .Inactive();

        bool IsUntried()
        {
            // This must run before the return, which would otherwise miss the arming. The hand
            // also hides while touch is disabled.
            wasArmed |= prop.IsArmed;
            return !wasArmed && TouchManager.Instance.isTouchEnabled;
        }
    }

    /// <summary>
    /// The shadow has the size of the slab and lies 6 to the right and 10 down, so only its edge
    /// shows.
    /// </summary>
    public static SceneObject Paper(float height) =>
        Group("Paper", new Box(CardWidth, height, Palette.Shadow, 54).At(6, -10), Slab(CardWidth, height, Tone.Paper, radius: 54));

    /// <summary>A card under the board, with a small picture beside its words.</summary>
    private static SceneObject Advice(string term, Func<SceneObject> picture) =>
        BuildWhenShown.Place(term, () => Group("Card",
            Paper(CardHeight),
            picture().At(-296, 6),
            Label(term, Plain(40) with { Align = SKTextAlign.Left }).Sized(574, CardHeight - Margin).At(181, 6)))
        .At(0, CardY);

    /// <summary>A rule, which gives way to a word on removal once the player has gone a way that may be a dead end.</summary>
    private static SceneObject Reminder(string term, Func<SceneObject> picture)
    {
        // The two conditions are opposites, so one card is up at a time, and the rule returns if
        // the straying path is removed.
        return Group("Reminder",
            ShownWhile.Place(() => !HasStrayed(), Advice(term, picture).With(FadeIn())),
            ShownWhile.Place(HasStrayed, Advice("rule_stuck", Removing).With(PopIn()))).Inactive();

        static bool HasStrayed() => GridManager.Instance.HasStrayingPath;
    }

    private static SceneObject Counting()
    {
        // The line takes three steps of 0.32 seconds from second 1, so it is complete at 1.96. Its
        // ends both read 4, the number of cells in the path.
        var (film, board) = (new Storyboard(4.5f), new MiniBoard(4, 2, 76));
        GridPoint[] path = [(0, 0), (1, 0), (1, 1), (2, 1)];
        return film.Play(
            board.Cells(),
            board.Stud((3, 0), Blue),
            film.Show(board.Line(path, Red, film, 1), 0),
            board.Ends(path, Red),
            LessonFilms.Counts(board, path, film, 1));
    }

    private static SceneObject Uncovering()
    {
        var (film, board) = (new Storyboard(5), new MiniBoard(4, 2, 76));
        GridPoint[] ends = [(0, 0), (3, 1)];
        // The arguments are evaluated before Play runs, so the tracks that Pop and Drawing record
        // are in the film when Play collects them. The red path passes beside both blue ends, and
        // their numbers pop in at 2.3 seconds. The 5 fits a shortest way between them: three steps
        // across and one up touch five cells.
        return film.Play(
        [
            board.Cells(),
            .. ends.Select(point => board.Stud(point, Blue)),
            LessonFilms.Drawing(board, [(0, 1), (1, 1), (2, 1)], Red, film, 1),
            .. ends.Select(point => film.Pop(board.Number(point, Blue, 5), 2.3f)),
        ]);
    }

    private static SceneObject Covering()
    {
        // The two paths have four cells each and share none, so together they fill all 8 cells of
        // the 4 by 2 board before the tick appears.
        var (film, board) = (new Storyboard(6), new MiniBoard(4, 2, 76));
        return film.Play(
            board.Cells(),
            LessonFilms.Drawing(board, [(0, 0), (0, 1), (1, 1), (2, 1)], Yellow, film, 0.6f),
            LessonFilms.Drawing(board, [(1, 0), (2, 0), (3, 0), (3, 1)], Blue, film, 2.1f),
            film.Pop(Icon("tick", 96), 3.6f));
    }

    private static SceneObject Removing()
    {
        var (film, board) = (new Storyboard(3.5f) { HandSize = 96 }, new MiniBoard(4, 2, 76));
        GridPoint[] path = [(0, 0), (0, 1), (1, 1), (2, 1), (3, 1)];
        // A gesture with a single place has no drag, so it returns its own start, 1. The eraser
        // pops in then, and at 2 it shrinks away while the path fades. The call has to come before
        // Play, which adds the hand and the ripples.
        var touched = film.Gesture(1, board[(2, 1)]);
        return film.Play(
            board.Cells(),
            board.Ends(path, Blue),
            film.Show(board.Finished(path, Blue), 0, touched + 1),
            film.Pop(LessonFilms.Eraser().At(board[(2, 1)]), touched, touched + 1));
    }

    private static SceneObject QuestionMarks(PlayUICanvas screen)
    {
        // The marks are created here before the panel below exists. That works because each one
        // reads the panel's field only when it is built.
        screen.QuestionMarkBtns = Lesson.All.ToDictionary(lesson => lesson, lesson => QuestionMark(screen, lesson));
        screen.fullScreenTutorialQuestionMarkPanel = Dimmer("QuestionMarkPanel").Inactive();
        return Group("Lessons",
            Group("QuestionMarks", [screen.fullScreenTutorialQuestionMarkPanel, .. screen.QuestionMarkBtns.Values])
                .Inactive().As(out screen.QuestionMarksGroup));
    }

    /// <summary>It calls for attention until it has been pressed, and then waits at the side for a second look.</summary>
    private static SceneObject QuestionMark(PlayUICanvas screen, Lesson lesson) => BuildWhenShown.Place(lesson.Name, () =>
    {
        // The panel's state chooses the form of the mark: while the panel is active the large call
        // shows, and once it is inactive the small reminder takes its place at the side.
        var panel = screen.fullScreenTutorialQuestionMarkPanel;
        var call = Group("Call",
            Rays(700),
            Ribbon(Heading($"lesson_{lesson.Name}"), Tone.Sky, 640).At(0, 330),
            RoundButton("QuestionMark", "question", Tone.Gold, () => screen.OpenSpecifiedTutorialWindow(lesson.Name), 240)
                .With(Pulse(0.12f)),
            Storyboard.Hand(180).At(70, -70).With(Sway(Channel.X, 24, 0, 0.4f), Sway(Channel.Y, -40, 0, 0.4f)),
            Slab(800, 120, Tone.Paper).Holding(Label("tutorial_press_question", 46).Sized(720, 70).At(0, 6)).At(0, -380));
        const float reminderSide = 112;
        var reminder = RoundButton("ExplainAgain", "question", Tone.Gold, ExplainAgain, reminderSide)
            .At(Right - Margin - reminderSide / 2, PlayScreen.NoticeY)
            .With(PlayScreen.ClearOfNumbers(new Vector2(reminderSide)));
        return Group("QuestionMark",
            ShownWhile.Place(() => panel.Active, call.With(PopIn())),
            ShownWhile.Place(() => !panel.Active, reminder.With(PopIn())));

        // Goes straight to the tutorial manager with the window's name, while the large call goes
        // through the screen with the lesson's name.
        void ExplainAgain() => TutorialManager.Instance.OpenSpecifiedWindow(lesson.Window);
    }).Inactive();
}
