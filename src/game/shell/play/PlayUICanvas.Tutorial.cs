/*
 * Decides what the play screen shows and allows while the tutorial runs. UpdateContent calls
 * ApplyTutorialVisibility, which sets the tools by step and mode and then has
 * ProcessPropBtnsWithQuestionMarkDisplay look for a lesson that is due. A due lesson puts up its
 * question mark and stops drawing; OpenSpecifiedTutorialWindow then opens its window and sets
 * isLessonOpened, so that later refreshes don't ask again. The rest handles the panels at the top
 * of the screen.
 */
namespace Tesvinor.Game.Shell;

public sealed partial class PlayUICanvas
{
    private const string UnlimitedSign = "<sprite=2>";
    private const string AfterOldMan = "oldman_remove_path";
    private const float TopPanelAwayY = 400, SecondsForTopPanel = 1;

    public SceneObject unlimitedDogText = null!, unlimitedNavigatorText = null!;
    public SceneObject QuestionMarksGroup = null!, fullScreenTutorialQuestionMarkPanel = null!;
    public Dictionary<Lesson, SceneObject> QuestionMarkBtns = [];
    public SceneObject[] m_tutorialTopPanels = [];

    /// <summary>The reminders of the rules, by the level under whose board they stand.</summary>
    public Dictionary<int, SceneObject> ruleReminders = [];

    /// <summary>A purchase refreshes the screen, which must not make the board wait for the question mark again.</summary>
    private bool isLessonOpened;

    /// <summary>
    /// Sets touch and path removal together; panning, zooming and picking have switches of their
    /// own.
    /// </summary>
    public static void AllowDrawing(bool status) =>
        TouchManager.Instance.isTouchEnabled = TouchManager.Instance.isRemovePathEnabled = status;

    public void ProcessPropBtnsWithQuestionMarkDisplay(string specificName)
    {
        // Any name but AfterOldMan, the empty one included, takes the first due lesson in the
        // order of Lesson.All, or null. Path removal is left out of that search, so it comes up
        // only through the old man's visit.
        var lesson = specificName == AfterOldMan ? Lesson.RemovePath
            : Lesson.All.FirstOrDefault(lesson => lesson != Lesson.RemovePath && lesson.IsDue);
        // Unlocking and the two texts come before the early return, so a refresh still updates
        // them when no lesson is due or one has been opened.
        dogFood.IsUnlocked = Tutorial.Step >= TutorialStep.DogFoodLesson;
        autoConnect.IsUnlocked = Tutorial.Step >= TutorialStep.NavigatorLesson;
        unlimitedDogText.Active = lesson == Lesson.Dog;
        unlimitedNavigatorText.Active = lesson == Lesson.AutoConnect;
        if (lesson is null || isLessonOpened)
            return;
        // QuestionMarkBtns needs an entry for each lesson that can get here, since the indexer
        // throws on a missing key.
        QuestionMarksGroup.Active = QuestionMarkBtns[lesson].Active = fullScreenTutorialQuestionMarkPanel.Active = true;
        AllowDrawing(false);
    }

    public void OpenSpecifiedTutorialWindow(string name)
    {
        // A name that no lesson bears is ignored.
        if (Lesson.All.FirstOrDefault(lesson => lesson.Name == name) is not { } opened)
            return;
        (isLessonOpened, fullScreenTutorialQuestionMarkPanel.Active) = (true, false);
        TutorialManager.Instance.ShowSpecifiedStepWindow(opened.Window, true);
    }

    /// <summary>
    /// Shows the panel of that name and hides the others; a name that matches none hides them all.
    /// </summary>
    public void ShowSpecifiedTopPanel(string panelName)
    {
        foreach (var panel in m_tutorialTopPanels)
            panel.Active = panel.Name == panelName;
    }

    /// <summary>The board is solved: the top panels leave the screen but stay active, and the question mark goes.</summary>
    public void HideAllTutorialTopPanels()
    {
        QuestionMarksGroup.Active = false;
        foreach (var panel in m_tutorialTopPanels.Where(panel => panel.Active))
            panel.MoveYTo(TopPanelAwayY, SecondsForTopPanel);
    }

    /// <summary>
    /// Still true after HideAllTutorialTopPanels, which moves the panels away without making them
    /// inactive.
    /// </summary>
    public bool CheckAnyTutorialTopPanelActive() => m_tutorialTopPanels.Any(panel => panel.Active);

    /// <summary>Advice under the board asks for a path to be removed, and there is one that strays from the cut.</summary>
    public bool IsAdvisingRemoval =>
        (removePathGridCorrectImage.IsShown || ruleReminders.GetValueOrDefault(GridManager.Instance.currentLevelId)?.IsShown == true)
        && GridManager.Instance.HasStrayingPath;

    /// <summary>
    /// EnableBoardInput allows both again, and UpdateContent calls it only when no tutorial is
    /// running and the level is not completed.
    /// </summary>
    private static void ForbidPanAndZoom()
    {
        DragManager.Instance.ToggleIsDragEnabled(false);
        PinchManager.Instance.ToggleIsPinchEnabled(false);
    }

    private void ApplyTutorialVisibility()
    {
        if (Tutorial.Step < TutorialStep.FirstTheme)
        {
            settingsBtn.Active = settingsBtnBG.Active = topBGLowerImage.Enabled = false;
            TouchManager.Instance.isRemovePathEnabled = false;
            HideBoardTools();
        }
        else if (GridManager.Instance.currentModeName == Mode.Theme)
            ApplyThemeVisibility(GridManager.Instance.currentThemeId);
        else
            ShowJigsawTools();
        if (Tutorial.HasFreeProps)
        {
            // Has to follow UpdateCounts, which writes the real numbers into the same texts;
            // UpdateContent keeps that order.
            dogFood.ShowInPlaceOfCount(UnlimitedSign);
            autoConnect.ShowInPlaceOfCount(UnlimitedSign);
        }
        // Comes last because it may stop drawing: ApplyThemeVisibility can switch path removal on,
        // which would undo part of that if it ran afterwards.
        ProcessPropBtnsWithQuestionMarkDisplay("");
    }

    private void ApplyThemeVisibility(int themeId)
    {
        if (GameManager.Instance.tutThemeIdsWithInfinityStamina.Contains(themeId))
            (topStaminaForPlay.Active, topStaminaForTutorial.Active) = (false, true);
        if (GameManager.Instance.tutThemeIdsHideZoomRecenterDragAndUI.Contains(themeId))
            HideBoardTools();
        // During the first theme itself the switch is left as it was; only later steps turn it on.
        if (Tutorial.Step > TutorialStep.FirstTheme)
            TouchManager.Instance.isRemovePathEnabled = true;
        // A level without a reminder gives null here, and nothing happens.
        ruleReminders.GetValueOrDefault(GridManager.Instance.currentLevelId)?.Active = true;
    }

    /// <summary>A jigsaw has no lesson of its own, so its screen is the one that the tutorial's end leaves.</summary>
    private void ShowJigsawTools()
    {
        topSettingsBtn.Enabled = true;
        (topStaminaForPlay.Active, topStaminaForTutorial.Active) = (true, false);
        settingsBtn.Active = settingsBtnBG.Active = true;
        dogFood.Parent.Active = autoConnect.Parent.Active = recenterBtnObj.Active = true;
    }

    private void HideBoardTools()
    {
        // This hides the parents, whereas IsUnlocked switches the button and background inside
        // them, so a prop is seen only when both are on.
        dogFood.Parent.Active = autoConnect.Parent.Active = recenterBtnObj.Active = false;
        ForbidPanAndZoom();
    }
}
