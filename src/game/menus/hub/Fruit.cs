namespace Tesvinor.Game.Menus;

/// <summary>A fruit that gives stamina, and the names that it goes by.</summary>
public sealed record Fruit(string Name, string Term, Asset Asset)
{
    public static Fruit Apple { get; } = new("apple", "Apple", Asset.Apple);
    public static Fruit Banana { get; } = new("banana", "Banana", Asset.Banana);
    public static Fruit Watermelon { get; } = new("watermelon", "Watermelon", Asset.Watermelon);

    /// <summary>In the order of the list and of the title value.</summary>
    public static IReadOnlyList<Fruit> All { get; } = [Apple, Banana, Watermelon];

    public string WindowName => $"fruit-{Name}";

    public string ExchangeName => $"{Name}-stamina";
}
