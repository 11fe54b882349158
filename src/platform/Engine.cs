namespace Tesvinor.Platform;

/// <summary>
/// One run of a game. The host steps it, feeds it input and asks it to draw. It belongs to the thread that made it,
/// so that several runs can go on side by side in tests.
/// </summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    private static Engine? current;

    private readonly List<Action> afterSave = [];

    public Engine(EngineSetup setup, IReadOnlyList<SceneDefinition> scenes)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs an engine.");
        Setup = setup;
        Preferences = new PreferenceTable(setup.Save);
        Terms = new TermTable(setup.Content);
        Language = setup.Language;
        Stage = new Stage(scenes);
        current = this;
    }

    public static Engine Current => current ?? throw new InvalidOperationException("This thread runs no engine.");

    public EngineSetup Setup { get; }

    public PointerInput Input { get; } = new();

    public Stage Stage { get; }

    public long Frame { get; private set; }

    /// <summary>The seconds that the current frame stands for.</summary>
    public float FrameTime { get; private set; }

    internal Scheduler Scheduler { get; } = new();

    internal PreferenceTable Preferences { get; }

    internal TermTable Terms { get; }

    internal string Language { get; set; }

    internal Dictionary<Type, object> Services { get; } = [];

    public void Step(float seconds)
    {
        Frame++;
        FrameTime = seconds;
        Stage.Settle();
        Input.Dispatch();
        Stage.Update(seconds);
        Scheduler.Advance(seconds, Frame);
        Stage.LateUpdate();
        Stage.Settle();
        Save();
    }

    /// <summary>
    /// Runs an action at the end of the frame, once what the frame wrote has been committed to the save file. The game's
    /// sends go this way, so that a kill never leaves the world outside knowing more than the file.
    /// </summary>
    public void WhenSaved(Action action) => afterSave.Add(action);

    public void SetPaused(bool paused) => Announce(listener => listener.OnApplicationPause(paused));

    public void SetFocused(bool focused)
    {
        if (!focused)
            Input.Cancel();
        Announce(listener => listener.OnApplicationFocus(focused));
    }

    public void Quit() => Announce(listener => listener.OnApplicationQuit());

    public void Dispose()
    {
        Stage.Clear();
        current = null;
    }

    private void Announce(Action<IApplicationListener> tell)
    {
        foreach (var listener in Stage.Root.Descendants().SelectMany(o => o.Components).OfType<IApplicationListener>().ToList())
            tell(listener);
        Save();
    }

    // While the disk refuses writes the actions run all the same: the world outside may then keep what the file cannot.
    private void Save()
    {
        Setup.Save.Commit();
        var due = afterSave.ToArray();
        afterSave.Clear();
        foreach (var action in due)
            action();
    }
}
