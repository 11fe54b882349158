namespace Tesvinor.Game.Board;

/// <summary>A path as the board was cut. The player may well join its cells in another way.</summary>
public sealed class PathConnection(List<TouchCell> cells)
{
    /// <summary>From the first end to the last.</summary>
    public List<TouchCell> allConnectedCells => cells;

    public IEnumerable<GridPoint> allConnectedPoints => cells.Select(cell => cell.cellPoint);

    public bool IsRevealed => cells[0].IsRevealed;

    /// <summary>Whether no cell is free or the loose tip of a drawn path, whichever drawn paths hold them.</summary>
    public bool IsFinished => cells.TrueForAll(cell => cell.isConnected && !cell.IsOpenTip);

    public int GetConnectedCellsCount() => cells.Count;

    public void Reveal()
    {
        cells[0].Reveal();
        cells[^1].Reveal();
    }
}
