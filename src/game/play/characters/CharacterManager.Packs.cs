/*
 * Defines the three shop packs and hands them out. The manager's Start has ReadPackAmounts lay the
 * title amounts over the defaults below. Giving a pack then runs in a fixed order: Grant adds the
 * items to the player's assets, any characters are rewarded, and Present opens the reward window
 * and refreshes the shop.
 */
namespace Tesvinor.Game.Play;

public sealed partial class CharacterManager
{
    /// <summary>Comes with the gentleman.</summary>
    public Pack FirstBuyPack { get; private set; } = new(
    [
        new(Asset.Apple, 3, Part: 1),
        new(Asset.Gold, 100, Part: 2),
        new(Asset.StaminaMaxExtra, 1, Part: 3),
    ]);

    /// <summary>Comes with the lady, and with the gentleman for a player who lacks him.</summary>
    public Pack MostBuyPack { get; private set; } = new(
    [
        new(Asset.StaminaMaxExtra, 2, Part: 1),
        new(Asset.DogFood, 15, Part: 3),
        new(Asset.Gold, 75000, Part: 4),
        new(Asset.AutoConnect, 5, Part: 2),
        new(Asset.Apple, 10, Part: 5),
        new(Asset.Watermelon, 2, Part: 6),
        new(Asset.Banana, 5, Part: 7),
    ]);

    /// <summary>Takes the most-buy pack's place once the lady is owned.</summary>
    public Pack MostBuyRegularPack { get; private set; } = new(
    [
        new(Asset.DogFood, 15, Part: 1),
        new(Asset.Gold, 75000, Part: 2),
        new(Asset.AutoConnect, 5, Part: 3),
        new(Asset.Apple, 10, Part: 4),
        new(Asset.Watermelon, 2, Part: 5),
        new(Asset.Banana, 5, Part: 6),
    ]);

    public void GiveFirstBuyPack()
    {
        Grant(FirstBuyPack);
        PlayFabManager.Instance.RewardCharacter("CharAward6");
        Present(window => window.ShowFirstBuyRewardsPanel());
    }

    /// <summary>
    /// Ownership of the lady is tested before anything is granted, because the super pack itself
    /// awards her; the first purchase gives that pack and later ones the regular pack.
    /// </summary>
    public void GiveMostBuySuperOrRegularSuperPack()
    {
        if (GameManager.Instance.CheckIfCharIdRewarded(Cast.Lady))
            GiveMostBuyRegularSuperPack();
        else
            GiveMostBuySuperPack();
    }

    private static void Grant(Pack pack)
    {
        foreach (var (asset, amount, _) in pack.Items)
        {
            UserAssetData.Instance.Add(asset, amount, shoudCacheToLocal: false);
            // Extra maximum stamina also goes to StaminaManager, as the increase and not as a new
            // total: 1 from the default first-buy pack, 2 from the most-buy pack.
            if (asset == Asset.StaminaMaxExtra)
                StaminaManager.Instance.UpdateMaxStaminaCount(amount);
        }
    }

    /// <summary>
    /// Comes last in each purchase, so that the panel and the refreshed shop reflect what was just
    /// given.
    /// </summary>
    private static void Present(Action<ShopUIRewardCanvas> showPanel)
    {
        ShopUIRewardCanvas.Instance.OpenUI();
        showPanel(ShopUIRewardCanvas.Instance);
        ShopUICanvas.Instance.UpdateContent();
    }

    private void GiveMostBuySuperPack()
    {
        Grant(MostBuyPack);
        PlayFabManager.Instance.RewardCharacter("CharAward5");
        // Asked before the reward below, since afterwards he would count as owned and the panel
        // would not be told to show him.
        var isShowingChar6 = !GameManager.Instance.CheckIfCharIdRewarded(Cast.Gentleman);
        if (isShowingChar6)
            PlayFabManager.Instance.RewardCharacter("CharAward6");
        Present(window => window.ShowMostBuyRewardsPanel(isShowingChar6));
    }

    private void GiveMostBuyRegularSuperPack()
    {
        Grant(MostBuyRegularPack);
        Present(window => window.ShowMostBuyRegularRewardsPanel());
    }

    private void ReadPackAmounts()
    {
        // With no manager, or an empty first-buy text, all three packs keep their defaults.
        if (PlayFabManager.IfPresent is not { GIFT_FIRST_BUY_PLAYFAB.Length: > 0 } titles)
            return;
        FirstBuyPack = FirstBuyPack.WithAmounts(titles.GIFT_FIRST_BUY_PLAYFAB);
        // Part, not the order of the items above, matches the place in the title list: in
        // 2|5|15|75000|10|2|5 the second amount, 5, belongs to AutoConnect and the third, 15, to
        // DogFood.
        MostBuyPack = MostBuyPack.WithAmounts(titles.GIFT_MOST_BUY_PLAYFAB);
        MostBuyRegularPack = MostBuyRegularPack.WithAmounts(titles.GIFT_MOST_BUY_REGULAR_PLAYFAB);
    }
}
