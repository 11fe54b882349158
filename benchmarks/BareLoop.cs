/*
 * Draws the whole board anew with plain canvas calls, so that the game's own frames can be timed
 * against it. The pitch of the cells and the list of numbers are worked out once, at construction,
 * and each Draw repaints everything from them. The board and the canvas are borrowed; Dispose
 * frees the paint and the font alone.
 */
namespace Tesvinor.Benchmarks;

/// <summary>The yardstick for a frame: three rounded squares for each cell of a board, and its numbers.</summary>
internal sealed class BareLoop(GridManager board, SKCanvas canvas) : IDisposable
{
    private static readonly float[] Sides = [1, 0.9f, 0.7f];

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKFont font = new(SKTypeface.FromFamilyName(null, SKFontStyle.Bold), 20);
    /// <summary>
    /// One more than the columns, which leaves a margin at both edges: 540 pixels and 14 columns
    /// give 36, so coordX 0 has its middle at 36 and coordX 13 at 504.
    /// </summary>
    private readonly float side = (float)canvas.DeviceClipBounds.Width / (board.horizontalTilesCount + 1);

    /// <summary>
    /// Union drops duplicates, so a path of a single cell gets its number once.
    /// </summary>
    private readonly (TouchCell Cell, string Text)[] numbers =
    [
        .. from path in board.allPathConnections
           from end in path.allConnectedCells.Take(1).Union(path.allConnectedCells.TakeLast(1))
           select (end, $"{path.allConnectedCells.Count}"),
    ];

    public void Draw()
    {
        canvas.Clear(Palette.Paper);
        foreach (var cell in board.allTouchCells)
        {
            foreach (var share in Sides)
            {
                paint.Color = Palette.Paper.Mixed(Palette.Ink, 1.1f - share);
                var square = SKRect.Create(MiddleOf(cell), default);
                canvas.DrawRoundRect(SKRect.Inflate(square, side * share / 2, side * share / 2), side / 5, side / 5, paint);
            }
        }
        paint.Color = Palette.Ink;
        foreach (var (cell, text) in numbers)
            canvas.DrawText(text, MiddleOf(cell), SKTextAlign.Center, font, paint);
    }

    public void Dispose()
    {
        paint.Dispose();
        font.Dispose();
    }

    private SKPoint MiddleOf(TouchCell cell) => new((cell.coordX + 1) * side, (cell.coordY + 1) * side);
}
