namespace Tesvinor.Game.State;

/// <summary>
/// The player's assets. An update takes the new absolute value, and either marks it pending (<c>shoudCacheToLocal</c>) or
/// sends it to the backend at once.
/// </summary>
public sealed class UserAssetData : Singleton<UserAssetData>, IDataSet
{
    public const string BOXED_VALUE_IS_OFFLINE_MODE_KEY = "BOXED_VALUE_IS_OFFLINE_MODE";

    public string OfflineKey => BOXED_VALUE_IS_OFFLINE_MODE_KEY;

    public IEnumerable<SyncedValue> Values =>
        Asset.All.Select(asset => new SyncedValue(asset.BackendKey, asset.TextIn(GetData()), asset.FlagKey));

    public UserAsset GetData() => new(
        Asset.Stamina.Count, Asset.StaminaMaxExtra.Count, Asset.Gold.Count, Asset.DogFood.Count, Asset.AutoConnect.Count,
        Prefs.GetString(Asset.CharacterIds.Key), Asset.Apple.Count, Asset.Banana.Count, Asset.Watermelon.Count,
        Asset.IsPassedTutorial.Count);

    public void UpdateStamina(int staminaCount, bool shoudCacheToLocal) =>
        Update(Asset.Stamina, staminaCount, shoudCacheToLocal);

    public void UpdateStaminaMaxExtra(int staminaMaxExtraCount, bool shoudCacheToLocal) =>
        Update(Asset.StaminaMaxExtra, staminaMaxExtraCount, shoudCacheToLocal);

    public void UpdateGold(int goldCount, bool shoudCacheToLocal) =>
        Update(Asset.Gold, goldCount, shoudCacheToLocal);

    public void UpdateDogFood(int dogFoodCount, bool shoudCacheToLocal) =>
        Update(Asset.DogFood, dogFoodCount, shoudCacheToLocal);

    public void UpdateAutoConnect(int autoConnectCount, bool shoudCacheToLocal) =>
        Update(Asset.AutoConnect, autoConnectCount, shoudCacheToLocal);

    public void UpdateCharacterIds(string characterIds, bool shoudCacheToLocal) =>
        Write(Asset.CharacterIds, characterIds, shoudCacheToLocal);

    public void UpdateApple(int appleCount, bool shoudCacheToLocal) =>
        Update(Asset.Apple, appleCount, shoudCacheToLocal);

    public void UpdateBanana(int bananaCount, bool shoudCacheToLocal) =>
        Update(Asset.Banana, bananaCount, shoudCacheToLocal);

    public void UpdateWatermelon(int watermelonCount, bool shoudCacheToLocal) =>
        Update(Asset.Watermelon, watermelonCount, shoudCacheToLocal);

    public void UpdateIsPassedTutorial(int isPassedTutorial) =>
        Update(Asset.IsPassedTutorial, isPassedTutorial, shoudCacheToLocal: false);

    /// <summary>The update of whichever numeric asset a table of rewards or prices names.</summary>
    public void Update(Asset asset, int count, bool shoudCacheToLocal)
    {
        Write(asset, $"{count}", shoudCacheToLocal);
        if (asset == Asset.Stamina)
            StaminaManager.IfPresent?.currentStaminaCount = count;
    }

    /// <summary>Raises a numeric asset, stopping at the largest number instead of wrapping round.</summary>
    /// <returns>The new count.</returns>
    public int Add(Asset asset, int amount, bool shoudCacheToLocal)
    {
        Update(asset, int.CreateSaturating((long)asset.Count + amount), shoudCacheToLocal);
        return asset.Count;
    }

    /// <summary>Takes over the backend's values. Nothing is sent and no flag changes.</summary>
    public void UpdateLocalData(UserAsset userData)
    {
        foreach (var asset in Asset.All)
            Prefs.SetString(asset.Key, asset.TextIn(userData));
        StaminaManager.IfPresent?.currentStaminaCount = userData.stamina;
    }

    public void SyncAllLocalDataToRemote()
    {
        foreach (var asset in Asset.All)
        {
            // A value that this device never changed must not push a new player's start-up amount off the backend.
            if (Prefs.GetInt(asset.FlagKey) == SyncFlag.NeverChanged && asset != Asset.CharacterIds
                && int.Parse(asset.TextIn(PlayFabManager.DefaultAssets)) is var start && asset.Count < start)
                Update(asset, start, shoudCacheToLocal: false);
            else
                Send(asset);
        }
    }

    public bool CheckAndSyncFailedLocalDataToRemote()
    {
        var pending = Asset.All.Where(asset => SyncFlag.IsPending(asset.FlagKey)).ToList();
        pending.ForEach(Send);
        return pending.Count > 0;
    }

    private void Write(Asset asset, string value, bool shoudCacheToLocal)
    {
        Prefs.SetString(asset.Key, value);
        if (shoudCacheToLocal)
            SyncFlag.MarkPending(asset.FlagKey);
        else
            Send(asset);
    }

    private void Send(Asset asset) =>
        PlayFabManager.IfPresent?.SetRemoteUserData(asset.BackendKey, asset.TextIn(GetData()), asset.FlagKey);
}
