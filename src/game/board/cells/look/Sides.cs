namespace Tesvinor.Game.Board;

/// <summary>Some of a cell's four sides.</summary>
public readonly record struct Sides(bool East, bool South, bool West, bool North)
{
    public static Sides All { get; } = new(true, true, true, true);

    public bool IsAll => this == All;

    /// <summary>Two opposite sides are among them, so that each of the cell's corners touches one.</summary>
    public bool RunThrough => (East && West) || (North && South);

    public static Sides Where(Func<Direction, bool> has) =>
        new(has(Direction.East), has(Direction.South), has(Direction.West), has(Direction.North));
}
