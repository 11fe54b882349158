namespace Tesvinor.Game.Play;

/// <summary>The goods of a shop pack, in the order in which they are granted.</summary>
public sealed record Pack(IReadOnlyList<Pack.Entry> Items)
{
    /// <summary>The amount of an asset that the pack holds.</summary>
    public int this[Asset asset] => Items.Single(item => item.Asset == asset).Amount;

    /// <summary>This pack with the amounts of a title value. Surplus parts are ignored, and missing ones change nothing.</summary>
    public Pack WithAmounts(string titleValue)
    {
        var amounts = NumberList.Parse(titleValue);
        return new([.. Items.Select(item => item.Part <= amounts.Count ? item with { Amount = amounts[item.Part - 1] } : item)]);
    }

    /// <param name="Part">The place of its amount in the pack's title value, counted from 1.</param>
    public readonly record struct Entry(Asset Asset, int Amount, int Part);
}
