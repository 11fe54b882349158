namespace Tesvinor.Game.Board;

public sealed partial class TouchManager
{
    private const float CoverDelay = 0.3f, GiftInterval = 0.3f, TestDelay = 0.5f;
    private const int PathsLeftForHint = 3;

    private static void LetCharactersMeet(List<TouchCell> path, TouchCell closingCell)
    {
        var (one, two) = (path[0].characterInstance, path[^1].characterInstance);
        if (one is not null && two is not null)
            CharacterMeetup.Instance.PlayMeetupAnimation(one.charId, two.charId, closingCell.Object);
        else if ((one ?? two) is { } alone)
            CharacterMeetup.Instance.PlaySingleAnimation(alone.charId, closingCell.Object);
        // Released once their cheer has begun, so that the row of avatars does not take them back before it ends.
        path[0].ReleaseCharacter();
        path[^1].ReleaseCharacter();
    }

    private static IEnumerable<Wait> DelayedGetGift(PropGiftBox giftBox, float delayedTime)
    {
        yield return Wait.Seconds(delayedTime);
        giftBox.GiveGift();
    }

    /// <summary>The last few paths are hard to spot when they are mere pairs.</summary>
    private static void CheckRemainedUnclosedPathAndAnimate(List<PathConnection> unfinished)
    {
        if (unfinished.Count != PathsLeftForHint)
            return;
        foreach (var cell in unfinished.Where(path => path.GetConnectedCellsCount() == 2).SelectMany(path => path.allConnectedCells))
            cell.endMarker!.IsPulsing = true;
    }

    /// <summary>A round is a move that closes a path on an end; joining a path in its middle is none.</summary>
    private void CountRound()
    {
        TrackingManager.IfPresent?.UpdateCurrentRoundsCount();
        StartRoutine(PropManager.Instance.UpdateAllPropGiftBoxStayRounds());
        PropManager.Instance.DismissDog();
    }

    /// <summary>A join counts no round, but what marked the path has done its work, and its riders have arrived.</summary>
    private static void FinishByJoin(List<TouchCell> path)
    {
        PropManager.Instance.DismissDogFrom(path);
        foreach (var end in (TouchCell[])[path[0], path[^1]])
            end.characterInstance?.ToggleCharacterCircle(false);
    }

    private IEnumerable<Wait> ShowAllCoveredCellsAnimated(TouchCell prevCheckCell, TouchCell currentCheckCell)
    {
        // A path that is removed and drawn again has a new list, and a routine of its own.
        var path = prevCheckCell.DrawnPath;
        yield return Wait.Seconds(CoverDelay);
        if (prevCheckCell.DrawnPath != path)
            yield break;
        Board.PickPathConnectionAndDisplay();
        AudioManager.Instance.PlaySoundAndForget(Sounds.PathComplete);
        StartRoutine(CheckIfAllConnectionsCompleted(path));
        var boxes = 0;
        foreach (var cell in path)
        {
            cell.ShowCellCoveredAnimated(true);
            cell.ResetAllAutoConnectLines();
            if (cell.attachedPropGiftBox is { } box)
                StartRoutine(DelayedGetGift(box, GiftInterval * boxes++));
        }
        LetCharactersMeet(path, currentCheckCell);
    }

    private IEnumerable<Wait> CheckIfAllConnectionsCompleted(List<TouchCell> path)
    {
        yield return Wait.Seconds(TestDelay);
        if (path[0].DrawnPath != path)
            yield break;
        path[0].ToggleStepCountDisplay(false);
        path[^1].ToggleStepCountDisplay(false);
        CheckIfAllPathConnectionsCompleted();
    }

    private void CheckIfAllPathConnectionsCompleted()
    {
        var unfinished = Board.allPathConnections.FindAll(path => !path.IsFinished);
        CheckRemainedUnclosedPathAndAnimate(unfinished);
        if (unfinished.Count == 0 && Board.allPathConnections.Count > 0 && !IsSolved)
            HandOff();
    }
}
