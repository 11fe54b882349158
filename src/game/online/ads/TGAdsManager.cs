namespace Tesvinor.Game.Online;

// UNBUILT (hub)
public sealed class TGAdsManager : Singleton<TGAdsManager>
{
    public const string currentTimesWatchedAdsOnMainUIKey = "CurrentTimesWatchedAdsOnMainUI", dateWatchedAdsOnMainUIKey = "DateWatchedAdsOnMainUI";
    public const string currentTimesWatchedAdsOnStaminaEmptyUIKey = "CurrentTimesWatchedAdsOnStaminaEmptyUI", dateWatchedAdsOnStaminaEmptyUIKey = "DateWatchedAdsOnStaminaEmptyUI";
    public void ShowRewardedAdFromFailedUI() { }
    public void CheckAndToggleMainUIWatchAdsBtn() { }
    public void CheckAndToggleStaminaEmptyWatchAdsBtn() { }
}
