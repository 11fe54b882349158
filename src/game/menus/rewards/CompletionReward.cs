/*
 * Maps a finished collection to the rewards it pays, each with what its slot displays and an
 * action that hands it over. Building the list pays nothing: the completion window asks for it,
 * then runs each grant and shows the icon and text. A grant adds again on every call, so the
 * caller must run it once only.
 */
namespace Tesvinor.Game.Menus;

/// <summary>One thing that finishing a collection pays.</summary>
/// <param name="Icon">The name of its sprite.</param>
/// <param name="Term">What it is called; null for a character, whose slot has no text.</param>
public sealed record CompletionReward(string Icon, string? Term, int Amount, Action Grant)
{
    /// <summary>
    /// One shared instance serves several collections, as it holds no state. Its 1 is written three
    /// times, for the text, the stored extra and the stamina manager, and these must agree.
    /// </summary>
    private static readonly CompletionReward MaxStamina = new("icons/stamina_max", "completion_max", 1, () =>
    {
        UserAssetData.Instance.Add(Asset.StaminaMaxExtra, 1, true);
        StaminaManager.Instance.UpdateMaxStaminaCount(1);
    });

    /// <summary>
    /// Two apples read as the translation of "completion_apple" followed by "+2".
    /// </summary>
    public string Text => Term is null ? "" : $"{Localization.Translate(Term)}+{Amount}";

    /// <summary>The rewards of a collection, in the order of their slots.</summary>
    public static CompletionReward[] Of(int collectionId) => collectionId switch
    {
        101 => [MaxStamina, DogFood(5)],
        102 => [Banana(1)],
        103 => [Character(Cast.OldMan, "CharAward3"), Apple(2)],
        104 => [Watermelon(1), Navigator(2)],
        106 => [DogFood(3), Apple(1)],
        201 or 205 => [MaxStamina],
        202 => [DogFood(5), Banana(1)],
        203 => [Character(Cast.OldLady, "CharAward7"), Banana(1)],
        204 => [Watermelon(1), MaxStamina],
        206 => [Navigator(1), Apple(2)],
        _ => [],
    };

    private static CompletionReward DogFood(int amount) => Item("dog_food", Asset.DogFood, amount);

    private static CompletionReward Navigator(int amount) => Item("navigator", Asset.AutoConnect, amount);

    private static CompletionReward Apple(int amount) => Item("apple", Asset.Apple, amount);

    private static CompletionReward Banana(int amount) => Item("banana", Asset.Banana, amount);

    private static CompletionReward Watermelon(int amount) => Item("watermelon", Asset.Watermelon, amount);

    /// <summary>
    /// One name yields both keys: "apple" needs a sprite "icons/apple" and a term
    /// "completion_apple". The same amount is shown and added.
    /// </summary>
    private static CompletionReward Item(string name, Asset asset, int amount) =>
        new($"icons/{name}", $"completion_{name}", amount, () => UserAssetData.Instance.Add(asset, amount, true));

    private static CompletionReward Character(int id, string award) =>
        new($"portraits/{id}", null, 1, () => PlayFabManager.Instance.RewardCharacter(award));
}
