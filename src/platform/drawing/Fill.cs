namespace Tesvinor.Platform.Drawing;

/// <summary>A colour over the whole window, the margins round the screen included, wherever it stands in the tree.</summary>
public sealed class Fill : Graphic
{
    public Fill(SKColor color) => (Color, Size) = (color, Screen.Size);

    internal override bool Covers(Vector2 screenPoint) => true;

    protected internal override void Draw(Painter painter) => painter.Canvas.DrawPaint(painter.Fill(Color));
}
