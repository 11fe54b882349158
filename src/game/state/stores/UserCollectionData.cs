/*
 * Adds an unlocked state to progress rows and ties the theme and jigsaw tables to their own
 * backend calls. A change runs through the base class, which writes the row and then marks the
 * table pending or calls Send.
 */
namespace Tesvinor.Game.State;

/// <summary>The theme or the jigsaw progress, for code that serves both.</summary>
public interface IUserCollectionData : IProgressData
{
    UserCollection GetDataById(int id);

    void AddData(int id, bool shoudCacheToLocal);

    void SetIsPassed(int id, bool shoudCacheToLocal);

    void SetIsUnlocked(int id, bool shoudCacheToLocal);
}

/// <summary>
/// The column order fixes the progress string: id 3, passed but still locked, travels as "3-1-0".
/// </summary>
public abstract class UserCollectionData<TSelf, TRow>(string kind, string backendKey)
    : ProgressData<TSelf, TRow>(kind, backendKey, "is_passed", "is_unlocked"), IUserCollectionData
    where TSelf : UserCollectionData<TSelf, TRow>
    where TRow : UserCollection, new()
{
    /// <summary>
    /// This only updates, so the id needs a row from AddData or a takeover first.
    /// </summary>
    public void SetIsUnlocked(int id, bool shoudCacheToLocal) => Update(id, "is_unlocked = 1", shoudCacheToLocal);

    UserCollection IUserCollectionData.GetDataById(int id) => GetDataById(id);
}

public sealed class UserThemeData() : UserCollectionData<UserThemeData, UserTheme>("theme", "UserThemeProgress")
{
    protected override void Send(string progressData) =>
        PlayFabManager.IfPresent?.SetRemoteThemeProgressData(BackendKey, progressData, FlagKey);
}

public sealed class UserJigsawData() : UserCollectionData<UserJigsawData, UserJigsaw>("jigsaw", "UserJigsawProgress")
{
    protected override void Send(string progressData) =>
        PlayFabManager.IfPresent?.SetRemoteJigsawProgressData(BackendKey, progressData, FlagKey);
}
