using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>Rays that fill the screen. They are plain shapes, because a picture of this size is slow to turn.</summary>
internal sealed class Sunburst : Graphic
{
    private const int RayCount = 16;

    private static readonly SKPath UnitRays = SKPath.ParseSvgPathData(string.Concat(
        from ray in Enumerable.Range(0, RayCount)
        let start = Around((float)ray / RayCount)
        let end = Around((ray + 0.5f) / RayCount)
        select FormattableString.Invariant($"M0 0 L{start.X:F4} {start.Y:F4} L{end.X:F4} {end.Y:F4} Z")));

    public Sunburst(float radius, SKColor color)
        : base(nameof(Sunburst)) => (Size, Color) = (new Vector2(2 * radius), color);

    protected override void Draw(Painter painter)
    {
        painter.Canvas.Save();
        painter.Canvas.Scale(Size.X / 2);
        painter.Canvas.DrawPath(UnitRays, painter.Fill(Color));
        painter.Canvas.Restore();
    }
}
