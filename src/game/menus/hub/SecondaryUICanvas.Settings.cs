/*
 * Runs the settings window: its switches, the language, the feedback mail, the account and the
 * replay of the tutorial. The switches keep no state here; ToggleSettingsBtn flips the value in
 * GameManager and a ShowCurrent method reads it back, as OpenSettings does for the whole row.
 * SwitchLanguage and ReplayTutorial reach further, into the scene's texts and the player's
 * progress.
 */
namespace Tesvinor.Game.Menus;

public sealed partial class SecondaryUICanvas
{
    public SceneObject settingsWindow = null!, restartTutorialConfirmWindow = null!, vibrationSwitchObj = null!;
    public Switch musicSwitch = null!, soundSwitch = null!, pushSwitch = null!, vibrationSwitch = null!;
    public Button btnSwitchLanguageChinese = null!, btnSwitchLanguageEnglish = null!;
    public Text versionCode = null!, userId = null!;

    public void ToggleSettingsBtn(string? buttonName)
    {
        var game = GameManager.Instance;
        switch (buttonName)
        {
            case "music":
                game.SetBackgroundMusicStatus(Switch.Flip(game.GetBackgroundMusicStatus()));
                ShowCurrentMusicBtn();
                // Called after the flip, whether the music went on or off, so the new status is
                // already set when it runs.
                AudioManager.Instance.PlayBGM();
                break;
            case "sound":
                game.SetSoundEffectStatus(Switch.Flip(game.GetSoundEffectStatus()));
                ShowCurrentSoundBtn();
                break;
            case "push":
                game.SetPushNotificationStatus(Switch.Flip(game.GetPushNotificationStatus()));
                ShowCurrentPushBtn();
                break;
            // On a device that should not vibrate the case doesn't match, and the press changes
            // nothing.
            case "vibration" when game.deviceShouldVibrate:
                game.SetVibrationStatus(Switch.Flip(game.GetVibrationStatus()));
                ShowCurrentVibrationBtn();
                break;
        }
    }

    public void ShowCurrentMusicBtn() => musicSwitch.Show(GameManager.Instance.GetBackgroundMusicStatus() == GameManager.On);

    public void ShowCurrentSoundBtn() => soundSwitch.Show(GameManager.Instance.GetSoundEffectStatus() == GameManager.On);

    public void ShowCurrentPushBtn() => pushSwitch.Show(GameManager.Instance.GetPushNotificationStatus() == GameManager.On);

    public void ShowCurrentVibrationBtn() => vibrationSwitch.Show(GameManager.Instance.GetVibrationStatus() == GameManager.On);

    public void SwitchLanguage(string language)
    {
        // Tested before anything is changed, so a refusal leaves the language, the saved
        // preference and the texts as they were. The warning takes the place of the settings
        // window, because Open hides the other windows.
        if (!Application.Device.HasFontFor(language))
        {
            Warn("warning_no_chinese_font");
            return;
        }

        Localization.CurrentLanguage = language;
        Prefs.SetString(GameManager.languageKey, language);
        foreach (var target in Stage.Current.Root.Descendants())
        {
            target.Get<TextSwitch>()?.SwitchText();
            target.Get<ImageSwitch>()?.SwitchImage();
            // Objects without isSwitchAtStart keep the variant they have.
            if (target.Get<ObjectSwitch>() is { isSwitchAtStart: true } variants)
                variants.DisplayObject();
        }

        ShowLanguageButton();
        versionCode.Value = GameManager.Instance.GetVersion();
        // Leads to RefreshScreens, which opens no window itself, so the settings can stay on
        // screen.
        SpecifiedBtnClicked("refresh-ui");
    }

    public void ContactBtnClicked()
    {
        AudioManager.Click();
        if (Application.Device.OpenUrl(FeedbackMail.Link()))
            return;
        Log.Write("No program took the feedback mail");
        Warn("warning_no_mail_program");
    }

    public void ReplayTutorial()
    {
        Tutorial.SetPassed(false);
        Tutorial.Step = TutorialStep.NotBegun;
        Prefs.SetInt(ThemeUICanvas.AdaiRewardedKey, 0);
        Prefs.SetInt(TutorialManager.HandShownKey, 0);
        UserAssetData.Instance.UpdateIsPassedTutorial(0);

        // The first theme and the first jigsaw unlocked, and nothing passed.
        UserThemeData.Instance.UpdateRemoteProgress("107-0-1");
        UserJigsawData.Instance.UpdateRemoteProgress("205-0-1");
        UserLevelData.Instance.UpdateRemoteProgress("10701-0");
        UserThemeData.Instance.DebugDeleteAll();
        UserJigsawData.Instance.DebugDeleteAll();
        UserLevelData.Instance.DebugDeleteAll();

        UserAssetData.Instance.UpdateCharacterIds(PlayFabManager.DefaultAssets.character_ids, shoudCacheToLocal: false);
        // Set before the splash scene is loaded, so that the flag is there from that scene's
        // start.
        Prefs.SetInt(PlayFabManager.ForceResyncKey, 1);
        LoadingScreenManager.LoadScene(LoadingScreenManager.AllScenes.Splash);
    }

    private static void OpenAccount()
    {
        AnalyticsEventManager.ScreenVisit("fb_login");
        AudioManager.Click();
        PlayFabManager.Instance.GetFacebookAccountInfo();
    }

    private void OpenSettings()
    {
        ShowCurrentMusicBtn();
        ShowCurrentSoundBtn();
        ShowCurrentPushBtn();
        ShowCurrentVibrationBtn();
        versionCode.Value = GameManager.Instance.GetVersion();
        // The stored id stands between three random digits and four more, drawn anew at each
        // opening. An id of AB could read 512AB8034; dropping the first three characters and the
        // last four gives it back.
        userId.Value = $"ID: {Chance.Range(100, 999)}{Prefs.GetString(PlayFabManager.LoginUserKey)}{Chance.Range(1000, 9999)}";
        Open(settingsWindow);
    }

    /// <summary>
    /// Offers the language that is not in use, so one of the two buttons shows at a time.
    /// </summary>
    private void ShowLanguageButton() =>
        (btnSwitchLanguageChinese.Active, btnSwitchLanguageEnglish.Active) = (!Localization.IsChinese, Localization.IsChinese);
}
