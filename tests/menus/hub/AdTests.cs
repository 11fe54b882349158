/*
 * Plays the ads that pay gold, stamina or a revive, and checks what each one pays, counts and
 * reports. A test starts a game through Player, presses an ad button, closes the ad and then,
 * where there is one, its reward. The press first sends a login, so some tests use a Line to hold
 * or fail that request and see that late, repeated or failed answers neither pay twice nor leave
 * the button hidden. The daily counts are kept in Prefs beside the date they belong to, and
 * several tests preset them to begin near the limit.
 */
using Tesvinor.Backend;

namespace Tesvinor.Tests;

public class AdTests
{
    /// <summary>
    /// The first number of the range can be paid and the second cannot: 30|50 gives 30 to 49, and
    /// 40|41 leaves only 40. When the second is the smaller, as in 60|10, the first is paid.
    /// </summary>
    [Theory]
    [InlineData("30|50", 30, 49)]
    [InlineData("40|41", 40, 40)]
    [InlineData("60|10", 60, 60)]
    public void ThreeAdsADayPayGoldWithinTheRange(string range, int least, int most)
    {
        using var game = Player.InMenu(
            new TestOptions { Arrange = () => PlayFabManager.Instance.MAIN_MENU_WATCH_ADS_MIN_MAX_GOLD_PLAYFAB = range });
        for (var watched = 0; watched < 3; watched++)
        {
            var before = game.Assets.gold;
            game.ClickThrough("WatchAd", "CloseAd");
            Assert.InRange(game.Assets.gold - before, least, most);
            Assert.Contains($"+{game.Assets.gold - before}", game.Texts);
            Assert.Empty(game.Clickable);
            game.ClickThrough("CloseAdReward");
        }

        Assert.False(game.Shows("WatchAd"));
        Assert.Null(game.HubWindow);

        // The next day's main menu is a new scene, served by the same component.
        game.Clock.Now += TimeSpan.FromDays(1);
        // The mode is stored before the scene loads, so the menu opens on jigsaw 205 and the
        // fourth ad is reported with the jigsaw placement checked below.
        Mode.Jigsaw.Select();
        Prefs.SetInt(ReturnToMainMenuModeIdKey, Mode.Jigsaw.SelectedId = 205);
        LoadScene(AllScenes.MainMenu);
        game.Wait(3);
        Assert.Contains($"{least}+", game.Texts);
        game.ClickThrough("WatchAd", "CloseAd");
        Assert.Equal("top_mainui_jigsaw", (string?)game.Analytics.Last(line => (string?)line["event"] == "ad_complete")["placement"]);
    }

    [Fact]
    public void TwoAdButtonsPressedWhileTheLoginIsSlowPlayOnlyTheAdsLeftToday()
    {
        var line = new Line();
        using var game = Player.InMenu(line.Options with { Arrange = () => GoldAdsWatchedToday(2) });
        // Set only after the menu is up, so that the logins held are those of the two presses and
        // not the one made while starting.
        line.Holds = name => name == "login";
        game.ClickThrough("WatchAd", "ModeSwitch", "WatchAd");

        // The logins are answered one by one, the second only once the first one's ad is over.
        while (line.Held.Count > 0)
        {
            line.Held[0].Answer();
            game.Wait(1);
            // Only one ad is left today, so an answer may bring no ad, and there is then nothing
            // to close.
            if (game.Shows("AdCard"))
                game.ClickThrough("CloseAd", "CloseAdReward");
        }

        Assert.Equal(3, Prefs.GetInt(TGAdsManager.currentTimesWatchedAdsOnMainUIKey));
        Assert.Single(game.Events, "ad_complete");
        Assert.False(game.Shows("WatchAd"));
        Assert.Null(game.HubWindow);
        game.Screenshot("ads-used-up");
    }

    [Fact]
    public void TheLastStaminaAdOfTheDayPaysEvenUnconfirmedAndLeadsIntoTheLevel()
    {
        using var game = Player.InMenu((Asset.Stamina, 0));
        // Four are already counted, so the ad watched here is the fifth, after which the button
        // must be gone.
        Prefs.SetInt(TGAdsManager.currentTimesWatchedAdsOnStaminaEmptyUIKey, 4);
        TGAdsManager.Instance.Package.Outcome = AdOutcome.Unconfirmed;
        game.ClickThrough("Play", "stamina_watch_ad");
        game.Wait(4);
        Assert.Empty(game.Clickable);

        game.ClickThrough("CloseAd", "CloseAdReward");
        Assert.Equal((1, "StartUsingStaminaWindow"), (game.Assets.stamina, game.HubWindow));
        Assert.Equal("2026-3-7", Prefs.GetString(TGAdsManager.dateWatchedAdsOnStaminaEmptyUIKey));

        game.ClickThrough("play");
        game.WaitFor(AllScenes.Play);
        SecondaryUICanvas.Instance.SpecifiedBtnClicked("stamina_empty");
        Assert.False(game.Shows("stamina_watch_ad"));
    }

    [Fact]
    public void AnAdRevivesOnceHoweverOftenItWasAskedFor()
    {
        using var game = Player.InLevel((Asset.Stamina, 0));
        game.FailLevel();
        // Asks once by a direct call and once more by the button below, yet the revive counter
        // must end at 1.
        FailedUICanvas.Instance.PlayAdsBtnClicked();
        game.ClickThrough("WatchAd", "CloseAd");
        game.Wait(3);
        Assert.Equal(1, FailedUICanvas.Instance.adsUsedForReviveCounterCurrentSession);
        Assert.False(FailedUICanvas.Instance.isConnectedToInternet);
        Assert.True(game.CanClick("DogFood"));
    }

    [Fact]
    public void ALoginForTheReviveAdThatEndsLateBringsNoSecondAdInTheLevel()
    {
        var line = new Line();
        using var game = Player.InLevel(line.Options, (Asset.Stamina, 0));
        game.FailLevel();
        line.Holds = name => name == "login";
        game.Click("WatchAd");
        game.Click("WatchAd");
        line.Held[0].Answer();
        game.ClickThrough("CloseAd");
        game.Wait(3);

        game.FailLevel();
        // Answers whatever login is still held, now that the level has failed again and an ad
        // could wrongly start over it.
        line.Release();
        game.Wait(1);

        Assert.False(game.Shows("AdCard"));
        Assert.Equal(1, FailedUICanvas.Instance.adsUsedForReviveCounterCurrentSession);
    }

    [Theory]
    [InlineData(AdOutcome.NoAd, "Could NOT! ShowAd")]
    [InlineData(AdOutcome.Fails, "AdShowFailedCallback")]
    [InlineData(AdOutcome.ClickedThrough, "AdClickCallback")]
    public void AnAdThatIsNotWatchedPaysNothingAndFreesTheScreen(AdOutcome outcome, string logged)
    {
        using var game = Player.InMenu();
        TGAdsManager.Instance.Package.Outcome = outcome;
        game.ClickThrough("WatchAd");
        game.Wait(6);
        // Only NoAd puts up a notice that has to be confirmed before the menu can be pressed
        // again.
        if (outcome == AdOutcome.NoAd)
            game.ClickThrough("ok");

        Assert.Contains($"ShowRewardedAdFromMainMenuUI - {logged}", game.Logged);
        Assert.Single(game.Events, "ad_start");
        Assert.Equal((0, 0), (game.Assets.gold, Prefs.GetInt(TGAdsManager.currentTimesWatchedAdsOnMainUIKey)));
        Assert.True(game.CanClick("WatchAd"));
        Assert.False(SecondaryUICanvas.Instance.isConnectedToInternet);
    }

    [Theory]
    [InlineData(ErrorCode.Unavailable)]
    [InlineData(ErrorCode.Malformed)]
    public void AButtonHiddenForALoginComesBackWhenThatFails(ErrorCode fault)
    {
        var line = new Line();
        using var game = Player.InMenu(line.Options, (Asset.Stamina, 0));
        game.ClickThrough("Play");
        line.Fault = fault;
        // A plain click, because the button has to be seen hidden in the same moment, before the
        // failed answer brings it back within half a second.
        game.Click("stamina_watch_ad");
        Assert.False(game.Shows("stamina_watch_ad"));
        game.Wait(0.5f);
        Assert.True(game.Shows("stamina_watch_ad"));
        Assert.DoesNotContain("ad_start", game.Events);
    }

    private static void GoldAdsWatchedToday(int times)
    {
        // The count is stored together with today's date, so that it stands for today's ads.
        Prefs.SetInt(TGAdsManager.currentTimesWatchedAdsOnMainUIKey, times);
        Prefs.SetString(TGAdsManager.dateWatchedAdsOnMainUIKey, UtilityMethods.GetCurrentDate());
    }
}
