/*
 * Opens the shop, shows its packs and hands out what the player picks. OpenUI ends in a notice, a
 * login or the open shop; isConnectedToInternet decides between the last two, and CloseUI clears
 * it. UpdateContent picks the offers by the characters already rewarded. A product goes from
 * BuyProductWithName to CharacterManager or ShopUIRewardCanvas, and on closing, shopUIOpenedFrom
 * leads back to the window the player came from.
 */
namespace Tesvinor.Game.Menus;

/// <summary>The shop. Every opening needs a login of its own, and nothing in it costs money.</summary>
public sealed class ShopUICanvas : Singleton<ShopUICanvas>
{
    public const string MostBuyProduct = "product7";

    private const float SecondsBeforeItems = 0.5f, SecondsPerItem = 0.1f;

    public readonly PackOffer firstBuy = new(), mostBuy = new(), mostBuyRegular = new();
    /// <summary>
    /// One text per gold pack in the same order, because UpdateContent pairs texts and amounts by
    /// position.
    /// </summary>
    public readonly Text[] shopItemCounts = new Text[GoldPacks.Count];

    public SceneObject fullBlockingPanel = null!, fullBlockingPanelInside = null!, middleItemsPanel = null!;
    public IReadOnlyList<SceneObject> allTweenTransforms = null!;
    public Text goldCount = null!;

    /// <summary>Fills the place of the first-buy pack once that is gone.</summary>
    public SceneObject welcomeBack = null!;

    /// <summary>
    /// The delayed ShowItems. CloseUI stops it, or closing within the first half second would still
    /// switch the items panel on afterwards.
    /// </summary>
    private Job? display;

    public bool isConnectedToInternet { get; set; }

    public SceneObject? shopUIOpenedFrom { get; set; }

    private Canvas Canvas => (Canvas)Object;

    public void OpenUI()
    {
        if (GameManager.Instance.IS_SHOP_CLOSED)
            SecondaryUICanvas.Instance.SpecifiedBtnClicked("store-under-construction");
        else if (!isConnectedToInternet)
        {
            // Login takes no argument, so its origin has to be stored before the call.
            PlayFabManager.Instance.playFabLoginType = PlayFabLoginType.FROM_SHOP;
            PlayFabManager.Instance.Login();
        }
        else if (!Canvas.Enabled)
        {
            fullBlockingPanel.Active = true;
            AnalyticsEventManager.StoreOpened();
            UpdateContent();
            Canvas.Enabled = true;
            display = After(SecondsBeforeItems, ShowItems);
            foreach (var part in allTweenTransforms.Where(part => part.Active))
                UIManager.PlayAllTweenAnimations(part);
        }
    }

    public void UpdateContent()
    {
        var characters = CharacterManager.Instance;
        var hasGentleman = GameManager.Instance.CheckIfCharIdRewarded(Cast.Gentleman);
        var hasLady = GameManager.Instance.CheckIfCharIdRewarded(Cast.Lady);
        firstBuy.Show(characters.FirstBuyPack, isOnSale: !hasGentleman);
        // The two most-buy offers replace each other: the first is sold until the lady is
        // rewarded, the regular one from then on.
        mostBuy.Show(characters.MostBuyPack, isOnSale: !hasLady);
        mostBuyRegular.Show(characters.MostBuyRegularPack, isOnSale: hasLady);
        welcomeBack.Active = hasGentleman;
        foreach (var (text, amount) in shopItemCounts.Zip(GoldPacks.goldPackAmounts))
            text.Value = $"{amount}";
        goldCount.Value = $"{Asset.Gold.Count}";
    }

    public void ToggleCharacterFirstBuyWindow(bool status) => Toggle(firstBuy.window, status);

    public void ToggleCharacterMostBuyWindow(bool status) => Toggle(mostBuy.window, status);

    public void ToggleCharacterMostBuyRegularWindow(bool status) => Toggle(mostBuyRegular.window, status);

    public void BuyProductWithName(string productName)
    {
        AudioManager.Click();
        AnalyticsEventManager.StoreItemClick(productName);
        // The gold packs are product1 to product6, so product7 is handled apart. For "product3"
        // the filter keeps index 2, built in as 5500. An unknown name gives an empty list, and
        // nothing is handed out.
        if (productName == MostBuyProduct)
            CharacterManager.Instance.GiveMostBuySuperOrRegularSuperPack();
        else if (GoldPacks.goldPackAmounts.Where((_, i) => GoldPacks.ProductName(i) == productName).ToList() is [var amount])
            BuyGold(amount);
    }

    public void CloseUI()
    {
        AudioManager.Click();
        display?.Stop();
        isConnectedToInternet = fullBlockingPanel.Active = middleItemsPanel.Active = Canvas.Enabled = false;
        foreach (var part in allTweenTransforms.Where(part => part.Active))
            UIManager.RewindAllTweenAnimations(part);
        if (SecondaryUICanvas.IfPresent is { } hub)
        {
            hub.ToggleBlockingPanel(false);

            // A source that the player has closed is left over from a login that failed.
            if (shopUIOpenedFrom is { Active: true } source && WindowNameOf(source) is { } windowName)
                hub.SpecifiedBtnClicked(windowName);
        }

        // Cleared whether or not a window was reopened, so the next closing does not return to an
        // old source.
        shopUIOpenedFrom = null;
    }

    /// <summary>
    /// Matches the scene object's name, so renaming such an object stops its window from reopening.
    /// Null means that no window is reopened.
    /// </summary>
    private static string? WindowNameOf(SceneObject source) => source.Name switch
    {
        "StaminaExchangeWindow" => "stamina",
        "AutoConnectExchangeWindow" => "auto-connect",
        "ReviveExchangeWindow" => "revive",
        "DogFoodExchangeWindow" => "dog-food",
        "FruitExchangeWindow" => source.Get<FruitExchangeWindow>()?.fruitName.WindowName,
        _ => null,
    };

    private void ShowItems()
    {
        middleItemsPanel.Active = true;
        foreach (var (i, item) in middleItemsPanel.Children.Index())
        {
            // Each item is rewound at once and played at its turn, the third after 0.2 seconds, so
            // none shows its finished state early.
            UIManager.RewindAllTweenAnimations(item);
            After(SecondsPerItem * i, () => UIManager.PlayAllTweenAnimations(item));
        }
    }

    private void Toggle(SceneObject window, bool status)
    {
        AudioManager.Click();
        fullBlockingPanelInside.Active = window.Active = status;
        if (status)
            UIManager.OpenWindow(window);
    }

    private void BuyGold(int amount)
    {
        // Add returns the value to display, so the gold is credited and shown in one step, before
        // the reward begins.
        goldCount.Value = $"{UserAssetData.Instance.Add(Asset.Gold, amount, shoudCacheToLocal: false)}";
        // Without the gentleman this counts as the first purchase, and the first-buy pack is given
        // on top of the gold.
        if (GameManager.Instance.CheckIfCharIdRewarded(Cast.Gentleman))
            ShopUIRewardCanvas.Instance.ShowNormalBuyGoldAnimation(amount);
        else
            CharacterManager.Instance.GiveFirstBuyPack();
    }
}
