/*
 * Covers the ways out of a failed level: paying gold, watching an ad, or giving up. Each test
 * starts from Failed, which opens a level with 600 gold and fails it at once, then clicks through
 * the screen or calls its handlers directly, and reads the result from the assets, events, log and
 * clickable buttons.
 */
namespace Tesvinor.Tests;

public sealed class FailedTests
{
    private static TestGame Failed()
    {
        // The revive costs 500, so 600 gold covers it and leaves the 100 that the first test
        // expects.
        var game = TestGame.OnLevel(10101, new() { Arrange = () => UserAssetData.Instance.UpdateGold(600, true) });
        game.Fail();
        return game;
    }

    [Fact]
    public void GoldBuysStaminaAndTheLevelGoesOn()
    {
        using var game = Failed();
        Assert.Equal(["Revive", "WatchAd", "Return"], game.Clickable.Select(found => found.Button.Name));
        Assert.Contains("Revive with 1 stamina", game.Texts);
        Assert.Equal("500", FailedUICanvas.Instance.revivePriceText.Value);
        Assert.Equal("0", PlayUICanvas.Instance.staminaCountInPlay.Value);
        // Other events may be logged too; these two must be among them.
        Assert.Superset(new HashSet<string> { "level_fail", "ad_offer" }, game.Events.ToHashSet());

        game.Click("Revive");
        game.ClickWhenReady("Exchange");
        Assert.Empty(game.Clickable);
        game.Wait(2.6f);
        Assert.Equal((100, 1), (game.Assets.gold, game.Assets.stamina));
        Assert.Equal("1", PlayUICanvas.Instance.staminaCountInPlay.Value);
        game.Solve();
        Assert.True(GameManager.Instance.isCurrentLevelCompleted);
    }

    [Fact]
    public void AnAdRevivesOnceAndGivesNoStamina()
    {
        using var game = Failed();
        game.Click("WatchAd");
        game.ClickWhenReady("CloseAd");
        game.WaitUntil(() => game.CanClick("Settings"));
        Assert.Equal(0, game.Assets.stamina);

        // The second failure in the same level must no longer offer the ad.
        game.Fail();
        Assert.Equal(["Revive", "Return"], game.Clickable.Select(found => found.Button.Name));
    }

    [Fact]
    public void AReviveWorthNothingLeavesTheScreenOpen()
    {
        using var game = Failed();
        // The price stays at 500 but the stamina granted becomes 0, so the revive must be refused
        // with a log entry.
        PlayFabManager.Instance.GOLD_FOR_REVIVE_PLAYFAB = "500|0";
        FailedUICanvas.Instance.RevivedAction(FailedUICanvas.ReviveType.Gold);
        game.Wait(1);
        Assert.Contains("没有获得复活的体力值！", game.Logged);
        Assert.True(game.CanClick("Return"));
    }

    [Fact]
    public void GivingUpIsFinalEvenWhenALoginAnswersMeanwhile()
    {
        using var game = Failed();
        game.Click("Return");
        FailedUICanvas.Instance.isConnectedToInternet = true;
        // Called directly after Return was clicked, as a late answer would do; no ad may start,
        // and the way to the menu must go on.
        FailedUICanvas.Instance.PlayAdsBtnClicked();
        game.Wait(0.4f);
        Assert.Empty(game.Clickable);
        Assert.DoesNotContain("ad_start", game.Events);
        game.WaitFor(AllScenes.MainMenu);
        game.WaitUntil(() => game.CanClick("Play"));
    }
}
