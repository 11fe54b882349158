namespace Tesvinor.Game.Play;

/// <summary>
/// A figure on the board reaches up into the next cell. When that holds a number or a gift box, the figure ducks into the
/// corner between the cells and comes in front of the discs' rims, so that both stay in sight.
/// </summary>
/// <param name="sideways">How far it moves along x to reach a corner.</param>
public sealed class StepAside(float sideways = -TouchCell.Side / 2) : Component, IUpdate
{
    private const float DuckedScale = 0.7f;
    private const float Drop = 20;
    private const float Seconds = 0.12f;

    /// <summary>Above every disc, and still beneath the digits.</summary>
    private const short DuckedOrder = 10;

    private float? ducked;

    void IUpdate.Update(float seconds)
    {
        var isCrowded = IsCrowded();
        var goal = isCrowded ? 1 : 0;
        var now = ducked is { } before ? Math.Clamp(goal, before - seconds / Seconds, before + seconds / Seconds) : goal;
        ducked = now;
        Object.Pose[Channel.X] = sideways * now;
        Object.Pose[Channel.Y] = -Drop * now;
        Object.Pose[Channel.Scale] = float.Lerp(1, DuckedScale, now);
        (Object.Layer, Object.Order) = (isCrowded ? SortingLayers.TouchCircleAboveAll : null, DuckedOrder);
    }

    protected override void OnDisable() => ducked = null;

    private bool IsCrowded()
    {
        var board = GridManager.Instance;
        var standing = Object;
        while (standing.Parent is { } parent && parent != board.root)
            standing = parent;
        return board.map.PointAt(standing.Position) is { } point
            && board.FindSpecifiedCell(point.X, point.Y + 1)
                is { IsRevealed: true, IsInFinishedPath: false } or { attachedPropGiftBox: not null };
    }
}
