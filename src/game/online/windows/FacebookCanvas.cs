/*
 * Shows the account windows over a blocking panel, one chosen by name at a time. PlayFabManager
 * calls OpenUI for the canvas and panel, then ToggleWindow with the linked or the guest window.
 * The warning window leads to a confirmation that reloads the game from the splash scene, and the
 * resync itself waits for the next successful login.
 */
namespace Tesvinor.Game.Online;

/// <summary>The account windows: whether the account is linked, and the way to load the backend's data over the device's.</summary>
public sealed class FacebookCanvas : Singleton<FacebookCanvas>
{
    public const string LinkedWindow = "DeviceConnectedWithFacebookWindow";
    public const string GuestWindow = "UpgradeGuestWindow";
    public const string WarningWindow = "FacebookWarningLoseProgressWindow";
    public const string OtherDeviceWindow = "FacebookLinkedWithOtherDeviceWindow";

    public Canvas canvas = null!;
    public SceneObject blockingPanel = null!;
    public IReadOnlyList<SceneObject> allWindows = null!;

    public void OpenUI() => blockingPanel.Active = canvas.Enabled = true;

    public void CloseUI()
    {
        AudioManager.Click();
        blockingPanel.Active = canvas.Enabled = false;
    }

    /// <summary>
    /// Opening a window also hides the others, so a caller need not close the one it came from. The
    /// name has to equal the scene object's Name exactly, or opening leaves none of them showing.
    /// </summary>
    public void ToggleWindow(string windowName, bool status)
    {
        foreach (var window in allWindows)
        {
            window.Active = window.Name == windowName ? status : !status;
            if (!status)
                continue;
            AudioManager.Instance.PlaySoundAndForget(Sounds.Transition);
            UIManager.RewindAllTweenAnimations(window);
            window.RestartTweens(window.Name + "AnimationStart");
        }
    }

    // There is no outside account service to sign in to; the windows say so.
    public void ConnectWithFacebookBtnClicked() => AudioManager.Click();

    public void LoginAnotherFacebookAccountBtnClicked() => AudioManager.Click();

    public void OpenlWarningUIBtnClicked()
    {
        AudioManager.Click();
        ToggleWindow(WarningWindow, true);
    }

    public void CancelWarningUIBtnClicked()
    {
        AudioManager.Click();
        ToggleWindow(OtherDeviceWindow, true);
    }

    public void ConfirmLinkDeviceIDBtnClicked()
    {
        AudioManager.Click();
        // Outside a restore, a pull keeps the device's value wherever a change was still pending
        // when it began, so unsent changes are dropped before the reload.
        PlayFabManager.DiscardUnsentChanges();
        // Stored as a preference so that it outlasts the scene change and failed logins;
        // OnLoginSuccess sets it back to 0 as it starts the resync.
        Prefs.SetInt(PlayFabManager.ForceResyncKey, 1);
        LoadingScreenManager.LoadScene(LoadingScreenManager.AllScenes.Splash);
    }
}
