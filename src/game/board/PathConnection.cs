/*
 * Holds the cells of one path, whose count is its length.
 */
namespace Tesvinor.Game.Board;

// UNBUILT (board)
public sealed class PathConnection
{
    public List<TouchCell> allConnectedCells { get; } = [];
    public int GetConnectedCellsCount() => allConnectedCells.Count;
}
