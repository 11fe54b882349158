namespace Tesvinor.Game.Play;

/// <summary>A level's bookkeeping: rounds towards the next gift box, the cost of removing a path, and a new player's hint.</summary>
public sealed class TrackingManager : Singleton<TrackingManager>, IUpdate
{
    private int currentRoundsCount;

    public int roundsCountForGiftBoxSpawn { get; set; } = 1;

    public bool shouldTrackNewPlayerIdle { get; set; }

    public float newPlayerShowAutoConnectTimeLeft { get; set; }

    public bool isGameOver { get; set; }

    public bool isCurrentLevelStarted { get; set; }

    public void UpdateCurrentRoundsCount()
    {
        if (++currentRoundsCount != roundsCountForGiftBoxSpawn)
            return;
        currentRoundsCount = 0;
        if (!Tutorial.IsBefore(TutorialStep.GiftBoxLesson))
            PropManager.Instance.SpawnGiftBox();
    }

    /// <summary>Charges one stamina for a removed path, and fails the level when there was none.</summary>
    public void UpdateCurrentCancelTimes()
    {
        var stamina = StaminaManager.Instance;
        if (stamina.currentStaminaCount < 0)
            return;
        PlayUICanvas.Instance.PlayStaminaMinusAnimation(isForTutorial: false);
        stamina.ConsumeOneStamina();
        if (stamina.currentStaminaCount >= 0)
            return;
        stamina.currentStaminaCount = 0;
        FailedUICanvas.Instance.OpenUI();
        GameAnalyticsManager.Instance.LogCurrentLevel(GameAnalyticsManager.Failed, "fail");
    }

    void IUpdate.Update(float seconds)
    {
        if (!shouldTrackNewPlayerIdle || isGameOver || !Tutorial.IsRunning)
            return;
        // Watching the old man, reading an explanation or doing something else that the screen asks is not being stuck.
        if (TutorialManager.Instance.fullBlockingPanel.Active || !TouchManager.Instance.isTouchEnabled || IsPlayerBusy())
            return;
        newPlayerShowAutoConnectTimeLeft -= seconds;
        if (newPlayerShowAutoConnectTimeLeft > 0)
            return;
        PropManager.Instance.DisplayRandomUnconnectedPath(1);
        shouldTrackNewPlayerIdle = false;
        // Before the navigator is taught, its dotted line means nothing to the player; a hand shows what it asks.
        if (Tutorial.IsBefore(TutorialStep.NavigatorLesson) && Stage.Current.FindAllWithTag(TutorialManager.GuideHandTag).Count == 0
            && GridManager.Instance.allPathConnections.Find(IsHintedAndUntouched) is { } hinted)
            TutorialManager.Instance.ShowHowToDraw(hinted);
    }

    /// <summary>
    /// The player has something else in hand than the next path: a prop armed, the dog out, a navigator's line to follow
    /// (other than the line of this hint), the removal offer up, or advice that asks for a path to be removed. A hint
    /// then would only be in the way.
    /// </summary>
    public static bool IsPlayerBusy(PathConnection? hint = null)
    {
        var screen = PlayUICanvas.Instance;
        if (screen.dogFood.IsArmed || screen.autoConnect.IsArmed || screen.touchCellForRemovePath is not null
            || TouchManager.Instance.foundCellForDog is not null || screen.IsAdvisingRemoval)
            return true;
        foreach (var path in GridManager.Instance.allPathConnections)
        {
            if (path != hint && IsHintedAndUntouched(path))
                return true;
        }
        return false;
    }

    private static bool IsHintedAndUntouched(PathConnection path) =>
        path.allConnectedCells.TrueForAll(cell => cell is { isCellAutoConnectPathDisplayed: true, isConnected: false });
}
