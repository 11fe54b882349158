namespace Tesvinor.Game.Board;

public sealed partial class TouchCell
{
    public Func<SceneObject> closeBtnTemplate = null!;

    /// <summary>Marks the cell on which a path was offered for removal.</summary>
    public SceneObject? closeBtn { get; private set; }

    /// <summary>Offers the finished path through this cell for removal.</summary>
    public void ShowCloseBtn()
    {
        if (!IsInFinishedPath)
            return;
        TouchManager.Instance.isRaycastingEnabled = false;
        AudioManager.Instance.PlaySoundAndForget(Sounds.RemovalOffered);
        TouchManager.CloseAllTouchCellCloseBtns();
        (closeBtn ??= Object.Add(closeBtnTemplate())).Active = true;
        PlayUICanvas.Instance.touchCellForRemovePath = this;
        PlayUICanvas.Instance.ProcessRemovePathBtnDisplay("appear");
        HighlightPath(true);
    }

    public void HideCloseBtn() => closeBtn?.Active = false;

    /// <summary>Removes the finished path through this cell. What finishing it gave stays given.</summary>
    public void CloseBtnClicked()
    {
        if (IsInFinishedPath && !TouchManager.Instance.IsSolved)
        {
            AudioManager.Instance.PlaySoundAndForget(Sounds.RemovalConfirmed);
            AudioManager.Instance.PlaySoundAndForget(Sounds.PathRemoved);
            DrawnPath[0].ToggleStepCountDisplay(true);
            DrawnPath[^1].ToggleStepCountDisplay(true);
            ClearPath();
            ChargeForRemoval();
        }
        PlayUICanvas.Instance.ProcessRemovePathBtnDisplay("disappear");
    }

    internal void HighlightPath(bool status)
    {
        // A path can be offered in the moment before it is covered.
        foreach (var cell in DrawnPath)
            (cell.cellBGBelow ??= cell.Object.Add(new PathCover())).IsHighlighted = status;
    }

    private static void ChargeForRemoval()
    {
        if (Tutorial.IsPassed)
            TrackingManager.IfPresent?.UpdateCurrentCancelTimes();
        else if (Tutorial.IsRunning)
            PlayUICanvas.Instance.PlayStaminaMinusAnimation(true);
        Prefs.Increment(GameManager.playRemovePathUsageCountKey);
    }
}
