/*
 * Covers the windows that appear when the shop, an ad or the account needs a login and the
 * connection is missing or slow. Each test puts the game on a screen, sets the line's fault or
 * holds its requests, clicks, and then lets the answer come or fail. What was asked for must
 * survive a retry, but must not open once the player has cancelled or entered a level. Game events
 * and clickable buttons serve as evidence, since a button covered by a window cannot be clicked.
 */
using Dapper;
using Microsoft.Data.Sqlite;
using Tesvinor.Backend;

namespace Tesvinor.Tests;

public sealed class OnlineWindowTests
{
    private const string NetworkWindow = "NetworkIssueWindow", Waiting = "LoadingAnimation";

    private readonly Line line = new();

    /// <summary>
    /// Keeps the line as the backend and marks the shop as open, so that a click on Gold gets as
    /// far as the login.
    /// </summary>
    private TestOptions WithOpenShop => line.Options with { Arrange = () => PlayFabManager.Instance.IS_SHOP_CLOSED_PLAYFAB = "0" };

    [Fact]
    public void The_shop_without_a_connection_offers_a_retry_that_opens_it()
    {
        using var game = TestGame.OnScreen(101, WithOpenShop);
        line.Fault = ErrorCode.Unavailable;
        game.Click("Gold");
        game.ClickWhenReady("network_retry");
        // The waiting window is up right after the click. One frame later the failed answer has
        // replaced it with the network window.
        Assert.True(game.Shows(Waiting));
        game.Step();
        Assert.Equal((true, false), (game.Shows(NetworkWindow), game.Shows(Waiting)));

        line.Fault = null;
        // As long as a player takes to see that the button is back: a quicker press would be a double click's second.
        game.Wait(0.5f);
        game.ClickWhenReady("network_retry");
        game.Wait(0.5f);

        Assert.False(game.Shows("NetworkCanvas"));
        Assert.True(ShopUICanvas.Instance.isConnectedToInternet);
        // Both presses are logged as retries, but only the one with the line up opens the store.
        Assert.Equal(
            ["network_retry", "network_retry", "store_opened"],
            game.Events.Where(e => e is "network_retry" or "store_opened"));
    }

    /// <summary>
    /// The placement tells the theme screen's ad from the jigsaw screen's, so a retry that forgot
    /// where it was asked would report the wrong one.
    /// </summary>
    [Theory]
    [InlineData(101, "top_mainui_theme")]
    [InlineData(205, "top_mainui_jigsaw")]
    public void A_retry_repeats_the_ad_that_was_asked_for(int collectionId, string placement)
    {
        using var game = TestGame.OnScreen(collectionId, line.Options);
        line.Fault = ErrorCode.Unavailable;
        game.Click("WatchAd");
        line.Fault = null;

        game.ClickWhenReady("network_retry");
        game.WaitUntil(() => game.Events.Contains("ad_start"));

        Assert.Equal(placement, (string?)game.Analytics.Single(entry => (string?)entry["event"] == "ad_start")["placement"]);
    }

    [Theory]
    [InlineData("WatchAd")]
    [InlineData("Gold")]
    public void What_was_asked_for_in_the_menu_does_not_open_over_a_level(string button)
    {
        using var game = TestGame.OnScreen(101, WithOpenShop);
        line.HoldAll();
        // The login is held from the first click on, so it is still open when the level loads and
        // is answered there.
        game.ClickThrough(button, "Play");
        game.WaitFor(AllScenes.Play);

        line.Release();
        game.Wait(0.5f);

        Assert.DoesNotContain(game.Events, name => name is "ad_start" or "store_opened");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_player_can_leave_the_window_and_the_wait_and_a_late_answer_opens_nothing(bool loginSucceeds)
    {
        using var game = TestGame.OnScreen(101, WithOpenShop);
        line.Fault = ErrorCode.Unavailable;
        game.Click("Gold");
        game.ClickWhenReady("Close");
        // The line is still cut, so this brings the network window back. The retry after it is
        // held instead, which keeps the waiting window up until its cancel button can be pressed.
        game.Click("Gold");
        line.Fault = null;
        line.HoldAll();
        game.ClickWhenReady("network_retry");
        game.Wait(0.5f);
        game.ClickWhenReady("cancel");

        // An answer that succeeds could open the shop and one that fails could open the network
        // window; the player has left, so neither may cover Play.
        if (loginSucceeds)
            line.Held.Single().Answer();
        else
            line.Held.Single().Drop();
        game.Wait(0.5f);

        Assert.True(game.CanClick("Play"));
    }

    [Theory]
    [InlineData("Gold", true)]
    [InlineData("WatchAd", true)]
    [InlineData("Gold", false)]
    public void An_answer_for_the_menu_opens_nothing_in_the_level_started_meanwhile(string button, bool loginSucceeds)
    {
        using var game = TestGame.OnScreen(101, WithOpenShop);
        // Only logins are held, so the other requests go through while the level starts.
        line.Holds = request => request == "login";
        game.Click(button);
        game.ClickWhenReady("Play");
        game.WaitFor(AllScenes.Play);
        // Lets the level settle first, so that a window opened by the late answer is what would
        // block Settings.
        game.Wait(3);

        if (loginSucceeds)
            line.Held.Single().Answer();
        else
            line.Held.Single().Drop();
        game.Wait(1);

        Assert.True(game.CanClick("Settings"));
    }

    [Theory]
    [InlineData("Gold")]
    [InlineData("WatchAd")]
    public void A_login_for_the_menu_brings_a_game_that_went_offline_back_online(string button)
    {
        using var game = TestGame.OnScreen(101, WithOpenShop);
        line.Fault = ErrorCode.Unavailable;
        // The game signed in when it started, so it takes a failing login to turn the offline
        // flags on.
        PlayFabManager.Instance.Login();
        game.WaitUntilOffline();
        UserAssetData.Instance.UpdateGold(70, shoudCacheToLocal: false);

        line.Fault = null;
        game.Click(button);
        game.Wait(0.5f);
        // Changed after the return online, so this value has to be backed up as well as the 70
        // gold earned offline.
        UserAssetData.Instance.UpdateApple(2, shoudCacheToLocal: false);
        game.WaitForAnswers();

        // One flag for each of the four data sets.
        Assert.Equal([0, 0, 0, 0], Cloud.OfflineFlags);
        game.AssertBackedUp();
    }

    [Fact]
    public void The_account_before_any_login_is_a_network_issue_whose_retry_brings_the_game_online()
    {
        // Cut before the game starts, so the account is asked for without any login having
        // succeeded.
        line.Fault = ErrorCode.Unavailable;
        using var game = TestGame.OnScreen(101, line.Options);
        game.WaitUntilOffline();
        OpenAccount(game);
        game.ClickWhenReady("network_retry");
        game.Step();
        Assert.True(game.Shows(NetworkWindow));

        line.Fault = null;
        // As long as a player takes to see that the button is back: a quicker press would be a double click's second.
        game.Wait(0.5f);
        game.ClickWhenReady("network_retry");
        game.ClickWhenReady("settings_account");
        game.Wait(0.5f);

        Assert.True(game.Shows("UpgradeGuestWindow"));
    }

    [Theory]
    [InlineData("Gold", "Close")]
    [InlineData("WatchAd", "CloseAd", "CloseAdReward")]
    public void The_account_rows_retry_asks_for_the_account_and_not_for_what_was_asked_before(params string[] earlier)
    {
        using var game = TestGame.OnScreen(101, WithOpenShop);
        // Leaves a finished shop visit or ad behind, which the account's retry must not repeat.
        game.ClickThrough(earlier);
        // Counted before the fault, so the comparison at the end shows whether the retry opened a
        // shop or an ad again.
        var asked = game.Events.Count(name => name is "store_opened" or "ad_start");

        line.Fault = ErrorCode.Unavailable;
        OpenAccount(game);
        line.Fault = null;
        game.ClickWhenReady("network_retry");
        game.Wait(0.6f);

        Assert.True(game.Shows("UpgradeGuestWindow"));
        Assert.Equal(asked, game.Events.Count(name => name is "store_opened" or "ad_start"));
        game.Screenshot($"online-account-retried-after-{earlier[0].ToLowerInvariant()}");
    }

    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Chinese)]
    public void Each_window_is_reached_and_left_by_pointer(string language)
    {
        using var game = TestGame.OnScreen(101, WithOpenShop with { Language = language });
        OpenAccount(game);
        Expect("UpgradeGuestWindow", "guest");
        game.Audio.Played.Clear();
        game.Click("account_link");
        game.Click("account_load");
        // Two clicks are followed by four transition sounds, and nothing else is played in
        // between.
        Assert.Equal([Sounds.Click, Sounds.Click, .. Enumerable.Repeat(Sounds.Transition, 4)], game.Audio.Played);
        Expect("FacebookWarningLoseProgressWindow", "warning");
        game.Click("cancel");
        Expect("FacebookLinkedWithOtherDeviceWindow", "other-device");
        game.Click("Close");

        // Links the account in the service's own database, as no button here can. Without pooling,
        // disposing the connection closes the file at once.
        using (var backend = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, "backend.db")};Pooling=False"))
            backend.Execute("UPDATE player SET linked_account_id = 'someone'");
        game.Click("settings_account");
        Expect("DeviceConnectedWithFacebookWindow", "linked");
        game.Click("Close");
        game.Click("Close");

        line.Fault = ErrorCode.Unavailable;
        game.ClickWhenReady("Gold");
        Expect(NetworkWindow, "network");
        // Unlike Unavailable, this fault does not bring the network window back, so the waiting
        // window stays up long enough for its picture.
        line.Fault = ErrorCode.Malformed;
        game.Click("network_retry");
        Expect(Waiting, "waiting");

        void Expect(string window, string picture)
        {
            // The picture is taken after the wait, so that it shows the window and not its
            // opening.
            game.Wait(0.6f);
            Assert.True(game.Shows(window), window);
            game.Screenshot($"online-{picture}");
        }
    }

    private static void OpenAccount(TestGame game)
    {
        game.Click("Settings");
        game.ClickWhenReady("settings_account");
    }
}
