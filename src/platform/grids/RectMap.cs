namespace Tesvinor.Platform.Grids;

/// <summary>Where the square cells of a grid lie when the grid is centred on the origin.</summary>
public readonly record struct RectMap(int Width, int Height, float CellSide)
{
    public Vector2 Size => new Vector2(Width, Height) * CellSide;

    /// <summary>The middle of a cell.</summary>
    public Vector2 this[GridPoint point] => new Vector2(point.X + 0.5f, point.Y + 0.5f) * CellSide - Size / 2;

    /// <summary>The point whose cell covers a position, or null beside the grid.</summary>
    public GridPoint? PointAt(Vector2 position)
    {
        var cells = (position + Size / 2) / CellSide;
        return cells.X >= 0 && cells.X < Width && cells.Y >= 0 && cells.Y < Height ? new((int)cells.X, (int)cells.Y) : null;
    }
}
