/*
 * Checks what a login does to the player, the stored key and the title values. The login tests
 * steer a shared Line to fail, hold or release answers, and then count what was asked and read the
 * offline flags. The title value tests sign in once, write a new title.json through RestartWith,
 * sign in again and compare the fields as TitleValues reads them. The second sign-in is needed
 * because the first login of a new player fetches no title values.
 */
using System.Text.Json;
using Tesvinor.Backend;

namespace Tesvinor.Tests;

public sealed class SignInTests
{
    private readonly Line line = new();

    [Fact]
    public void The_first_login_starts_a_new_player_and_only_later_ones_fetch_title_values()
    {
        using var game = Cloud.SignedIn(line.Options);

        Assert.Equal(PlayFabManager.DefaultAssets, game.Assets);
        game.AssertBackedUp();
        Assert.DoesNotContain("titles", line.Asked);
        Assert.Equal(1, Prefs.GetInt("PlayFabAuthType"));
        Assert.Equal("test-device", PlayFabManager.Instance.IOS_UNIQUE_SYSTEM_IDENTIFIER);
        Assert.DoesNotContain(GameSetup.Current.LoginSecret, string.Concat(game.Logged));
        var playerId = Prefs.GetString("LoginUserPFID");
        Assert.NotEmpty(playerId);

        game.RestartAndSignIn();
        Assert.Equal(playerId, Prefs.GetString("LoginUserPFID"));
        // The shop is still closed right after the sign-in and opens by the time Play is reached,
        // so these two checks hold in this order alone.
        Assert.True(GameManager.Instance.IS_SHOP_CLOSED);
        game.WaitFor(AllScenes.Play);
        Assert.False(GameManager.Instance.IS_SHOP_CLOSED);
    }

    [Fact]
    public void The_key_to_the_cloud_save_is_read_as_the_player_wrote_it_and_kept_when_damaged()
    {
        using var game = Cloud.SignedIn(line.Options);
        var playerId = Prefs.GetString("LoginUserPFID");
        var path = Path.Combine(game.DataFolder, LoginSecret.FileName);
        var secret = File.ReadAllText(path);

        // A leading space, upper case and a line end do not count as damage: the same player must
        // come back.
        game.RestartAndSignIn(() => File.WriteAllText(path, $" {secret.ToUpperInvariant()}\r\n"));
        Assert.Equal(playerId, Prefs.GetString("LoginUserPFID"));

        // With its first character gone the key no longer leads to the old player. The damaged
        // text must still be kept beside it, and its path logged, so that it can be mended by
        // hand.
        game.RestartAndSignIn(() => File.WriteAllText(path, secret[1..]));
        Assert.NotEqual(playerId, Prefs.GetString("LoginUserPFID"));
        Assert.Equal(secret[1..], File.ReadAllText(path + ".damaged-1"));
        Assert.Contains(game.Logged, logged => logged.Contains(path + ".damaged-1", StringComparison.Ordinal));
    }

    [Fact]
    public void Ten_attempts_are_made_in_a_run_and_then_the_game_is_offline()
    {
        // Set before the game is built, so that the first attempt fails as well.
        line.Fault = ErrorCode.Unavailable;
        using var game = new TestGame(line.Options);

        // After 2.6 seconds attempts are still being made and the flags stay 0. By 4.6 seconds all
        // ten have failed and the flags turn to 1.
        game.Wait(2.6f);
        Assert.Equal([0, 0, 0, 0], Cloud.OfflineFlags);
        game.Wait(2);
        Assert.Equal([1, 1, 1, 1], Cloud.OfflineFlags);
        Assert.Equal(10, line.Asked.Count(name => name == "login"));
        Assert.Equal("101", game.Assets.character_ids);

        // Coming back to the splash scene in the same run earns one more attempt, not another ten:
        // 10 becomes 11.
        LoadScene(AllScenes.Splash);
        game.Wait(3);
        Assert.Equal(11, line.Asked.Count(name => name == "login"));
    }

    [Fact]
    public void Any_other_login_error_is_ignored()
    {
        line.Fault = ErrorCode.Malformed;
        using var game = new TestGame(line.Options);

        game.Wait(5);

        Assert.Single(line.Asked, "login");
        Assert.Equal([0, 0, 0, 0], Cloud.OfflineFlags);
    }

    [Fact]
    public void An_answer_that_arrives_in_the_loading_scene_waits_for_the_next_scene()
    {
        line.HoldAll();
        using var game = new TestGame(line.Options);
        game.WaitFor(AllScenes.LoadingScene);

        line.Release();
        while (game.Scene == AllScenes.LoadingScene)
        {
            // The answer has been released already, yet nothing of it may be stored before the
            // scene changes.
            Assert.Empty(Prefs.GetString("LoginUserPFID"));
            game.Step();
        }
        game.WaitForAnswers();

        Assert.Equal(8, StaminaManager.Instance.currentStaminaCount);
        game.AssertBackedUp();
    }

    [Fact]
    public void Malformed_title_values_are_logged_and_the_others_still_apply()
    {
        // Each value breaks in its own way: a word, not a number, a negative part, an empty text,
        // or a part beyond the range of int. One bad part spoils its whole value, even where the
        // first part is well formed.
        Dictionary<string, string> malformed = new()
        {
            ["MAX_STAMINA_COUNT"] = "many",
            ["CAN_TOUCH_START_TIME"] = "NaN",
            ["GOLD_FOR_APPLE"] = "-250|1",
            ["GOLD_FOR_BANANA"] = "400",
            ["GOLD_FOR_REVIVE"] = "",
            ["GIFT_FIRST_BUY"] = "3|99999999999|1",
            ["MAIN_MENU_WATCH_ADS_MIN_MAX_GOLD"] = "30|-50",
            ["IS_SHOP_CLOSED"] = "no",
        };
        using var game = Cloud.SignedIn();
        // Read before the restart, so it holds the defaults. The two well-formed values are then
        // put in, one of which shows that a list may contain 0.
        var expected = TitleValues();
        (expected["GOLD_FOR_DOG_FOOD"], expected["CHANCE_TO_SPAWN_GIFT_BOX"]) = ("0|7", "55");

        RestartWith(game, new(malformed) { ["GOLD_FOR_DOG_FOOD"] = "0|7", ["CHANCE_TO_SPAWN_GIFT_BOX"] = "55", ["OTHER"] = "?" });

        Assert.Equal(expected, TitleValues());
        Assert.All(malformed.Keys, key => Assert.Single(game.Logged, entry => entry.EndsWith($"of {key}")));
    }

    [Fact]
    public void Lists_of_amounts_that_stop_short_change_only_their_first_amounts()
    {
        Dictionary<string, string> shorter = new()
        {
            ["RECEIVED_GOLD_COINS_AMOUNT"] = "900",
            ["GIFTBOX_CONTENT_PROBS"] = "0|0|0|0|0|0|0|0",
            ["GIFTBOX_CONTENT_QUANTITY"] = "2|2",
            ["FRUIT_EXCHANGE_STAMINA_APPLE_BANANA_WATERMELON"] = "4|6",
            ["GIFT_FIRST_BUY"] = "5",
            ["GIFT_MOST_BUY"] = "4|6|20",
            ["GIFT_MOST_BUY_REGULAR"] = "16|80000",
        };
        using var game = Cloud.SignedIn();
        // Read twice to get two dictionaries, since expected is changed below while defaults must
        // stay as it was.
        var (defaults, expected) = (TitleValues(), TitleValues());
        foreach (var (key, value) in shorter)
            expected[key] = value;

        RestartWith(game, shorter);
        // The fields keep the short texts as they were sent; the missing amounts are filled in
        // where a pack is given.
        Assert.Equal(expected, TitleValues());
        game.WaitFor(AllScenes.Play);
        var before = game.Assets;
        // GIFT_MOST_BUY is 4|6|20, so the first three gains below are 4, 6 and 20. The other gains
        // come from the defaults.
        CharacterManager.Instance.GiveMostBuySuperOrRegularSuperPack();
        Assert.Equal(
            before with
            {
                stamina_max_extra = before.stamina_max_extra + 4,
                auto_connect = before.auto_connect + 6,
                dog_food = before.dog_food + 20,
                gold = before.gold + 75000,
                apple = before.apple + 10,
                watermelon = before.watermelon + 2,
                banana = before.banana + 5,
                character_ids = "101|105|106",
            },
            game.Assets);

        // A part that is no amount still spoils the whole value.
        RestartWith(game, shorter.ToDictionary(entry => entry.Key, entry => entry.Value + "|-1"));
        Assert.Equal(defaults, TitleValues());
    }

    [Theory]
    [InlineData("60|10", 60, 10)]
    [InlineData("40", 40, 50)]
    public void An_ad_gold_range_that_is_reversed_or_half_given_still_reaches_the_ads(string range, int min, int max)
    {
        using var game = Cloud.SignedIn();

        // The pair 60|10 is neither sorted nor refused, and 40 alone replaces the minimum while
        // the maximum keeps its default of 50.
        RestartWith(game, new() { ["MAIN_MENU_WATCH_ADS_MIN_MAX_GOLD"] = range });
        game.Change(AllScenes.MainMenu);

        var ads = TGAdsManager.Instance;
        Assert.Equal((min, max), (ads.MAIN_MENU_WATCH_ADS_MIN_GOLD, ads.MAIN_MENU_WATCH_ADS_MAX_GOLD));
    }

    [Fact]
    public void Each_of_the_twenty_title_keys_reaches_its_own_field()
    {
        using var game = Cloud.SignedIn();
        // Appends 10 to the first value, 11 to the second and so on up to 29, so no two values are
        // alike and a mix-up of fields shows. A value of 0 in first place becomes 010 and then 10,
        // because a number is read back without its leading zero.
        var changed = TitleValues().Index()
            .ToDictionary(entry => entry.Item.Key, entry => $"{entry.Item.Value}{entry.Index + 10}".TrimStart('0'));

        RestartWith(game, changed);

        // Guards the comparison below, which would also hold if fields were missing from both
        // sides.
        Assert.Equal(20, changed.Count);
        Assert.Equal(changed, TitleValues());
    }

    [Fact]
    public void The_remote_interval_is_received_and_survives_an_update_without_it()
    {
        using var game = Cloud.SignedIn();

        RemoteSettingsManager.Instance.RemoteSettingsUpdated(new Dictionary<string, string>());

        // The interval came with the sign-in, and the empty update must log the missing key
        // without resetting it.
        Assert.Equal(1800, RemoteSettingsManager.Instance.STAMINA_REFRESH_INTERVAL_REMOTE);
        Assert.Contains("STAMINA_REFRESH_INTERVAL_KEY not found!", game.Logged);
    }

    private static void RestartWith(TestGame game, Dictionary<string, string> titleData) => game.RestartAndSignIn(() =>
        File.WriteAllText(Path.Combine(game.DataFolder, "title.json"), JsonSerializer.Serialize(new { titleData })));

    /// <summary>
    /// Finds the public fields by the ending of their names and reads them as text, keyed by the
    /// title key. Every call builds a new dictionary, which a test may change freely.
    /// </summary>
    private static Dictionary<string, string> TitleValues() => typeof(PlayFabManager).GetFields()
        .Where(field => field.Name.EndsWith("_PLAYFAB"))
        .ToDictionary(field => field.Name.Replace("_PLAYFAB", ""), field => $"{field.GetValue(PlayFabManager.Instance)}");
}
