/*
 * Builds the parts of a board picture at any cell size, for still images and for looping films. A
 * grid point becomes a place through the map and the middle, and Placed puts a part there at the
 * scale of a cell, so parts are measured in cells. Towards also turns a part along a step of a
 * path. The board holds no state that changes: callers group the returned objects, and their order
 * in the group decides what lies on top.
 */
namespace Tesvinor.Game.Scenes;

/// <summary>Makes the parts of a small picture of a board out of the real board's own.</summary>
internal sealed class MiniBoard(int columns, int rows, float cell, Vector2 middle = default)
{
    public static readonly SKColor Red = 0xFFF0505A, Blue = 0xFF3F86E0, Yellow = Tone.Gold.Color;

    /// <summary>
    /// In parts of a cell. The ink stroke is 0.1 wider than the coloured one, which leaves a rim of
    /// 0.05 on either side.
    /// </summary>
    private const float LineWidth = 0.3f, LineEdge = 0.4f;

    private readonly RectMap map = new(columns, rows, cell);

    public float Cell => cell;

    public Vector2 this[GridPoint point] => middle + map[point];

    public Vector2[] Along(GridPoint[] path) => [.. path.Select(point => this[point])];

    /// <summary>The free cells in their rim.</summary>
    public SceneObject Cells()
    {
        // These boxes don't go through Placed, so their sizes are multiplied by the cell here. At
        // a cell of 76 the rim adds 18.24, or 9.12 on each side.
        var (width, height) = (map.Size.X + cell * 0.24f, map.Size.Y + cell * 0.24f);
        return Group("Cells",
        [
            new Box(width + cell * 0.11f, height + cell * 0.17f, Palette.Ink, cell * 0.2f).At(middle.X, middle.Y - cell * 0.03f),
            new Box(width, height, BoardLayout.Rim, cell * 0.14f).At(middle),
            .. new RectGrid<object>(columns, rows).Points.Select(point => Placed(new Tile(BoardLayout.CheckerAt(point)), point)),
        ]);
    }

    public SceneObject Number(GridPoint point, SKColor color, int number, bool isCovered = false)
    {
        var marker = new EndMarker(color);
        marker.Reveal(number);
        marker.StopTweens();
        marker.IsCovered = isCovered;
        // The marker's own scale is set to 1 whatever Reveal left, and the group around it takes
        // the cell's scale from Placed.
        return Placed(Group("Number", Unlayered(marker).Scaled(1)), point);
    }

    /// <summary>An end whose number is still hidden.</summary>
    public SceneObject Stud(GridPoint point, SKColor color) => Placed(Group("Stud", Unlayered(new EndMarker(color))), point);

    public SceneObject Ends(GridPoint[] path, SKColor color, bool isCovered = false) =>
        Group("Ends", Number(path[0], color, path.Length, isCovered), Number(path[^1], color, path.Length, isCovered));

    public SceneObject Finished(GridPoint[] path, SKColor color)
    {
        var pieces = path.SelectMany((point, index) =>
        {
            var cover = new PathCover();
            // Opens the cover only towards the previous and next cell of the path. Cells 0 and 3
            // of a path bent into a square touch, but 3 - 0 is not 1, so no join appears.
            cover.Show(color, Sides.Where(direction => Math.Abs(IndexOf(point.Towards(direction)) - index) == 1));
            return cover.Children.Select(piece => Placed(piece, point));
        });
        // Without layers only the tree decides what covers what, so the pieces of all the cells
        // are sorted together by Order first.
        return Group("Finished", [.. pieces.OrderBy(piece => piece.Order).Select(Unlayered), Ends(path, color, isCovered: true)]);

        // NaN makes the comparison with 1 fail. The plain -1 of IndexOf would join cell 0 to cells
        // off the path.
        float IndexOf(GridPoint point) => Array.IndexOf(path, point) is >= 0 and var index ? index : float.NaN;
    }

    /// <summary>A path as a line between its numbers.</summary>
    public SceneObject Traced(GridPoint[] path, SKColor color)
    {
        return Group("Traced", [.. Stroke(LineEdge, Palette.Ink), .. Stroke(LineWidth, color), Ends(path, color)]);

        IEnumerable<SceneObject> Stroke(float width, SKColor paint) => path.Zip(path.Skip(1))
            .Select(step => Towards(Group("Segment", new Box(1 + width, width, paint).At(0.5f, 0)), step.First, step.Second));
    }

    /// <summary>A line that grows along the path at the pace of the film's hand.</summary>
    public SceneObject Line(GridPoint[] path, SKColor color, Storyboard film, float start)
    {
        return Group("Line", [.. Stroke(LineEdge, Palette.Ink), .. Stroke(LineWidth, color)]);

        IEnumerable<SceneObject> Stroke(float width, SKColor paint) => path.Zip(path.Skip(1)).SelectMany((step, index) =>
        {
            // With a start of 1, the second step runs from 1.32 to 1.64 seconds.
            var (from, until) = (start + index * Storyboard.StepSeconds, start + (index + 1) * Storyboard.StepSeconds);
            var segment = Towards(Group("Segment", new Box(1, width, paint, 0).At(0.5f, 0)), step.First, step.Second);
            // The bar is just one cell long and grows from the first cell's middle. The square
            // appears when the bar arrives and fills the corner of a bend.
            return (SceneObject[])
            [
                film.Move(segment, Channel.ScaleX, (0, 0), (from, 0), (until, 1, Ease.Linear)),
                film.Move(Placed(new Box(width, width, paint), step.Second), Channel.Scale, (0, 0), (until, 1, Ease.Step)),
            ];
        });
    }

    /// <summary>The navigator's dots, running along the path.</summary>
    public SceneObject Hint(GridPoint[] path, Storyboard film, float start) =>
        Group("Hint", path.Zip(path.Skip(1)).Select((step, index) =>
        {
            var dots = new HintLine();
            dots.Grow(step.First.DirectionTo(step.Second)!.Value);
            return film.Show(Placed(Unlayered(dots), step.First), start + index * 0.12f);
        }));

    /// <summary>Draws a part in the order of the tree, where on the board it sorts itself among all the cells.</summary>
    private static SceneObject Unlayered(SceneObject part)
    {
        part.Layer = null;
        part.Descendants().ForEach(below => below.Layer = null);
        return part;
    }

    private SceneObject Placed(SceneObject part, GridPoint point) => part.At(this[point]).Scaled(cell);

    private SceneObject Towards(SceneObject part, GridPoint from, GridPoint to) =>
        Placed(part, from).Rotated(PathLine.DegreesOf(from.DirectionTo(to)!.Value));
}
