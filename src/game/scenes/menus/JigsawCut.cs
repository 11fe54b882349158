namespace Tesvinor.Game.Scenes;

/// <summary>Cuts a rectangle into interlocking pieces.</summary>
internal sealed class JigsawCut(int columns, int rows, Vector2 size)
{
    private const float SeamWidth = 5;

    public Vector2 PieceSize { get; } = size / new Vector2(columns, rows);

    private float Knob => Math.Min(PieceSize.X, PieceSize.Y) * 0.1f;

    /// <summary>The middle of a piece, counted in reading order, from the middle of the whole.</summary>
    public Vector2 PositionOf(int index) => (CornerOf(index) + (PieceSize - size) / 2) * new Vector2(1, -1);

    /// <summary>Whether a piece is on the dark squares of a checkerboard.</summary>
    public bool IsOdd(int index) => (index % columns + index / columns) % 2 == 1;

    /// <summary>A piece of a drawing that covers the whole rectangle from its upper left corner.</summary>
    public Sprite Piece(int index, SKColor seam, Action<SKCanvas> drawWhole) =>
        Sprite.Draw($"Piece{index}", PieceSize, bleed: 3 * Knob, draw: canvas =>
        {
            using var outline = Outline(index);
            using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = SeamWidth, Color = seam };
            canvas.Save();
            canvas.ClipPath(outline, antialias: true);
            canvas.Translate(-CornerOf(index).X, -CornerOf(index).Y);
            drawWhole(canvas);
            canvas.Restore();
            canvas.DrawPath(outline, pen);
        });

    private Vector2 CornerOf(int index) => new Vector2(index % columns, index / columns) * PieceSize;

    private SKPath Outline(int index)
    {
        var (row, column) = Math.DivRem(index, columns);
        var (width, height, outwards) = (PieceSize.X, PieceSize.Y, IsOdd(index) ? 1 : -1);
        return SKPath.ParseSvgPathData("M0 0"
            + Edge(new(0, 0), new(width, 0), row == 0 ? 0 : outwards)
            + Edge(new(width, 0), new(width, height), column == columns - 1 ? 0 : -outwards)
            + Edge(new(width, height), new(0, height), row == rows - 1 ? 0 : outwards)
            + Edge(new(0, height), new(0, 0), column == 0 ? 0 : -outwards) + "Z");
    }

    /// <param name="bulge">1 for a knob, -1 for a socket and 0 for the straight rim.</param>
    private string Edge(Vector2 from, Vector2 to, int bulge)
    {
        var along = Vector2.Normalize(to - from) * Knob;
        var across = new Vector2(along.Y, -along.X) * bulge;
        return bulge == 0
            ? $"L{Point(to)}"
            : $"L{At(-1.1f, 0)}C{At(-0.2f, 0)}{At(-1.9f, 1.7f)}{At(0, 1.7f)}C{At(1.9f, 1.7f)}{At(0.2f, 0)}{At(1.1f, 0)}L{Point(to)}";

        string At(float x, float y) => Point((from + to) / 2 + along * x + across * y);

        static string Point(Vector2 point) => FormattableString.Invariant($"{point.X:F2} {point.Y:F2} ");
    }
}
