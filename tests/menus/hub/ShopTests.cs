/*
 * Plays the gold shop through its buttons and checks what a purchase adds to the assets, which
 * windows it leaves behind and which events it logs. The games run in game time, so the waits
 * decide whether a reward's items have appeared and its close button can be pressed. The last
 * theory needs no game: it hands title values to GoldPacks.Read and compares the amounts that come
 * out.
 */
namespace Tesvinor.Tests;

public class ShopTests
{
    [Fact]
    public void AClosedShopSaysSoAboveTheWindowThatAskedForGold()
    {
        using var game = Player.InLevel(new TestOptions { Arrange = () => PlayFabManager.Instance.IS_SHOP_CLOSED_PLAYFAB = "1" });
        game.ClickThrough("DogFood", "BuyGold");
        Assert.True(game.Shows("ShopUnderConsWindow"));
        game.ClickThrough("ok");
        Assert.True(game.CanClick("BuyGold"));
        Assert.DoesNotContain("store_opened", game.Events);
    }

    [Fact]
    public void OnlyTheFirstGoldPackBringsTheGentlemanAndTheWindowWaitsForItsItems()
    {
        var line = new Line();
        using var game = Player.InMenu(line.Options);
        // Drops the start-up requests, so that the login count at the end covers just the two
        // openings of the shop.
        line.Asked.Clear();
        game.ClickThrough("Gold");
        game.Wait(1.5f);
        game.Click("product2");
        // The second pack's 2750 gold and the first-buy bonus of 100 make 2850.
        Assert.Equal((2850, 3, 1), (game.Assets.gold, game.Assets.apple, game.Assets.stamina_max_extra));
        Assert.Equal("101|106", game.Assets.character_ids);

        game.Wait(2.7f);
        Assert.Empty(game.Clickable);
        Assert.Superset(new HashSet<string> { "+100", "+3", "+1", "Sir Otto" }, game.Texts.ToHashSet());
        game.Wait(0.2f);
        Assert.True(game.CanClick("CloseReward"));
        game.TakeShopReward();
        Assert.False(game.Shows("FirstBuyPack"));

        game.ClickThrough("product6");
        Assert.DoesNotContain("Sir Otto", game.Texts);
        game.ClickThrough("CloseReward", "Close", "Gold");
        // 2850 + 60000 = 62850: the sixth pack adds its own gold and no second bonus.
        Assert.Equal((62850, 3, "62850"), (game.Assets.gold, game.Assets.apple, ThemeUICanvas.Instance.goldCount.Value));
        Assert.Equal((2, 2), (line.Asked.Count(asked => asked == "login"), game.Events.Count(name => name == "store_opened")));
    }

    /// <summary>
    /// With 101 alone, both 105 and 106 are added and the gentleman is shown; 101|106 already has
    /// him, so just 105 is appended.
    /// </summary>
    [Theory]
    [InlineData("101", "101|105|106", true)]
    [InlineData("101|106", "101|106|105", false)]
    public void TheSuperPackBringsWhoeverIsMissingAndThenTurnsRegular(string before, string after, bool showsGentleman)
    {
        using var game = Player.InLevel();
        UserAssetData.Instance.UpdateCharacterIds(before, shoudCacheToLocal: true);
        game.ClickThrough("Gold", "MostBuyPack", "Buy");
        game.Wait(2);
        Assert.Equal((after, showsGentleman), (game.Assets.character_ids, game.Texts.Contains("Sir Otto")));

        game.TakeShopReward();
        game.ClickThrough("MostBuyRegularPack", "Buy", "CloseReward", "Close");
        Assert.Equal((150000, 2, 30), (game.Assets.gold, game.Assets.stamina_max_extra, game.Assets.dog_food));
        Assert.Equal("150000", PlayUICanvas.Instance.goldCountText.Value);
    }

    [Fact]
    public void ClosingTheShopReturnsToTheWindowThatSentThePlayerThere()
    {
        using var game = Player.InMenu((Asset.Stamina, 2));
        game.ClickThrough("Stamina", "Watermelon", "BuyGold", "product1");
        game.TakeShopReward();
        // The exchange spends the pack's 500 gold and the first-buy 100 down to zero.
        game.ClickThrough("Close", "Exchange");
        Assert.Equal((0, 1), (game.Assets.gold, game.Assets.watermelon));

        // Opened from the hub itself, the shop must not bring back the stamina window.
        game.ClickThrough("Close", "Close", "Gold", "Close");
        Assert.Null(game.HubWindow);
    }

    /// <summary>
    /// Amounts are matched by position: in x|8 the unreadable first part leaves 500, the 8 replaces
    /// 2750, and the absent third part leaves 5500.
    /// </summary>
    [Theory]
    [InlineData("", 500, 2750, 5500)]
    [InlineData("7|0|9", 7, 2750, 9)]
    [InlineData("x|8", 500, 8, 5500)]
    public void ABadPartOfTheTitleValueKeepsItsBuiltInAmount(string titleValue, params int[] amounts) =>
        Assert.Equal([.. amounts, 15000, 26500, 60000], GoldPacks.Read(titleValue));
}
