/*
 * Assembles the tutorial windows for the play screen and for the main menu. Each entry point
 * creates a TutorialManager, builds its windows with that manager's handlers behind their buttons,
 * and passes them to Layout, which registers them and puts them on one canvas above a blocking
 * panel. Most windows come from Card, which starts them inactive and hands the window to its
 * handler when the button is pressed. Films and figures inside them are built when first needed.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The tutorial's windows, each in the scene in which it opens.</summary>
internal static class TutorialWindows
{
    private const float FilmHeight = 552, FilmRadius = 44;
    /// <summary>
    /// Shared by the blocking panel's fade and the protection window's shrinking, so the two last
    /// equally long. The jigsaw announcement also counts its delays from it.
    /// </summary>
    private const float LeaveSeconds = 0.3f;

    private static readonly Tone Pink = new(0xFFFF9ECB, 0xFFE06FA6);

    public static SceneObject ForPlay(PlayUICanvas screen)
    {
        var tutorial = new TutorialManager
        {
            m_playUICanvas = screen.canvas,
            m_playUIBGCanvas = screen.backgroundCanvas,
            m_tutSourceTexture1 = Catalogue.Current.KeyPicture(),
            guideHandTemplate = LessonFilms.GuideHand,
        };
        // The three plain lessons only close. Removing a path goes on to the correct board
        // instead, and Zoom brings back the bottom buttons.
        var close = tutorial.CloseSpecifiedWindow;
        return Layout(tutorial,
            CharacterGift.Window(TutorialWindow.Boy, Cast.Boy, Tone.Sky, "receive_char1", tutorial.NormalCharPanelClicked,
                out tutorial.m_char1RwardAnimator),
            Explanation(Lesson.RemovePath, LessonFilms.RemovePath, tutorial.ShowRemovePathGridCorrectImage),
            Explanation(Lesson.Dog, LessonFilms.DogFood, close),
            Explanation(Lesson.AutoConnect, LessonFilms.Navigator, close),
            Explanation(Lesson.GiftBox, LessonFilms.GiftBox, close),
            Zoom(tutorial));
    }

    public static SceneObject ForMainMenu()
    {
        // There is no play screen here, so the fields that ForPlay fills from one stay unset.
        // Handlers used by these windows must not rely on them.
        var tutorial = new TutorialManager();
        return Layout(tutorial,
            CharacterGift.Window(TutorialWindow.Adai, Cast.Adai, Tone.Jigsaw, "receive_char4",
                _ => tutorial.ConfirmBtnClickedOnReceiveAdai(), out tutorial.m_char2RwardAnimator),
            CharacterGift.Window(TutorialWindow.Girl, Cast.Girl, Pink, "receive_char2", tutorial.ConfirmBtnClickedOnReceiveGirl,
                out tutorial.m_char3RwardAnimator),
            DrawingAssistants(tutorial),
            ProtectionComplete(tutorial));
    }

    /// <summary>Dims the theme screen and points at its mode switch while that is unlocked.</summary>
    public static SceneObject JigsawAnnouncement() =>
        Dimmer("JigsawModeBlockingPanel").Holding(BuildWhenShown.Place("Announcement", () => Group("Jigsaws",
            Group("Piece", Rays(900), Icon("jigsaw", 380)).At(0, 130).With(PopIn(LeaveSeconds)),
            Ribbon(Heading("jigsaws_unlocked"), Tone.Jigsaw, 720).At(0, -200).With(PopIn(LeaveSeconds + 0.1f)),
            Icon("pointer", 190).Rotated(-90).At(0, Bottom + 370).With(PopIn(LeaveSeconds + 0.4f), Sway(Channel.Y, 40, 0, 0.4f)))));

    /// <summary>A tinted pane across a window, which shows its picture only within its edges.</summary>
    public static SceneObject Pane(float height, Tone tone, params SceneObject[] picture) =>
        new Box(Vignette.Width, height, Vignette.Pale(tone, 0.42f), FilmRadius).Clipped(FilmRadius).Holding(
            [.. picture, new Box(Vignette.Width, height, SKColors.Transparent, FilmRadius) { Border = (InkWidth, Palette.Ink) }]);

    private static Canvas Layout(TutorialManager tutorial, params SceneObject[] windows)
    {
        // The manager gets the same objects that go on the canvas. The blocking panel is added
        // before them, so it lies under the windows.
        tutorial.m_allTutorialStepWindows = windows;
        tutorial.fullBlockingPanel = Dimmer("TutorialBlockingPanel").Inactive()
            .With(new TweenAnimation(Channel.Alpha, 1, 0, LeaveSeconds) { Id = TutorialWindow.ProtectionFades });
        return new Canvas("Tutorial", SortingLayers.Tutorial).With(tutorial).Holding([tutorial.fullBlockingPanel, .. windows]);
    }

    /// <summary>A window whose only way out is its button.</summary>
    private static SceneObject Card(string name, string title, Tone tone, Action<SceneObject> onDone, params SceneObject[] content)
    {
        // The animation's id is the window's name with the Opening suffix, so a renamed window
        // needs the same name where it is opened.
        var window = new SceneObject(name).Inactive().With(Pop(name + TutorialWindow.Opening));
        // The handler gets the outer window, not the card inside it, because the outer one is what
        // opens and closes.
        var done = TextButton("tutorial_got_it", Tone.Go, () => onDone(window)).Named("GotIt");
        var card = Window("Card", Heading(title), tone, onClose: null, [.. content, done]);
        // Visibility is governed by the outer window alone. An inactive card would leave the
        // opened window empty.
        card.Active = true;
        return window.Holding(card);
    }

    /// <summary>
    /// The pane keeps its height from the start, so the card's layout doesn't depend on whether the
    /// film has been built yet.
    /// </summary>
    private static SceneObject Film(float height, Func<SceneObject> film) =>
        Pane(height, Tone.Sky, BuildWhenShown.Place("Film", film));

    /// <summary>
    /// The lesson's Name yields the text terms, while its Window is the name under which the window
    /// is found.
    /// </summary>
    private static SceneObject Explanation(Lesson lesson, Func<SceneObject> film, Action<SceneObject> onDone) =>
        Card(lesson.Window, $"lesson_{lesson.Name}", Tone.Sky, onDone,
            Film(FilmHeight, film),
            Paragraph($"lesson_{lesson.Name}_body", lines: 4));

    private static SceneObject Zoom(TutorialManager tutorial)
    {
        return Card(TutorialWindow.Zoom, "lesson_multi_gesture", Tone.Sky, Done,
            Film(420, LessonFilms.Zoom),
            Tip("lesson_zoom", Icon("mouse_wheel", 116), Icon("pinch", 116)),
            Tip("lesson_move", Icon("mouse_right", 116), Icon("two_fingers", 116)),
            Tip("lesson_recenter", Slab(108, 108, Tone.Sky).Holding(Glyph("recenter", 64).At(0, 5))));

        void Done(SceneObject window)
        {
            // The bottom buttons come back only after the window has been told to close.
            tutorial.CloseSpecifiedWindow(window);
            tutorial.ToggleBottomBtns(true);
        }
    }

    private static SceneObject Tip(string term, params SceneObject[] icons)
    {
        // The icons get the same room whether there are one or two, so the labels of several tips
        // start at one line. Icons, gap and label add up to Vignette.Width.
        const float iconRoom = 248;
        return Row(Gap,
            Row(Gap / 2, icons).Sized(iconRoom, 124),
            Label(term, Plain(40) with { Align = SKTextAlign.Left }).Sized(Vignette.Width - iconRoom - Gap, 124));
    }

    private static SceneObject DrawingAssistants(TutorialManager tutorial)
    {
        const float height = 310;
        // The out arguments hand both animators to the manager, which needs them to start the
        // entrances. The second picture waits 0.3 seconds longer than the first.
        return Card(TutorialWindow.DrawingAssistants, "assistants_title", Tone.Gold, Done,
            Pane(height, Tone.Gold, Entrance("Play1", 0.2f, Team, out tutorial.tut24DrawingAssistantsAnimator1)),
            Paragraph("assistants_team", lines: 2),
            Pane(height, Tone.Sky, Entrance("Play2", 0.5f, LessonFilms.Assistants, out tutorial.tut24DrawingAssistantsAnimator2)),
            Paragraph("assistants_meet", lines: 2));

        void Done(SceneObject window)
        {
            tutorial.CloseSpecifiedWindow(window);
            tutorial.MainMenuShowBottomRightArrowHighlight();
        }
    }

    /// <summary>The two who have joined so far, between the places of those to come.</summary>
    private static SceneObject Team() =>
        Group("Team",
            Stranger(-310, 70), Stranger(-260, 190), Stranger(260, 190), Stranger(310, 70),
            Figures.Of(Cast.Boy).Playing("wave").Scaled(0.84f).At(-84, 0),
            Figures.Of(Cast.Adai).Playing("cheer").Scaled(0.84f).At(84, 0)).At(0, -130);

    private static SceneObject Stranger(float x, float y) =>
        Slab(104, 104, Tone.Off, lip: 10).Holding(Glyph("question", 64).At(0, 4)).At(x, y);

    private static SceneObject Entrance(string trigger, float delay, Func<SceneObject> picture, out Animator animator)
    {
        // The track scales this place and not the picture, so the animator can be made before the
        // picture exists.
        var place = BuildWhenShown.Place(trigger, picture);
        // The picture stays at scale 0 until the delay is over. With 0.5 it grows from 0.5 to 0.8
        // seconds, which is also the length of the state.
        animator = new Animator(new AnimatorState(trigger, delay + 0.3f,
            new Track(place, Channel.Scale, (0, 0), (delay, 0), (delay + 0.3f, 1, Ease.OutBack))));
        return place.With(animator);
    }

    private static SceneObject ProtectionComplete(TutorialManager tutorial)
    {
        // The confetti is moved to sibling index 0, behind the card. The shrinking animation
        // carries an id by which it can be started when the window is closed.
        return Card(TutorialWindow.ProtectionComplete, "protection_title", Tone.Gold, Done,
                Vignette.Of(Tone.Gold, () =>
                    [Cheering(Cast.Girl, -220), Cheering(Cast.Adai, 220), Cheering(Cast.Boy, 0)]),
                Paragraph("protection_body", lines: 2),
                Tip("protection_cost", Icon("stamina", 116), Digits(72, "-1").Sized(100)),
                Tip("protection_refill", Icon("stamina", 116), Icon("apple", 116)),
                Tip("protection_jigsaws", Icon("jigsaw", 120)))
            .Set(window => window.Add(new Confetti(reach: 900).At(0, 600).WhenShown(0.2f)).SiblingIndex = 0)
            .With(new TweenAnimation(Channel.Scale, 1, 0, LeaveSeconds, Ease.InBack) { Id = TutorialWindow.ProtectionShrinks });

        // The boy comes last in the list, so he is drawn over the two at his sides.
        static Puppet Cheering(int charId, float x) => Vignette.Actor(charId, "cheer", x);

        void Done(SceneObject window)
        {
            ((Button)window.Find("GotIt")!).Enabled = false;
            // The button is disabled first, so a second press can't start the closing again while
            // the window shrinks. It is found by the name that Card gives it, and renaming it
            // there would make this handler throw.
            tutorial.ClosePlayerProtectionOffWindow(window);
        }
    }
}
