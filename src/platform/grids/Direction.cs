/*
 * The four grid directions, in a clockwise order that Opposite counts on.
 */
namespace Tesvinor.Platform.Grids;

public enum Direction
{
    East,
    South,
    West,
    North,
}

public static class Directions
{
    public static ReadOnlySpan<Direction> All => [Direction.East, Direction.South, Direction.West, Direction.North];

    /// <summary>
    /// North is 3, and 5 % 4 gives 1, South.
    /// </summary>
    public static Direction Opposite(this Direction direction) => (Direction)(((int)direction + 2) % All.Length);
}
