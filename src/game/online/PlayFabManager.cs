/*
 * Supplies the game's title values as built-in fields and offers the login and sync calls, whose
 * empty bodies return at once without a result.
 */
namespace Tesvinor.Game.Online;

// UNBUILT (online)
public sealed partial class PlayFabManager : Singleton<PlayFabManager>
{
    public static UserAsset DefaultAssets { get; } = new(stamina: 8, character_ids: "101");
    /// <summary>
    /// Reads AUTO until a caller sets it, because AUTO is the first value of the enum; another
    /// value placed before it would change that default.
    /// </summary>
    public PlayFabLoginType playFabLoginType { get; set; }
    public string IOS_UNIQUE_SYSTEM_IDENTIFIER { get; private set; } = "";
    public int MAX_STAMINA_COUNT_PLAYFAB = 8, CHANCE_TO_SPAWN_GIFT_BOX_PLAYFAB = 10;
    /// <summary>
    /// Lists are separated by '|' and read by position. GoldPacks, for example, turns "500|0|5500"
    /// into 500, its built-in 2750 and 5500, and fills the missing parts the same way.
    /// </summary>
    public string RECEIVED_GOLD_COINS_AMOUNT_PLAYFAB = "500|2750|5500|15000|26500|60000", GIFTBOX_CONTENT_PROBS_PLAYFAB = "30|50|120|500|100|50|20|5|1", GIFTBOX_CONTENT_QUANTITY_PLAYFAB = "1|1|1|5|10|20|50|100|500", FRUIT_EXCHANGE_STAMINA_APPLE_BANANA_WATERMELON_PLAYFAB = "3|5|10", GIFT_FIRST_BUY_PLAYFAB = "3|100|1", GIFT_MOST_BUY_PLAYFAB = "2|5|15|75000|10|2|5", GIFT_MOST_BUY_REGULAR_PLAYFAB = "15|75000|5|10|2|5", GOLD_FOR_DOG_FOOD_PLAYFAB = "500|5", GOLD_FOR_AUTO_CONNECT_PLAYFAB = "500|1", GOLD_FOR_REVIVE_PLAYFAB = "500|1", GOLD_FOR_APPLE_PLAYFAB = "250|1", GOLD_FOR_BANANA_PLAYFAB = "400|1", GOLD_FOR_WATERMELON_PLAYFAB = "600|1", MAIN_MENU_WATCH_ADS_MIN_MAX_GOLD_PLAYFAB = "30|50", MAX_TIME_CAN_WATCH_ADS_MAIN_UI_PER_DAY_PLAYFAB = "3", IS_SHOP_CLOSED_PLAYFAB = "1";
    public void Login() { }
    public void GetFacebookAccountInfo() { }
    public void SyncAllFailedOrCachedDataToRemote() { }
    public void SetRemoteUserData(string key, string value, string saveSourceKey) { }
    public void SetRemoteThemeProgressData(string key, string value, string saveSourceKey) { }
    public void SetRemoteJigsawProgressData(string key, string value, string saveSourceKey) { }
    public void SetRemoteLevelProgressData(string key, string value, string saveSourceKey) { }
}

/// <summary>
/// Tells where a login was started from; ShopUICanvas stores FROM_SHOP just before it calls Login.
/// </summary>
public enum PlayFabLoginType { AUTO, FROM_SHOP, FROM_ADS_MAIN_MENU_THEME, FROM_ADS_MAIN_MENU_JIGSAW, FROM_ADS_STAMINA_EMPTY, FROM_ADS_FAILED_UI }
