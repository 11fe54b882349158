/*
 * Judges one move of the finger from a cell to the next and changes the drawn paths to match. Move
 * first tries the step as a retreat along an open path; only if that fails is it tried as a start,
 * an extension or a closing. The judging methods edit the cells, and the status they return
 * decides whether a round counts, a join is finished or a rider sets off. A refusal shuts
 * isRaycastingEnabled, which stays off until the finger lifts.
 */
namespace Tesvinor.Game.Board;

public sealed partial class TouchManager
{
    /// <summary>
    /// The first half names the cell left, the second the cell entered, by kind rather than by
    /// outcome: a join that finishes a path in its middle also ends in Normal.
    /// </summary>
    public enum ConnectStatus
    {
        Failed,
        EndToNormal,
        NormalToEnd,
        EndToEnd,
        NormalToNormal,
    }

    /// <summary>The members of <see cref="ConnectStatus"/>, of which a step back gives only three.</summary>
    public enum DisconnectStatus
    {
        Failed,
        EndToNormal,
        NormalToEnd,
        EndToEnd,
        NormalToNormal,
    }

    /// <summary>False when the path in hand meets a number, or a path, of another length.</summary>
    private static bool CheckIfTwoCellsConnectible(TouchCell? from, TouchCell to) =>
        from?.currentStartingCell is not { } start
        || (to.currentStartingCell ?? to) is not { isConnectionEndPoint: true } other
        || other.allStepCount == start.allStepCount;

    /// <summary>
    /// Enter asks this after Move, so it sees the links as the move left them. A null from gives
    /// false.
    /// </summary>
    private static bool CheckIfTwoCellsAreConnectedNeighbor(TouchCell? from, TouchCell to) =>
        from?.cellPoint.DirectionTo(to.cellPoint) is not null
        && (!from.isConnected || !to.isConnected || TouchCell.CheckIfTwoCellsConnected(from, to));

    /// <summary>Whether linking two cells, each a free end or a tip, would join a matching pair at just its length.</summary>
    private static bool WouldFinishPath(TouchCell one, TouchCell other)
    {
        var (oneEnd, otherEnd) = (one.currentStartingCell ?? one, other.currentStartingCell ?? other);
        // A free end without a path counts as one cell. For a 5, a tip with 4 cells may meet a
        // free end (4 + 1), and tips with 3 and 2 may join.
        return oneEnd.cellColor == otherEnd.cellColor
            && oneEnd.allStepCount == otherEnd.allStepCount
            && Math.Max(1, one.DrawnPath.Count) + Math.Max(1, other.DrawnPath.Count) == oneEnd.allStepCount;
    }

    private void Move(TouchCell from, TouchCell to)
    {
        // A finished path is exempt from stepping back, so a stroke across it cannot cut it.
        if (!to.IsInFinishedPath && ProcessCellDisconnections(from, to) != DisconnectStatus.Failed)
            return;
        var status = ProcessCellConnections(from, to);
        if (status is ConnectStatus.NormalToEnd or ConnectStatus.EndToEnd)
        {
            isRaycastingEnabled = false;
            CountRound();
        }
        else if (status != ConnectStatus.Failed && to.IsInFinishedPath)
            FinishByJoin(to.DrawnPath);
        else if (status == ConnectStatus.EndToNormal && RiderOf(to) is { } rider)
            SetOff(rider);
    }

    /// <summary>Judges a move as a step back along an open path.</summary>
    private DisconnectStatus ProcessCellDisconnections(TouchCell from, TouchCell to)
    {
        if (!from.isConnected || !to.isConnected)
            return DisconnectStatus.Failed;
        // Meeting another path ends the stroke here, even when the tips then join.
        if (from.currentStartingCell != to.currentStartingCell)
            isRaycastingEnabled = false;
        // Only a step to a linked cell of lower order is a retreat; the rest goes on to be judged
        // as a connection.
        if (!TouchCell.CheckIfTwoCellsConnected(from, to) || from.orderNumber < to.orderNumber)
            return DisconnectStatus.Failed;
        if (!to.isConnectionEndPoint)
        {
            to.CutPathBehind();
            return DisconnectStatus.NormalToNormal;
        }
        // Back on its start, the path is dropped whole and the stroke ends.
        to.ClearPath();
        to.ReleaseCharacter();
        isRaycastingEnabled = false;
        return DisconnectStatus.NormalToEnd;
    }

    /// <summary>Judges a move as the start of a path, a step forward, or its closing.</summary>
    private ConnectStatus ProcessCellConnections(TouchCell from, TouchCell to)
    {
        var status = from.cellPoint.DirectionTo(to.cellPoint) is null ? ConnectStatus.Failed
            : from is { isConnectionEndPoint: true, isConnected: false } ? LeaveEnd(from, to)
            : from.IsOpenTip ? LeaveTip(from, to)
            : ConnectStatus.Failed;
        // Tested after the link is made, so from already belongs to the finished path whose
        // covering this starts.
        if (status == ConnectStatus.Failed)
            isRaycastingEnabled = false;
        else if (from.IsInFinishedPath)
            StartRoutine(ShowAllCoveredCellsAnimated(from, to));
        return status;
    }

    private static ConnectStatus LeaveEnd(TouchCell end, TouchCell to)
    {
        switch (to)
        {
            case { isConnected: false, isConnectionEndPoint: false }:
                // A 2 has no room for a cell between its ends, but straying from it is forgiven.
                if (end.allStepCount > 2)
                {
                    end.BeginPath();
                    end.ExtendPathTo(to);
                }
                return ConnectStatus.EndToNormal;
            case { isConnected: false } when WouldFinishPath(end, to):
                end.BeginPath();
                end.ExtendPathTo(to);
                end.DrawnPath.ForEach(cell => cell.ShowCellCoveredAnimated(true));
                return ConnectStatus.EndToEnd;
            // Closes on a tip, not an end, so the status counts no round.
            case { IsOpenTip: true } when WouldFinishPath(end, to):
                end.FinishPathOf(to);
                return ConnectStatus.EndToNormal;
            default:
                return ConnectStatus.Failed;
        }
    }

    private static ConnectStatus LeaveTip(TouchCell tip, TouchCell to)
    {
        switch (to)
        {
            // A 5 may fill five cells without reaching an end, but a sixth is refused.
            case { isConnected: false, isConnectionEndPoint: false } when tip.DrawnPath.Count < tip.DrawnPath[0].allStepCount:
                tip.ExtendPathTo(to);
                return ConnectStatus.NormalToNormal;
            case { isConnected: false, isConnectionEndPoint: true } when WouldFinishPath(tip, to):
                tip.ExtendPathTo(to);
                return ConnectStatus.NormalToEnd;
            case { IsOpenTip: true } when WouldFinishPath(tip, to):
                tip.JoinPathOf(to);
                return ConnectStatus.NormalToNormal;
            default:
                return ConnectStatus.Failed;
        }
    }
}
