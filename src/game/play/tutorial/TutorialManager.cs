/*
 * Takes the player through the first board. StartTutorial hides the play UI and shows the boy's
 * gift, NormalCharPanelClicked opens it, PresentKeyTutorial then lays out the board with a guiding
 * hand, and TutorialModeLevelCompleted moves the step on and loads the main menu. The step itself
 * is kept in the static Tutorial, so this object only reads and sets it. Canvases and hand are
 * null outside the play scene, and the code that touches them skips nulls.
 */
namespace Tesvinor.Game.Play;

/// <summary>The tutorial's director. This file holds the changes of step and the first board.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    public const string KeyBoardPanel = "TutTopPanelNormalConnect";

    private const float KeyBoardHeight = -200;
    private const float SecondsToBackground = 1;

    /// <summary>Set in the play scene only.</summary>
    public Canvas? m_playUICanvas, m_playUIBGCanvas;

    public LevelPixelAsset? m_tutSourceTexture1;

    /// <summary>The tag of the hand that shows how a path is drawn.</summary>
    public const string GuideHandTag = "guide_hand";

    /// <summary>Makes the hand that shows how a path is drawn. Set in the play scene only.</summary>
    public Func<PathConnection, SceneObject>? guideHandTemplate;

    private static bool IsInPlayScene => LoadingScreenManager.IsIn(LoadingScreenManager.AllScenes.Play);

    public void SetCurrentTutorialStep(TutorialStep currentStep) => Tutorial.Step = currentStep;

    public void MarkStartTutorialDone() => SetCurrentTutorialStep(TutorialStep.FirstTheme);

    public void MarkAllTutorialPassed()
    {
        AnalyticsEventManager.TutorialComplete();
        Tutorial.SetPassed(true);
        UserAssetData.Instance.UpdateIsPassedTutorial(1);
        SetCurrentTutorialStep(TutorialStep.ProtectionEnding);
    }

    /// <summary>
    /// A routine that looks at the step only after the wait. If the step is no longer KeyBoard by
    /// then, it ends without loading anything, so ordinary levels pass through unharmed.
    /// </summary>
    public IEnumerable<Wait> TutorialModeLevelCompleted(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        if (Tutorial.Step != TutorialStep.KeyBoard)
            yield break;
        SetCurrentTutorialStep(TutorialStep.KeySolved);
        LoadingScreenManager.LoadScene(LoadingScreenManager.AllScenes.MainMenu);
    }

    public void StartTutorial()
    {
        TogglePlayUI(false);
        // Opens without its tween, and also raises fullBlockingPanel, which stays up until
        // PresentKeyTutorial lowers it.
        ShowSpecifiedStepWindow(TutorialWindow.Boy, false);
        m_char1RwardAnimator?.SetTrigger("receive_char1");
        AudioManager.Instance.PlaySoundAndForget(Sounds.FirstCharacterLoop);
    }

    public void NormalCharPanelClicked(SceneObject tutStepWindowNormalChar)
    {
        AudioManager.Instance.PauseSoundGroup(Sounds.FirstCharacterLoop);
        // OpenGift runs this action 1.5 seconds after the click, so the boy is seen before the
        // board replaces his window.
        OpenGift(m_char1RwardAnimator, "receive_char1_open", SecondsOnCharacter, () =>
        {
            tutStepWindowNormalChar.Active = false;
            PresentKeyTutorial();
        });
    }

    public void PresentKeyTutorial()
    {
        fullBlockingPanel.Active = false;
        // The order matters: the old grid is cleared and the texture set before CreatePlayMaze,
        // which takes no argument, while recentring and the search for a path need the finished
        // board. With no revealed path, no hand appears.
        var board = GridManager.Instance;
        board.ResetCurrentPlayGrid();
        board.sourceTexture = m_tutSourceTexture1;
        board.CreatePlayMaze();
        TouchManager.Instance.RecenterMazeGrid(KeyBoardHeight);
        TogglePlayUI(true);
        PlayUICanvas.Instance.ShowSpecifiedTopPanel(KeyBoardPanel);
        if (board.allPathConnections.Find(path => path.IsRevealed) is { } stroke)
            ShowHowToDraw(stroke);
    }

    /// <summary>A hand traces the path on the board until the player begins it. Only the play scene has the hand.</summary>
    public void ShowHowToDraw(PathConnection path)
    {
        if (guideHandTemplate is not null)
            GridManager.Instance.root.Add(guideHandTemplate(path));
    }

    public void TogglePlayUI(bool status)
    {
        m_playUICanvas?.Active = status;
        if (status)
        {
            CharacterManager.Instance.SetAllCharactersIdle();
            PlayUICanvas.Instance.PlayStartGameAnimations();
            // On showing, the background follows the canvas by one second; on hiding, both go at
            // once.
            After(SecondsToBackground, () => m_playUIBGCanvas?.Active = true);
        }
        else
        {
            PlayUICanvas.Instance.CloseCurtain();
            m_playUIBGCanvas?.Active = false;
        }
    }

    public void ToggleBottomBtns(bool status) => PlayUICanvas.Instance.recenterBtnObj.Active = status;

    protected override void Start()
    {
        if (!IsInPlayScene)
            return;
        // At KeyBoard the play UI stays hidden until PresentKeyTutorial shows it; at other steps
        // it is shown straight away.
        var isFirstBoard = Tutorial.IsAt(TutorialStep.KeyBoard);
        if (isFirstBoard)
            AnalyticsEventManager.TutorialStart();
        TogglePlayUI(!isFirstBoard);
    }
}
