namespace Tesvinor.Game.Play;

public sealed partial class TutorialManager
{
    public const string HandShownKey = "hasRightNavBtnWithHandAnimationClicked";

    private const float SecondsOnCharacter = 1.5f, SecondsOnGirl = 3;
    private const float SecondsToJigsawSkin = 2, SecondsOnJigsawSkin = 1.5f, SecondsToPlayBtn = 0.5f;

    // The dock's place among the theme screen's parts: its own, and just above the panel that dims the rest.
    private const int DockAtRest = 1, DockLifted = 5;

    public SceneObject fullBlockingPanel = null!;

    /// <summary>The windows that can open in this scene. The animators of the others are null.</summary>
    public SceneObject[] m_allTutorialStepWindows = [];

    /// <summary>The gifts that hold the boy, Adai and the girl.</summary>
    public Animator? m_char1RwardAnimator, m_char2RwardAnimator, m_char3RwardAnimator;

    public Animator? tut24DrawingAssistantsAnimator1, tut24DrawingAssistantsAnimator2;

    public void ShowSpecifiedStepWindow(string stepWindowName, bool shouldAnimate)
    {
        AudioManager.Click();
        fullBlockingPanel.Active = true;
        foreach (var window in m_allTutorialStepWindows)
        {
            window.Active = window.Name == stepWindowName;
            if (window.Active && shouldAnimate)
                UIManager.OpenWindow(window, TutorialWindow.Opening);
        }
    }

    public void OpenSpecifiedWindow(string windowName)
    {
        AudioManager.Click();
        ShowSpecifiedStepWindow(windowName, true);
    }

    public void CloseSpecifiedWindow(SceneObject windowObj)
    {
        AudioManager.Click();
        // Adai's introduction ends with this window, and counts as seen only once it has been read.
        if (windowObj.Name == TutorialWindow.DrawingAssistants)
            Prefs.SetInt(ThemeUICanvas.AdaiRewardedKey, 1);
        fullBlockingPanel.Active = windowObj.Active = false;
        if (IsInPlayScene)
            PlayUICanvas.AllowDrawing(true);
    }

    public void ShowRemovePathGridCorrectImage(SceneObject windowToBeClosed)
    {
        CloseSpecifiedWindow(windowToBeClosed);
        PlayUICanvas.Instance.ShowRemovePathGridCorrectImage();
    }

    public void ShowReceiveAdaiWindow() => Introduce(TutorialWindow.Adai, m_char2RwardAnimator, "receive_char4");

    public void ConfirmBtnClickedOnReceiveAdai() => OpenGift(m_char2RwardAnimator, "receive_char4_open", SecondsOnCharacter, () =>
    {
        ShowSpecifiedStepWindow(TutorialWindow.DrawingAssistants, true);
        tut24DrawingAssistantsAnimator1?.SetTrigger("Play1");
        tut24DrawingAssistantsAnimator2?.SetTrigger("Play2");
    });

    public void ShowReceiveGirlWindow() => Introduce(TutorialWindow.Girl, m_char3RwardAnimator, "receive_char2");

    /// <summary>The girl's introduction moves the tutorial on only once it is over, so that a game closed before comes back to it.</summary>
    public void ConfirmBtnClickedOnReceiveGirl(SceneObject windowToBeClosed) =>
        OpenGift(m_char3RwardAnimator, "receive_char2_open", SecondsOnGirl, () =>
        {
            CloseSpecifiedWindow(windowToBeClosed);
            if (Tutorial.IsAt(TutorialStep.GirlAwarded))
                SetCurrentTutorialStep(TutorialStep.LastLevels);
        });

    public void MainMenuShowBottomRightArrowHighlight()
    {
        if (Prefs.GetInt(HandShownKey) != 0)
            return;
        Prefs.SetInt(HandShownKey, 1);
        ThemeUICanvas.Instance.TogglePointingHandAnimationWithRightNavBtn(true);
    }

    public void ClosePlayerProtectionOffWindow(SceneObject windowObj)
    {
        TweenAnimation.RestartAll(TutorialWindow.ProtectionShrinks);
        TweenAnimation.RestartAll(TutorialWindow.ProtectionFades);
        StaminaManager.Instance.StartNormalStaminaProcessAfterTutorial();
        StartRoutine(UnveilJigsaws(windowObj));
    }

    /// <summary>The blocking panel has faded but stays to the end, or the lifted dock could be pressed.</summary>
    private IEnumerable<Wait> UnveilJigsaws(SceneObject window)
    {
        var screen = ThemeUICanvas.Instance;
        screen.UpdateContent(false, false);
        screen.TogglePlayBtn(false);
        screen.bottomSelectionTransform.SiblingIndex = DockLifted;
        screen.fullBlockingForJigsawModeBtnPanel.Active = true;
        yield return Wait.Seconds(SecondsToJigsawSkin);
        screen.UpdateJigsawSwitchModeBtnSkin();
        AudioManager.Instance.PlaySoundAndForget(Sounds.RewardItem);
        yield return Wait.Seconds(SecondsOnJigsawSkin);
        screen.bottomSelectionTransform.SiblingIndex = DockAtRest;
        screen.fullBlockingForJigsawModeBtnPanel.Active = fullBlockingPanel.Active = window.Active = false;
        yield return Wait.Seconds(SecondsToPlayBtn);
        screen.TogglePlayBtn(true);
    }

    /// <summary>Until its end is stored, a refresh of the screen behind may ask for an introduction that is already on.</summary>
    private void Introduce(string window, Animator? gift, string trigger)
    {
        string[] introductions = [TutorialWindow.Adai, TutorialWindow.DrawingAssistants, TutorialWindow.Girl];
        if (Array.Exists(m_allTutorialStepWindows, shown => shown.Active && introductions.Contains(shown.Name)))
            return;
        ShowSpecifiedStepWindow(window, true);
        gift?.SetTrigger(trigger);
    }

    private void OpenGift(Animator? gift, string trigger, float secondsOnShow, Action then)
    {
        AudioManager.Click();
        gift?.SetTrigger(trigger);
        AudioManager.Instance.PlaySoundAndForget(Sounds.CharacterAwarded);
        After(secondsOnShow, then);
    }
}
