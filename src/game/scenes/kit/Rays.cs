namespace Tesvinor.Game.Scenes;

/// <summary>
/// Sixteen soft rays round a glow, wide and narrow by turns. A picture of them would be slow to turn, so they are drawn
/// as a round glow that is never turned, seen through the turning shapes of the rays, under a round core.
/// </summary>
public sealed class Rays : Graphic
{
    private const int RayCount = 16;
    private const float WideDegrees = 15, NarrowDegrees = 8;
    private const float Reach = 298f / 300, CoreReach = 190f / 300;

    private static readonly Vector2 Unit = new(2);

    /// <summary>The rays on a circle of radius 1, the first of them pointing to the right.</summary>
    private static readonly SKPath Shapes = SKPath.ParseSvgPathData(string.Concat(
        from ray in Enumerable.Range(0, RayCount)
        let middle = ray * 360f / RayCount
        let half = (ray % 2 == 0 ? WideDegrees : NarrowDegrees) / 2
        let start = Point(middle - half)
        let end = Point(middle + half)
        select FormattableString.Invariant($"M0 0 L{start.X:F5} {start.Y:F5} A{Reach} {Reach} 0 0 1 {end.X:F5} {end.Y:F5} Z")));

    private static readonly Sprite Glow = Disc("RaysGlow", Reach,
        [SKColors.White, new SKColor(0xFF, 0xFB, 0xE0, 0xBF), SKColors.White.WithAlpha(0x4D), SKColors.White.WithAlpha(0)],
        [0, 0.35f, 0.7f, 1]);

    private static readonly Sprite Core = Disc("RaysCore", CoreReach,
        [SKColors.White.WithAlpha(0xE6), new SKColor(0xFF, 0xF0, 0xB3, 0)], [0, 1]);

    public Rays(float size)
        : base(nameof(Rays)) => Size = new Vector2(size);

    protected override bool IsRastered => true;

    protected override void Draw(Painter painter)
    {
        var fit = Size.X / Unit.X;
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Scale(fit);
        canvas.ClipPath(Shapes, antialias: true);
        painter.DrawGlow(Glow, fit, Color);
        canvas.Restore();
        painter.DrawGlow(Core, fit, Color);
    }

    private static Vector2 Point(float degrees) =>
        Reach * new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));

    /// <summary>A disc of radius 1 at most, fading outwards through the colours.</summary>
    private static Sprite Disc(string name, float radius, SKColor[] colors, float[] stops) => Sprite.Draw(name, Unit, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(1, 1), radius, colors, stops, SKShaderTileMode.Clamp);
        canvas.DrawCircle(1, 1, radius, paint);
    });
}
