namespace Tesvinor.Game.Menus;

/// <summary>Knows the stamina that each fruit gives, and fills the fruit window.</summary>
public sealed class FruitExchangeWindow : Component
{
    public Text title = null!, fruitDesp = null!, plusStaminAmount = null!;
    public Image fruitIcon = null!;
    public IReadOnlyDictionary<Fruit, Sprite> allFruitIcons = null!;

    private readonly Dictionary<Fruit, int> staminaAmounts = new() { [Fruit.Apple] = 3, [Fruit.Banana] = 5, [Fruit.Watermelon] = 10 };

    public Fruit fruitName { get; set; } = Fruit.Apple;

    public int staminaAmountForExchange => StaminaOf(fruitName);

    public int StaminaOf(Fruit fruit) => staminaAmounts[fruit];

    public void UpdateUIContent()
    {
        title.Term = fruitName.Term;
        fruitDesp.Value = Localization.Translate($"{fruitName.Name}-restore-desp")
            .Replace("{PH_QUANTITY}", $"{staminaAmountForExchange}");
        fruitIcon.Sprite = allFruitIcons[fruitName];
        fruitIcon.SetNativeSize();
        plusStaminAmount.Value = $"+{staminaAmountForExchange}";
    }

    // The list shows these amounts before this window is first opened, which is when it would start.
    protected override void Awake()
    {
        var amounts = NumberList.Parse(PlayFabManager.IfPresent?.FRUIT_EXCHANGE_STAMINA_APPLE_BANANA_WATERMELON_PLAYFAB ?? "");
        foreach (var (fruit, amount) in Fruit.All.Zip(amounts))
            staminaAmounts[fruit] = amount;
    }
}
