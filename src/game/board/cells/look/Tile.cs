namespace Tesvinor.Game.Board;

/// <summary>A square of one cell that meets its neighbours without a seam.</summary>
public sealed class Tile : Graphic
{
    // A hair more than a cell, so that rounding never leaves a row of pixels to neither neighbour.
    private const float Side = 1.001f;
    private const float Bevel = 0.14f;

    private static readonly SKColor Light = SKColors.White.WithAlpha(90), Dark = Palette.Ink.WithAlpha(45);

    public Tile(SKColor color) => (Color, Size) = (color.WithAlpha(byte.MaxValue), new Vector2(Side));

    /// <summary>The other sides are bevelled, lit from the upper left.</summary>
    public Sides Joined { get; init; } = Sides.All;

    protected override void Draw(Painter painter)
    {
        var (canvas, square) = (painter.Canvas, Bounds);
        canvas.DrawRect(square, painter.Tile(Color));
        var inner = new SKRect(
            square.Left + (Joined.West ? 0 : Bevel), square.Top + (Joined.North ? 0 : Bevel),
            square.Right - (Joined.East ? 0 : Bevel), square.Bottom - (Joined.South ? 0 : Bevel));
        if (!Joined.North)
            canvas.DrawRect(square with { Bottom = inner.Top }, painter.Tile(Light));
        if (!Joined.West)
            canvas.DrawRect(square with { Top = inner.Top, Right = inner.Left }, painter.Tile(Light));
        if (!Joined.South)
            canvas.DrawRect(square with { Top = inner.Bottom }, painter.Tile(Dark));
        if (!Joined.East)
            canvas.DrawRect(square with { Left = inner.Right, Bottom = inner.Bottom }, painter.Tile(Dark));
    }
}
