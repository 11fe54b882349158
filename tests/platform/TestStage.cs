/*
 * Builds an engine on an in-memory save, a test clock and a fixed random seed, and moves it only
 * when a test calls Step or Wait. Each step lasts FrameSeconds, whatever time really passes, so
 * runs can be repeated.
 */
namespace Tesvinor.Tests;

/// <summary>An engine without the game, for trying the platform by itself.</summary>
public sealed class TestStage : IDisposable
{
    public TestStage(ContentFolder? content = null, TimeProvider? time = null, params SceneDefinition[] scenes) =>
        Engine = new Engine(
            new EngineSetup
            {
                Content = content ?? ContentFolder.Shipped,
                Save = new SaveFile(SaveFile.InMemory),
                Time = time ?? new TestClock(),
                Random = new Random(1),
                Audio = new TestAudio(),
                Device = new TestDevice(),
                Log = _ => { },
                ScreenSize = TesvinorGame.PhoneScreen,
                Language = Localization.English,
            },
            scenes);

    public Engine Engine { get; }

    public PointerInput Input => Engine.Input;

    public float FrameSeconds { get; set; } = 1 / 60f;

    public T Add<T>(T added) where T : SceneObject => Engine.Stage.Root.Add(added);

    public void Step() => Engine.Step(FrameSeconds);

    /// <summary>
    /// Rounds to whole frames, so that a float error cannot cost or add one: 0.1 seconds at 60
    /// frames a second is 6 steps. Less than half a frame steps not at all.
    /// </summary>
    public void Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    public void Dispose()
    {
        // The engine goes first, while the save it was set up with is still open.
        Engine.Dispose();
        Engine.Setup.Save.Dispose();
    }
}
