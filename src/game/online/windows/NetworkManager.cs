namespace Tesvinor.Game.Online;

/// <summary>Tells the player that a login found the backend unavailable, and offers to try again.</summary>
public sealed class NetworkManager : Singleton<NetworkManager>
{
    public Canvas canvas = null!;
    public SceneObject blockingPanel = null!;
    public SceneObject networkIssueWindow = null!;
    public SceneObject LoadingAnimation = null!;

    public bool IsWaiting => LoadingAnimation.Active;

    public void OpenUI()
    {
        canvas.Enabled = blockingPanel.Active = true;
        LoadingAnimation.Active = false;
        UIManager.OpenWindow(networkIssueWindow);
    }

    public void CloseUI()
    {
        LoadingAnimation.Active = networkIssueWindow.Active = blockingPanel.Active = canvas.Enabled = false;
        TGAdsManager.IfPresent?.CheckAndToggleMainUIWatchAdsBtn();
    }

    /// <summary>Logs in for the same reason again, so that a success repeats the request that failed.</summary>
    public void PlayFabLoginBtnClicked()
    {
        AudioManager.Click();
        AnalyticsEventManager.NetworkRetry();
        CloseUI();
        canvas.Enabled = blockingPanel.Active = true;
        UIManager.OpenWindow(LoadingAnimation);
        PlayFabManager.Instance.Login();
    }

    public void CancelBtnClicked()
    {
        AudioManager.Click();
        PlayFabManager.Instance.AbandonRequest();
        CloseUI();
        // An ad button hides for the length of its login.
        TGAdsManager.IfPresent?.CheckAndToggleStaminaEmptyWatchAdsBtn();
    }
}
