namespace Tesvinor.Game.Play;

/// <summary>
/// A figure on the board reaches up into the next row, and a cheering pair reaches into the cells beside its own. When a
/// cell it would reach holds a number, a dot or a gift box, or lies beyond the board, the figure shrinks to the foot of its
/// own cell and in towards its middle, and comes in front of the discs' rims, so that every number and dot around it stays
/// in sight and nothing of the screen cuts it off. A figure that stands on a number shrinks further, onto the left edge of
/// its cell, between the digits of its own number and those of the neighbour; onto the right edge where the picture ends
/// on the left.
/// </summary>
/// <param name="besideItsNumber">False for one that marks its number and so stays on it.</param>
public sealed class StepAside(bool besideItsNumber = true) : Component, IUpdate
{
    private const float DuckedScale = 0.62f, EdgeScale = 0.4f;
    private const float Seconds = 0.12f;

    /// <summary>How fast a figure moves on what carries it as it ducks or rises. Riding on a glide, it still never leaps.</summary>
    private const float ShiftSpeed = 5 * TouchCell.Side;

    /// <summary>Where a ducked figure's feet go, below the middle of its cell.</summary>
    private const float DuckedFeet = -0.42f * TouchCell.Side;

    /// <summary>How much of its offset from its carrier a ducked figure keeps, so that a pair stays side by side.</summary>
    private const float DuckedSpread = 0.4f;

    /// <summary>The share of a figure's frame that its ink fills across; the rest is the room its limbs swing in.</summary>
    private const float InkWidth = 0.8f;

    /// <summary>Above every disc, and still beneath the digits.</summary>
    private const short DuckedOrder = 10;

    /// <summary>Where the figure's feet are shown from its carrier, and its scale.</summary>
    private (Vector2 Place, float Scale)? pose;
    private Vector2? extent;

    void IUpdate.Update(float seconds) => Follow(seconds);

    /// <summary>Takes its pose at once, or a cheer that pops up beside a number would cover it for a frame.</summary>
    protected override void OnEnable() => Follow(0);

    protected override void OnDisable() => pose = null;

    private void Follow(float seconds)
    {
        // Until the figure is put on the board, there is nothing for it to make way for.
        if (Placing() is not var (cell, carrier, feet))
            return;
        var isCrowded = cell is { } point && IsCrowded(point, feet - GridManager.Instance.map[point]);
        var (place, scale) = isCrowded ? Ducked(cell!.Value, carrier, feet) : (feet - carrier, 1);
        if (pose is var (placeBefore, scaleBefore))
        {
            var most = (1 - DuckedScale) * seconds / Seconds;
            place = placeBefore + Limit(place - placeBefore, ShiftSpeed * seconds);
            scale = scaleBefore + Math.Clamp(scale - scaleBefore, -most, most);
        }
        pose = (place, scale);
        var shift = carrier + place - feet;
        Object.Pose[Channel.X] = shift.X;
        Object.Pose[Channel.Y] = shift.Y;
        Object.Pose[Channel.Scale] = scale;
        (Object.Layer, Object.Order) = (isCrowded ? SortingLayers.TouchCircleAboveAll : null, DuckedOrder);

        static Vector2 Limit(Vector2 way, float most) => way.Length() > most ? way * (most / way.Length()) : way;
    }

    /// <summary>
    /// The cell the figure stands in, if any, where on the board the object that carries it stands, and where the
    /// figure's feet are when it is not ducking.
    /// </summary>
    private (GridPoint? Cell, Vector2 Carrier, Vector2 Feet)? Placing()
    {
        var board = GridManager.Instance;
        var (standing, feet) = (Object, Object.Position);
        while (standing.Parent != board.root)
        {
            if (standing.Parent is not { } parent)
                return null;
            (standing, feet) = (parent, feet + parent.Position);
        }
        return (board.map.PointAt(standing.Position), standing.Position, feet);
    }

    /// <summary>
    /// Where the ducked figure's feet go from what carries it, and its scale. The place is measured from the carrier, which
    /// glides from cell to cell, and not from the cell under it, which changes at a stroke.
    /// </summary>
    private (Vector2 Place, float Scale) Ducked(GridPoint cell, Vector2 carrier, Vector2 feet)
    {
        var board = GridManager.Instance;
        if (!besideItsNumber || board.grid[cell] is not { isConnectionEndPoint: true, IsInFinishedPath: false })
            return (new Vector2((feet - carrier).X * DuckedSpread, DuckedFeet), DuckedScale);
        // Its middle on the edge, where it stays in its own row however it sets off from there.
        var side = board.grid[new GridPoint(cell.X - 1, cell.Y)] is null ? 1 : -1;
        var height = (extent ??= Extent()).Y * EdgeScale;
        return (board.map[cell] + new Vector2(side * TouchCell.Side / 2, -height / 2) - carrier, EdgeScale);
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
