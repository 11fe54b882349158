/*
 * Keeps level progress with a pass time that picks the latest level but stays on the device, as
 * only is_passed is a sent column.
 */
namespace Tesvinor.Game.State;

public sealed class UserLevelData() : ProgressData<UserLevelData, UserLevel>("level", "UserLevelProgress", "is_passed")
{
    /// <summary>
    /// Passing a level again renews its time, making it the latest.
    /// </summary>
    public override void SetIsPassed(int id, bool shoudCacheToLocal) =>
        Update(id, $"is_passed = 1, latest_passed_time = {UtilityMethods.GetSystemTimestamp()}", shoudCacheToLocal);

    public UserLevel GetLatestPassedLevelData() => First("WHERE is_passed = 1 ORDER BY latest_passed_time DESC LIMIT 1");

    protected override void Send(string progressData) =>
        PlayFabManager.IfPresent?.SetRemoteLevelProgressData(BackendKey, progressData, FlagKey);
}
