/*
 * Decides which paths show their numbers and which cells a prop can be used on. At the start, some
 * tutorial lessons reveal every path, while other levels reveal the one that NumberReveal picks;
 * later calls reveal up to three more. NumberReveal sees only lengths and flags and answers with
 * indices, which are then used on allPathConnections.
 */
namespace Tesvinor.Game.Board;

public sealed partial class GridManager
{
    /// <summary>
    /// Built afresh on every read, so it reflects the latest reveals. It keeps the order of
    /// allPathConnections; sorting or filtering here would make the returned indices point at the
    /// wrong paths.
    /// </summary>
    private List<(int Length, bool IsRevealed)> PathLengths =>
        allPathConnections.ConvertAll(path => (path.GetConnectedCellsCount(), path.IsRevealed));

    /// <summary>Shows the numbers of up to three more paths.</summary>
    public void PickPathConnectionAndDisplay()
    {
        if (allPathConnections.TrueForAll(path => path.GetConnectedCellsCount() == 1))
            Util.Log("No more allPossiblePathConnections");
        foreach (var (bucket, choice) in NumberReveal.Next(PathLengths, LONGEST_PATH_ALLOWED).Index())
        {
            // A bucket without a choice is skipped, and the remaining ones are still tried.
            if (choice is not { } index)
                continue;
            Util.Log($"pathConn{bucket + 1}:{allPathConnections[index].GetConnectedCellsCount()}");
            allPathConnections[index].Reveal();
        }
        // The finger may still hold the finished path, with the bubble beside its tip.
        CurrentStepDisplay.Instance.MakeRoomForNewNumbers();
    }

    /// <summary>Raises the numbers that a prop can be used on above the play screen's blocker, or lowers them all.</summary>
    /// <param name="propName">"auto_connect" or "dog_food".</param>
    public void TogglePropBtnApplicableCells(bool status, string propName)
    {
        // Lowering skips the test, because a raised cell may have stopped taking the prop in the
        // meantime and would otherwise stay raised.
        foreach (var cell in allTouchCells.Where(cell => !status || TakesProp(cell, propName)))
            cell.RaiseForProp(status);
    }

    public bool HasNumberFor(string propName) => allTouchCells.Exists(cell => TakesProp(cell, propName));

    /// <summary>
    /// TakesProps must hold first. For dog food the whole path is searched, so a dog at one end
    /// rules out the other end too. An unknown prop name passes on TakesProps alone.
    /// </summary>
    private static bool TakesProp(TouchCell cell, string propName) =>
        cell.TakesProps && propName switch
        {
            "auto_connect" => !cell.isCellAutoConnectPathDisplayed,
            "dog_food" => !cell.isCellAutoConnectPathDisplayed
                && !cell.pathConnection!.allConnectedCells.Exists(other => other.attachedPropPixelDog is not null),
            _ => true,
        };

    private void RevealFirstNumbers()
    {
        // These conditions count only while the tutorial is running; the same level played later
        // opens with a single path.
        var isLesson = currentLevelId == GameManager.tutRemovePathLevelId
            || Tutorial.Step is TutorialStep.DogFoodLesson or TutorialStep.NavigatorLesson or TutorialStep.GiftBoxLesson;
        if (Tutorial.IsRunning && isLesson)
            DisplayAllPathConnectionsEnds();
        else if (NumberReveal.First(PathLengths, LONGEST_PATH_ALLOWED) is { } first)
            allPathConnections[first].Reveal();
        else
            Util.Log("找不到数字最小的一个可以开始路径!");
    }

    private void DisplayAllPathConnectionsEnds() => allPathConnections.ForEach(path => path.Reveal());
}
