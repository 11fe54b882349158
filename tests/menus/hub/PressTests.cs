using System.Text.Json;

namespace Tesvinor.Tests;

/// <summary>Every press does what the screen showed when it was made, and only once.</summary>
public sealed class PressTests
{
    [Theory]
    [InlineData(1000, "Exchange", 100)]
    [InlineData(700, "BuyGold", 700)]
    public void A_price_that_arrives_while_its_window_is_open_is_shown_before_it_is_charged(int gold, string offered, int goldLeft)
    {
        using var game = Player.InLevel((Asset.Gold, gold));
        game.ClickThrough("DogFood");
        Assert.Contains("500", game.Texts);

        File.WriteAllText(Path.Combine(game.DataFolder, "title.json"),
            JsonSerializer.Serialize(new { titleData = new { GOLD_FOR_DOG_FOOD = "900|5" } }));
        PlayFabManager.Instance.Login();
        game.WaitForAnswers();
        Assert.Equal("900", PlayFabManager.Instance.GOLD_FOR_DOG_FOOD_PLAYFAB.Split('|')[0]);
        Assert.Equal([offered], ((string[])["Exchange", "BuyGold"]).Where(game.CanClick));
        Assert.DoesNotContain("500", game.Texts);

        if (offered == "Exchange")
            game.ClickThrough("Exchange");
        Assert.Equal(goldLeft, game.Assets.gold);
    }

    [Fact]
    public void A_press_pays_the_price_on_screen_whatever_the_title_values_hold_by_then()
    {
        using var game = Player.InLevel((Asset.Gold, 1000));
        game.ClickThrough("Navigator");

        PlayFabManager.Instance.GOLD_FOR_AUTO_CONNECT_PLAYFAB = "900|3";
        game.Click("Exchange");
        Assert.Equal((500, 1), (game.Assets.gold, game.Assets.auto_connect));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_double_click_on_buy_arms_the_prop_once_and_pays_once(bool inOneFrame)
    {
        using var game = Player.InLevel((Asset.Gold, 1200));
        game.ClickThrough("DogFood");
        var buy = game.PointOf("Exchange");

        game.DoubleClick("Exchange", inOneFrame);
        game.Wait(0.5f);
        Assert.Equal((700, 5, 1), (game.Assets.gold, game.Assets.dog_food, Prefs.GetInt(PlayUICanvas.dogFoodPropOnKey)));

        // A press after a double click's time reaches what is there.
        game.Click(buy);
        Assert.Equal(0, Prefs.GetInt(PlayUICanvas.dogFoodPropOnKey));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_double_click_on_eat_eats_one_fruit_and_leaves_the_theme_as_it_was(bool inOneFrame)
    {
        using var game = Player.InMenu((Asset.Stamina, 3), (Asset.Apple, 2));
        game.ClickThrough("Stamina", "Apple");

        game.DoubleClick("fruit_eat", inOneFrame);
        game.Wait(0.5f);
        Assert.Equal((6, 1), (game.Assets.stamina, game.Assets.apple));
        Assert.Null(game.HubWindow);
        Assert.False(game.Shows("CloseFullView"));
        Assert.True(game.CanClick("Play"));
    }

    [Fact]
    public void Once_leaving_is_confirmed_the_play_screen_takes_no_more_input()
    {
        using var game = Player.InLevel((Asset.Gold, 1000), (Asset.DogFood, 3));
        string[] buttons = ["Gold", "DogFood", "Navigator", "Settings", "Recenter"];
        var points = buttons.Select(game.PointOf).ToList();
        game.ClickThrough("Settings");
        points.Add(game.PointOf("play_resume"));
        game.ClickThrough("Exit");

        game.Click("leave");
        foreach (var point in points)
        {
            game.Click(point);
            Assert.Empty(game.Clickable);
        }
        Assert.Null(game.HubWindow);
        Assert.False(ShopUICanvas.Instance.fullBlockingPanel.Active);
        Assert.NotEqual(PlayFabLoginType.FROM_SHOP, PlayFabManager.Instance.playFabLoginType);
        Assert.Equal(0, Prefs.GetInt(PlayUICanvas.dogFoodPropOnKey));
        game.WaitFor(AllScenes.MainMenu);
    }
}
