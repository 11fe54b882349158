/*
 * Turns button names into windows and actions, and keeps the shared blocking panel in step with
 * what is open. SpecifiedBtnClicked picks the handler for a name; windows on the shared panel go
 * through Open, which hides the others and raises the panel. ClosePanel hides a window, then
 * either opens the one before it or releases the panel. The shop notice has a panel of its own and
 * stays outside this exchange.
 */
using static Tesvinor.Game.Shell.LoadingScreenManager;

namespace Tesvinor.Game.Menus;

/// <summary>The hub of the small windows. It shows one at a time, over a blocking panel that is up for as long as one is.</summary>
public sealed partial class SecondaryUICanvas : Singleton<SecondaryUICanvas>
{
    private const float SecondsToLeaveLevel = 0.5f;

    /// <summary>Holds every window that stands on <see cref="blockingPanel"/>.</summary>
    public SceneObject windows = null!;
    public SceneObject blockingPanel = null!, shopUnderConsBlockingPanel = null!, shopUnderConsWindow = null!;
    public SceneObject exitWarningWindow = null!, genericWarningWindow = null!;
    public SceneObject themeSelectionUnlockSkipWarn = null!, themeSelectionCompletePrevWarn = null!;
    public SceneObject jigsawSelectionUnlockSkipWarn = null!, jigsawSelectionCompletePrevWarn = null!;
    public Text genericWarningText = null!;

    /// <summary>The term that the generic warning shows.</summary>
    private string genericWarning = "warning_no_ad";

    public void SpecifiedBtnClicked(string? btnName)
    {
        AudioManager.Click();
        StartRoutine(AudioManager.Instance.DelayedPlayTransitionUISound());
        // A null or unknown name gives a null action: the sounds above still play, but nothing
        // opens.
        Action? action = btnName switch
        {
            "stamina_empty" => OpenStaminaEmpty,
            "stamina" => OpenFruitList,
            "fruit-apple" => () => OpenFruit(Fruit.Apple),
            "fruit-banana" => () => OpenFruit(Fruit.Banana),
            "fruit-watermelon" => () => OpenFruit(Fruit.Watermelon),
            "stamina-full" => () => Open(staminaFullWindow),
            "gold" => ShopUICanvas.Instance.OpenUI,
            "exit-warning" => OpenExitWarning,
            "auto-connect" => () => OpenExchange(autoConnectExchangeWindow, autoConnectOffer, btnName),
            "revive" => () => OpenExchange(reviveExchangeWindow, reviveOffer, btnName),
            "dog-food" => () => OpenExchange(dogFoodExchangeWindow, dogFoodOffer, btnName),
            "generic-warning" => OpenGenericWarning,
            "settings" => OpenSettings,
            "facebook-login" => OpenAccount,
            "restart-tutorial" => () => Open(restartTutorialConfirmWindow),
            "refresh-ui" => RefreshScreens,
            "watch-ads-mainui-theme" =>
                () => WatchGoldAd(Mode.Theme, "top_mainui_theme", PlayFabLoginType.FROM_ADS_MAIN_MENU_THEME),
            "watch-ads-mainui-jigsaw" =>
                () => WatchGoldAd(Mode.Jigsaw, "top_mainui_jigsaw", PlayFabLoginType.FROM_ADS_MAIN_MENU_JIGSAW),
            "watch-ads-stamina-empty" => WatchStaminaAd,
            "store-under-construction" => OpenShopUnderCons,
            _ => null,
        };
        action?.Invoke();
    }

    /// <summary>Opens the generic warning with the text of a term.</summary>
    public void Warn(string term)
    {
        // The handlers take no argument, so the term is left in a field for OpenGenericWarning. It
        // stays there, and a bare "generic-warning" shows the last term again.
        genericWarning = term;
        SpecifiedBtnClicked("generic-warning");
    }

    /// <summary>Closes a window, and returns to the one that it came from where there is one.</summary>
    public void ClosePanel(SceneObject window)
    {
        // The window must be inactive before the panel is released below, since an open window
        // keeps the panel up.
        CloseUI(window);
        // The first two branches raise the panel again through Open, so only the last one releases
        // it. Outside the main menu, a fruit window closes without going back to the list.
        if (window == restartTutorialConfirmWindow)
            Open(settingsWindow);
        else if ((window == fruitExchangeWindow || window == staminaFullWindow) && IsIn(AllScenes.MainMenu))
            OpenFruitList();
        else
            ToggleBlockingPanel(false);
    }

    /// <summary>Leaves the blocking panel up, for a button that goes on to open another window.</summary>
    public void CloseUI(SceneObject window)
    {
        AudioManager.Click();
        window.Active = false;
    }

    /// <summary>A release leaves the panel up under a window that is still open.</summary>
    public void ToggleBlockingPanel(bool status)
    {
        blockingPanel.Active = status || windows.Children.Any(IsOpen);
        // Runs even when another window keeps the panel up, so the next click on an ad button has
        // to log in again.
        if (!status)
            isConnectedToInternet = false;
    }

    public void ToggleShopUnderConsBlockingPanel(bool status) => shopUnderConsBlockingPanel.Active = status;

    public void CloseShopUnderConsPanel(SceneObject window)
    {
        CloseUI(window);
        ToggleShopUnderConsBlockingPanel(false);
    }

    public void ExitWarningWindowConfirmBtnClicked()
    {
        AudioManager.Click();
        ClosePanel(exitWarningWindow);
        PlayUICanvas.Instance.PlayBackwardsAllTweenAnimations();
        // Logged ahead of the delayed return, while the level is still on screen. The half second
        // leaves the backward animations time to be seen.
        GameAnalyticsManager.Instance.LogCurrentLevel(GameAnalyticsManager.Quit);
        After(SecondsToLeaveLevel, GameManager.Instance.ReturnToLevelSelectionUI);
    }

    /// <summary>
    /// Opens a warning only for the two refusals it knows; null or another status does nothing.
    /// </summary>
    public void ThemeSelectionUnlockBtnResponse(string? statusName)
    {
        if (statusName == "no_skip_previous_theme")
            Open(themeSelectionUnlockSkipWarn);
        else if (statusName == "no_complete_previous_theme")
            Open(themeSelectionCompletePrevWarn);
    }

    public void JigsawSelectionUnlockBtnResponse(string? statusName)
    {
        if (statusName == "no_skip_previous_jigsaw")
            Open(jigsawSelectionUnlockSkipWarn);
        else if (statusName == "no_complete_previous_jigsaw")
            Open(jigsawSelectionCompletePrevWarn);
    }

    protected override void Start()
    {
        ShowLanguageButton();
        vibrationSwitchObj.Active = GameManager.Instance.CheckIfAllowedVibrationDevice();
        TGAdsManager.Instance.ShowGoldOffer();
    }

    private static void RefreshScreens()
    {
        // The selected mode's screen may be absent, in which case this step is skipped. Its
        // content alone is updated, while the bottom buttons are redone on every collection
        // screen.
        CollectionUICanvas.Of(Mode.Selected)?.UpdateContent(false);
        foreach (var screen in CollectionUICanvas.All)
            screen.UpdateBottomBtnImageTexts();
    }

    /// <summary>
    /// The fruit list stays active for the 0.3 seconds of its closing, so Active alone would count
    /// it as open and hold the panel up.
    /// </summary>
    private bool IsOpen(SceneObject window) => window.Active && (window != fruitListWindow || fruitListClosing is null);

    private void Open(SceneObject window)
    {
        // A closing still under way has to end first. If the list were reopened 0.1 seconds after
        // its close button, the old job would hide it again 0.2 seconds later.
        DropFruitList();
        foreach (var other in windows.Children)
            other.Active = false;
        ToggleBlockingPanel(true);
        UIManager.OpenWindow(window);
    }

    private void OpenExitWarning()
    {
        // While one of the tutorial's top panels is up, the player leaves at once without being
        // asked. The play screen is consulted only when the tutorial is running.
        if (Tutorial.IsRunning && PlayUICanvas.Instance.CheckAnyTutorialTopPanelActive())
            GameManager.Instance.ReturnToLevelSelectionUI();
        else
            Open(exitWarningWindow);
    }

    private void OpenGenericWarning()
    {
        genericWarningText.Term = genericWarning;
        Open(genericWarningWindow);
    }

    private void OpenShopUnderCons()
    {
        // Goes round Open on purpose of its separate panel: windows on the shared panel are
        // neither hidden nor released, and CloseShopUnderConsPanel lowers only this one.
        ToggleShopUnderConsBlockingPanel(true);
        UIManager.OpenWindow(shopUnderConsWindow);
    }
}
