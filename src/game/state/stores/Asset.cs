namespace Tesvinor.Game.State;

/// <summary>One of the ten values of a <see cref="UserAsset"/>, with the keys that it is kept under.</summary>
public sealed class Asset
{
    private Asset(string field, string backendKey, Func<UserAsset, object> of) =>
        (Key, FlagKey, BackendKey, Of) = ($"BOXED_VALUE_{field}", $"BOXED_VALUE_{field}_IS_CHANGED", backendKey, of);

    public static Asset Stamina { get; } = new("stamina", "UserStamina", a => a.stamina);
    public static Asset StaminaMaxExtra { get; } = new("stamina_max_extra", "UserStaminaMaxExtra", a => a.stamina_max_extra);
    public static Asset Gold { get; } = new("gold", "UserGold", a => a.gold);
    public static Asset DogFood { get; } = new("dog_food", "UserDogFood", a => a.dog_food);
    public static Asset AutoConnect { get; } = new("auto_connect", "UserAutoConnect", a => a.auto_connect);
    public static Asset CharacterIds { get; } = new("character_ids", "UserCharacterIds", a => a.character_ids);
    public static Asset Apple { get; } = new("apple", "UserApple", a => a.apple);
    public static Asset Banana { get; } = new("banana", "UserBanana", a => a.banana);
    public static Asset Watermelon { get; } = new("watermelon", "UserWatermelon", a => a.watermelon);
    public static Asset IsPassedTutorial { get; } = new("is_passed_tutorial", "UserIsPassedTutorial", a => a.is_passed_tutorial);

    /// <summary>In the order in which they are sent.</summary>
    public static IReadOnlyList<Asset> All { get; } =
        [Stamina, StaminaMaxExtra, Gold, DogFood, AutoConnect, CharacterIds, Apple, Banana, Watermelon, IsPassedTutorial];

    public string Key { get; }

    public string FlagKey { get; }

    public string BackendKey { get; }

    /// <summary>The stored value of a numeric asset.</summary>
    public int Count => Prefs.GetInt(Key);

    private Func<UserAsset, object> Of { get; }

    /// <summary>This value of a record, as it is stored and sent.</summary>
    public string TextIn(UserAsset assets) => $"{Of(assets)}";

    public override string ToString() => BackendKey;
}
