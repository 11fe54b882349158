/*
 * Plays from a new player's splash to the completion reward after the largest level and keeps the
 * frames of each stretch as a leg. The constructor does the whole walk, in three parts that each
 * start a game and a display of their own. Walk records the frames that an action plays, and Rest
 * those of a game left alone; both append to Legs, so its order is that of play. Print and Screens
 * only read the legs, which are complete once the constructor returns.
 */
namespace Tesvinor.Benchmarks;

/// <summary>A walk through the game's screens with every frame drawn, in legs.</summary>
internal sealed class Journey
{
    private const int RestingFrames = 240;

    private readonly SKSizeI size;

    public Journey(SKSizeI size)
    {
        this.size = size;
        NewPlayer();
        Menus();
        LargestLevel();
    }

    public List<Leg> Legs { get; } = [];

    /// <summary>The legs that show a screen as it arrives, at rest or under the finger, by the screen's name.</summary>
    public IEnumerable<(string Screen, string State, List<Frame> Frames)> Screens =>
        from leg in Legs where leg.Screen is not null select (leg.Screen!, leg.State!, leg.Frames);

    public void Print()
    {
        var title = $"A journey at {size.Width} x {size.Height}, ms a frame";
        Console.WriteLine($"\n{title,-40}  mean    99 %   worst   loading  redrawn");
        foreach (var leg in Legs)
        {
            // In ascending order, which the last index and the percentile below rely on. Each leg
            // needs at least one frame without a load, or Average throws on the empty list.
            var times = TimesOf(leg.Frames);
            // The cast to a nullable makes Max return null for a leg in which nothing loaded,
            // where it would otherwise throw; the column then stays blank.
            var loading = leg.Frames.Where(frame => frame.Loaded is not null).Max(frame => (double?)frame.Milliseconds);
            Console.WriteLine($"  {leg.Name,-36}{times.Average(),8:0.0}{Percentile99(times),8:0.0}{times[^1],8:0.0}"
                + $"{loading,10:0}{leg.Frames.Average(frame => frame.Redrawn),9:0 %}");
        }
        Console.WriteLine();
        foreach (var (screen, state, frames) in Screens)
        {
            var times = TimesOf(frames);
            Console.WriteLine($"screen {screen} {state} {size.Width}x{size.Height}: mean {times.Average():0.0} ms, p99 {Percentile99(times):0.0} ms");
        }
    }

    /// <summary>The frames' times in order, without those in which a scene loaded.</summary>
    public static List<double> TimesOf(List<Frame> frames) =>
        [.. frames.Where(frame => frame.Loaded is null).Select(frame => frame.Milliseconds).Order()];

    /// <summary>
    /// Takes a sorted list that is not empty. The index rounds down: 240 times give 237, the third
    /// highest, and 100 times or fewer give the last, which is the worst.
    /// </summary>
    public static double Percentile99(List<double> ordered) => ordered[ordered.Count * 99 / 100];

    private void NewPlayer()
    {
        using var game = new TestGame();
        using var display = new Display(game, size);
        // Drawn but not recorded, since the display keeps frames only inside Record. The splash
        // leg therefore starts after the first frame and the warm-up.
        game.Step();
        // The real game does this on another thread, behind the splash.
        TesvinorGame.WarmUp(ContentFolder.Shipped);
        Walk(display, "splash", () => game.WaitFor(AllScenes.LoadingScene));
        Walk(display, "the boy's gift", () => game.FollowPromptsUntil(() => game.IsBoardReady));
        Walk(display, "the key's board", game.FinishBoard);
        Walk(display, "the key opens the gate", () => game.ToCollectionScreen());
        Walk(display, "first level", () =>
        {
            game.IntoNextLevel();
            game.ToCollectionScreen();
        });
    }

    private void Menus()
    {
        using var game = TestGame.AtTitle(Players.Seasoned(() => TestGame.Pass(TestGame.LevelsOf(101, 102, 103, 205, 201))));
        using var display = new Display(game, size);
        // The three seconds of waiting belong to the leg, so the frames after the change of scene
        // are judged along with it.
        Walk(display, "title opening", () =>
        {
            game.Change(AllScenes.MainMenu);
            game.Wait(3);
        }, "title");
        Rest(game, display, "title", "title");
        Walk(display, "theme screen opening", () =>
        {
            game.ClickWhenReady("Start");
            game.Wait(1.2f);
        }, "theme");
        Rest(game, display, "theme screen", "theme");
        // These legs run on from one another: each must end where the next one's first button can
        // be clicked, which is why an opened list or window is closed before going on.
        Click("arrows", "Next", "Next", "Next", "Next", "Next", "Previous");
        Click("theme list", "List", "Down", "Down", "Up", "Close");
        Click("jigsaws", "ModeSwitch", "Next", "List", "Down", "Close");
        Click("shop opening", "Gold");
        // Without a screen name this leg stays out of Screens and so has no limit on its times,
        // but as a steady leg it is still held to the limit on allocation.
        Rest(game, display, "shop");
        Click("windows", "Close", "Settings", "Close", "Stamina", "Close");

        void Click(string name, params string[] buttons) => Walk(display, name, () =>
        {
            foreach (var button in buttons)
            {
                game.ClickWhenReady(button);
                game.Wait(1.2f);
            }
        });
    }

    private void LargestLevel()
    {
        // Passes the whole of 206 but for the largest level, so that IntoNextLevel has this one
        // left to open and solving it leads to the completion legs at the end.
        var others = Players.Seasoned(() => TestGame.Pass(TestGame.LevelsOf(206).Except([Players.LargestLevel])));
        // Integer division turns the level's number into that of its collection: 20609 / 100 is
        // 206.
        using var game = TestGame.OnScreen(Players.LargestLevel / 100, others);
        using var display = new Display(game, size);
        game.Step();
        Walk(display, "largest level opening", () =>
        {
            game.IntoNextLevel();
            game.Wait(3);
        }, "largest-level");
        Walk(display, "zooming", () =>
        {
            // Thirty frames of -0.3 add up to -9 notches, and thirty of 0.3 bring the sum back to
            // 0.
            for (var frame = 0; frame < 60; frame++)
            {
                game.Engine.Input.Wheel(Screen.Size / 2, notches: frame < 30 ? -0.3f : 0.3f);
                game.Step();
            }
        });
        // Must come before the stroke, which needs a path that shows its numbers and is still
        // open.
        Walk(display, "solving half", game.SolveHalf);
        Rest(game, display, "board", "largest-level");
        Walk(display, "mid-stroke", () => Stroke(game), "largest-level", "mid-stroke");
        Walk(display, "panning", () =>
        {
            game.Engine.Input.StartPan(Screen.Size / 2);
            for (var frame = 0; frame <= 60; frame++)
            {
                // One full turn of the sine, on both axes alike: the offset is 0 at frame 0, 150
                // at frame 15, -150 at frame 45 and 0 again at frame 60. The loop includes frame
                // 60 so that the pan ends where it began.
                game.Engine.Input.Pan(Screen.Size / 2 + new Vector2(150 * MathF.Sin(frame * MathF.Tau / 60)));
                game.Step();
            }
            game.Engine.Input.EndPan();
        });
        Walk(display, "solving the rest", game.Solve);
        Walk(display, "win", () => game.WaitUntil(() => game.CanClick("Continue")), "win");
        // Not recorded. With the two seconds in Rest, the win screen has seven seconds to settle
        // before its frames count as being at rest.
        game.Wait(5);
        Rest(game, display, "win screen", "win");
        Walk(display, "the last piece flies in", () =>
        {
            game.Click("Continue");
            game.WaitFor(AllScenes.MainMenu);
            game.Wait(1.5f);
        });
        Walk(display, "completion reward", () => game.WaitUntil(() => game.CanClick("Skip")), "reward");
        Rest(game, display, "completion reward", "reward");
        Walk(display, "completion animation", () =>
        {
            game.Click("Skip");
            game.ToCollectionScreen();
        });
    }

    /// <summary>
    /// Moves the finger along the longest open path that shows its numbers and back, a cell a frame, with the finger held
    /// down on the path's first cell.
    /// </summary>
    private static void Stroke(TestGame game)
    {
        // MaxBy gives null when no path qualifies, so the caller must see to it that at least one
        // revealed path is unfinished.
        var path = game.Board.allPathConnections.Where(path => path.IsRevealed && !path.IsFinished)
            .MaxBy(path => path.allConnectedCells.Count)!;
        // The last cell is left out so that the finger never reaches the far end and finishes the
        // path, which would end the stroke.
        var points = path.allConnectedCells.SkipLast(1).Select(cell => game.PointOf(cell.cellPoint)).ToList();
        game.Hold(points[0]);
        for (var round = 0; round < 4; round++)
        {
            // Leaves out the point where the finger already is, at both turns. Four points are
            // visited as 1, 2, 3, 2, 1, 0, which is six frames, and the round ends on point 0,
            // where the next one starts.
            foreach (var point in points.Skip(1).Concat(Enumerable.Reverse(points).Skip(1)))
            {
                game.Engine.Input.Move(point);
                game.Step();
            }
        }
        game.Lift();
        game.Wait(1);
    }

    /// <summary>
    /// The state is dropped when there is no screen, so both are set or both are null. Screens
    /// relies on this when it tests the screen alone.
    /// </summary>
    private void Walk(Display display, string name, Action play, string? screen = null, string state = "arriving") =>
        Legs.Add(new Leg(name, display.Record(play), IsSteady: false, screen, screen is null ? null : state));

    private void Rest(TestGame game, Display display, string name, string? screen = null)
    {
        // Outside the recording, so that the end of an opening animation does not count as rest.
        game.Wait(2);
        // Scales with the length of a step, so that the wait stays at 240 frames if that length
        // changes.
        var frames = display.Record(() => game.Wait(RestingFrames * game.FrameSeconds));
        Legs.Add(new Leg($"{name} at rest", frames, IsSteady: true, screen, screen is null ? null : "at-rest"));
    }

    /// <param name="Screen">The screen that the leg shows in one of its states, if it is one of those that are judged.</param>
    public sealed record Leg(string Name, List<Frame> Frames, bool IsSteady, string? Screen = null, string? State = null);
}
