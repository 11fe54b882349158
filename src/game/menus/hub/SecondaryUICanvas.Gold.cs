/*
 * Opens the windows that sell for gold, takes the payment and refreshes the gold counters.
 * OpenExchange puts an Exchange into the window's GoldOffer, and a press reaches
 * ExchangeBtnClicked, which finds that offer by name, checks the gold and hands it to BuyFruit,
 * BuyProp or BuyRevive.
 */
namespace Tesvinor.Game.Menus;

public sealed partial class SecondaryUICanvas
{
    private const float SecondsBeforeGoldPunch = 1, SecondsIntoGoldPunch = 0.2f;

    public readonly GoldOffer autoConnectOffer = new(), reviveOffer = new(), dogFoodOffer = new(), fruitOffer = new();

    private GoldOffer[] Offers => [autoConnectOffer, reviveOffer, dogFoodOffer, fruitOffer];

    public SceneObject autoConnectExchangeWindow = null!, reviveExchangeWindow = null!, dogFoodExchangeWindow = null!;

    /// <param name="exchangeName">"fruit" stands for the fruit that the fruit window shows.</param>
    public void ExchangeBtnClicked(string? exchangeName)
    {
        AudioManager.Click();
        var name = exchangeName == "fruit" ? fruitExchangeWindowComp.fruitName.ExchangeName : exchangeName;
        // The offer on the buttons comes before the current data, so that the player pays the
        // price shown. The data is asked only for a name that no offer holds.
        var exchange = Offers.Select(offer => offer.Shown).FirstOrDefault(shown => shown.name == name)
            ?? ExchangeData.Instance.GetDataByName(name);
        // Gold equal to the price is enough: 50 pays for 50. With less, the press is only logged.
        if (Asset.Gold.Count < exchange.price)
            Log.Write($"{name}金币不够!");
        else if (name == "auto-connect")
            BuyProp(exchange, Asset.AutoConnect, autoConnectExchangeWindow, play => play.AutoConnectPropBtnClicked());
        else if (name == "dog-food")
            BuyProp(exchange, Asset.DogFood, dogFoodExchangeWindow, play => play.DogFoodPropBtnClicked());
        else if (name == "revive")
            BuyRevive(exchange);
        else if (Fruit.All.FirstOrDefault(known => known.ExchangeName == name) is { } fruit)
            BuyFruit(exchange, fruit);
    }

    /// <summary>Brings the windows' prices up to date, before a press can pay one.</summary>
    public void RepriceOffers()
    {
        // Reprice passes over an offer whose two buttons are both hidden, as the fruit offer's are
        // while the player owns the fruit.
        foreach (var offer in Offers)
            offer.Reprice();
    }

    public void OpenShopUI(SceneObject sourceOpenedShopUI)
    {
        AudioManager.Click();
        ShopUICanvas.Instance.shopUIOpenedFrom = sourceOpenedShopUI;
        ShopUICanvas.Instance.OpenUI();
    }

    public void UpdateStaminaGoldDisplay(Text staminaText, Text goldText)
    {
        UpdateGoldDisplay(goldText);
        GameManager.Instance.UpdateStaminaAndTime(staminaText, true);
    }

    public void UpdateGoldDisplay(Text goldCountText)
    {
        // The gold is read now but written 1 + 0.2 = 1.2 seconds later, so a change in between
        // needs a call of its own to be shown.
        StartRoutine(Count(Asset.Gold.Count));

        IEnumerable<Wait> Count(int gold)
        {
            yield return Wait.Seconds(SecondsBeforeGoldPunch);
            goldCountText.Get<TweenAnimation>()?.Restart();
            yield return Wait.Seconds(SecondsIntoGoldPunch);
            goldCountText.Value = $"{gold}";
        }
    }

    /// <summary>Brings the gold counters of the scene's screens up to date.</summary>
    public void UpdateGoldDisplays()
    {
        foreach (var screen in CollectionUICanvas.All)
            UpdateGoldDisplay(screen.goldCount);
        PlayUICanvas.IfPresent?.UpdateGoldCount(Asset.Gold.Count, false);
    }

    /// <summary>
    /// Subtracts without a check, so the caller must already know that the gold covers the price,
    /// as ExchangeBtnClicked does.
    /// </summary>
    private static void Pay(Exchange exchange, bool shoudCacheToLocal)
    {
        UserAssetData.Instance.UpdateGold(Asset.Gold.Count - exchange.price, shoudCacheToLocal);
        AudioManager.Instance.PlaySoundAndForget(Sounds.GoldSpent);
    }

    private void OpenExchange(SceneObject window, GoldOffer offer, string exchangeName)
    {
        offer.Show(ExchangeData.Instance.GetDataByName(exchangeName));
        Open(window);
    }

    private void BuyFruit(Exchange exchange, Fruit fruit)
    {
        Pay(exchange, shoudCacheToLocal: true);
        UserAssetData.Instance.Add(fruit.Asset, exchange.amount, shoudCacheToLocal: true);
        // Opens the fruit window afresh, so that OpenFruit sees the new count and can offer the
        // fruit for use in place of the sale. If stamina has filled up meanwhile, the full notice
        // opens instead.
        SpecifiedBtnClicked(fruit.WindowName);
        UpdateGoldDisplays();
    }

    private void BuyProp(Exchange exchange, Asset prop, SceneObject window, Action<PlayUICanvas> arm)
    {
        Pay(exchange, shoudCacheToLocal: true);
        UserAssetData.Instance.Add(prop, exchange.amount, shoudCacheToLocal: true);
        ClosePanel(window);
        // Away from the play screen the prop just stays in stock. On it, the content is updated
        // first and the prop's button action runs after, so the player needs no second press.
        if (PlayUICanvas.IfPresent is not { } play)
            return;
        play.UpdateContent();
        arm(play);
    }

    private void BuyRevive(Exchange exchange)
    {
        // The failed screen refuses a revive without stamina, so that one must cost nothing.
        if (exchange.amount > 0)
            Pay(exchange, shoudCacheToLocal: false);
        ClosePanel(reviveExchangeWindow);
        FailedUICanvas.Instance.RevivedAction(FailedUICanvas.ReviveType.Gold);
        PlayUICanvas.IfPresent?.UpdateContent();
    }
}
