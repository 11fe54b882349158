namespace Tesvinor.Game.State;

/// <summary>Data that is kept on the device and copied to the backend.</summary>
public interface IDataSet
{
    /// <summary>The preference that is 1 while the set is offline.</summary>
    string OfflineKey { get; }

    IEnumerable<SyncedValue> Values { get; }

    void SyncAllLocalDataToRemote();

    /// <returns>Whether anything was pending.</returns>
    bool CheckAndSyncFailedLocalDataToRemote();
}
