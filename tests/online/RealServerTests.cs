/*
 * Runs the game through the HTTP client against a server that the tests stop and start, and checks
 * that nothing earned is lost. Each test begins with Veteran, which signs in and backs up a player
 * with some progress, then damages files, stops the server or swaps data folders. The backup is
 * read from the server's data folder and not over HTTP, so it can be checked while the server is
 * down.
 */
using Tesvinor.Backend;
using Tesvinor.Tests.Backend;

namespace Tesvinor.Tests;

/// <summary>The game against the real server on loopback.</summary>
public sealed class RealServerTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("deleted")]
    [InlineData("damaged")]
    public void Progress_comes_back_after_the_save_file_is(string fate)
    {
        using var game = Veteran();
        var before = Cloud.OnDevice;

        // The action runs while the game is closed, when the save file can be replaced. The 5000
        // letters are no valid database, so the game has to start over and restore from the
        // server.
        game.RestartAndSignIn(() =>
        {
            game.DeleteFiles("save.db*");
            if (fate == "damaged")
                File.WriteAllText(Path.Combine(game.DataFolder, "save.db"), new string('x', 5000));
        });

        Assert.Equal(before, Cloud.OnDevice);
        game.WaitFor(AllScenes.MainMenu);
        Assert.True(Tutorial.IsPassed);
    }

    [Fact]
    public void A_server_that_stops_in_mid_play_and_starts_again_loses_nothing()
    {
        using var game = Veteran();
        Mode.Theme.Select();
        Mode.Theme.SelectedId = 101;
        Prefs.SetInt(GameManager.currentSelectedLevelIdKey, 10101);
        LoadScene(AllScenes.Play);
        game.WaitFor(AllScenes.Play);
        game.Wait(2.2f);

        // Stopped before the apples and the level are earned, so both sends fail and wait for the
        // resend after the server is back.
        server.Stop();
        UserAssetData.Instance.UpdateApple(3, shoudCacheToLocal: false);
        game.Solve();
        game.WaitUntil(() => GameManager.Instance.isCurrentLevelCompleted);
        game.WaitForAnswers();
        Assert.DoesNotContain("10101-1", game.Backup(server.DataFolder)["UserLevelProgress"]);

        server.Start();
        Cloud.Resend();
        game.WaitForAnswers();

        game.AssertBackedUp(server.DataFolder);
        Assert.Contains("10101-1", game.Backup(server.DataFolder)["UserLevelProgress"]);
    }

    [Fact]
    public void Without_a_server_the_game_plays_offline_and_pushes_everything_at_the_next_start()
    {
        using var game = Veteran();
        server.Stop();
        game.RestartAndSignIn();
        game.WaitUntilOffline();

        // Sent at once while offline, these wait as pending for the push of the whole sets.
        UserAssetData.Instance.UpdateGold(41, shoudCacheToLocal: false);
        UserJigsawData.Instance.AddData(201, shoudCacheToLocal: false);
        var played = Cloud.OnDevice;
        // The server starts while the game is closed, so it is up for the first login, which
        // pushes the sets changed offline.
        game.RestartAndSignIn(server.Start);

        Assert.Equal([0, 0, 0, 0], Cloud.OfflineFlags);
        Assert.Equal(played, Cloud.OnDevice);
        game.AssertBackedUp(server.DataFolder);
    }

    [Fact]
    public void A_folder_put_back_from_its_backup_or_played_beside_its_copy_keeps_what_it_earns()
    {
        using var game = Veteran();
        // Both lie inside the game's folder, but Copy handles only the files directly in a folder,
        // so the copies are neither deleted nor copied into each other.
        var (restored, played) = (Folder(game, "restored"), Folder(game, "played"));
        Copy(game.DataFolder, restored);
        // These three runs send updates that the restored folder knows nothing of, so it is behind
        // the server when it is put back.
        for (var start = 0; start < 3; start++)
            EarnAtNextStart(4000);
        Copy(game.DataFolder, played);

        // Switching between the folders makes each fall behind what the other has sent. Gold rises
        // every time, so a refused update would show as an older amount.
        foreach (var (folder, gold) in new[] { (restored, 4500), (played, 5000), (restored, 5500) })
        {
            EarnAtNextStart(gold, () => Copy(folder, game.DataFolder));
            // Starts once more to see that the login does not undo the gold, and saves the state
            // to its folder for a later turn.
            game.RestartAndSignIn(() => Copy(game.DataFolder, folder));
            Assert.Equal((gold, $"{gold}"), (game.Assets.gold, game.Backup(server.DataFolder)["UserGold"]));
        }

        void EarnAtNextStart(int gold, Action? whileClosed = null)
        {
            game.RestartAndSignIn(whileClosed);
            UserAssetData.Instance.UpdateGold(gold, shoudCacheToLocal: false);
            game.WaitForAnswers();
            Assert.Equal(SyncFlag.Confirmed, Prefs.GetInt(Asset.Gold.FlagKey));
        }
    }

    private static string Folder(TestGame game, string name) => Directory.CreateDirectory(Path.Combine(game.DataFolder, name)).FullName;

    /// <summary>Puts the files of one folder in place of those of another.</summary>
    private static void Copy(string from, string to)
    {
        Array.ForEach(Directory.GetFiles(to), File.Delete);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    private TestOptions Options => new()
    {
        Backend = folder => new HttpBackend(server.Address, TimeSpan.FromMinutes(1), UpdateOrder.LoadOrCreate(folder)),
    };

    private TestGame Veteran()
    {
        var game = Cloud.SignedIn(Options);
        Tutorial.SetPassed(true);
        Tutorial.Step = TutorialStep.Done;
        TestGame.Pass(TestGame.LevelsOf(107, 108, 109, 205));
        UserAssetData.Instance.UpdateIsPassedTutorial(1);
        UserAssetData.Instance.UpdateGold(2750, shoudCacheToLocal: true);
        UserAssetData.Instance.UpdateCharacterIds("101|104|102", shoudCacheToLocal: true);
        // The gold and characters were only cached, so they reach the server with this resend.
        Cloud.Resend();
        game.WaitForAnswers();
        return game;
    }
}
