/*
 * Adds the tutorial to the shared collection screen. UpdateContent redraws the base and then works
 * out whether a newcomer should be pointed onwards or back; both answers read true only while the
 * screen is at rest. Finishing the first theme runs in order: HandOverToCompletion gives the
 * reward and moves the step on, and CloseAnimation then introduces the new character, which
 * UpdateContent makes up for if it was missed.
 */
namespace Tesvinor.Game.Menus;

/// <summary>The theme screen, on which the tutorial's stages between levels also play out.</summary>
public sealed class ThemeUICanvas() : CollectionUICanvas(Mode.Theme)
{
    public const string AdaiRewardedKey = "TutorialHasAdaiRewarded";

    public SceneObject staminaDisplay = null!, staminaDisplayTutorial = null!;
    public SceneObject[] themeToJigsawSwitchBtns = [], themeToJigsawSwitchBtnsGrey = [];
    public SceneObject fullBlockingForJigsawModeBtnPanel = null!, bottomSelectionTransform = null!;
    public SceneObject pointingHandAnimationWithRightNavBtn = null!;

    public static ThemeUICanvas Instance => Live<ThemeUICanvas>.Instance;

    public static ThemeUICanvas? IfPresent => Live<ThemeUICanvas>.IfPresent;

    /// <summary>A newcomer is looking at a finished theme, and play goes on in a later one.</summary>
    public bool ShouldPointOnwards { get => field && IsAtRest && !pointingHandAnimationWithRightNavBtn.Active; private set; }

    /// <summary>A newcomer has browsed on to a locked theme.</summary>
    public bool ShouldPointBack { get => field && IsAtRest; private set; }

    /// <summary>
    /// The two flags keep their stored value while this is false, so pointing can resume without
    /// another UpdateContent once the panels are gone.
    /// </summary>
    private bool IsAtRest => playBtn.Active && !inputBlocker.Active && !TutorialManager.Instance.fullBlockingPanel.Active;

    protected override float FullViewInset => 40;

    public override void UpdateContent(bool isUpdateWithNavBtn, bool shouldUpdateJigsawSwitchBtnSkin = true)
    {
        ShowStaminaLook();
        ThemeUIGetPropsCanvas.Instance.GiveOverdueGift(Mode.SelectedId);
        base.UpdateContent(isUpdateWithNavBtn, shouldUpdateJigsawSwitchBtnSkin);
        // The game may have been closed between the first theme's reward and its full view.
        if (!IsRewardDue)
            IntroduceAdai();
        ShouldPointBack = Tutorial.IsRunning && !isCurrentUnlocked;
        // During the tutorial, each passed tutorial theme counts. Afterwards only the final one
        // does, and only while the theme after it is still locked.
        ShouldPointOnwards = isCurrentPassed && GameManager.Instance.allTutThemeIds.Contains(currentId)
            && (Tutorial.IsRunning || currentId == GameManager.tutFinalThemeId && !Mode.Progress.GetDataById(nextId).IsUnlocked);
        // With the hand showing, an arrow tap removes it and brings the play button back; another
        // kind of refresh applies the hand again and so hides the button.
        if (pointingHandAnimationWithRightNavBtn.Active)
            TogglePointingHandAnimationWithRightNavBtn(!isUpdateWithNavBtn);
        if (shouldUpdateJigsawSwitchBtnSkin)
            UpdateJigsawSwitchModeBtnSkin();
    }

    /// <summary>The jigsaws open with the last theme of the tutorial.</summary>
    public void UpdateJigsawSwitchModeBtnSkin()
    {
        // One theme decides for both sets, so coloured and grey buttons are never switched on
        // together here.
        var isOpen = UserThemeData.Instance.GetDataById(GameManager.tutActivateJigsawSwitchBtnThemeId).IsPassed;
        foreach (var coloured in themeToJigsawSwitchBtns)
            coloured.Active = isOpen;
        foreach (var grey in themeToJigsawSwitchBtnsGrey)
            grey.Active = !isOpen;
    }

    /// <summary>
    /// Hand and play button exclude each other. Showing the hand also turns ShouldPointOnwards
    /// false, as that needs the button active and the hand inactive.
    /// </summary>
    public void TogglePointingHandAnimationWithRightNavBtn(bool status)
    {
        pointingHandAnimationWithRightNavBtn.Active = status;
        TogglePlayBtn(!status);
    }

    public void SwitchThemeBtnClicked() => OpenSelectionList();

    public override void ModeSwitchBtnClicked()
    {
        CloseUI();
        StartUICanvas.Instance.EnterJigsawSelectionUI(JigsawData.Instance.GetAllData()[0].id);
    }

    protected override void Awake() => Live<ThemeUICanvas>.Claim(this);

    protected override void Start()
    {
        ShowStaminaLook();
        base.Start();
    }

    protected override void HandOverToCompletion()
    {
        Log.Write($"{currentId}");
        if (Tutorial.IsAt(TutorialStep.FirstThemeDone))
        {
            PlayFabManager.Instance.RewardCharacter("CharAward4");
            // Moving the step on right after the reward keeps a later completion from giving it
            // again, and it is the step that IntroduceAdai waits for.
            TutorialManager.Instance.SetCurrentTutorialStep(TutorialStep.AdaiAwarded);
        }
        base.HandOverToCompletion();
    }

    protected override void CloseAnimation()
    {
        base.CloseAnimation();
        IntroduceAdai();
        if (Tutorial.IsPassed && Tutorial.Step == TutorialStep.ProtectionEnding)
        {
            TutorialManager.Instance.SetCurrentTutorialStep(TutorialStep.Done);
            TutorialManager.Instance.ShowSpecifiedStepWindow(TutorialWindow.ProtectionComplete, true);
        }
    }

    private static void IntroduceAdai()
    {
        // Both the step and the stored key must agree, so the two callers can ask at each redraw
        // or closing without repeating a finished introduction.
        if (Tutorial.IsAt(TutorialStep.AdaiAwarded) && Prefs.GetInt(AdaiRewardedKey) == 0)
            TutorialManager.Instance.ShowReceiveAdaiWindow();
    }

    private void ShowStaminaLook()
    {
        var isUnlimited = Tutorial.IsRunning;
        // The timed look and the unlimited look are exact opposites. The stamina button is
        // disabled rather than hidden, so it cannot be pressed while stamina is unlimited.
        staminaTimeDisplay.Active = staminaDisplay.Active = staminaDisplayBtn.Enabled = !isUnlimited;
        staminaTimeMaxDisplay.Active = staminaDisplayTutorial.Active = isUnlimited;
        // Set even while the text is hidden, so the term already fits if the text is shown later.
        staminaTimeMaxDisplay.Term = isUnlimited ? "stamina_unlimited" : "stamina_max";
    }
}
