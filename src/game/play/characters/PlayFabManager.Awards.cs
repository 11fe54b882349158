/*
 * Turns reward names into characters and records them for the player. RewardCharacter looks the
 * name up and hands the id to AddCharAwardRecord, which stores it and queues its introduction; a
 * null or unlisted name changes nothing.
 */
namespace Tesvinor.Game.Online;

public sealed partial class PlayFabManager
{
    private static readonly Dictionary<string, int> CharacterAwards = new()
    {
        ["CharAward2"] = Cast.Girl,
        ["CharAward3"] = Cast.OldMan,
        ["CharAward4"] = Cast.Adai,
        ["CharAward5"] = Cast.Lady,
        ["CharAward6"] = Cast.Gentleman,
        ["CharAward7"] = Cast.OldLady,
    };

    public void RewardCharacter(string? rewardName)
    {
        if (rewardName is not null && CharacterAwards.TryGetValue(rewardName, out var charId))
            AddCharAwardRecord(charId);
    }

    public void AddCharAwardRecord(int charId)
    {
        // Returning here keeps a repeated award from listing the id twice or announcing it again.
        if (GameManager.Instance.CheckIfCharIdRewarded(charId))
            return;
        var owned = UserAssetData.Instance.GetData().character_ids;
        UserAssetData.Instance.UpdateCharacterIds(owned.Length == 0 ? $"{charId}" : $"{owned}|{charId}", shoudCacheToLocal: false);
        CharacterRewardCanvas.IfPresent?.Expect(charId);
    }
}
