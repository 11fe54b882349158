using System.Runtime.InteropServices;

namespace Tesvinor.Game.Board;

/// <summary>A path as the board was cut. The player may well join its cells in another way.</summary>
public sealed class PathConnection
{
    private readonly List<TouchCell> cells;

    /// <summary>A path of so many cells, which the build hands over one by one.</summary>
    internal PathConnection(int length)
    {
        cells = new(length);
        CollectionsMarshal.SetCount(cells, length);
    }

    /// <summary>From the first end to the last.</summary>
    public List<TouchCell> allConnectedCells => cells;

    public IEnumerable<GridPoint> allConnectedPoints => cells.Select(cell => cell.cellPoint);

    /// <summary>Whether its numbers show. Only the path reveals its ends, so the ends need not be asked.</summary>
    public bool IsRevealed { get; private set; }

    /// <summary>Whether no cell is free or the loose tip of a drawn path, whichever drawn paths hold them.</summary>
    public bool IsFinished => cells.TrueForAll(cell => cell.isConnected && !cell.IsOpenTip);

    public int GetConnectedCellsCount() => cells.Count;

    public void Reveal()
    {
        IsRevealed = true;
        cells[0].Reveal();
        cells[^1].Reveal();
    }

    /// <summary>Takes a cell in at its place, counted from 0. Each end gets the path's number.</summary>
    internal void Take(TouchCell cell, int step)
    {
        cells[step] = cell;
        cell.pathConnection = this;
        if (step == 0 || step == cells.Count - 1)
            cell.UpdateStepCountWhenStart(cells.Count);
    }
}
