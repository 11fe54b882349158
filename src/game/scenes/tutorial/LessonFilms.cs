/*
 * Builds the short films of the tutorial from a `Storyboard`, which keeps the time, and a
 * `MiniBoard`, which turns cells into places. A film first enters the hand's strokes with
 * `Gesture`, which returns when a stroke ends. From these times it works out when the other parts
 * appear, move and vanish, and gives them all to `Play`. Hand and line are entered separately and
 * keep together because both get the same start. `GuideHand` uses the same means at the size of
 * the real board.
 */
using static Tesvinor.Game.Scenes.Kit;
using static Tesvinor.Game.Scenes.MiniBoard;

namespace Tesvinor.Game.Scenes;

/// <summary>The moving pictures with which the tutorial explains.</summary>
internal static class LessonFilms
{
    private const float Cell = 112;

    private static readonly Vector2 BoardAboveButton = new(0, 62), ButtonPlace = new(0, -206);

    public static SceneObject DogFood()
    {
        var (film, board) = (new Storyboard(7), new MiniBoard(6, 3, Cell, BoardAboveButton));
        GridPoint[] path = [(1, 0), (2, 0), (3, 0), (3, 1)];
        // All later times hang on this one. Halo and bone appear at the number when it is pressed,
        // dog and second halo 0.4 seconds later, and the stroke starts after 1.8; `Drawing` below
        // must get that same start.
        var asked = UseProp(film, board[path[0]]);
        var dog = new Puppet("cast/dog").Playing("idle").Scaled(0.62f).At(board[path[^1]] + new Vector2(0, 44));
        var drawn = film.Gesture(asked + 1.8f, board.Along(path));
        return film.Play(
            board.Cells(),
            Group("Others", ((GridPoint[])[(0, 2), (5, 0), (5, 2), (1, 1)]).Select(point => board.Number(point, Red, path.Length))),
            film.Pop(Halo().At(board[path[0]]), asked, drawn),
            film.Pop(Halo().At(board[path[^1]]), asked + 0.4f, drawn),
            film.Pop(dog, asked + 0.4f, drawn),
            Drawing(board, path, Red, film, asked + 1.8f),
            film.Pop(Icon("bone", 76).At(board[path[0]] + new Vector2(-44, -40)), asked, drawn),
            PropButton("dog_food", "play_dog_food"));
    }

    public static SceneObject Navigator()
    {
        var (film, board) = (new Storyboard(7.5f), new MiniBoard(6, 3, Cell, BoardAboveButton));
        // Runs around the blue path, whose cells (3, 0), (4, 0) and (5, 0) block the straight way;
        // the hint shows this route 1.6 seconds before the hand draws it.
        GridPoint[] path = [(1, 0), (1, 1), (2, 1), (2, 2), (3, 2), (4, 2), (4, 1)];
        var asked = UseProp(film, board[path[0]]);
        film.Gesture(asked + 1.6f, board.Along(path));
        return film.Play(
            board.Cells(),
            board.Ends([(3, 0), (4, 0), (5, 0)], Blue),
            board.Stud((0, 2), Red),
            board.Hint(path, film, asked),
            Drawing(board, path, Yellow, film, asked + 1.6f),
            PropButton("navigator", "play_auto_connect"));
    }

    public static SceneObject GiftBox()
    {
        var (film, board) = (new Storyboard(5.5f), new MiniBoard(5, 3, 132, new Vector2(0, -20)));
        GridPoint[] path = [(0, 0), (1, 0), (1, 1), (2, 1), (3, 1), (4, 1)];
        // The box goes 0.4 seconds after the stroke has ended, not when the line passes it. The
        // prize follows 0.15 seconds later at the same place and climbs by 110.
        var opened = film.Gesture(0.9f, board.Along(path)) + 0.4f;
        // The fourth cell of the path, so the line has to run over the box.
        var place = board[(2, 1)];
        var box = Group("Box", Icon("gift_box", 124), Slab(54, 60, Tone.Paper, radius: 14, lip: 6).At(44, -36)
            .Holding(new Text("3", Plain(46) with { OwnDigits = true })));
        var prize = Group("Prize", Rays(380), Icon("gold", 150), Digits(64, "+5").At(84, -44));
        return film.Play(
            board.Cells(),
            board.Ends([(2, 0), (3, 0), (4, 0)], Red),
            board.Stud((0, 2), Yellow),
            board.Stud((4, 2), Yellow),
            Drawing(board, path, Blue, film, 0.9f),
            film.Pop(box.At(place), 0, opened),
            film.Move(film.Pop(prize.At(place), opened + 0.15f), Channel.Y,
                (0, 0), (opened, 0), (opened + 0.6f, 110, Ease.OutBack)));
    }

    public static SceneObject RemovePath()
    {
        // The film's three turns, in seconds: the finished path is touched, the button is pressed,
        // the right path is begun. The strokes and the parts that come and go share these values,
        // so they can be shifted here alone.
        const float touched = 1, removed = 2.3f, redrawn = 3.6f;
        var (film, board) = (new Storyboard(6.8f), new MiniBoard(5, 3, Cell, BoardAboveButton));
        // Both join the same ends, but the wrong one takes (2, 1), which the red path needs to get
        // from (2, 0) to (3, 0). The right one goes through (1, 2) instead.
        GridPoint[] wrong = [(1, 0), (1, 1), (2, 1), (2, 2), (3, 2)], right = [(1, 0), (1, 1), (1, 2), (2, 2), (3, 2)];
        film.Gesture(touched, board[(2, 1)]);
        film.Gesture(removed, ButtonPlace + new Vector2(120, 0));
        film.Gesture(redrawn, board.Along(right));
        var button = Slab(440, 100, Tone.Danger)
            .Holding(Glyph("eraser", 60).At(-160, 5), Heading("play_remove_path", 44, 290).At(30, 5));
        // The right path's numbers are there from the start. The finished wrong path is listed
        // after them and covers them until it is removed. The button stays 0.1 seconds longer, so
        // that the press on it can be seen.
        return film.Play(
            board.Cells(),
            board.Finished([(0, 0), (0, 1), (0, 2)], Yellow),
            board.Ends([(2, 0), (2, 1), (3, 1), (3, 0)], Red),
            board.Finished([(4, 0), (4, 1), (4, 2)], Yellow),
            Drawing(board, right, Blue, film, redrawn),
            film.Show(board.Finished(wrong, Blue), 0, removed),
            film.Pop(Eraser().At(board[(2, 1)]), touched, removed),
            film.Pop(button.At(ButtonPlace), touched, removed + 0.1f));
    }

    public static SceneObject Zoom()
    {
        var (film, board) = (new Storyboard(6), new MiniBoard(7, 4, 96));
        var view = Group("View",
            board.Cells(),
            board.Finished([(0, 3), (1, 3), (2, 3), (2, 2)], Red),
            board.Finished([(4, 0), (5, 0), (6, 0)], Yellow),
            board.Ends([(3, 1), (3, 2), (3, 3), (4, 3), (4, 2)], Blue),
            board.Ends([(0, 0), (1, 0), (1, 1)], Yellow),
            board.Stud((6, 3), Red),
            board.Stud((5, 1), Red));
        // Grows from 0.8 to 1.6 between 0.5 and 1.6 seconds, and shrinks back from 4.6. The
        // sideways moves below fall within the enlarged stretch, from 2 to 4.5, so the view is
        // centred again before it shrinks and ends as it began.
        film.Move(view, Channel.Scale, (0, 0.8f), (0.5f, 0.8f), (1.6f, 1.6f), (4.6f, 1.6f), (5.6f, 0.8f));
        film.Move(view, Channel.X, (0, 0), (2, 0), (2.8f, 240), (3.9f, -220), (4.5f, 0));
        return film.Play(view);
    }

    /// <summary>One assistant rides half a path from one end; the other sets out from the far end, and his half is drawn on into the first.</summary>
    public static SceneObject Assistants()
    {
        const float first = 1, pause = 0.7f;
        var (film, board) = (new Storyboard(5.6f), new MiniBoard(6, 1, Cell, new Vector2(0, -70)));
        GridPoint[] path = [(0, 0), (1, 0), (2, 0), (3, 0), (4, 0), (5, 0)];
        // The halves share cell 2: the near one covers cells 0 to 2, the far one runs backwards
        // over 5, 4, 3 and 2. Without the shared cell a gap would be left between the lines.
        GridPoint[] near = path[..3], far = [.. path[2..].Reverse()];
        var second = film.Gesture(first, board.Along(near)) + pause;
        var met = film.Gesture(second, board.Along(far));
        // Both ride two cells. For the second that means from 5 to 3, while his line takes one
        // step more to reach the first.
        var walk = 2 * Storyboard.StepSeconds;
        return film.Play(
            board.Cells(),
            film.Show(board.Line(near, Red, film, first), 0, met + 0.2f),
            film.Show(board.Line(far, Red, film, second), 0, met + 0.2f),
            board.Ends(path, Red),
            film.Show(board.Finished(path, Red), met + 0.2f),
            Assistant(Cast.Boy, path[0], 2 * Cell, "right", first),
            Assistant(Cast.Adai, path[^1], -2 * Cell, "left", second),
            film.Pop(Icon("stamina", 64).At(0, 118), met + 0.3f));

        // Holds two figures in one moving group: the rider until `met`, the cheering one from then
        // on. The ride is linear and takes one `StepSeconds` per cell, to keep pace with the line.
        SceneObject Assistant(int charId, GridPoint from, float distance, string clip, float setOff) =>
            film.Move(
                Group("Assistant", film.Show(Figure(charId, clip), 0, met), film.Show(Figure(charId, "cheer"), met))
                    .At(board[from]),
                Channel.X, (0, 0), (setOff, 0), (setOff + walk, distance, Ease.Linear));

        static SceneObject Figure(int charId, string clip) => Figures.Of(charId).Playing(clip).Scaled(0.56f).At(0, 20);
    }

    /// <summary>The hand that shows a stroke on the real board, until the player begins one. It waits while the player is busy.</summary>
    public static SceneObject GuideHand(PathConnection path)
    {
        const float start = 1.6f;
        var cells = path.allConnectedCells;
        // The length grows with the path, so that a long one can be drawn to its end: ten cells
        // give 1.6 + 10 steps + 1.4 seconds. The path needs at least one cell, since the colour is
        // taken from the first.
        var film = new Storyboard(start + cells.Count * Storyboard.StepSeconds + 1.4f) { HandSize = 220 };
        var map = GridManager.Instance.map;
        // Has the real map's measures, so that a point of the path falls on the same cell as on
        // the board beneath.
        var board = new MiniBoard(map.Width, map.Height, map.CellSide);
        GridPoint[] points = [.. path.allConnectedPoints];
        film.Gesture(start, board.Along(points));
        // The line alone is put into the board's own order; the hand and the counts stay on the
        // layer given at the end.
        var trail = film.Show(board.Line(points, cells[0].cellColor, film, start), 0).OnBoard(BoardOrder.Line);
        // The condition looks at the cells afresh when it is asked, so a single connected cell is
        // enough to hide the guide.
        return ShownWhile.Place(() => !TrackingManager.IsPlayerBusy(path) && !cells.Exists(cell => cell.isConnected),
                film.Play(trail, Counts(board, points, film, start)))
            .Tagged(TutorialManager.GuideHandTag).OnLayer(SortingLayers.StepBubble);
    }

    /// <summary>A path's numbers, the line that the hand draws between them, and then the finished path.</summary>
    public static SceneObject Drawing(MiniBoard board, GridPoint[] path, SKColor color, Storyboard film, float start)
    {
        // A path of n cells takes n - 1 steps, so one of four closes 3 steps and 0.15 seconds
        // after `start`. The drawn line stays 0.2 seconds beyond that, so that nothing is missing
        // while the finished path appears.
        var closed = start + (path.Length - 1) * Storyboard.StepSeconds + 0.15f;
        return Group("Drawing",
            film.Show(board.Line(path, color, film, start), 0, closed + 0.2f),
            board.Ends(path, color),
            film.Show(board.Finished(path, color), closed));
    }

    /// <summary>Counts a path's cells in their corners, as the line reaches them.</summary>
    public static SceneObject Counts(MiniBoard board, GridPoint[] path, Storyboard film, float start) =>
        Group("Counts", path.Select((point, index) =>
            film.Pop(Digits(board.Cell * 0.52f, $"{index + 1}").At(board[point] + new Vector2(-0.32f, 0.34f) * board.Cell),
                start + index * Storyboard.StepSeconds)));

    public static SceneObject Eraser() => Slab(84, 84, Tone.Danger, lip: 10).Holding(Glyph("eraser", 54).At(0, 3));

    /// <returns>When the number has been pressed.</returns>
    private static float UseProp(Storyboard film, Vector2 number)
    {
        // The hand presses 120 to the left of the button's middle, where `PropButton` puts the
        // icon; move one and the other has to follow.
        film.Gesture(0.8f, ButtonPlace + new Vector2(-120, 0));
        return film.Gesture(1.8f, number);
    }

    private static SceneObject PropButton(string icon, string term) =>
        Slab(372, 108, Tone.Paper).Holding(Icon(icon, 84).At(-120, 6), Label(term, 42).Sized(220, 60).At(44, 5)).At(ButtonPlace);

    /// <summary>
    /// Ten wider than a cell, so that a rim of 5 shows on each side of the number.
    /// </summary>
    private static Box Halo() => new(Cell + 10, Cell + 10, Tone.Gold.Color) { Border = (5, Palette.Ink) };
}
