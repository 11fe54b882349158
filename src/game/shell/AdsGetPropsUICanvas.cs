/*
 * Opens a pop-up for a stamina or gold reward through one shared path, Show, which differs only in
 * the slot pair and the amount. Show fills the slot, plays it and refreshes the collection
 * screens, then lets the curtain take clicks after a delay. CloseUI hides everything and may lead
 * on to the stamina window.
 */
namespace Tesvinor.Game.Shell;

/// <summary>Shows the stamina or the gold that an ad has paid.</summary>
public sealed class AdsGetPropsUICanvas : Singleton<AdsGetPropsUICanvas>
{
    private const float SecondsUntilClosable = 2;

    public SceneObject blockingPanel = null!;
    public RewardCurtain clickClosePanel = null!;
    public Bilingual<RewardSlot> adsGetStamina = null!, adsGetGold = null!;

    private Canvas Canvas => (Canvas)Object;

    public void RewardStaminaFromAdsAnimation(int staminaAmount) => Show(adsGetStamina, staminaAmount);

    public void RewardGoldFromAdsAnimation(int goldAmount) => Show(adsGetGold, goldAmount);

    public void CloseUI()
    {
        // Read before HideBoth, since the slot's own Active state is the only record that stamina
        // was given.
        var gaveStamina = adsGetStamina.Current.Active;
        blockingPanel.Active = clickClosePanel.Active = Canvas.Enabled = false;
        adsGetStamina.HideBoth();
        adsGetGold.HideBoth();
        if (gaveStamina && CollectionUICanvas.All.Any())
            SecondaryUICanvas.Instance.OpenStartUsingStaminaWindow();
    }

    private void Show(Bilingual<RewardSlot> look, int amount)
    {
        blockingPanel.Active = Canvas.Enabled = true;
        clickClosePanel.Raise();
        AudioManager.Instance.PlaySoundAndForget(Sounds.GiftBoxOpen);
        // Set on the slot of the current language before it appears; an amount of 5 reads "+5".
        look.Current.Count.Value = $"+{amount}";
        look.ShowCurrent().Appear();
        foreach (var screen in CollectionUICanvas.All)
            screen.UpdateTopDisplay();
        clickClosePanel.AcceptClicksAfter(SecondsUntilClosable, this);
    }
}
