/*
 * Runs the failed screen from its opening to one of two exits. OpenUI stops play and rewinds the
 * animated parts, and ShowChoices brings them in half a second later. ReturnBtnClicked leaves for
 * the level selection, while RevivedAction resumes the level; both end in CloseUI, which plays the
 * parts backwards first. The revive button only passes the request on, and the revive itself takes
 * effect in RevivedAction.
 */
namespace Tesvinor.Game.Shell;

/// <summary>Opens when a path is removed with no stamina left, and offers a revive for gold or for an ad.</summary>
public sealed class FailedUICanvas : Singleton<FailedUICanvas>
{
    public const int maxAdsForRevive = 1;

    private const string ReviveExchange = "revive";
    private const float SecondsToOpen = 0.5f, SecondsToClose = 0.5f;

    public Canvas canvas = null!;
    public SceneObject heartBrokenAnimation = null!;
    public SceneObject[] allTweenTransforms = null!;
    public Button watchAdsBtn = null!;
    public Text reviveDesp = null!, revivePriceText = null!;

    /// <summary>Keeps the buttons from being pressed while they leave.</summary>
    public SceneObject closingBlocker = null!;

    /// <summary>
    /// True from OpenUI until CloseUI begins, not until the canvas goes dark half a second later,
    /// so late callbacks and second presses are turned away during the exit.
    /// </summary>
    private bool isOpen;

    public enum ReviveType
    {
        Gold,
        Ads,
    }

    /// <summary>Whether an ad may be asked for without logging in first.</summary>
    public bool isConnectedToInternet { get; set; }

    /// <summary>
    /// Only read here, against maxAdsForRevive: at 0 an ad may be asked for, at 1 no more.
    /// </summary>
    public int adsUsedForReviveCounterCurrentSession { get; set; }

    /// <summary>
    /// Its price is the gold to pay and its amount the stamina gained.
    /// </summary>
    private static Exchange GoldRevive => ExchangeData.Instance.GetDataByName(ReviveExchange);

    /// <summary>
    /// Evaluated afresh by each loop, so a part that is inactive at that moment is skipped.
    /// </summary>
    private IEnumerable<SceneObject> AnimatedParts => allTweenTransforms.Where(part => part.Active);

    public void OpenUI()
    {
        AnalyticsEventManager.LevelFail(GridManager.Instance.currentLevelId);
        AnalyticsEventManager.AdOffer(rewarded: true, "failed_ui", AnalyticsEventManager.AdNetwork);
        PlayUICanvas.Instance.CloseUIAnimated(true);
        AudioManager.Instance.PlaySoundAndForget(Sounds.Failed);
        TrackingManager.Instance.isCurrentLevelStarted = false;
        GameManager.Instance.ToggleTouchInput(false);

        (isOpen, canvas.Enabled, closingBlocker.Active) = (true, true, false);
        var revive = GoldRevive;
        revivePriceText.Value = $"{revive.price}";
        reviveDesp.Value = Localization.Translate("failed_ui_gold_revive_desp").Replace("{GOLD_FOR_REVIVE_COUNT}", $"{revive.amount}");
        // Puts the parts at the start of their tweens at once, as the canvas is already visible
        // while ShowChoices is still waiting.
        foreach (var part in AnimatedParts)
            UIManager.RewindAllTweenAnimations(part);
        After(SecondsToOpen, ShowChoices);
    }

    public void ReviveBtnClicked()
    {
        AudioManager.Click();
        SecondaryUICanvas.Instance.SpecifiedBtnClicked(ReviveExchange);
    }

    public void PlayAdsBtnClicked()
    {
        // The login calls back here, and may do so after the player has chosen otherwise, or once the level's ad is used.
        if (!isOpen || adsUsedForReviveCounterCurrentSession >= maxAdsForRevive)
            return;
        AudioManager.Click();
        if (isConnectedToInternet)
        {
            TGAdsManager.Instance.ShowRewardedAdFromFailedUI();
            return;
        }
        // Set before Login, so that the login knows which screen asked for it.
        PlayFabManager.Instance.playFabLoginType = PlayFabLoginType.FROM_ADS_FAILED_UI;
        PlayFabManager.Instance.Login();
    }

    public void ReturnBtnClicked()
    {
        AudioManager.Click();
        CloseUI(isReturnToLevelSelection: true);
    }

    public void RevivedAction(ReviveType reviveType)
    {
        // Gold with an amount of 5 adds 5 stamina and goes on to close the screen. Gold with an
        // amount of 0 falls through to the log line and leaves the screen open. Ads adds no
        // stamina here and goes straight on to the closing steps.
        if (reviveType == ReviveType.Gold && GoldRevive.amount is > 0 and var amount)
            StaminaManager.Instance.RewardStamina(amount);
        else if (reviveType != ReviveType.Ads)
        {
            Log.Write("没有获得复活的体力值！");
            return;
        }
        PlayUICanvas.Instance.UpdateStaminaCountUI(StaminaManager.Instance.currentStaminaCount, false);
        TrackingManager.Instance.isGameOver = false;
        CloseUI(isReturnToLevelSelection: false);
    }

    private void ShowChoices()
    {
        foreach (var part in AnimatedParts)
            UIManager.PlayAllTweenAnimations(part);
        heartBrokenAnimation.Active = true;
        watchAdsBtn.Interactable = adsUsedForReviveCounterCurrentSession < maxAdsForRevive;
    }

    private void CloseUI(bool isReturnToLevelSelection)
    {
        // A second press on return would otherwise queue a second scene load.
        if (!isOpen)
            return;
        (isOpen, closingBlocker.Active) = (false, true);
        foreach (var part in AnimatedParts)
            UIManager.PlayBackwardsAllTweenAnimations(part);
        // The canvas stays enabled for this half second so that the backward tweens can be seen,
        // and only then does the game move on.
        After(SecondsToClose, () =>
        {
            (canvas.Enabled, heartBrokenAnimation.Active) = (false, false);
            if (isReturnToLevelSelection)
                GameManager.Instance.ReturnToLevelSelectionUI();
            else
                PlayUICanvas.Instance.StartGamePlay();
        });
    }
}
