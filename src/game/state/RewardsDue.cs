namespace Tesvinor.Game.State;

/// <summary>
/// The finished collections that have yet to pay their reward. The flag alone would pay for whichever finished collection is
/// shown first, which after a restart need not be the one that was just completed.
/// </summary>
public static class RewardsDue
{
    private const string IdsKey = "CollectionIdsAwaitingReward";

    private static List<int> Ids => NumberList.Parse(Prefs.GetString(IdsKey));

    /// <summary>A flag that comes without ids stands for any collection.</summary>
    public static bool Includes(int collectionId) =>
        Prefs.GetInt(GameManager.isThemeJigsawJustCompletedKey) == 1 && Ids is var ids && (ids is [] || ids.Contains(collectionId));

    public static void Set(int collectionId, bool isDue)
    {
        var ids = Ids;
        ids.Remove(collectionId);
        if (isDue)
            ids.Add(collectionId);
        Prefs.SetString(IdsKey, NumberList.Join(ids));
        Prefs.SetInt(GameManager.isThemeJigsawJustCompletedKey, ids.Count > 0 ? 1 : 0);
    }
}
