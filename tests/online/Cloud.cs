using Tesvinor.Backend;

namespace Tesvinor.Tests;

/// <summary>Looks at the backend's side of a game, past whatever line the game itself uses.</summary>
public static class Cloud
{
    public static IDataSet[] DataSets =>
        [UserAssetData.Instance, UserThemeData.Instance, UserJigsawData.Instance, UserLevelData.Instance];

    public static IEnumerable<int> OfflineFlags => DataSets.Select(set => Prefs.GetInt(set.OfflineKey));

    public static Dictionary<string, string> OnDevice =>
        DataSets.SelectMany(set => set.Values).ToDictionary(value => value.BackendKey, value => value.Text);

    extension(TestGame game)
    {
        /// <param name="serviceFolder">The server's data folder; without it, the embedded service is read.</param>
        public IReadOnlyDictionary<string, string> Backup(string? serviceFolder = null)
        {
            using var service = new EmbeddedBackend(serviceFolder ?? game.DataFolder);
            return service.GetUserDataAsync(game.TicketAt(service)).Result.Value!;
        }

        /// <summary>Changes the backup as another device would.</summary>
        public void WriteBackup(string key, string value)
        {
            using var service = new EmbeddedBackend(game.DataFolder);
            Assert.True(service.UpdateUserDataAsync(game.TicketAt(service), key, value).Result.Succeeded);
        }

        public void AssertBackedUp(string? serviceFolder = null)
        {
            var backup = game.Backup(serviceFolder);
            Assert.Equal(OnDevice, OnDevice.Keys.ToDictionary(key => key, key => backup.GetValueOrDefault(key, "")));
        }

        /// <summary>Lets every request have its answer. Game time stands still meanwhile, however slow the network is.</summary>
        public void WaitForAnswers()
        {
            var patience = System.Diagnostics.Stopwatch.StartNew();
            for (var quietFrames = 0; quietFrames < 3; game.Engine.Step(0))
            {
                Assert.True(patience.Elapsed.TotalSeconds < 60, "An answer never came.");
                quietFrames = BackendAnswers.Instance.Outstanding == 0 ? quietFrames + 1 : 0;
                if (quietFrames == 0)
                    Thread.Sleep(2);
            }
        }

        /// <summary>Starts the game again and lets its start-up login run its course.</summary>
        public void RestartAndSignIn(Action? whileClosed = null)
        {
            game.Restart(whileClosed);
            game.Step();
            game.WaitForAnswers();
        }

        public void WaitUntilOffline() => game.WaitUntil(() =>
        {
            game.WaitForAnswers();
            return OfflineFlags.All(flag => flag == 1);
        });

        public void DeleteFiles(string pattern) => Array.ForEach(Directory.GetFiles(game.DataFolder, pattern), File.Delete);

        private string TicketAt(IBackend service) =>
            service.LoginAsync(new LoginRequest(LoginSecret.LoadOrCreate(game.DataFolder), "", "")).Result.Value!.Ticket;
    }

    /// <summary>A new installation on its splash, after its first login.</summary>
    public static TestGame SignedIn(TestOptions? options = null)
    {
        var game = new TestGame(options);
        game.Step();
        game.WaitForAnswers();
        return game;
    }

    public static void Resend() => PlayFabManager.Instance.SyncAllFailedOrCachedDataToRemote();
}
