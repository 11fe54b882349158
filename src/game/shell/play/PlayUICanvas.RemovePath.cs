namespace Tesvinor.Game.Shell;

public sealed partial class PlayUICanvas
{
    public const string Appear = "appear", Disappear = "disappear";
    public const float SecondsToDisappear = 0.3f;

    public SceneObject removePathPanel = null!, removePathBtnObj = null!, fullBlockingAboveGridWhenRemovePathOn = null!;

    /// <summary>Each variant carries an animator that takes <see cref="Appear"/> and <see cref="Disappear"/>.</summary>
    public Bilingual<SceneObject> removePathBtn = null!;

    /// <summary>The touched cell of the finished path that is offered for removal.</summary>
    public TouchCell? touchCellForRemovePath;

    private Job? hidingRemovePathBtn;

    public void ProcessRemovePathBtnDisplay(string actionName)
    {
        removePathBtnObj.Active = true;
        var button = removePathBtn.ShowCurrent();
        if (actionName != Appear)
            return;
        hidingRemovePathBtn?.Stop();
        fullBlockingAboveGridWhenRemovePathOn.Active = true;
        TouchManager.Instance.isRaycastingEnabled = false;
        button.Get<Animator>()!.SetTrigger(Appear);
    }

    public void HideRemovePathBtn()
    {
        var button = removePathBtn.Current;
        if (!button.Active)
            return;
        button.Get<Animator>()!.SetFlag(Disappear);
        touchCellForRemovePath = null;
        hidingRemovePathBtn?.Stop();
        hidingRemovePathBtn = After(SecondsToDisappear, () => button.Active = removePathBtnObj.Active = false);
    }

    public void RemovePathBtnClicked()
    {
        if (touchCellForRemovePath is not { } cell)
            return;
        cell.CloseBtnClicked();
        UnblockBoard();
        HideRemovePathBtn();
    }

    public void FullBlockingAboveGridWhenRemovePathOnClicked() => WithdrawRemovalOffer();

    public void WithdrawRemovalOffer()
    {
        TouchManager.Instance.HideClosePathBtn();
        UnblockBoard();
    }

    // The board never hears the finger lift from a button, so picking is switched back on here.
    private void UnblockBoard()
    {
        fullBlockingAboveGridWhenRemovePathOn.Active = false;
        TouchManager.Instance.isRaycastingEnabled = true;
    }
}
