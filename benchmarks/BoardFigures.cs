namespace Tesvinor.Benchmarks;

internal static class BoardFigures
{
    public const double FrameMilliseconds = 1000.0 / 60;
    private const int Rounds = 15;
    private const int CellsInARound = 64 * 64;
    private const int Turns = 15;

    public static void MeasureFrames(Report report)
    {
        report.Heading("Mid-stroke, half solved, the whole board in view, at 540 x 960");
        using (var game = TestGame.OnLevel(Players.LargestLevel, Players.Seasoned()))
        {
            var (bare, frame, redraw, movingBytes, heldBytes, frameShare, redrawShare) = MidStroke(game);
            report.Add("largest level: a bare loop of rounded squares and numbers", bare, "ms");
            report.Add("  a frame", frame, "ms");
            report.Add("  a frame against the bare loop, the median of the rounds", frameShare, "x", limit: 0.25);
            report.Add("  a frame that redraws everything, as when the window is resized", redraw, "ms");
            report.Add("  that against the bare loop, the median of the rounds", redrawShare, "x", limit: 2);
            report.Add("  allocation in a frame in which the path gains or loses a cell", movingBytes, "bytes");
            report.Add("  allocation in a frame with the finger held still", heldBytes, "bytes", limit: 0);
        }
        using (var game = OnSquare(16))
        {
            var (_, frame, redraw, _, _, _, _) = MidStroke(game);
            report.Add("a full 16 x 16 board: a frame", frame, "ms", limit: 8);
            report.Add("  a frame that redraws everything", redraw, "ms", limit: 8);
        }
    }

    public static void MeasureBuilding(Report report)
    {
        // Or the first of the two would be timed on code that the runtime has not optimised yet.
        Building(64);
        // By turns, the two sizes one after the other in each and first by turns: a busy machine slows both sizes of a turn
        // alike, and a turn that another program disturbs counts for no more than one in the median of the turns' shares.
        List<double> small = [], large = [], shares = [];
        for (var turn = 0; turn < Turns; turn++)
        {
            var (first, second) = turn % 2 == 0 ? (16, 64) : (64, 16);
            var times = new Dictionary<int, double> { [first] = Building(first), [second] = Building(second) };
            small.Add(times[16]);
            large.Add(times[64]);
            shares.Add(times[64] / times[16]);
        }
        report.Heading("Building a board");
        report.Add("16 x 16", small.Min(), "ms", limit: FrameMilliseconds);
        report.Add("64 x 64", large.Min(), "ms");
        report.Add("64 x 64 against 16 x 16, which has 16 times fewer cells, the median of the turns", shares.Median(), "x", limit: 16);
    }

    /// <summary>A board without holes, in patches of five colours.</summary>
    private static TestGame OnSquare(int side) => TestGame.OnBoard(Players.Seasoned(),
    [
        .. from y in Enumerable.Range(0, side)
           select string.Concat(Enumerable.Range(0, side).Select(x => "abcde"[(x / 4 + y / 4 * 2) % 5])),
    ]);

    /// <summary>
    /// A round builds the same number of cells whatever the size. Collecting after every small board would have it built
    /// again and again in the same memory, held in the processor's cache, which never happens in the game.
    /// </summary>
    private static double Building(int side)
    {
        using var game = OnSquare(side);
        return Enumerable.Range(0, 3 * Rounds).Select(_ =>
        {
            GC.Collect();
            return Enumerable.Range(0, CellsInARound / (side * side)).Average(_ => Rebuild());
        }).Median();

        double Rebuild()
        {
            game.Board.ResetCurrentPlayGrid();
            game.Step();
            return ThreadClock.Time(game.Board.CreatePlayMaze);
        }
    }

    /// <summary>
    /// The three are timed by turns, so that a busy machine slows them alike, and compared round by round, so that a
    /// round that another program disturbs counts for no more than one.
    /// </summary>
    private static (double Bare, double Frame, double Redraw, long MovingBytes, long HeldBytes, double FrameShare, double RedrawShare)
        MidStroke(TestGame game)
    {
        game.ShowWholeBoard();
        game.SolveHalf();
        using var display = new Display(game, Display.Half);
        using var bareLoop = new BareLoop(game.Board, display.Canvas);
        var path = game.Board.allPathConnections.Where(path => path.IsRevealed && !path.IsFinished)
            .MaxBy(path => path.allConnectedCells.Count)!;
        var points = path.allConnectedCells.SkipLast(1).Select(cell => game.PointOf(cell.cellPoint)).ToList();
        game.Hold(points[0]);

        List<double> bare = [], frameShares = [], redrawShares = [];
        List<Frame> frames = [], redraws = [];
        for (var round = 0; round < Rounds; round++)
        {
            var (moved, redrawn) = (ThereAndBack(redrawsAll: false), ThereAndBack(redrawsAll: true));
            var bareOfRound = points.Select(_ => ThreadClock.Time(bareLoop.Draw)).ToList();
            frameShares.Add(moved.Average(frame => frame.Milliseconds) / bareOfRound.Median());
            redrawShares.Add(redrawn.Select(frame => frame.Milliseconds).Median() / bareOfRound.Median());
            (frames, redraws, bare) = ([.. frames, .. moved], [.. redraws, .. redrawn], [.. bare, .. bareOfRound]);
        }
        points.ForEach(game.Engine.Input.Move);
        game.Wait(1);
        return (
            bare.Median(),
            frames.Average(frame => frame.Milliseconds),
            redraws.Select(frame => frame.Milliseconds).Median(),
            frames.Select(frame => frame.Bytes).Median(),
            display.Record(() => game.Wait(1)).Max(frame => frame.Bytes),
            frameShares.Median(),
            redrawShares.Median());

        List<Frame> ThereAndBack(bool redrawsAll)
        {
            display.RedrawsAll = redrawsAll;
            return display.Record(() =>
            {
                foreach (var point in points.Skip(1).Concat(Enumerable.Reverse(points).Skip(1)))
                {
                    game.Engine.Input.Move(point);
                    game.Step();
                }
            });
        }
    }
}
