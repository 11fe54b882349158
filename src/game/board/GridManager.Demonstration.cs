/*
 * Plays a scripted lesson in which three fixed paths are drawn cell by cell while the old man
 * rides at their tip. Demonstrate checks a path against the grid, then passes on the waits of the
 * inner routine, so the next path begins only after the last one is covered and a pause has gone
 * by. Once all three are drawn, his second conversation starts.
 */
namespace Tesvinor.Game.Board;

public sealed partial class GridManager
{
    private const float DemoStepSeconds = 0.3f, DemoPauseSeconds = 1;

    // The second path walls in the cell (0, 1), so that the board cannot be solved until a path is removed.
    private static readonly GridPoint[][] DemoPaths =
    [
        [(5, 0), (4, 0), (3, 0), (2, 0)],
        [(0, 0), (1, 0), (1, 1), (1, 2), (0, 2), (0, 3)],
        [(2, 3), (3, 3), (3, 2), (4, 2)],
    ];

    /// <summary>Lets the old man draw his three paths, after which he speaks again.</summary>
    public void AutoConnectSpecifiedCellsForRemovePathWrapper() => StartRoutine(Demonstrate());

    private IEnumerable<Wait> Demonstrate()
    {
        CharacterManager.Instance.CreateOldManCharForTutorial(Cast.OldMan);
        yield return Wait.NextFrame;
        foreach (var points in DemoPaths)
        {
            // A missing cell fails this test as well as a connected one, which is what lets the
            // grid lookups below do without null checks. Stopping here also skips the
            // conversation.
            if (!points.All(point => grid[point] is { isConnected: false }))
                yield break;
            // A path of four cells takes 4 × 0.3 s here, then the pause of 1 s.
            foreach (var wait in AutoConnectSpecifiedCellsForRemovePathDemo([.. points.Select(point => grid[point]!)]))
                yield return wait;
            yield return Wait.Seconds(DemoPauseSeconds);
        }
        StartRoutine(PlayUICanvas.Instance.DelayedShowOldManSecondConversation());
    }

    private static IEnumerable<Wait> AutoConnectSpecifiedCellsForRemovePathDemo(List<TouchCell> cells)
    {
        var oldMan = CharacterManager.Instance.oldManTutorialInstance;
        cells[0].BeginPath();
        oldMan?.Object.Active = true;
        oldMan?.Object.Position = cells[0].Object.Position;
        oldMan?.Tint(cells[0].cellColor);
        oldMan?.ToggleCharacterCircle(true);
        foreach (var (index, cell) in cells.Index())
        {
            // The first cell has no predecessor; BeginPath has already started the path there.
            if (index > 0)
                cells[index - 1].ExtendPathTo(cell);
            AudioManager.Instance.PlaySoundAndForget(Sounds.Step(index + 1));
            oldMan?.RideTo(cell.Object.Position);
            // The last cell has no next one to face, and index + 1 would run past the list.
            if (cell == cells[^1])
                oldMan?.ToggleCharacterCircle(false);
            else
                oldMan?.Face(cells[index + 1].Object.Position - cell.Object.Position);
            yield return Wait.Seconds(DemoStepSeconds);
        }
        oldMan?.Object.Active = false;
        // Covering reads the links between the cells and hides the drawn line, so it has to wait
        // until the whole path is drawn.
        cells.ForEach(cell => cell.ShowCellCoveredAnimated(true));
    }
}
