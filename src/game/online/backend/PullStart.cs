namespace Tesvinor.Game.Online;

/// <summary>How a data set stood when its pull was asked for. The answer knows nothing of what came later.</summary>
internal sealed class PullStart(IDataSet set)
{
    private readonly Dictionary<string, (int Revision, bool WasPending)> flags = set.Values.ToDictionary(
        value => value.FlagKey,
        value => (SyncFlag.Revision(value.FlagKey), SyncFlag.IsPending(value.FlagKey)));

    public bool HasChanged(string flagKey) => SyncFlag.Revision(flagKey) != flags[flagKey].Revision;

    /// <summary>Whether the device holds a change that the backend may not have had when it answered.</summary>
    public bool IsDeviceAhead(string flagKey) => flags[flagKey].WasPending || HasChanged(flagKey);
}
