using System.Text.Json.Nodes;
using Tesvinor.Backend;

namespace Tesvinor.Tests;

/// <summary>The real game without a window: a data folder of its own, a stepped clock and a seed.</summary>
public sealed partial class TestGame : IDisposable
{
    private readonly Random random;
    private IBackend? backend;

    /// <summary>A new installation, about to show its splash.</summary>
    public TestGame(TestOptions? options = null)
    {
        Options = options ?? new TestOptions();
        random = new Random(Options.Seed);
        Launch();
    }

    public TestOptions Options { get; set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("tesvinor-").FullName;

    public Engine Engine { get; private set; } = null!;

    public TestClock Clock { get; } = new();

    public TestDevice Device { get; } = new();

    public TestAudio Audio { get; } = new();

    public List<string> Logged { get; } = [];

    public List<JsonNode> Analytics { get; } = [];

    /// <summary>The names of the analytics events so far.</summary>
    public IEnumerable<string> Events => Analytics.Select(line => (string)line["event"]!);

    public float FrameSeconds { get; set; } = 1 / 60f;

    public Action? BeforeStep { get; set; }

    public Action? AfterStep { get; set; }

    public AllScenes Scene => (AllScenes)Engine.Stage.SceneNumber;

    public UserAsset Assets => UserAssetData.Instance.GetData();

    public void Step()
    {
        Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
        BeforeStep?.Invoke();
        Engine.Step(FrameSeconds);
        AfterStep?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    public void WaitUntil(Func<bool> done, float atMost = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var waited = 0f; !done(); waited += FrameSeconds)
        {
            Assert.True(waited < atMost, $"Waited {atMost} s in {Scene} for {what}");
            Step();
        }
    }

    public void WaitFor(AllScenes scene) => WaitUntil(() => Scene == scene, what: $"{scene}");

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    /// <param name="whileClosed">Runs in between, when the files are free.</param>
    public void Restart(Action? whileClosed = null)
    {
        Engine.Quit();
        Close();
        whileClosed?.Invoke();
        Launch();
    }

    /// <summary>Ends the game without its quit callback, as a power cut would, and starts it again.</summary>
    public void Crash()
    {
        Close();
        Launch();
    }

    /// <summary>Writes the current frame to artifacts/screens/, with the language and device class in its name.</summary>
    public void Screenshot(string name)
    {
        var size = Screen.Size / 2;
        using var picture = Renderer.Snapshot(new SKSizeI((int)size.X, (int)size.Y));
        Screens.Write($"{name}.{Localization.Choose("cn", "en", "jp")}{(Options.Tablet ? ".tablet" : "")}", picture);
    }

    public void Dispose()
    {
        Close();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void Launch()
    {
        backend = Options.Backend(DataFolder);
        Engine = TesvinorGame.Start(
            new EngineSetup
            {
                Content = Options.Content,
                Save = new SaveFile(Path.Combine(DataFolder, "save.db")),
                Time = Clock,
                Random = random,
                Audio = Audio,
                Device = Device,
                Log = Logged.Add,
                ScreenSize = Options.Tablet ? TesvinorGame.TabletScreen : TesvinorGame.PhoneScreen,
                Language = Options.Language,
            },
            new GameSetup
            {
                Backend = backend,
                LoginSecret = LoginSecret.LoadOrCreate(DataFolder, Logged.Add),
                Analytics = line => Analytics.Add(JsonNode.Parse(line)!),
            });
    }

    private void Close()
    {
        if (backend is null)
            return;
        Engine.Dispose();
        Engine.Setup.Save.Dispose();
        backend.Dispose();
        backend = null;
    }
}
