namespace Tesvinor.Game.Menus;

/// <summary>The buttons of a window that sells something: one pays the price, the other leads to the shop.</summary>
public sealed class GoldOffer
{
    public Button exchangeBtn = null!, buyGoldBtn = null!;
    public Text goldText = null!, buyGoldText = null!;

    /// <summary>Null in the fruit window, which shows the stamina instead.</summary>
    public Text? amountText;

    /// <summary>What the buttons offer now, which is what the exchange button pays.</summary>
    public Exchange Shown { get; private set; } = new();

    public void Show(Exchange exchange)
    {
        Shown = exchange;
        goldText.Value = buyGoldText.Value = $"{exchange.price}";
        amountText?.Value = $"+{exchange.amount}";
        var canPay = Asset.Gold.Count >= exchange.price;
        (exchangeBtn.Active, buyGoldBtn.Active) = (canPay, !canPay);
    }

    /// <summary>Takes up a price that has changed while the buttons are on screen.</summary>
    public void Reprice()
    {
        if (exchangeBtn.Active || buyGoldBtn.Active)
            Show(ExchangeData.Instance.GetDataByName(Shown.name));
    }

    public void Hide() => exchangeBtn.Active = buyGoldBtn.Active = false;
}
