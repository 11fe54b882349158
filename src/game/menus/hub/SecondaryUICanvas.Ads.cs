namespace Tesvinor.Game.Menus;

public sealed partial class SecondaryUICanvas
{
    public SceneObject staminaEmptyWatchAdsBtn = null!;

    /// <summary>Set by a login that was made for an ad button, and good for one ad.</summary>
    public bool isConnectedToInternet { get; set; }

    public void ToggleStaminaEmptyWatchAdsBtn(bool status) => staminaEmptyWatchAdsBtn.Active = status;

    private void WatchGoldAd(Mode mode, string placement, PlayFabLoginType reason) =>
        WatchAd(reason, status => CollectionUICanvas.Of(mode)?.ToggleWatchAdsBtn(status),
            ads => ads.ShowRewardedAdFromMainMenuUI(placement));

    private void WatchStaminaAd() =>
        WatchAd(PlayFabLoginType.FROM_ADS_STAMINA_EMPTY, ToggleStaminaEmptyWatchAdsBtn,
            ads => ads.ShowRewardedAdFromStaminaEmptyUI("stamina_empty_window"));

    /// <summary>A click logs in first, with the button hidden; the login's success repeats the click.</summary>
    private void WatchAd(PlayFabLoginType reason, Action<bool> toggleButton, Action<TGAdsManager> show)
    {
        toggleButton(isConnectedToInternet);
        if (isConnectedToInternet)
        {
            ToggleBlockingPanel(true);
            show(TGAdsManager.Instance);
            return;
        }

        PlayFabManager.Instance.playFabLoginType = reason;
        PlayFabManager.Instance.Login();
    }
}
