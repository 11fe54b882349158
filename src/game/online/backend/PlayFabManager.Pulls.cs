using System.Runtime.CompilerServices;

namespace Tesvinor.Game.Online;

// From the backend to the device, and which of the two wins after a login. See docs/backend.md.
public sealed partial class PlayFabManager
{
    /// <summary>
    /// A set's first pull from an account is its restore. Until that has been answered the set sends nothing, so that
    /// a lost answer cannot lead a fresh installation to write over the backup.
    /// </summary>
    private static bool IsRestoreDue(IDataSet set) => Prefs.GetInt(RestoreKey(set)) == 1;

    private static string RestoreKey(IDataSet set) => set.OfflineKey + "_RESTORE_DUE";

    private static void MarkRestoresDue()
    {
        foreach (var set in DataSets)
            Prefs.SetInt(RestoreKey(set), 1);
    }

    private void ProcessUserDataAfterLogin() => Reconcile(UserAssetData.Instance);

    private void ProcessThemeProgressDataAfterLogin() => Reconcile(UserThemeData.Instance);

    private void ProcessJigsawProgressDataAfterLogin() => Reconcile(UserJigsawData.Instance);

    private void ProcessLevelProgressDataAfterLogin() => Reconcile(UserLevelData.Instance);

    /// <summary>The device wins where it has something unsent, and the backend everywhere else.</summary>
    private void Reconcile(IDataSet set)
    {
        var wasOffline = IsOffline(set);
        Prefs.SetInt(set.OfflineKey, 0);
        if (IsRestoreDue(set))
            Pull(set);
        else if (wasOffline)
            set.SyncAllLocalDataToRemote();
        else if (!set.CheckAndSyncFailedLocalDataToRemote())
            Pull(set);
    }

    /// <summary>
    /// The forced pull. A tutorial replay's sends land first, and what is unsent is sent, not replaced. What an offline
    /// period left goes with it, so the set is online again from here on.
    /// </summary>
    private IEnumerable<Wait> Resynchronise()
    {
        while (sendsUnderWay > 0 || !BackendAnswers.CanBeHandled)
            yield return Wait.NextFrame;

        foreach (var set in DataSets)
        {
            if (!IsRestoreDue(set))
            {
                foreach (var value in set.Values.Where(value => IsOffline(set) || SyncFlag.IsPending(value.FlagKey)))
                    Upload(value);
            }
            Prefs.SetInt(set.OfflineKey, 0);
            Pull(set);
        }
    }

    private void Pull(IDataSet set)
    {
        Action pull = set switch
        {
            UserThemeData => UpdateLocalThemeProgressDataWithRemote,
            UserJigsawData => UpdateLocalJigsawProgressDataWithRemote,
            UserLevelData => UpdateLocalLevelProgressDataWithRemote,
            _ => UpdateLocalUserAssetDataWithRemote,
        };
        pull();
    }

    private void UpdateLocalUserAssetDataWithRemote()
    {
        var start = new PullStart(UserAssetData.Instance);
        Answers.Await(Backend.GetUserDataAsync(_AuthService._sessionTicket), remote => TakeOverAssets(remote, start));
    }

    private void UpdateLocalThemeProgressDataWithRemote() => PullTable(() => UserThemeData.Instance);

    private void UpdateLocalJigsawProgressDataWithRemote() => PullTable(() => UserJigsawData.Instance);

    private void UpdateLocalLevelProgressDataWithRemote() => PullTable(() => UserLevelData.Instance);

    /// <param name="table">Asked again for the answer, which may arrive in another scene.</param>
    private void PullTable(Func<IProgressData> table, [CallerMemberName] string operation = "")
    {
        var start = new PullStart(table());
        Answers.Await(
            Backend.GetUserDataAsync(_AuthService._sessionTicket),
            remote => TakeOverTable(table(), remote, start),
            error => Log.Write($"Error {operation}:{error.Report}"));
    }

    private void TakeOverTable(IProgressData table, IReadOnlyDictionary<string, string> remote, PullStart start)
    {
        var progress = remote.GetValueOrDefault(table.BackendKey);
        if (IsRestoreDue(table))
            Restore(table, progress ?? "");
        else if (start.IsDeviceAhead(table.FlagKey))
            return;
        else if (progress is null)
            table.ResetLocalProgressDB();
        else
            table.UpdateLocalProgressDB(progress);
    }

    /// <summary>Progress only ever grows, so the backup's and the device's can both be kept.</summary>
    private void Restore(IProgressData table, string backup)
    {
        Prefs.SetInt(RestoreKey(table), 0);
        table.MergeIntoLocalProgressDB(backup);
        if (table.Values.Single() is var merged && merged.Text != backup)
            Upload(merged);
    }

    private void TakeOverAssets(IReadOnlyDictionary<string, string> remote, PullStart start)
    {
        var store = UserAssetData.Instance;
        var isRestore = IsRestoreDue(store);
        Prefs.SetInt(RestoreKey(store), 0);

        var local = store.GetData();
        var pulled = Asset.All.ToDictionary(asset => asset, asset =>
            PulledAsset.Choose(asset, local, remote.GetValueOrDefault(asset.BackendKey), start, isRestore));
        store.UpdateLocalData(UserAsset.From(asset => pulled[asset].Text));
        foreach (var asset in Asset.All.Where(asset => pulled[asset].MustBeSent))
            Upload(new SyncedValue(asset.BackendKey, pulled[asset].Text, asset.FlagKey));
    }
}
