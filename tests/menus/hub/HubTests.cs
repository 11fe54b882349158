/*
 * Follows the player through the hub's windows: stamina and fruit, props, revive, leaving a level,
 * and locked collections. Most tests start a game through Player with chosen assets, press buttons
 * by name, and compare HubWindow, the asset counts and the values in Prefs. HubWindow is null when
 * no window is open, which is how the tests see that closing one leads back to the screen. A few
 * call SecondaryUICanvas directly, to reach what no button on the current screen would open.
 */
namespace Tesvinor.Tests;

public class HubTests
{
    /// <summary>
    /// The three buttons that can stand in the fruit window, used to filter what is shown down to
    /// the one expected.
    /// </summary>
    private static readonly string[] FruitButtons = ["Exchange", "BuyGold", "fruit_eat"];

    /// <summary>
    /// An apple costs 250 gold, so 250 offers the exchange and 249 the way to more gold. One owned
    /// apple offers eating, whatever the gold.
    /// </summary>
    [Theory]
    [InlineData(0, 250, "Exchange")]
    [InlineData(0, 249, "BuyGold")]
    [InlineData(1, 0, "fruit_eat")]
    [InlineData(1, 900, "fruit_eat")]
    public void TheFruitWindowOffersExactlyOneButton(int apples, int gold, string button)
    {
        using var game = Player.InMenu((Asset.Stamina, 3), (Asset.Apple, apples), (Asset.Gold, gold));
        game.ClickThrough("Stamina", "Apple");
        Assert.Equal([button], FruitButtons.Where(game.Shows));

        // The first Close goes back to the window the fruit was picked from, and only the second
        // one leaves the hub.
        game.ClickThrough("Close");
        Assert.Equal("StaminaExchangeWindow", game.HubWindow);
        game.ClickThrough("Close");
        Assert.Null(game.HubWindow);
    }

    [Fact]
    public void APlayerWithoutStaminaBuysAFruitEatsItAndPlays()
    {
        // The title value has numbers for just two of the three fruits. Apple and banana take 2
        // and 11, while the watermelon keeps its +10.
        var options = new TestOptions
        {
            Arrange = () => PlayFabManager.Instance.FRUIT_EXCHANGE_STAMINA_APPLE_BANANA_WATERMELON_PLAYFAB = "2|11",
        };
        using var game = Player.InMenu(options, (Asset.Stamina, 0), (Asset.Gold, 450));
        game.ClickThrough("Play");
        Assert.Equal("StaminaEmptyWindow", game.HubWindow);
        Assert.Matches(@"^29:\d\d$", SecondaryUICanvas.Instance.staminaEmptyCountDown.Value);

        game.ClickThrough("stamina_eat_fruit");
        Assert.Equal(["+2", "+11", "+10"], game.Texts.Where(text => text.StartsWith('+')));

        game.ClickThrough("Banana", "Exchange");
        // The banana cost 400 of the 450 gold. The gold is marked as pending at this point, so the
        // purchase counts locally before it is confirmed.
        Assert.Equal((50, 1), (game.Assets.gold, game.Assets.banana));
        Assert.Equal(SyncFlag.Pending, Prefs.GetInt(Asset.Gold.FlagKey));
        Assert.Contains(Sounds.GoldSpent, game.Audio.Played);

        game.ClickThrough("fruit_eat");
        game.Wait(1);
        Assert.Equal((11, 0, "50"), (game.Assets.stamina, game.Assets.banana, ThemeUICanvas.Instance.goldCount.Value));
        Assert.Null(game.HubWindow);

        game.ClickThrough("Play");
        game.WaitFor(AllScenes.Play);
    }

    [Fact]
    public void FullStaminaSavesTheFruitAndClosingTheNoticeNeverStrandsThePlayer()
    {
        // The first game is disposed at the end of this block, before the level starts, because
        // the tests reach the game through shared instances.
        using (var game = Player.InMenu((Asset.Banana, 1)))
        {
            game.ClickThrough("Stamina", "Banana");
            Assert.Equal("StaminaFullWindow", game.HubWindow);
            game.ClickThrough("ok");
            Assert.Equal(("StaminaExchangeWindow", 1), (game.HubWindow, game.Assets.banana));
        }

        using var level = Player.InLevel();
        // Opened straight from a level, with no exchange window beneath it, so ok has to end on no
        // window at all.
        SecondaryUICanvas.Instance.SpecifiedBtnClicked("fruit-apple");
        level.ClickThrough("ok");
        Assert.Null(level.HubWindow);
    }

    [Theory]
    [InlineData("DogFood", "dog-food", 5, 0, PlayUICanvas.dogFoodPropOnKey)]
    [InlineData("Navigator", "auto-connect", 0, 1, PlayUICanvas.autoConnectPropOnKey)]
    public void APropIsPaidForOnceAndArmed(string button, string exchange, int dogFood, int navigators, string armedKey)
    {
        using var game = Player.InLevel((Asset.Gold, 700));
        game.ClickThrough(button, "Exchange");
        Assert.Null(game.HubWindow);
        Assert.Equal(1, Prefs.GetInt(armedKey));

        // A second purchase of the same prop. Of 700 gold the first took 500, and the 200 left are
        // too few, so this call must change nothing but the log.
        SecondaryUICanvas.Instance.ExchangeBtnClicked(exchange);
        Assert.Equal((200, dogFood, navigators), (game.Assets.gold, game.Assets.dog_food, game.Assets.auto_connect));
        Assert.Contains($"{exchange}金币不够!", game.Logged);
    }

    /// <summary>
    /// The title value holds the price and the stamina given: 20|3 turns 100 gold into 80 and 3
    /// stamina. With 20|0 nothing would be gained, so no gold is taken and the level stays failed.
    /// </summary>
    [Theory]
    [InlineData("20|3", 80, 3, false)]
    [InlineData("20|0", 100, 0, true)]
    public void AReviveCostsGoldOnlyWhenItGivesStamina(string titleValue, int gold, int stamina, bool staysFailed)
    {
        using var game = Player.InLevel((Asset.Gold, 100), (Asset.Stamina, 0));
        PlayFabManager.Instance.GOLD_FOR_REVIVE_PLAYFAB = titleValue;
        game.FailLevel();
        game.ClickThrough("Revive", "Exchange");
        game.Wait(1);
        Assert.Equal((gold, stamina, staysFailed), (game.Assets.gold, game.Assets.stamina, game.CanClick("Revive")));
        // After a revive the gold has been confirmed. Without one it keeps the pending mark that
        // it got when the game was set up.
        Assert.Equal(staysFailed ? SyncFlag.Pending : SyncFlag.Confirmed, Prefs.GetInt(Asset.Gold.FlagKey));
    }

    [Fact]
    public void LeavingALevelNeedsAConfirmationAndIsReported()
    {
        const string quit = "event_game_quit:zt-101:level-10101:path-0-dog-0:shanchu-0";
        using var game = Player.InLevel();
        // Staying must close the question without reporting a quit. The settings remain open
        // beneath it, which is why Exit can be pressed again below.
        game.ClickThrough("Settings", "Exit", "exit_stay");
        Assert.Null(game.HubWindow);
        Assert.DoesNotContain(quit, game.Events);

        game.ClickThrough("Exit", "leave");
        game.WaitFor(AllScenes.MainMenu);
        Assert.Single(game.Events, quit);
    }

    [Fact]
    public void ALevelWithATutorialTopPanelIsLeftWithoutAsking()
    {
        using var game = TestGame.OnLevel(GameManager.tutRemovePathLevelId,
            new() { Arrange = () => TestGame.BackInTutorial(TutorialStep.FirstTheme) });
        // This game does not come from Player, so it needs its long frames set here.
        game.FrameSeconds = 0.05f;
        game.FollowPromptsUntil(() => game.CanClick("Settings"));
        game.ClickThrough("Settings", "Exit");
        Assert.Equal((AllScenes.MainMenu, 107), (game.Scene, MenuStart.Shown.currentId));
        Assert.DoesNotContain(game.Events, name => name.StartsWith("event_game_quit", StringComparison.Ordinal));
    }

    /// <summary>
    /// With only level 10101 passed, 102 and 201 are next in their rows and ask for the previous
    /// collection to be completed. 104 and 203 lie further on and warn against skipping.
    /// </summary>
    [Theory]
    [InlineData(102, "ThemeSelectionCompletePrevWarn")]
    [InlineData(104, "ThemeSelectionUnlockSkipWarn")]
    [InlineData(201, "JigsawSelectionCompletePrevWarn")]
    [InlineData(203, "JigsawSelectionUnlockSkipWarn")]
    public void ALockedCollectionSaysWhy(int collectionId, string window)
    {
        using var game = TestGame.OnScreen(collectionId, new TestOptions { Arrange = () => TestGame.Pass(10101) });
        game.ClickThrough("Unlock");
        Assert.Equal(window, game.HubWindow);
        game.ClickThrough("ok");
        Assert.Null(game.HubWindow);
    }

    [Fact]
    public void UnknownNamesOnlySound()
    {
        using var game = Player.InMenu((Asset.Gold, 900));
        // Drops the sounds of starting up, so that the list below holds only those of the two
        // calls: a click for each and one transition.
        game.Audio.Played.Clear();
        SecondaryUICanvas.Instance.SpecifiedBtnClicked(null);
        SecondaryUICanvas.Instance.ExchangeBtnClicked("pony");
        game.Wait(0.2f);
        Assert.Equal([Sounds.Click, Sounds.Click, Sounds.Transition], game.Audio.Played);
        Assert.Equal((null, 900), (game.HubWindow, game.Assets.gold));
    }
}
