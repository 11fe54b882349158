namespace Tesvinor.Game.Online;

// The title-wide tuning values. Every run starts from these defaults; readers copy a value when their scene starts.
public sealed partial class PlayFabManager
{
    public int STAMINA_REFRESH_INTERVAL_PLAYFAB = 1800;
    public int MAX_STAMINA_COUNT_PLAYFAB = 8;
    public int CHANCE_TO_SPAWN_GIFT_BOX_PLAYFAB = 10;
    public float CAN_TOUCH_START_TIME_PLAYFAB;

    // The gold of the six packs.
    public string RECEIVED_GOLD_COINS_AMOUNT_PLAYFAB = "500|2750|5500|15000|26500|60000";

    // The weights of the nine contents of a gift box, and their quantities.
    public string GIFTBOX_CONTENT_PROBS_PLAYFAB = "30|50|120|500|100|50|20|5|1";
    public string GIFTBOX_CONTENT_QUANTITY_PLAYFAB = "1|1|1|5|10|20|50|100|500";

    // The stamina for one of each fruit.
    public string FRUIT_EXCHANGE_STAMINA_APPLE_BANANA_WATERMELON_PLAYFAB = "3|5|10";

    // Apples, gold, extra maximum stamina.
    public string GIFT_FIRST_BUY_PLAYFAB = "3|100|1";

    // Extra maximum stamina, navigators, dog food, gold, apples, watermelons, bananas.
    public string GIFT_MOST_BUY_PLAYFAB = "2|5|15|75000|10|2|5";

    // Dog food, gold, navigators, apples, watermelons, bananas.
    public string GIFT_MOST_BUY_REGULAR_PLAYFAB = "15|75000|5|10|2|5";

    // A price in gold, and the amount that it buys.
    public string GOLD_FOR_DOG_FOOD_PLAYFAB = "500|5";
    public string GOLD_FOR_AUTO_CONNECT_PLAYFAB = "500|1";
    public string GOLD_FOR_REVIVE_PLAYFAB = "500|1";
    public string GOLD_FOR_APPLE_PLAYFAB = "250|1";
    public string GOLD_FOR_BANANA_PLAYFAB = "400|1";
    public string GOLD_FOR_WATERMELON_PLAYFAB = "600|1";

    // The least gold for an ad, and one above the most. A range that is empty or reversed pays the least.
    public string MAIN_MENU_WATCH_ADS_MIN_MAX_GOLD_PLAYFAB = "30|50";
    public string MAX_TIME_CAN_WATCH_ADS_MAIN_UI_PER_DAY_PLAYFAB = "3";

    // 1 closes the shop; any other number opens it.
    public string IS_SHOP_CLOSED_PLAYFAB = "1";

    private void GetGameTitleData() => Answers.Await(Backend.GetTitleDataAsync(), values => TakeOver(new TitleData(values)));

    private void TakeOver(TitleData titles)
    {
        titles.ReadNumber("STAMINA_REFRESH_INTERVAL", ref STAMINA_REFRESH_INTERVAL_PLAYFAB);
        titles.ReadNumber("MAX_STAMINA_COUNT", ref MAX_STAMINA_COUNT_PLAYFAB);
        titles.ReadNumber("CHANCE_TO_SPAWN_GIFT_BOX", ref CHANCE_TO_SPAWN_GIFT_BOX_PLAYFAB);
        titles.ReadNumber("CAN_TOUCH_START_TIME", ref CAN_TOUCH_START_TIME_PLAYFAB);
        // A list that stops short changes only its first amounts: each reader keeps its own for the rest.
        titles.ReadAmounts("RECEIVED_GOLD_COINS_AMOUNT", ref RECEIVED_GOLD_COINS_AMOUNT_PLAYFAB);
        titles.ReadAmounts("GIFTBOX_CONTENT_PROBS", ref GIFTBOX_CONTENT_PROBS_PLAYFAB);
        titles.ReadAmounts("GIFTBOX_CONTENT_QUANTITY", ref GIFTBOX_CONTENT_QUANTITY_PLAYFAB);
        titles.ReadAmounts("FRUIT_EXCHANGE_STAMINA_APPLE_BANANA_WATERMELON",
            ref FRUIT_EXCHANGE_STAMINA_APPLE_BANANA_WATERMELON_PLAYFAB);
        titles.ReadAmounts("GIFT_FIRST_BUY", ref GIFT_FIRST_BUY_PLAYFAB);
        titles.ReadAmounts("GIFT_MOST_BUY", ref GIFT_MOST_BUY_PLAYFAB);
        titles.ReadAmounts("GIFT_MOST_BUY_REGULAR", ref GIFT_MOST_BUY_REGULAR_PLAYFAB);

        // A price means nothing without the amount that it buys.
        titles.ReadAmounts("GOLD_FOR_DOG_FOOD", ref GOLD_FOR_DOG_FOOD_PLAYFAB, atLeast: 2);
        titles.ReadAmounts("GOLD_FOR_AUTO_CONNECT", ref GOLD_FOR_AUTO_CONNECT_PLAYFAB, atLeast: 2);
        titles.ReadAmounts("GOLD_FOR_REVIVE", ref GOLD_FOR_REVIVE_PLAYFAB, atLeast: 2);
        titles.ReadAmounts("GOLD_FOR_APPLE", ref GOLD_FOR_APPLE_PLAYFAB, atLeast: 2);
        titles.ReadAmounts("GOLD_FOR_BANANA", ref GOLD_FOR_BANANA_PLAYFAB, atLeast: 2);
        titles.ReadAmounts("GOLD_FOR_WATERMELON", ref GOLD_FOR_WATERMELON_PLAYFAB, atLeast: 2);
        titles.ReadAmounts("MAIN_MENU_WATCH_ADS_MIN_MAX_GOLD", ref MAIN_MENU_WATCH_ADS_MIN_MAX_GOLD_PLAYFAB);
        titles.ReadText("MAX_TIME_CAN_WATCH_ADS_MAIN_UI_PER_DAY", ref MAX_TIME_CAN_WATCH_ADS_MAIN_UI_PER_DAY_PLAYFAB,
            NumberList.IsAmount);
        titles.ReadText("IS_SHOP_CLOSED", ref IS_SHOP_CLOSED_PLAYFAB, text => int.TryParse(text, out _));
        SecondaryUICanvas.IfPresent?.RepriceOffers();
    }
}
