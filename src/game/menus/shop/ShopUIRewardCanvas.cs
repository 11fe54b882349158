/*
 * Plays the reward window after a purchase. OpenUI raises the curtain and fills in the pack
 * counts, then one of the show methods reveals its slots and sets when the curtain takes clicks.
 * The pack methods do not open the canvas themselves, so OpenUI has to be called for them, while
 * the gold animation calls it on its own. CloseUI hides the slots and hands over to
 * CharacterRewardCanvas.
 */
namespace Tesvinor.Game.Menus;

/// <summary>Shows what a product of the shop has brought, one item after another.</summary>
public sealed class ShopUIRewardCanvas : Singleton<ShopUIRewardCanvas>
{
    private const float SecondsPerItem = 0.2f, SecondsToAdmire = 2;

    public readonly PackDisplay firstBuy = new(), mostBuy = new(), mostBuyRegular = new();

    /// <summary>Holds the gentleman's item of the most-buy pack.</summary>
    public Bilingual<SceneObject> mostBuyCharacter6 = null!;
    public Bilingual<RewardSlot> normalBuyObject = null!;
    public RewardCurtain fullRewardBlockingPanel = null!;

    private Canvas Canvas => (Canvas)Object;

    public void OpenUI()
    {
        Canvas.Enabled = true;
        fullRewardBlockingPanel.Raise();
        firstBuy.counts.Show(CharacterManager.Instance.FirstBuyPack);
        mostBuy.counts.Show(CharacterManager.Instance.MostBuyPack);
        mostBuyRegular.counts.Show(CharacterManager.Instance.MostBuyRegularPack);
    }

    public void ShowFirstBuyRewardsPanel() => Show(firstBuy.rewardObjs.Current);

    public void ShowMostBuyRewardsPanel(bool isShowingChar6)
    {
        // Set on each call in both directions, so the state of an earlier showing does not remain.
        mostBuyCharacter6.Current.Active = isShowingChar6;
        Show(mostBuy.rewardObjs.Current);
    }

    public void ShowMostBuyRegularRewardsPanel() => Show(mostBuyRegular.rewardObjs.Current);

    public void ShowNormalBuyGoldAnimation(int goldAmount)
    {
        OpenUI();
        normalBuyObject.Current.Count.Value = $"{goldAmount}";
        Reveal(normalBuyObject.ShowCurrent());
        // The single slot appears at once, so only the 2 seconds for admiring remain.
        Finish(0);
    }

    public void CloseUI()
    {
        Canvas.Enabled = fullRewardBlockingPanel.Active = fullRewardBlockingPanel.Enabled = false;
        firstBuy.Hide();
        mostBuy.Hide();
        mostBuyRegular.Hide();
        normalBuyObject.HideBoth();
        CharacterRewardCanvas.Instance.OpenUI();
    }

    private static void Reveal(RewardSlot item)
    {
        AudioManager.Instance.PlaySoundAndForget(Sounds.GiftBoxOpen);
        item.Appear();
    }

    private void Show(RewardSlot[] items)
    {
        foreach (var (i, item) in items.Index())
            After(SecondsPerItem * i, () => Reveal(item));
        // Five items appear at 0, 0.2, 0.4, 0.6 and 0.8 seconds; clicks count after 1 + 2 = 3
        // seconds. An empty array leaves just the 2 seconds.
        Finish(SecondsPerItem * items.Length);
    }

    private void Finish(float secondsOfItems)
    {
        SecondaryUICanvas.Instance.UpdateGoldDisplays();
        fullRewardBlockingPanel.AcceptClicksAfter(secondsOfItems + SecondsToAdmire, this);
    }
}
