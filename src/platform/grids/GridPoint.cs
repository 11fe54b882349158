using System.Globalization;

namespace Tesvinor.Platform.Grids;

/// <summary>A place in a grid. X grows to the east and Y to the north.</summary>
public readonly record struct GridPoint(int X, int Y)
{
    public static implicit operator GridPoint((int X, int Y) point) => new(point.X, point.Y);

    public GridPoint Towards(Direction direction) => direction switch
    {
        Direction.East => new(X + 1, Y),
        Direction.South => new(X, Y - 1),
        Direction.West => new(X - 1, Y),
        _ => new(X, Y + 1),
    };

    /// <summary>Null unless the two points share an edge.</summary>
    public Direction? DirectionTo(GridPoint other)
    {
        foreach (var direction in Directions.All)
        {
            if (Towards(direction) == other)
                return direction;
        }
        return null;
    }

    // Written straight into the string, which a board does for each of its cells.
    public override string ToString()
    {
        Span<char> text = stackalloc char[2 * 11 + 4];
        text[0] = '(';
        X.TryFormat(text[1..], out var length, provider: CultureInfo.InvariantCulture);
        length++;
        text[length++] = ',';
        text[length++] = ' ';
        Y.TryFormat(text[length..], out var written, provider: CultureInfo.InvariantCulture);
        length += written;
        text[length++] = ')';
        return new string(text[..length]);
    }
}
