namespace Tesvinor.Benchmarks;

/// <summary>A walk through the game's screens with every frame drawn, in legs.</summary>
internal sealed class Journey
{
    private const int RestingFrames = 120;

    private readonly SKSizeI size;

    public Journey(SKSizeI size)
    {
        this.size = size;
        NewPlayer();
        Menus();
        LargestLevel();
    }

    public List<Leg> Legs { get; } = [];

    public void Print()
    {
        var title = $"A journey at {size.Width} x {size.Height}, ms a frame";
        Console.WriteLine($"\n{title,-40}  mean    99 %   worst   loading  redrawn");
        foreach (var (name, frames, _) in Legs)
        {
            var times = frames.Where(frame => frame.Loaded is null).Select(frame => frame.Milliseconds).Order().ToList();
            var loading = frames.Where(frame => frame.Loaded is not null).Max(frame => (double?)frame.Milliseconds);
            Console.WriteLine($"  {name,-36}{times.Average(),8:0.0}{times[times.Count * 99 / 100],8:0.0}{times[^1],8:0.0}"
                + $"{loading,10:0}{frames.Average(frame => frame.Redrawn),9:0 %}");
        }
    }

    private void NewPlayer()
    {
        using var game = new TestGame();
        using var display = new Display(game, size);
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
        Walk(display, "title opening", () =>
        {
            game.Change(AllScenes.MainMenu);
            game.Wait(3);
        });
        Rest(game, display, "title");
        Click("theme screen opening", "Start");
        Rest(game, display, "theme screen");
        Click("arrows", "Next", "Next", "Next", "Next", "Next", "Previous");
        Click("theme list", "List", "Down", "Down", "Up", "Close");
        Click("jigsaws", "ModeSwitch", "Next", "List", "Down", "Close");
        Click("shop opening", "Gold");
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
        var others = Players.Seasoned(() => TestGame.Pass(TestGame.LevelsOf(206).Except([Players.LargestLevel])));
        using var game = TestGame.OnScreen(Players.LargestLevel / 100, others);
        using var display = new Display(game, size);
        game.Step();
        Walk(display, "largest level opening", () =>
        {
            game.IntoNextLevel();
            game.Wait(3);
        });
        Walk(display, "zooming", () =>
        {
            for (var frame = 0; frame < 60; frame++)
            {
                game.Engine.Input.Wheel(Screen.Size / 2, notches: frame < 30 ? -0.3f : 0.3f);
                game.Step();
            }
        });
        Walk(display, "solving half", game.SolveHalf);
        Rest(game, display, "board");
        Walk(display, "panning", () =>
        {
            game.Engine.Input.StartPan(Screen.Size / 2);
            for (var frame = 0; frame <= 60; frame++)
            {
                game.Engine.Input.Pan(Screen.Size / 2 + new Vector2(150 * MathF.Sin(frame * MathF.Tau / 60)));
                game.Step();
            }
            game.Engine.Input.EndPan();
        });
        Walk(display, "solving the rest", game.Solve);
        Walk(display, "win", () => game.WaitUntil(() => game.CanClick("Continue")));
        game.Wait(5);
        Rest(game, display, "win screen");
        Walk(display, "the last piece flies in", () =>
        {
            game.Click("Continue");
            game.WaitFor(AllScenes.MainMenu);
            game.Wait(1.5f);
        });
        Walk(display, "completion reward", () => game.ClickWhenReady("Skip"));
        Walk(display, "completion animation", () => game.ToCollectionScreen());
    }

    private void Walk(Display display, string name, Action play) => Legs.Add(new Leg(name, display.Record(play), IsSteady: false));

    private void Rest(TestGame game, Display display, string name)
    {
        game.Wait(2);
        Legs.Add(new Leg($"{name} at rest", display.Record(() => game.Wait(RestingFrames * game.FrameSeconds)), IsSteady: true));
    }

    public sealed record Leg(string Name, List<Frame> Frames, bool IsSteady);
}
