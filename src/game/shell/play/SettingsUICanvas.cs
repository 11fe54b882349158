/*
 * Opens and closes the settings panel over a level, and handles its music, sound and exit buttons.
 * OpenUI and CloseUI both go through Unfold, which shows either the panel's contents or the board,
 * never both. The question marks are put away while the panel is open and brought back from
 * isQuestionMarksGroupActive. Other screens may call CloseUI at any time, as it leaves a closed
 * panel alone.
 */
namespace Tesvinor.Game.Shell;

/// <summary>The play screen's fold-out panel: music, sound and the way out of the level.</summary>
public sealed class SettingsUICanvas : Singleton<SettingsUICanvas>
{
    public const string PanelOpen = "SettingsPanelScaleOpen", PanelClose = "SettingsPanelScaleClose";
    public const string Music = "music", Sound = "sound";

    public SceneObject settingsUIPanel = null!;

    /// <summary>The panel's buttons, which are shown only while it is open.</summary>
    public SceneObject buttons = null!;

    public SceneObject musicDisableIcon = null!, soundDisableIcon = null!;
    public SceneObject charactersPanel = null!, mazeRoot = null!;

    /// <summary>Stands in the board's place while the panel is open.</summary>
    public SceneObject breakScene = null!;

    private bool isQuestionMarksGroupActive;

    public bool isUIOpen { get; private set; }

    private static SceneObject questionMarksGroup => PlayUICanvas.Instance.QuestionMarksGroup;

    public void SettingBtnClicked()
    {
        AudioManager.Click();
        if (isUIOpen)
            CloseUI(true);
        else
            OpenUI();
    }

    public void OpenUI()
    {
        AudioManager.Click();
        PlayUICanvas.Instance.WithdrawRemovalOffer();
        // Has to be read before the group is hidden, or CloseUI would have nothing to bring back.
        isQuestionMarksGroupActive = questionMarksGroup.Active;
        questionMarksGroup.Active = false;
        ShowSettings();
        Unfold(true);
    }

    public void CloseUI(bool isBtnClickSoundOn)
    {
        // Comes before the check below, so a call with true clicks even if the panel is closed.
        if (isBtnClickSoundOn)
            AudioManager.Click();
        if (!isUIOpen)
            return;
        // Or-ing only ever adds: a group hidden by OpenUI returns, one that was hidden before
        // stays hidden, and one shown in the meantime is kept.
        questionMarksGroup.Active |= isQuestionMarksGroupActive;
        Unfold(false);
    }

    /// <summary>
    /// A name that is neither Music nor Sound changes no setting; the icons are just read afresh.
    /// </summary>
    public void ToggleSettingsBtn(string buttonName)
    {
        var game = GameManager.Instance;
        if (buttonName == Music)
        {
            game.SetBackgroundMusicStatus(Switch.Flip(game.GetBackgroundMusicStatus()));
            AudioManager.Instance.PlayBGM();
        }
        else if (buttonName == Sound)
            game.SetSoundEffectStatus(Switch.Flip(game.GetSoundEffectStatus()));
        ShowSettings();
    }

    public void ExitBtnClicked()
    {
        AnalyticsEventManager.LevelQuit(GridManager.Instance.currentLevelId);
        AudioManager.Click();
        // A completed level is left at once, while an unfinished one goes through the warning
        // window.
        if (GameManager.Instance.isCurrentLevelCompleted)
            GameManager.Instance.ReturnToLevelSelectionUI();
        else
            SecondaryUICanvas.Instance.SpecifiedBtnClicked("exit-warning");
    }

    private void ShowSettings()
    {
        // Any status other than On counts as off and shows the icon.
        musicDisableIcon.Active = GameManager.Instance.GetBackgroundMusicStatus() != GameManager.On;
        soundDisableIcon.Active = GameManager.Instance.GetSoundEffectStatus() != GameManager.On;
    }

    private void Unfold(bool isOpen)
    {
        isUIOpen = buttons.Active = breakScene.Active = isOpen;
        charactersPanel.Active = mazeRoot.Active = !isOpen;
        // Stays active on closing too, so that the closing tween can be seen, while the buttons
        // vanish at once.
        settingsUIPanel.Active = true;
        settingsUIPanel.RestartTweens(isOpen ? PanelOpen : PanelClose);
    }
}
