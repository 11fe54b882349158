namespace Tesvinor.Game.Board;

/// <summary>A round spot on the screen, in pixels from its middle, such as a number that nothing may cover.</summary>
public readonly record struct Disc(Vector2 Centre, float Radius)
{
    /// <summary>Whether any of it lies under a rectangle.</summary>
    public bool IsUnder(Vector2 middle, Vector2 size)
    {
        var nearest = Vector2.Clamp(Centre, middle - size / 2, middle + size / 2);
        return Vector2.DistanceSquared(nearest, Centre) < Radius * Radius;
    }

    /// <summary>How many of the discs a rectangle would hide.</summary>
    public static int CountUnder(Vector2 middle, Vector2 size, List<Disc> discs)
    {
        var covered = 0;
        foreach (var disc in discs)
        {
            if (disc.IsUnder(middle, size))
                covered++;
        }
        return covered;
    }
}
