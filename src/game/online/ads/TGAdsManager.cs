/*
 * Takes a rewarded ad from the request to the payout. Awake readies the package, and Start lets
 * title values replace the default limits. The two hub ads pass through ShowFromHub, which checks
 * the day's count, while the failed screen's ad goes straight to Show. Show puts one callback into
 * the package's single slot, and from then on the package's reports drive the flow. The reward
 * comes on Close and before the buttons are refreshed, because they read the count in Prefs that
 * the reward has just raised.
 */
namespace Tesvinor.Game.Online;

/// <summary>
/// The three rewarded ads and their daily limits. Each scene with ad buttons brings one, and the first stays for the
/// whole run; it starts later than the splash so that the title values have had time to arrive.
/// </summary>
public sealed class TGAdsManager(HouseAds package) : Singleton<TGAdsManager>
{
    public const string currentTimesWatchedAdsOnMainUIKey = "CurrentTimesWatchedAdsOnMainUI";
    public const string dateWatchedAdsOnMainUIKey = "DateWatchedAdsOnMainUI";
    public const string currentTimesWatchedAdsOnStaminaEmptyUIKey = "CurrentTimesWatchedAdsOnStaminaEmptyUI";
    public const string dateWatchedAdsOnStaminaEmptyUIKey = "DateWatchedAdsOnStaminaEmptyUI";
    public const int MAX_TIME_CAN_WATCH_ADS_STAMINA_EMPTY_PER_DAY = 5;

    /// <summary>
    /// Placement of the latest request, kept from Show until ReportComplete so that the start and
    /// the completion of an ad name the same one.
    /// </summary>
    private string watchAdsFromUIName = "";

    public HouseAds Package => package;

    public bool IS_DEBUG_MODE_ON { get; init; }

    /// <summary>
    /// This and the two gold bounds hold their defaults until Start, and keep them where the title
    /// value yields no number. The limit for stamina ads is a constant instead.
    /// </summary>
    public int MAX_TIME_CAN_WATCH_ADS_MAIN_UI_PER_DAY { get; private set; } = 3;

    public int MAIN_MENU_WATCH_ADS_MIN_GOLD { get; private set; } = 30;

    /// <summary>One above the largest reward.</summary>
    public int MAIN_MENU_WATCH_ADS_MAX_GOLD { get; private set; } = 50;

    /// <summary>
    /// Compares the count alone, without looking at the stored date. With a limit of 3, counts 0 to
    /// 2 leave an ad and 3 does not.
    /// </summary>
    private bool IsMainUIAdLeft => Prefs.GetInt(currentTimesWatchedAdsOnMainUIKey) < MAX_TIME_CAN_WATCH_ADS_MAIN_UI_PER_DAY;

    private static bool IsStaminaEmptyAdLeft =>
        Prefs.GetInt(currentTimesWatchedAdsOnStaminaEmptyUIKey) < MAX_TIME_CAN_WATCH_ADS_STAMINA_EMPTY_PER_DAY;

    /// <summary>
    /// No daily limit applies here: the call bypasses ShowFromHub, and Revive raises no count.
    /// </summary>
    public void ShowRewardedAdFromFailedUI() =>
        Show(nameof(ShowRewardedAdFromFailedUI), "ad_scene_failed", "failed_ui", DisconnectFailedScreen, callback =>
        {
            // Close follows the player's use of the card's close button. An ad that was clicked
            // through ends with Click instead and revives nobody.
            if (callback == AdCallback.Close)
                Revive();
            if (callback is AdCallback.ShowSuccess or AdCallback.ShowFailed or AdCallback.Close or AdCallback.Click)
                DisconnectFailedScreen();
        });

    /// <summary>
    /// The property is read once here, as an argument. The toggle method reads it anew each time it
    /// runs, so it sees a count that the reward has changed.
    /// </summary>
    public void ShowRewardedAdFromStaminaEmptyUI(string sourceFromName) =>
        ShowFromHub(nameof(ShowRewardedAdFromStaminaEmptyUI), "ad_scene_stamina_empty", sourceFromName,
            IsStaminaEmptyAdLeft, CheckAndToggleStaminaEmptyWatchAdsBtn, RewardStamina);

    public void ShowRewardedAdFromMainMenuUI(string sourceFromName) =>
        ShowFromHub(nameof(ShowRewardedAdFromMainMenuUI), "ad_scene_main_menu", sourceFromName,
            IsMainUIAdLeft, CheckAndToggleMainUIWatchAdsBtn, RewardGold);

    public void CheckAndToggleMainUIWatchAdsBtn()
    {
        foreach (var screen in CollectionUICanvas.All)
            screen.ToggleWatchAdsBtn(IsMainUIAdLeft);
    }

    public void CheckAndToggleStaminaEmptyWatchAdsBtn() =>
        SecondaryUICanvas.IfPresent?.ToggleStaminaEmptyWatchAdsBtn(IsStaminaEmptyAdLeft);

    /// <summary>Labels the screens' ad buttons and shows them by today's count. Every main menu builds them anew.</summary>
    public void ShowGoldOffer()
    {
        // The label names the lower bound alone, such as "30+", since the amount is drawn only
        // after the ad.
        foreach (var screen in CollectionUICanvas.All)
            screen.watchAdsRewardGoldText.Value = $"{MAIN_MENU_WATCH_ADS_MIN_GOLD}+";
        CheckAndToggleMainUIWatchAdsBtn();
    }

    protected override void Awake()
    {
        Stage.Current.KeepAcrossScenes(Object);
        package.DebugMode = IS_DEBUG_MODE_ON;
        package.Initialised = OnInitialised;
        package.Initialise(ServiceSettings.Get("ad_application"));
        package.Preload();
    }

    protected override void Start()
    {
        // The titles are read once, here. Values that arrive after this Start do not change the
        // limits of the run.
        var titles = PlayFabManager.Instance;
        if (NumberList.Parse(titles.MAX_TIME_CAN_WATCH_ADS_MAIN_UI_PER_DAY_PLAYFAB) is [var adsPerDay, ..])
            MAX_TIME_CAN_WATCH_ADS_MAIN_UI_PER_DAY = adsPerDay;
        // Each bound is replaced on its own. A list of 40 and 80 sets both, while a list with 40
        // alone raises the minimum and leaves the maximum at 50.
        var range = NumberList.Parse(titles.MAIN_MENU_WATCH_ADS_MIN_MAX_GOLD_PLAYFAB);
        if (range is [var min, ..])
            MAIN_MENU_WATCH_ADS_MIN_GOLD = min;
        if (range is [_, var max, ..])
            MAIN_MENU_WATCH_ADS_MAX_GOLD = max;

        // An ad button hides while its login runs, and not every answer goes on to an ad that would bring it back.
        PlayFabAuthService.Instance.OnLoginSuccess += _ => RestoreButtons();
        PlayFabAuthService.Instance.OnPlayFabError += _ => RestoreButtons();
    }

    private static void DisconnectFailedScreen() => FailedUICanvas.IfPresent?.isConnectedToInternet = false;

    /// <summary>
    /// The count and its date are written together, so the date is that of the latest rewarded ad
    /// of this kind.
    /// </summary>
    private static void Count(string timesKey, string dateKey)
    {
        Prefs.Increment(timesKey);
        Prefs.SetString(dateKey, UtilityMethods.GetCurrentDate());
    }

    private void RestoreButtons()
    {
        CheckAndToggleMainUIWatchAdsBtn();
        CheckAndToggleStaminaEmptyWatchAdsBtn();
    }

    private void OnInitialised(string message)
    {
        package.Payment = (PaymentClass.Medium, "CNY", 0, 0);
        Log.Write(message);
        // Logged before the assignment below, so the line shows the value that the package held
        // until now. The age restriction is treated alike.
        Log.Write($"Ad consent: {package.Consent}");
        package.Consent = "yes";
        Log.Write($"Ad age restriction: {package.AgeRestricted}");
        package.AgeRestricted = "no";
    }

    /// <param name="isAdLeft">
    /// Asked at the last moment: a login that was started while the button still showed may end after the day's last ad.
    /// </param>
    private void ShowFromHub(
        string operation, string sceneSetting, string placement, bool isAdLeft, Action toggleButton, Action reward)
    {
        // With no ad left, nothing is requested or reported to analytics, but the caller's screen
        // must still be unblocked and its button brought up to date.
        if (!isAdLeft)
        {
            Release();
            return;
        }

        Show(operation, sceneSetting, placement, Release, callback =>
        {
            // The reward has to precede Release. On the third main menu ad of a day it raises the
            // count to 3, and the toggle then finds 3 < 3 false and hides the button.
            if (callback == AdCallback.Close)
                reward();
            // ShowSuccess and Complete are passed over because the ad is still on the screen and
            // more reports follow. Release may run more than once for one ad, on the reward's
            // report and again on Close, so it must stay repeatable.
            if (callback is not (AdCallback.ShowSuccess or AdCallback.Complete))
                Release();
        });

        void Release()
        {
            SecondaryUICanvas.IfPresent?.ToggleBlockingPanel(false);
            toggleButton();
        }
    }

    /// <param name="release">Frees the caller's screen when there is no ad, since no callback follows then.</param>
    private void Show(string operation, string sceneSetting, string placement, Action release, Action<AdCallback> handle)
    {
        var sceneId = ServiceSettings.Get(sceneSetting);
        // False until the package has initialised and preloaded, for an empty scene id, or when
        // the package has no ad to offer.
        var couldShow = package.CouldShowAd(sceneId);
        Log.Write(operation + (couldShow ? " - CouldShowAd" : " - Could NOT! ShowAd"));
        watchAdsFromUIName = placement;
        AnalyticsEventManager.AdStart(rewarded: true, placement, AnalyticsEventManager.AdNetwork);
        package.Callback = callback =>
        {
            // The extra text goes to the main menu's ShowSuccess alone. Other lines look like
            // "ShowRewardedAdFromFailedUI - AdCloseCallback".
            var hasRemark = operation == nameof(ShowRewardedAdFromMainMenuUI) && callback == AdCallback.ShowSuccess;
            Log.Write($"{operation} - {(hasRemark ? "广告成功展示完成！" : "")}Ad{callback}Callback");
            handle(callback);
        };

        if (couldShow)
        {
            package.ShowAd();
            return;
        }

        release();
        SecondaryUICanvas.IfPresent?.Warn("warning_no_ad");
    }

    private void ReportComplete() =>
        AnalyticsEventManager.AdComplete(rewarded: true, watchAdsFromUIName, AnalyticsEventManager.AdNetwork);

    private void Revive()
    {
        ReportComplete();
        // The failed screen may be gone by the time the ad closes. The completion is reported even
        // so, but there is nothing to revive.
        if (FailedUICanvas.IfPresent is not { } failed)
            return;
        failed.adsUsedForReviveCounterCurrentSession++;
        failed.RevivedAction(FailedUICanvas.ReviveType.Ads);
    }

    private void RewardStamina()
    {
        // The package holds Close back until a StaminaManager is present, so there is one to pay
        // here even if the scene changed during the ad.
        StaminaManager.Instance.RewardStamina(1);
        Count(currentTimesWatchedAdsOnStaminaEmptyUIKey, dateWatchedAdsOnStaminaEmptyUIKey);
        ReportComplete();
        // The window and the animation belong to screens that may be absent. The stamina has been
        // paid and counted by then, and does not depend on them.
        SecondaryUICanvas.IfPresent?.staminaEmptyWindow.Active = false;
        AdsGetPropsUICanvas.IfPresent?.RewardStaminaFromAdsAnimation(1);
    }

    private void RewardGold()
    {
        // The upper bound is exclusive: 30 and 50 give 30 to 49. Max covers titles that raise the
        // minimum alone: with 60 and 50 both bounds become 60, so the upper one is never below the
        // lower.
        var gold = Chance.Range(MAIN_MENU_WATCH_ADS_MIN_GOLD, Math.Max(MAIN_MENU_WATCH_ADS_MIN_GOLD, MAIN_MENU_WATCH_ADS_MAX_GOLD));
        UserAssetData.Instance.Add(Asset.Gold, gold, shoudCacheToLocal: false);
        Count(currentTimesWatchedAdsOnMainUIKey, dateWatchedAdsOnMainUIKey);
        ReportComplete();
        AdsGetPropsUICanvas.IfPresent?.RewardGoldFromAdsAnimation(gold);
    }
}
