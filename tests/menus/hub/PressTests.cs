/*
 * Presses at awkward moments: while a price changes, twice in quick succession, just after
 * something was put away, and while a scene is being left. Where a button will vanish or move, a
 * test first remembers its point with PointOf and then presses that point, to learn what a
 * player's finger would hit there. Asset counts and the armed flags in Prefs show whether a press
 * was carried out once, twice or not at all.
 */
using System.Text.Json;

namespace Tesvinor.Tests;

/// <summary>Every press does what the screen showed when it was made, and only once.</summary>
public sealed class PressTests
{
    /// <summary>
    /// The price rises from 500 to 900 while the window is open. With 1000 gold the exchange stays
    /// possible and leaves 100, while 700 would have paid the old price but not the new one, so the
    /// button changes.
    /// </summary>
    [Theory]
    [InlineData(1000, "Exchange", 100)]
    [InlineData(700, "BuyGold", 700)]
    public void A_price_that_arrives_while_its_window_is_open_is_shown_before_it_is_charged(int gold, string offered, int goldLeft)
    {
        using var game = Player.InLevel((Asset.Gold, gold));
        game.ClickThrough("DogFood");
        Assert.Contains("500", game.Texts);

        // The new title value goes into the data folder first, because the login that follows is
        // what brings it into the game.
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

        // Changes the value without a login, so the window still shows the old offer. The press
        // must take 500 for one navigator, not 900 for three.
        PlayFabManager.Instance.GOLD_FOR_AUTO_CONNECT_PLAYFAB = "900|3";
        game.Click("Exchange");
        Assert.Equal((500, 1), (game.Assets.gold, game.Assets.auto_connect));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_double_click_on_buy_arms_the_prop_once_and_pays_once(bool inOneFrame)
    {
        // Enough for two purchases at 500 each, so a second one would succeed and show up as 200
        // gold instead of 700.
        using var game = Player.InLevel((Asset.Gold, 1200));
        game.ClickThrough("DogFood");
        // Taken before the purchase, because the window closes with it and the point is needed
        // again below.
        var buy = game.PointOf("Exchange");

        game.DoubleClick("Exchange", inOneFrame);
        game.Wait(0.5f);
        Assert.Equal((700, 5, 1), (game.Assets.gold, game.Assets.dog_food, Prefs.GetInt(PlayUICanvas.dogFoodPropOnKey)));

        // A press after a double click's time reaches what is there.
        game.Click(buy);
        // The press now lands on the level behind and switches the prop off. A double click that
        // went through would have done the same, which is why the flag is checked as 1 before.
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
        // One apple gives 3 stamina, so 3 becomes 6. Two eaten apples would give 9 and leave none.
        Assert.Equal((6, 1), (game.Assets.stamina, game.Assets.apple));
        Assert.Null(game.HubWindow);
        Assert.False(game.Shows("CloseFullView"));
        Assert.True(game.CanClick("Play"));
    }

    [Fact]
    public void A_stroke_made_just_after_the_removal_offer_is_put_away_draws()
    {
        using var game = WithRemovalOffered();

        // The tap on the 5 above reaches the blocker, which puts the offer away; the stroke from it is meant.
        game.Touch((0, 1));
        Assert.Null(PlayUICanvas.Instance.touchCellForRemovePath);
        game.Wait(0.2f);
        // The stroke begins on the cell just tapped and has to draw the second row while the
        // finished first one stays whole.
        game.Play("01 11 21 31 41");
        game.Lift();
        Assert.Equal("00 10 20 30 40 | 01 11 21 31 41", game.Drawing);
    }

    /// <summary>
    /// The second press offers the removal again when it is held for 0.3 seconds, but not when it
    /// is lifted at once.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.3f, true)]
    public void A_press_just_after_the_removal_offer_is_put_away_offers_it_again_only_when_it_stays(float held, bool offers)
    {
        using var game = WithRemovalOffered();

        // A double click on the finished path: the first press puts the offer away.
        game.Touch((2, 0));
        game.Stroke((2, 0));
        game.Wait(held);
        game.Lift();
        Assert.Equal(offers, PlayUICanvas.Instance.touchCellForRemovePath is not null);
    }

    /// <summary>The bottom row finished, and its removal offered.</summary>
    private static TestGame WithRemovalOffered()
    {
        var game = Boards.Rows();
        game.Play("00 40 | ");
        game.Wait(1);
        // Touching the finished path and waiting 0.4 seconds is what brings up the offer that both
        // tests start from.
        game.Touch((2, 0));
        game.Wait(0.4f);
        return game;
    }

    [Fact]
    public void Switching_to_the_jigsaws_and_straight_back_ends_on_the_themes()
    {
        using var game = TestGame.OnScreen(103);
        var at = game.PointOf("ModeSwitch");
        game.Click(at);
        Assert.Equal(Mode.Jigsaw, MenuStart.Shown.Mode);

        // The jigsaws' switch rises into the place of the themes' one, and is pressed there as soon as it has come.
        var waited = 0f;
        for (; HitTest.ButtonAt(at) is not { Name: "ModeSwitch", TakesClicks: true }; waited += game.FrameSeconds)
            game.Step();
        // The same point must work again within 0.3 seconds, or a quick press back would be lost.
        Assert.True(waited < 0.3f, $"The jigsaws' switch took {waited} s to come.");
        game.Click(at);
        Assert.Equal(Mode.Theme, MenuStart.Shown.Mode);
    }

    [Fact]
    public void Once_leaving_is_confirmed_the_play_screen_takes_no_more_input()
    {
        // Gold and dog food are given so that a press getting through would leave a trace: three
        // dog foods, for example, let the prop be armed at once.
        using var game = Player.InLevel((Asset.Gold, 1000), (Asset.DogFood, 3));
        string[] buttons = ["Gold", "DogFood", "Navigator", "Settings", "Recenter"];
        var points = buttons.Select(game.PointOf).ToList();
        game.ClickThrough("Settings");
        // The resume button exists only while the settings are open, so its point is taken after
        // the others.
        points.Add(game.PointOf("play_resume"));
        game.ClickThrough("Exit");

        // A plain click, so that the presses below fall into the time before the main menu has
        // loaded.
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
