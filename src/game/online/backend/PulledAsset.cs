namespace Tesvinor.Game.Online;

/// <summary>What a pull makes of one asset: the value that the device goes on with, and whether the backend lacks it.</summary>
internal readonly record struct PulledAsset(string Text, bool MustBeSent = false)
{
    /// <param name="remote">Null when the backend holds no value.</param>
    public static PulledAsset Choose(Asset asset, UserAsset local, string? remote, PullStart start, bool isRestore)
    {
        var current = asset.TextIn(local);
        if (isRestore ? start.HasChanged(asset.FlagKey) : start.IsDeviceAhead(asset.FlagKey))
            return new(current, MustBeSent: isRestore);
        if (remote is null)
            return new(asset.TextIn(isRestore && IsEarned(asset, local) ? local : PlayFabManager.DefaultAssets), MustBeSent: true);
        if (asset == Asset.CharacterIds ? NumberList.HoldsAmounts(remote, atLeast: 1) : NumberList.IsAmount(remote))
            return new(remote);

        Log.Write($"Ignored the malformed server value '{remote}' of {asset}");
        return new(current);
    }

    // Older saves hold changes made offline without a flag, so a value other than the blank one counts too.
    private static bool IsEarned(Asset asset, UserAsset local) =>
        Prefs.GetInt(asset.FlagKey) != SyncFlag.NeverChanged || asset.TextIn(local) != asset.TextIn(new UserAsset());
}
