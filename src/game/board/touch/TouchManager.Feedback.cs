namespace Tesvinor.Game.Board;

public sealed partial class TouchManager
{
    /// <summary>The places of the cells whose notes are still to play, one a frame, so that a quick stroke climbs.</summary>
    private readonly Queue<int> notes = new();

    void IUpdate.Update(float seconds)
    {
        if (notes.TryDequeue(out var position))
            AudioManager.Instance.PlaySoundAndForget(Sounds.Step(position));
    }

    private static void SetOff(Character rider)
    {
        AudioManager.Click();
        rider.ToggleCharacterCircle(true);
    }

    /// <summary>What is heard and seen as the finger enters a cell, before the move is judged.</summary>
    private static void AnnounceMove(TouchCell? from, TouchCell to)
    {
        if (to.IsOpenTip && RiderOf(to) is { } waiting)
        {
            TriggerVibration();
            SetOff(waiting);
        }
        if (from is not null && RiderOf(from) is { } rider && StopsRider(from, to))
            rider.ToggleCharacterCircle(false);
        if (to.isConnectionEndPoint)
            AudioManager.Click();
    }

    /// <summary>Whether a move is anything but a step forward with room to spare, or a step back short of the start.</summary>
    private static bool StopsRider(TouchCell from, TouchCell to)
    {
        var start = from.currentStartingCell!;
        return to.isConnectionEndPoint && (!to.isConnected || to == start)
            || from.orderNumber + 1 == start.allStepCount && !TouchCell.CheckIfTwoCellsConnected(to, from)
            || to.isConnected && (to.currentStartingCell != start || from.orderNumber != to.orderNumber + 1);
    }

    private void ShowStep(TouchCell cell, bool followsPath, bool wasClosed)
    {
        var bubble = CurrentStepDisplay.Instance;
        if (wasClosed)
            return;
        if (!followsPath)
        {
            if (cell.isConnectionEndPoint)
                bubble.MovePosition(cell, 1, isGreen: false);
            else if (cell.IsOpenTip)
                bubble.MovePosition(cell, cell.orderNumber + 1, isGreen: false);
        }
        else if (!cell.isConnected)
            bubble.ToggleAnimation(CurrentStepDisplay.Done);
        else if (cell.IsInFinishedPath)
            bubble.MovePosition(cell, cell.DrawnPath.Count, isGreen: true);
        else
        {
            bubble.MovePosition(cell, cell.orderNumber + 1, isGreen: false);
            notes.Enqueue(cell.orderNumber + 1);
        }
    }
}
