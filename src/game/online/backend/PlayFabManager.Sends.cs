namespace Tesvinor.Game.Online;

// From the device to the backend. A value is pending from its change until the backend has confirmed its latest send.
public sealed partial class PlayFabManager
{
    private int sendsUnderWay;

    private static IDataSet[] DataSets =>
        [UserAssetData.Instance, UserThemeData.Instance, UserJigsawData.Instance, UserLevelData.Instance];

    /// <summary>Gives up the changes that have not reached the backend, so that the next pull replaces them.</summary>
    public static void DiscardUnsentChanges()
    {
        foreach (var set in DataSets)
        {
            Prefs.SetInt(set.OfflineKey, 0);
            foreach (var value in set.Values.Where(value => SyncFlag.IsPending(value.FlagKey)))
            {
                Prefs.SetInt(value.FlagKey, SyncFlag.Confirmed);
                SyncFlag.NoteChange(value.FlagKey);
            }
        }
    }

    public void SetRemoteUserData(string key, string value, string saveSourceKey) =>
        Send(UserAssetData.Instance, new(key, value, saveSourceKey), offlineLine: null);

    public void SetRemoteThemeProgressData(string key, string value, string saveSourceKey) =>
        Send(UserThemeData.Instance, new(key, value, saveSourceKey), "ThemeProgress Offline mode ON!");

    public void SetRemoteJigsawProgressData(string key, string value, string saveSourceKey) =>
        Send(UserJigsawData.Instance, new(key, value, saveSourceKey), "JigsawProgress Offline mode ON!");

    public void SetRemoteLevelProgressData(string key, string value, string saveSourceKey) =>
        Send(UserLevelData.Instance, new(key, value, saveSourceKey), "LevelProgress Offline mode ON!");

    public void SyncAllFailedOrCachedDataToRemote()
    {
        IDataSet[] sets = [UserThemeData.Instance, UserJigsawData.Instance, UserLevelData.Instance, UserAssetData.Instance];
        foreach (var set in sets)
        {
            if (IsRestoreDue(set) && _AuthService.IsLoggedIn)
                Pull(set);
            else
                set.CheckAndSyncFailedLocalDataToRemote();
        }
    }

    private static bool IsOffline(IDataSet set) => Prefs.GetInt(set.OfflineKey) != 0;

    private static void GoOffline()
    {
        foreach (var set in DataSets)
            Prefs.SetInt(set.OfflineKey, 1);
    }

    private void Send(IDataSet set, SyncedValue value, string? offlineLine)
    {
        if (IsOffline(set))
        {
            // Changed on this device all the same, which the push at the end of the offline time must not take for a default.
            SyncFlag.MarkPending(value.FlagKey);
            if (offlineLine is not null)
                Log.Write(offlineLine);
        }
        else if (IsRestoreDue(set) || !_AuthService.IsLoggedIn)
            SyncFlag.MarkPending(value.FlagKey);
        else
            Upload(value);
    }

    private void Upload(SyncedValue value)
    {
        SyncFlag.MarkPending(value.FlagKey);
        var revision = SyncFlag.Revision(value.FlagKey);
        sendsUnderWay++;
        // Not before the value and its pending flag are on the disk, with all else the frame wrote. Sent earlier, a value
        // that a kill then took from the device would come back with the next pull: half a purchase, which it would
        // then give again.
        var ticket = _AuthService._sessionTicket;
        Engine.Current.WhenSaved(() => Answers.Await(
            Backend.UpdateUserDataAsync(ticket, value.BackendKey, value.Text),
            onSuccess: _ => Settle(SyncFlag.Confirmed),
            onError: _ => Settle(SyncFlag.Pending)));

        void Settle(int flag)
        {
            sendsUnderWay--;
            if (SyncFlag.Revision(value.FlagKey) == revision)
                Prefs.SetInt(value.FlagKey, flag);
        }
    }
}
