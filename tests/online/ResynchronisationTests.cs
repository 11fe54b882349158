/*
 * Checks how a player's progress and assets fare when local data and the cloud backup have to be
 * brought back in step: after a tutorial replay over different connections, and after the backup
 * is loaded by hand. Both tests start from BackedUpPlayer and drive the game by clicks and waits.
 * They share one Line, through which they inject faults, hold back sends and read what was asked.
 */
using Tesvinor.Backend;

namespace Tesvinor.Tests;

public sealed class ResynchronisationTests
{
    private readonly Line line = new();

    public enum Connection
    {
        Good,
        SlowSends,
        LostSends,
        DownAtTheReplay,
        OfflineAllRun,
        OfflineThenBack,
    }

    public static TheoryData<Connection> Connections => [.. Enum.GetValues<Connection>()];

    [Theory]
    [MemberData(nameof(Connections))]
    public void A_tutorial_replay_resets_progress_and_keeps_the_players_assets(Connection connection)
    {
        using var game = BackedUpPlayer();
        if (connection is Connection.OfflineAllRun or Connection.OfflineThenBack)
        {
            line.Fault = ErrorCode.Unavailable;
            PlayFabManager.Instance.Login();
            game.WaitUntilOffline();
        }
        UserAssetData.Instance.UpdateGold(640, shoudCacheToLocal: true);
        UserAssetData.Instance.UpdateStamina(3, shoudCacheToLocal: true);
        UserAssetData.Instance.UpdateDogFood(6, shoudCacheToLocal: false);
        // The replay takes back character 104 and the passed tutorial, while the gold, stamina and
        // dog food just set must survive it.
        var expected = game.Assets with { character_ids = "101", is_passed_tutorial = 0 };
        line.Fault = connection is Connection.DownAtTheReplay or Connection.OfflineAllRun ? ErrorCode.Unavailable : null;
        line.Holds = name => connection is Connection.SlowSends or Connection.LostSends && name.StartsWith("User");

        game.Click("Settings");
        game.ClickWhenReady("settings_tutorial");
        game.ClickWhenReady("replay_tutorial_confirm");
        // Emptied so that the check below sees what was asked after the confirmation alone. A read
        // while sends are held back would fetch a backup that lacks them.
        line.Asked.Clear();
        game.WaitFor(AllScenes.Splash);
        game.Wait(4);
        if (line.Held.Count > 0)
            Assert.DoesNotContain("read", line.Asked);
        if (connection is Connection.LostSends)
            line.Held.ToList().ForEach(send => send.Drop());
        line.Release();
        game.WaitForAnswers();
        // A fault is still set here for DownAtTheReplay and OfflineAllRun, so their changes reach
        // the backup after a restart with the fault removed.
        if (line.Fault is not null)
        {
            line.Fault = null;
            game.RestartAndSignIn();
        }

        Assert.Equal(expected, game.Assets);
        Assert.Equal(connection is Connection.Good or Connection.SlowSends ? "10701-0" : "", Cloud.OnDevice["UserLevelProgress"]);
        game.AssertBackedUp();
        game.WaitFor(AllScenes.Play);
        Assert.True(Tutorial.IsRunning);
    }

    [Fact]
    public void Loading_the_backup_from_the_account_windows_replaces_unsent_changes()
    {
        using var game = BackedUpPlayer();
        game.WriteBackup("UserGold", "9000");
        // Changed after the backup was written, so 9000 can come out below if the load throws this
        // unsent change away.
        UserAssetData.Instance.UpdateGold(1, shoudCacheToLocal: true);

        game.Click("Settings");
        game.ClickWhenReady("settings_account");
        game.ClickWhenReady("account_load");
        game.ClickWhenReady("account_confirm");
        game.WaitFor(AllScenes.Splash);
        game.WaitForAnswers();

        Assert.Equal(9000, game.Assets.gold);
        Assert.Equal(0, Prefs.GetInt("ForceResyncDataFromServer"));
        Assert.DoesNotContain("titles", line.Asked);
    }

    private TestGame BackedUpPlayer()
    {
        var game = TestGame.OnScreen(101, line.Options);
        UserAssetData.Instance.UpdateCharacterIds("101|104", shoudCacheToLocal: true);
        Cloud.Resend();
        game.WaitForAnswers();
        return game;
    }
}
