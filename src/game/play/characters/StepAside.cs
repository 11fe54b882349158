namespace Tesvinor.Game.Play;

/// <summary>
/// A figure on the board reaches up into the next row, and a cheering pair reaches into the cells beside its own. When a
/// cell it would reach holds a number, a dot or a gift box, or lies beyond the board, the figure shrinks to the foot of its
/// own cell and in towards its middle, and comes in front of the discs' rims, so that every number and dot around it stays
/// in sight and nothing of the screen cuts it off.
/// </summary>
public sealed class StepAside : Component, IUpdate
{
    private const float DuckedScale = 0.62f;
    private const float Seconds = 0.12f;

    /// <summary>Where a ducked figure's feet go, below the middle of its cell.</summary>
    private const float DuckedFeet = -0.42f * TouchCell.Side;

    /// <summary>How much of its offset from its cell's middle a ducked figure keeps, so that a pair stays side by side.</summary>
    private const float DuckedSpread = 0.4f;

    /// <summary>The share of a figure's frame that its ink fills across; the rest is the room its limbs swing in.</summary>
    private const float InkWidth = 0.8f;

    /// <summary>Above every disc, and still beneath the digits.</summary>
    private const short DuckedOrder = 10;

    private float? ducked;
    private Vector2? extent;

    void IUpdate.Update(float seconds) => Follow(seconds);

    /// <summary>Takes its pose at once, or a cheer that pops up beside a number would cover it for a frame.</summary>
    protected override void OnEnable() => Follow(0);

    protected override void OnDisable() => ducked = null;

    private void Follow(float seconds)
    {
        // Until the figure is put on the board, there is nothing for it to make way for.
        if (Placing() is not var (cell, offset))
            return;
        var isCrowded = cell is { } point && IsCrowded(point, offset);
        var goal = isCrowded ? 1 : 0;
        var now = ducked is { } before ? Math.Clamp(goal, before - seconds / Seconds, before + seconds / Seconds) : goal;
        ducked = now;
        Object.Pose[Channel.X] = -offset.X * (1 - DuckedSpread) * now;
        Object.Pose[Channel.Y] = (DuckedFeet - offset.Y) * now;
        Object.Pose[Channel.Scale] = float.Lerp(1, DuckedScale, now);
        (Object.Layer, Object.Order) = (isCrowded ? SortingLayers.TouchCircleAboveAll : null, DuckedOrder);
    }

    /// <summary>The cell the figure stands in, if any, and where its feet are from that cell's middle when it is not ducking.</summary>
    private (GridPoint? Cell, Vector2 Offset)? Placing()
    {
        var board = GridManager.Instance;
        var (standing, feet) = (Object, Object.Position);
        while (standing.Parent != board.root)
        {
            if (standing.Parent is not { } parent)
                return null;
            (standing, feet) = (parent, feet + parent.Position);
        }
        return board.map.PointAt(standing.Position) is { } cell ? (cell, feet - board.map[cell]) : (null, default);
    }

    /// <summary>
    /// Whether the figure at its full size would reach over an end or a box of another cell, or past the board's edge,
    /// where the screen's own parts may cut it off.
    /// </summary>
    private bool IsCrowded(GridPoint cell, Vector2 feet)
    {
        var board = GridManager.Instance;
        var size = extent ??= Extent();
        var (left, right) = (feet.X - size.X * InkWidth / 2, feet.X + size.X * InkWidth / 2);
        for (var x = Reach(left); x <= Reach(right); x++)
            for (var y = Reach(feet.Y); y <= Reach(feet.Y + size.Y); y++)
                if ((x, y) != (0, 0) && IsInTheWay(board.FindSpecifiedCell(cell.X + x, cell.Y + y)))
                    return true;
        return false;

        // The neighbour whose disc that distance from the cell's middle reaches into.
        static int Reach(float distance) => (int)MathF.Round(distance / TouchCell.Side);
    }

    private static bool IsInTheWay(TouchCell? cell) =>
        cell is null or { isConnectionEndPoint: true, IsInFinishedPath: false } or { attachedPropGiftBox: not null };

    /// <summary>The figure's frame at its full size, in its parent's units.</summary>
    private Vector2 Extent()
    {
        var figure = Object as Puppet ?? Object.Descendants().OfType<Puppet>().First();
        var size = figure.Size;
        for (SceneObject part = figure; part != Object; part = part.Parent!)
            size *= part.Scale;
        return size * Object.Scale;
    }
}
