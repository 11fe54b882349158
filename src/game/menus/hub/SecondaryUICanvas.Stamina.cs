/*
 * Runs the windows for empty and full stamina, the fruit list and the window of a single fruit.
 * OpenFruit shows either the button that uses a fruit or the gold offer, and
 * FruitExchangeStaminaBtnClicked trades one fruit for stamina. The list takes 0.3 seconds to
 * close, and fruitListClosing holds the job that will hide it.
 */
namespace Tesvinor.Game.Menus;

public sealed partial class SecondaryUICanvas
{
    private const float FruitListClosingSeconds = 0.3f;

    public readonly IReadOnlyList<FruitListItem> fruitListItems = [.. Fruit.All.Select(fruit => new FruitListItem(fruit))];
    public readonly FruitExchangeWindow fruitExchangeWindowComp = new();

    public SceneObject staminaEmptyWindow = null!, staminaFullWindow = null!, startUsingStaminaWindow = null!;
    public SceneObject fruitListWindow = null!, fruitExchangeWindow = null!;
    public Button fruitExchangeStaminaBtn = null!;
    public Text staminaEmptyCountDown = null!;

    private Job? fruitListClosing;

    public void FruitListCloseBtnClicked()
    {
        AudioManager.Click();
        CloseFruitListWindow();
    }

    public void CloseFruitListWindow()
    {
        // Must come before the panel is released: the list is still active, and IsOpen discounts
        // it only once this job is set. A second call during the closing keeps the first job.
        fruitListClosing ??= After(FruitListClosingSeconds, DropFruitList);
        ToggleBlockingPanel(false);
        UIManager.PlayBackwardsAllTweenAnimations(fruitListWindow);
    }

    public void FruitExchangeStaminaBtnClicked()
    {
        AudioManager.Click();
        var fruit = fruitExchangeWindowComp.fruitName;
        if (fruit.Asset.Count > 0)
        {
            UserAssetData.Instance.Add(fruit.Asset, -1, shoudCacheToLocal: true);
            StaminaManager.Instance.RewardStamina(fruitExchangeWindowComp.staminaAmountForExchange);
        }

        // Hidden first, or the release of the panel would find this window open and leave the
        // panel up.
        fruitExchangeWindow.Active = false;
        CloseFruitListWindow();
    }

    /// <summary>Offers the level again that the player had no stamina for.</summary>
    public void OpenStartUsingStaminaWindow() => Open(startUsingStaminaWindow);

    public void StartUsingStaminaWindowCloseBtnClick() => CollectionUICanvas.Of(Mode.Selected)?.PlayBtnClicked();

    private void OpenStaminaEmpty()
    {
        TGAdsManager.Instance.CheckAndToggleStaminaEmptyWatchAdsBtn();
        Open(staminaEmptyWindow);
    }

    private void OpenFruitList()
    {
        foreach (var item in fruitListItems)
        {
            item.ShowCount();
            item.staminaExchangeRateText.Value = $"+{fruitExchangeWindowComp.StaminaOf(item.Fruit)}";
        }

        Open(fruitListWindow);
    }

    private void DropFruitList()
    {
        // Open calls this too, to finish a closing early, so the waiting job has to be stopped as
        // well as forgotten.
        fruitListClosing?.Stop();
        (fruitListClosing, fruitListWindow.Active) = (null, false);
    }

    private void OpenFruit(Fruit fruit)
    {
        if (StaminaManager.Instance.currentStaminaCount >= StaminaManager.Instance.MAX_STAMINA_COUNT)
        {
            SpecifiedBtnClicked("stamina-full");
            return;
        }

        fruitExchangeWindowComp.fruitName = fruit;
        fruitExchangeWindowComp.UpdateUIContent();
        OpenExchange(fruitExchangeWindow, fruitOffer, fruit.ExchangeName);
        fruitExchangeStaminaBtn.Active = fruit.Asset.Count > 0;
        // OpenExchange has just shown one of the offer's buttons. With one fruit in stock it gives
        // way to the use button; with none it stays.
        if (fruitExchangeStaminaBtn.Active)
            fruitOffer.Hide();
    }
}
