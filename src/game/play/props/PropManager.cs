namespace Tesvinor.Game.Play;

/// <summary>What helps the player on the board: dog food, the navigator's hint lines and gift boxes.</summary>
public sealed partial class PropManager : Singleton<PropManager>
{
    public PathConnection? FindPathConnectionWithLength(int pathLength) =>
        GridManager.Instance.allPathConnections.Find(path => path.allConnectedCells.Count == pathLength && IsWaiting(path));

    protected override void Start()
    {
        if (PlayFabManager.IfPresent?.CHANCE_TO_SPAWN_GIFT_BOX_PLAYFAB is > 0 and var chance)
            CHANCE_TO_SPAWN_GIFT_BOX = chance;
    }

    private static bool IsWaiting(PathConnection path) => path.allConnectedCells is [{ IsRevealed: true, isConnected: false }, ..];

    /// <returns>The count that is left.</returns>
    private static int SpendOne(Asset prop)
    {
        UserAssetData.Instance.Update(prop, Math.Max(0, prop.Count - 1), shoudCacheToLocal: true);
        return prop.Count;
    }

    /// <summary>Shows the count that is left on a prop's button, or the add button once none is.</summary>
    private static void ShowLeft(int left, PropButton button, Action<int> updateCount)
    {
        updateCount(left);
        if (left == 0)
            button.OfferMore();
    }

    /// <summary>One waiting path of each length, from the longest down.</summary>
    private IEnumerable<PathConnection> LongestWaitingPaths()
    {
        for (var length = GridManager.Instance.LONGEST_PATH_ALLOWED; length >= TouchCell.ShortestPathForProps; length--)
        {
            if (FindPathConnectionWithLength(length) is { } path)
                yield return path;
        }
    }
}
