namespace Tesvinor.Game.Menus;

/// <summary>The gold of the six gold packs. It is taken from the title value at its first use and stays so for the run.</summary>
public sealed class GoldPacks
{
    private static readonly int[] BuiltIn = [500, 2750, 5500, 15000, 26500, 60000];

    public static int Count => BuiltIn.Length;

    public static IReadOnlyList<int> goldPackAmounts => Services.GetOrCreate<GoldPacks>().Amounts;

    private int[] Amounts { get; } = Read(PlayFabManager.Instance.RECEIVED_GOLD_COINS_AMOUNT_PLAYFAB);

    public static string ProductName(int index) => $"product{index + 1}";

    /// <summary>A part that is missing or no number above 0 leaves its pack as it is built in.</summary>
    public static int[] Read(string titleValue)
    {
        var parts = titleValue.Split('|').Select(part => NumberList.Parse(part)).ToList();
        return [.. BuiltIn.Select((amount, i) => parts.ElementAtOrDefault(i) is [> 0 and var given] ? given : amount)];
    }
}
