namespace Tesvinor.Game.State;

/// <summary>A price: <paramref name="price"/> gold buys <paramref name="amount"/> units. The empty record has no name.</summary>
public sealed record Exchange(int price = 0, int amount = 0, string? name = null);

public sealed class ExchangeData : Singleton<ExchangeData>
{
    /// <summary>Reads the title value at every call, so that a price fetched meanwhile applies at once.</summary>
    public Exchange GetDataByName(string? name)
    {
        var titles = PlayFabManager.Instance;
        var value = name switch
        {
            "dog-food" => titles.GOLD_FOR_DOG_FOOD_PLAYFAB,
            "auto-connect" => titles.GOLD_FOR_AUTO_CONNECT_PLAYFAB,
            "revive" => titles.GOLD_FOR_REVIVE_PLAYFAB,
            "apple-stamina" => titles.GOLD_FOR_APPLE_PLAYFAB,
            "banana-stamina" => titles.GOLD_FOR_BANANA_PLAYFAB,
            "watermelon-stamina" => titles.GOLD_FOR_WATERMELON_PLAYFAB,
            _ => "",
        };
        return NumberList.Parse(value) is [var price, var amount, ..] ? new Exchange(price, amount, name) : new Exchange();
    }
}
