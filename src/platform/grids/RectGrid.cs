namespace Tesvinor.Platform.Grids;

/// <summary>A rectangle of points, each of which may hold a cell.</summary>
public sealed class RectGrid<TCell>(int width, int height)
    where TCell : class
{
    private readonly TCell?[] cells = new TCell?[width * height];

    /// <summary>Row by row from the bottom, each from left to right.</summary>
    public IEnumerable<GridPoint> Points => Enumerable.Range(0, cells.Length).Select(i => new GridPoint(i % width, i / width));

    /// <summary>Reads null for a point outside the grid.</summary>
    public TCell? this[GridPoint point]
    {
        get => Contains(point) ? cells[point.Y * width + point.X] : null;
        set => cells[point.Y * width + point.X] = value;
    }

    public bool Contains(GridPoint point) => point.X >= 0 && point.X < width && point.Y >= 0 && point.Y < height;
}
