namespace Tesvinor.Game.Board;

/// <summary>One finger on the board. It follows the finger from cell to cell and has each move judged.</summary>
public sealed partial class TouchManager : GestureListener<TouchManager>, IUpdate
{
    /// <summary>While false the finger is ignored, even its lifting.</summary>
    public bool isTouchEnabled = true;

    /// <summary>Off after a refused or a closing move, until the finger lifts.</summary>
    public bool isRaycastingEnabled = true;

    /// <summary>Off once a stroke has reached a cell, so that only a first touch offers a path for removal.</summary>
    public bool isRemovePathEnabled = true;

    /// <summary>The cell on which the dog sits.</summary>
    public TouchCell? foundCellForDog;

    public Func<CurrentStepDisplay> currentStepDisplayTemplate = null!;

    private TouchCell? currentTouchCell;
    private bool isNonOpenedCellCharacterHidden;

    public TouchCell? CellUnderFinger => currentTouchCell;

    private static GridManager Board => GridManager.Instance;

    public static void TriggerVibration()
    {
        var game = GameManager.Instance;
        if (game.GetVibrationStatus() == GameManager.On && game.CheckIfAllowedVibrationDevice() && game.deviceShouldVibrate)
            Application.Device.Vibrate();
    }

    public static void CloseAllTouchCellCloseBtns() => Board.allTouchCells.ForEach(cell => cell.HideCloseBtn());

    /// <summary>Opens or shuts all three gates, as two fingers do.</summary>
    public void ToggleDrawing(bool status) => isTouchEnabled = isRaycastingEnabled = isRemovePathEnabled = status;

    public void RecenterMazeGrid(float mazeHeight)
    {
        if (!IsSolved)
            Board.ShowAt(Board.fullWidthCameraSize, new Vector2(0, mazeHeight));
    }

    /// <summary>Withdraws the offer to remove a path.</summary>
    public void HideClosePathBtn()
    {
        if (PlayUICanvas.Instance.touchCellForRemovePath is not { } offered)
            return;
        isRaycastingEnabled = false;
        offered.HighlightPath(false);
        PlayUICanvas.Instance.HideRemovePathBtn();
    }

    protected override void Start() => Board.root.Add(currentStepDisplayTemplate().Object);

    protected override GestureHandlers Handlers => new() { TouchStart = On_TouchStart, TouchDown = On_TouchDown, TouchUp = On_TouchUp };

    private static Character? RiderOf(TouchCell? cell) => cell?.currentStartingCell?.characterInstance;

    /// <summary>Whether they share a row or a column, at any distance.</summary>
    private static bool CheckIfTwoCellsAreNeighbors(TouchCell one, TouchCell other) =>
        one.coordX == other.coordX || one.coordY == other.coordY;

    /// <summary>A stroke is judged from the finger's first report as held down, not from its landing.</summary>
    private void On_TouchStart(Gesture gesture)
    {
    }

    private void On_TouchDown(Gesture gesture)
    {
        if (!isTouchEnabled || !isRaycastingEnabled || Board.CellAt(gesture.Position) is not { } cell)
            return;
        if (isRemovePathEnabled && cell.IsInFinishedPath)
            cell.ShowCloseBtn();
        else
            HandleTouchOverHighlight(cell);
    }

    private void HandleTouchOverHighlight(TouchCell cell)
    {
        isRemovePathEnabled = false;
        if (cell is { isConnectionEndPoint: true, IsRevealed: false })
            RestBesideHiddenNumber();
        else if (currentTouchCell is null && cell.currentConnectedCells.Count > 0 && !cell.IsInFinishedPath)
        {
            // A stroke that begins on the start of an open path draws it anew.
            cell.ClearPath();
            cell.ReleaseCharacter();
        }
        else
        {
            PropManager.Instance.UseDogFoodOn(cell);
            if (cell != currentTouchCell)
                Enter(cell);
        }
    }

    private void RestBesideHiddenNumber()
    {
        if (isNonOpenedCellCharacterHidden || RiderOf(currentTouchCell) is not { } rider)
            return;
        rider.ToggleCharacterCircle(false);
        isNonOpenedCellCharacterHidden = true;
    }

    private void Enter(TouchCell cell)
    {
        var prevTouchCell = currentTouchCell;
        currentTouchCell = cell;
        PropManager.Instance.DisplaySpecifiedUnconnectedPath(cell);
        prevTouchCell?.TouchCircleScaleBackAnimated();

        var connectible = CheckIfTwoCellsConnectible(prevTouchCell, cell);
        if (connectible && !cell.isConnected)
        {
            if (prevTouchCell is not null && !CheckIfTwoCellsAreNeighbors(prevTouchCell, cell))
            {
                RiderOf(prevTouchCell)?.ToggleCharacterCircle(false);
                return;
            }
            cell.TouchCircleScaleUpAnimated(beginsStroke: prevTouchCell is null);
        }
        if (cell.allStepCount == 1)
            return;

        var wasClosed = cell.IsInFinishedPath;
        AnnounceMove(prevTouchCell, cell);
        if (prevTouchCell is not null)
            Move(prevTouchCell, cell);
        ShowStep(cell, followsPath: connectible && CheckIfTwoCellsAreConnectedNeighbor(prevTouchCell, cell), wasClosed);
    }

    private void On_TouchUp(Gesture gesture)
    {
        if (!isTouchEnabled)
            return;
        foreach (var cell in Board.allTouchCells)
        {
            // The stroke may have ended far from its path, beyond a hole, with the rider still under way.
            if (cell.characterInstance is { characterCircle.Active: true } rider)
                rider.ToggleCharacterCircle(false);
            if (!cell.isConnected)
                cell.ReleaseCharacter();
        }
        ResetAllTouchCells();
        isRaycastingEnabled = !PlayUICanvas.Instance.fullBlockingAboveGridWhenRemovePathOn.Active;
        isRemovePathEnabled = true;
    }

    private void ResetAllTouchCells()
    {
        currentTouchCell?.TouchCircleScaleBackAnimated();
        (currentTouchCell, isNonOpenedCellCharacterHidden) = (null, false);
        CurrentStepDisplay.Instance.ToggleAnimation(CurrentStepDisplay.Done);
    }
}
