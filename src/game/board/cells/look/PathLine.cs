/*
 * Grow turns the whole object towards the next cell and then lengthens two boxes along its local x
 * axis, so Stretch never needs to know the direction.
 */
namespace Tesvinor.Game.Board;

/// <summary>The line from a cell to the next of its path: a round stroke of the path's colour, edged with ink.</summary>
public sealed class PathLine : SceneObject
{
    private const float Thickness = 0.3f, EdgeWidth = 0.05f;
    private const float GrowSeconds = 0.08f;

    private readonly Box edge = new Box(0, 0, Palette.Ink).OnBoard(BoardOrder.LineEdge);
    private readonly Box core = new Box(0, 0, default).OnBoard(BoardOrder.Line);
    private Job? growing;

    public PathLine() => this.Holding(edge, core);

    public void Grow(Direction direction, SKColor color)
    {
        (Active, Rotation, core.Color) = (true, DegreesOf(direction), color.WithAlpha(byte.MaxValue));
        Stretch(0);
        // A tween still running from an earlier Grow would go on setting the length against the
        // new one.
        growing?.Stop();
        growing = this.TweenValue(0, 1, GrowSeconds, Ease.Linear, Stretch);
    }

    internal static float DegreesOf(Direction direction) => -90 * (int)direction;

    private void Stretch(float length)
    {
        // Half a thickness juts out beyond both cell middles: at length 1 the core is 1.3 long,
        // centred on 0.5, and spans −0.15 to 1.15.
        core.Size = new Vector2(length + Thickness, Thickness);
        edge.Size = core.Size + new Vector2(2 * EdgeWidth);
        core.Position = edge.Position = new Vector2(length / 2, 0);
    }
}
