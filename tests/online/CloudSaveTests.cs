/*
 * Checks that the assets, themes, jigsaws and levels on the device and their backup end up equal,
 * whatever happens to the requests between them. Most tests connect the game through a Line, which
 * holds, drops or fails requests, while Cloud reads and changes the backup directly. A typical
 * test signs in, disturbs the line or deletes a database, restarts the game and compares both
 * sides. Values carry a sync flag, and the tests turn on when it may go from pending to confirmed.
 * The seeded test at the end mixes all these disturbances at random.
 */
using Tesvinor.Backend;

namespace Tesvinor.Tests;

public sealed class CloudSaveTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no held request or fault carries over to
    /// another, while restarts within a test keep the same line.
    /// </summary>
    private readonly Line line = new();

    private static UserAssetData Assets => UserAssetData.Instance;

    private static int GoldFlag => Prefs.GetInt(Asset.Gold.FlagKey);

    /// <summary>Earns gold and passes a level, then has everything pending sent and answered.</summary>
    private static void EarnAndSend(TestGame game, int gold, int levelId, bool cached = false)
    {
        Assets.UpdateGold(gold, shoudCacheToLocal: cached);
        TestGame.Pass(levelId);
        Cloud.Resend();
        game.WaitForAnswers();
    }

    [Fact]
    public void A_send_confirms_only_the_value_it_carried()
    {
        using var game = Cloud.SignedIn(line.Options);
        // Holding starts after the sign-in, which would otherwise wait for its own held login.
        line.HoldAll();
        Assets.UpdateGold(5, shoudCacheToLocal: false);
        game.Step();
        // Cached only, so 7 sends no request of its own and the held call is still the one
        // carrying 5. Its answer must not confirm the newer 7.
        Assets.UpdateGold(7, shoudCacheToLocal: true);
        line.Held.Single().Answer();
        game.Step();
        Assert.Equal(SyncFlag.Pending, GoldFlag);

        Cloud.Resend();
        game.Step();
        // Dropped without arriving, so the service never sees this request and the value has to
        // stay pending for the next resend.
        line.Held.Single().Drop();
        game.Step();
        Assert.Equal(SyncFlag.Pending, GoldFlag);

        line.Release();
        Cloud.Resend();
        game.WaitForAnswers();
        Assert.Equal((SyncFlag.Confirmed, "7"), (GoldFlag, game.Backup()["UserGold"]));
    }

    [Fact]
    public void At_start_up_a_pending_set_is_sent_and_the_others_are_pulled()
    {
        using var game = Cloud.SignedIn(line.Options);
        // This leaves the theme set pending, so the start-up sends 101-0-0 over the 102-1-1
        // written below instead of pulling it.
        UserThemeData.Instance.AddData(101, shoudCacheToLocal: true);
        game.WriteBackup("UserThemeProgress", "102-1-1");
        game.WriteBackup("UserLevelProgress", "10101-1|oops|10102-0");
        game.WriteBackup("UserGold", "900");
        game.WriteBackup("UserStamina", "-3");
        game.WriteBackup("UserApple", "1|2");
        game.WriteBackup("UserCharacterIds", "");

        game.RestartAndSignIn();

        Assert.Equal("101-0-0", game.Backup()["UserThemeProgress"]);
        Assert.Equal("101-0-0", UserThemeData.Instance.GetAllLocalData());
        Assert.Equal("10101-1|10102-0", UserLevelData.Instance.GetAllLocalData());
        Assert.Equal(PlayFabManager.DefaultAssets with { gold = 900 }, game.Assets);
        // The four are the level entry oops, the stamina -3, the two-part apple value and the
        // empty character list. Each bad value leaves the local one in place, and the good level
        // entries around oops are still taken.
        Assert.Equal(4, game.Logged.Count(entry => entry.Contains("malformed")));
    }

    [Fact]
    public void A_pull_leaves_alone_what_changed_after_it_was_asked_for()
    {
        using var game = Cloud.SignedIn(line.Options);
        game.WriteBackup("UserGold", "900");
        game.WriteBackup("UserApple", "4");
        line.Holds = name => name == "read";
        game.Restart();
        game.Wait(0.1f);
        // Arriving makes the service read its data now, so the answers hold 900 gold and 4 apples
        // however late they are delivered.
        line.Held.ForEach(read => read.Arrive());

        // Both are confirmed before the stale answers arrive, so their flags no longer tell.
        Assets.UpdateGold(20, shoudCacheToLocal: false);
        UserLevelData.Instance.AddData(10101, shoudCacheToLocal: false);
        game.Wait(0.1f);
        line.Release();
        game.WaitForAnswers();

        // Gold changed after the read was asked for and keeps 20; apples did not change and take
        // the 4 from the same answer. The check is thus made for each asset and not for the whole
        // answer.
        Assert.Equal((20, 4), (game.Assets.gold, game.Assets.apple));
        Assert.Equal("10101-0", UserLevelData.Instance.GetAllLocalData());
    }

    [Fact]
    public void What_was_earned_before_the_first_login_is_sent_and_not_wiped()
    {
        // Set before the game exists, so that even its first login fails.
        line.Fault = ErrorCode.Unavailable;
        using var game = new TestGame(line.Options);
        game.WaitUntilOffline();
        Assets.UpdateGold(120, shoudCacheToLocal: false);
        Assets.UpdateCharacterIds("101|104", shoudCacheToLocal: true);
        TestGame.Pass(10701);
        Cloud.Resend();
        Assert.Contains("LevelProgress Offline mode ON!", game.Logged);

        line.Fault = null;
        game.RestartAndSignIn();

        Assert.Equal(new UserAsset(stamina: 8, gold: 120, character_ids: "101|104"), game.Assets);
        Assert.Equal("10701-1", UserLevelData.Instance.GetAllLocalData());
        game.AssertBackedUp();

        // The run that brought the device online backs up its own changes too.
        EarnAndSend(game, gold: 150, levelId: 10702);
        var played = Cloud.OnDevice;
        // With the save file gone, what the device holds after this start can come only from the
        // backup.
        game.RestartAndSignIn(() => game.DeleteFiles("save.db*"));
        Assert.Equal(played, Cloud.OnDevice);
    }

    [Fact]
    public void A_fresh_installation_whose_restore_is_lost_does_not_write_over_the_backup()
    {
        using var game = Cloud.SignedIn(line.Options);
        game.WriteBackup("UserGold", "5000");
        game.WriteBackup("UserLevelProgress", "10101-1|10701-0");
        line.Holds = name => name == "read";
        game.Restart(() => game.DeleteFiles("save.db*"));
        game.Wait(0.1f);
        // Dropping removes a call from the held list, so the loop needs a copy of it.
        line.Held.ToList().ForEach(read => read.Drop());
        line.Release();
        game.Step();
        Assert.Contains("Error UpdateLocalLevelProgressDataWithRemote:lost", game.Logged);

        EarnAndSend(game, gold: 10, levelId: 10701);

        // The backup's 5000 wins over the 10 earned without a restore. Levels are merged instead:
        // 10101-1 comes from the backup, and the new pass raises 10701-0 to 10701-1.
        Assert.Equal(5000, game.Assets.gold);
        Assert.Equal("10101-1|10701-1", UserLevelData.Instance.GetAllLocalData());
        game.AssertBackedUp();
    }

    [Fact]
    public void A_backend_that_lost_its_data_gets_it_back_from_the_device()
    {
        using var game = Cloud.SignedIn();
        EarnAndSend(game, gold: 300, levelId: 10701, cached: true);
        var before = Cloud.OnDevice;

        // The login secret is not in the deleted database, so the device signs in as before but
        // finds no backup to pull and has to send its own values.
        game.RestartAndSignIn(() => game.DeleteFiles("backend.db*"));

        Assert.Equal(before, Cloud.OnDevice);
        game.AssertBackedUp();
    }

    /// <summary>The first gold pack sends its gold, and then the first-buy pack's apples, gold, stamina and character.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_purchase_killed_between_its_sends_is_given_once(int sendsBeforeKill)
    {
        using var game = Player.InMenu(line.Options);
        // Sends what the setup left pending, so that the countdown to the kill counts the
        // purchase's own updates alone.
        Cloud.Resend();
        game.WaitForAnswers();
        var gold = game.Assets.gold;
        game.ClickThrough("Gold");
        game.Wait(1.5f);

        line.UpdatesBeforeKill = sendsBeforeKill;
        Assert.Throws<Line.KilledException>(() => game.Click("product1"));
        line.UpdatesBeforeKill = null;
        // The exception left the frame before its writes were committed. The crash discards them,
        // although some of the updates may already have reached the service.
        game.Crash();
        game.WaitFor(AllScenes.MainMenu);
        game.WaitForAnswers();
        // Having 106 after the restart means the killed purchase survived whole. The second one
        // then adds a plain 500, for 500 + 100 + 500 = 1100 in all; otherwise it is the first
        // purchase again and the total is 600.
        var isKept = game.Assets.character_ids == "101|106";
        game.ClickThrough("Start");
        game.Wait(1.5f);
        game.ClickThrough("Gold");
        game.Wait(1.5f);
        game.Click("product1");
        game.WaitForAnswers();

        Assert.Equal(
            (3, 1, "101|106", gold + 100 + (isKept ? 1000 : 500)),
            (game.Assets.apple, game.Assets.stamina_max_extra, game.Assets.character_ids, game.Assets.gold));
        game.AssertBackedUp();
    }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    /// <summary>
    /// The seed fixes the order of turns, amounts and drops, so a failing case can be run again by
    /// its number.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void With_answers_delayed_reordered_and_dropped_nothing_earned_is_lost(int seed)
    {
        var random = new Random(seed);
        line.HoldAll();
        using var game = new TestGame(line.Options) { FrameSeconds = 0.05f };
        game.Step();
        var (gold, apples, passed) = (0, 0, new SortedSet<int>());
        var levels = TestGame.LevelsOf(101, 102, 201).ToArray();

        for (var turn = 0; turn < 1000; turn++)
        {
            // Picking any held call is what reorders the answers; requests with the same key still
            // arrive in the order they were made.
            var call = line.Held.Count > 0 ? line.Held[random.Next(line.Held.Count)] : null;
            // Of 100 turns, about 11 earn something, 3 resend, 1 restarts, 20 let a request
            // arrive, 13 drop one and 52 answer one. With nothing held, the last three kinds just
            // pass a frame.
            switch (random.Next(100))
            {
                case < 6: Earn(Asset.Gold, ref gold); break;
                case < 9: Earn(Asset.Apple, ref apples); break;
                case < 11: Pass(levels[random.Next(levels.Length)]); break;
                case < 14: Cloud.Resend(); break;
                case < 15: Restart(); break;
                case < 35: call?.Arrive(); break;
                case < 48: call?.Drop(); break;
                default: call?.Answer(); break;
            }
            game.Step();
            // Checked after every step, since a stale pull could lower a total for a while and a
            // later one hide it.
            Assert.Equal((gold, apples), (game.Assets.gold, game.Assets.apple));
            // The splash ends after 130 of these frames, and the scenes after it would only slow the test.
            if (game.Engine.Frame == 120)
                Restart();
        }

        line.Release();
        // The last random restart may have left the line cut.
        line.Fault = null;
        game.RestartAndSignIn();
        game.AssertBackedUp();
        Assert.Equal((gold, apples), (game.Assets.gold, game.Assets.apple));
        // The set is sorted and keeps a level once, however often it was passed, which gives the
        // text the backup should hold.
        var progress = string.Join('|', passed.Select(level => $"{level}-1"));
        Assert.Equal(progress, game.Backup().GetValueOrDefault("UserLevelProgress", ""));

        void Earn(Asset asset, ref int total)
        {
            var amount = random.Next(1, 50);
            total += amount;
            Assets.Add(asset, amount, shoudCacheToLocal: random.Next(2) == 0);
        }

        void Pass(int level)
        {
            passed.Add(level);
            TestGame.Pass(level);
        }

        void Restart()
        {
            // One restart in three comes up without a connection.
            line.Fault = random.Next(3) > 0 ? null : ErrorCode.Unavailable;
            game.Restart();
            game.Step();
        }
    }
}
