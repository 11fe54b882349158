namespace Tesvinor.Platform.Drawing;

/// <summary>A rounded rectangle, which may have a border and a darker lip along its bottom. Both lie inside its size.</summary>
public sealed class Box : Graphic
{
    /// <param name="radius">By default as round as can be: a pill or a disc.</param>
    public Box(float width, float height, SKColor color, float radius = float.MaxValue) =>
        (Size, Color, Radius) = (new Vector2(width, height), color, radius);

    public float Radius { get; set => Change(ref field, value); }

    public (float Width, SKColor Color) Border { get; set => Change(ref field, value); }

    public (float Height, SKColor Color) Lip { get; set => Change(ref field, value); }

    protected internal override void Draw(Painter painter)
    {
        // The fill ends under the middle of the border, so that neither shows a seam or a fringe.
        var rect = SKRect.Inflate(Bounds, -Border.Width / 2, -Border.Width / 2);
        var radius = Math.Max(0, Math.Min(Radius, Math.Min(Size.X, Size.Y) / 2) - Border.Width / 2);
        if (Lip.Height > 0)
            painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Fill(Lip.Color));
        if (Color.Alpha > 0)
            painter.Canvas.DrawRoundRect(rect with { Bottom = rect.Bottom - Lip.Height }, radius, radius, painter.Fill(Color));
        if (Border.Width > 0)
            painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Stroke(Border.Color, Border.Width));
    }
}
