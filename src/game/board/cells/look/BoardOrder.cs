namespace Tesvinor.Game.Board;

/// <summary>The parts of the cells from the bottom up. Each kind is drawn for the whole board, so that neighbours fuse.</summary>
public enum BoardOrder : short
{
    Shadow,
    Outline,
    Rim,
    Background,
    Hint,
    LineEdge,
    Line,
    CoverEdge,
    Cover,
    HighlightedEdge,
    Highlighted,
    Picture,
}

public static class BoardOrdering
{
    public static T OnBoard<T>(this T part, BoardOrder order) where T : SceneObject
    {
        (part.Layer, part.Order) = (SortingLayers.Board, (short)order);
        return part;
    }
}
