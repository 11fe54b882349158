namespace Tesvinor.Game.State;

/// <summary>The player's assets at one moment. Read a fresh copy before each decision.</summary>
public sealed record UserAsset(
    int stamina = 0,
    int stamina_max_extra = 0,
    int gold = 0,
    int dog_food = 0,
    int auto_connect = 0,
    string character_ids = "",
    int apple = 0,
    int banana = 0,
    int watermelon = 0,
    int is_passed_tutorial = 0)
{
    /// <param name="textOf">Gives each asset as it is sent; the numbers must be well formed.</param>
    public static UserAsset From(Func<Asset, string> textOf)
    {
        return new(
            Count(Asset.Stamina), Count(Asset.StaminaMaxExtra), Count(Asset.Gold), Count(Asset.DogFood), Count(Asset.AutoConnect),
            textOf(Asset.CharacterIds), Count(Asset.Apple), Count(Asset.Banana), Count(Asset.Watermelon),
            Count(Asset.IsPassedTutorial));

        int Count(Asset asset) => int.Parse(textOf(asset));
    }
}
