namespace Tesvinor.Game.Menus;

/// <summary>The buttons of a window that sells something: one pays the price, the other leads to the shop.</summary>
public sealed class GoldOffer
{
    public Button exchangeBtn = null!, buyGoldBtn = null!;
    public Text goldText = null!, buyGoldText = null!;

    /// <summary>Null in the fruit window, which shows the stamina instead.</summary>
    public Text? amountText;

    public void Show(Exchange exchange)
    {
        goldText.Value = buyGoldText.Value = $"{exchange.price}";
        amountText?.Value = $"+{exchange.amount}";
        var canPay = Asset.Gold.Count >= exchange.price;
        (exchangeBtn.Active, buyGoldBtn.Active) = (canPay, !canPay);
    }

    public void Hide() => exchangeBtn.Active = buyGoldBtn.Active = false;
}
