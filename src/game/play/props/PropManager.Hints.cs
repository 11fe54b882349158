namespace Tesvinor.Game.Play;

public sealed partial class PropManager
{
    private const float SecondsPerHintSegment = 0.1f;

    /// <summary>When the navigator is armed, draws the path of the number under the finger and spends one navigator.</summary>
    public void DisplaySpecifiedUnconnectedPath(TouchCell specifiedCell)
    {
        if (!specifiedCell.TakesProps || Prefs.GetInt(PlayUICanvas.autoConnectPropOnKey) != 1)
            return;
        if (specifiedCell is not { isCellAutoConnectPathDisplayed: false, pathConnection: { } path })
            return;
        DrawHint(path);
        Prefs.Increment(GameManager.playPropAutoConnectUsageCountKey);
        Prefs.SetInt(PlayUICanvas.autoConnectPropOnKey, 0);
        if (Tutorial.HasFreeProps)
        {
            Log.Write("无限使用导航仪！");
            PlayUICanvas.Instance.ToggleUsingAutoConnectTick(false);
            return;
        }
        ShowLeft(SpendOne(Asset.AutoConnect), PlayUICanvas.Instance.autoConnect, PlayUICanvas.Instance.UpdateAutoConnectCount);
    }

    /// <summary>A free hint on the first of the <paramref name="displayAmount"/> longest waiting paths that has none.</summary>
    /// <returns>Whether any path was waiting, even one that had its hint already.</returns>
    public bool DisplayRandomUnconnectedPath(int displayAmount)
    {
        var candidates = LongestWaitingPaths().Take(displayAmount).ToList();
        if (candidates.Find(path => !path.allConnectedCells[0].isCellAutoConnectPathDisplayed) is { } unhinted)
            DrawHint(unhinted);
        return candidates.Count > 0;
    }

    private void DrawHint(PathConnection path)
    {
        var cells = path.allConnectedCells;
        for (var i = 0; i < cells.Count; i++)
        {
            if (i + 1 < cells.Count)
                StartRoutine(cells[i].ConnectWithCellAutoConnect(cells[i + 1], i * SecondsPerHintSegment));
            cells[i].isCellAutoConnectPathDisplayed = true;
        }
        AudioManager.Instance.PlaySoundAndForget(Sounds.HintDrawn);
    }
}
