namespace Tesvinor.Benchmarks;

/// <summary>Draws every frame of a game as the window does without a graphics card, and notes what each one cost.</summary>
internal sealed class Display : IDisposable
{
    public static readonly SKSizeI Half = new(540, 960), Full = new(1080, 1920);

    private readonly Renderer renderer = new();
    private readonly SKSurface surface;
    private readonly SKSizeI size;
    private List<Frame>? frames;
    private (double Time, long Bytes, AllScenes Scene) before;

    public Display(TestGame game, SKSizeI size)
    {
        this.size = size;
        surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        Canvas = surface.Canvas;
        game.BeforeStep = () => before = (ThreadClock.Milliseconds, GC.GetAllocatedBytesForCurrentThread(), game.Scene);
        game.AfterStep = () =>
        {
            if (game.Engine.Frame % (FramesSkipped + 1) == 0)
                Draw(game.Scene);
        };
    }

    public SKCanvas Canvas { get; }

    /// <summary>Draws the whole of every frame, as after a resize, instead of what has changed.</summary>
    public bool RedrawsAll { get; set; }

    /// <summary>How many frames go undrawn for each one that is drawn.</summary>
    public int FramesSkipped { get; init; }

    public List<Frame> Record(Action play)
    {
        var recorded = frames = [];
        play();
        frames = null;
        return recorded;
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }

    private void Draw(AllScenes scene)
    {
        var hasChanged = renderer.Prepare(size);
        if (RedrawsAll)
            renderer.DamageAll();
        var pixels = 0;
        foreach (var area in hasChanged || RedrawsAll ? renderer.Draw(Canvas) : [])
            pixels += area.Width * area.Height;
        var (time, bytes) = (ThreadClock.Milliseconds, GC.GetAllocatedBytesForCurrentThread());
        frames?.Add(new Frame(
            time - before.Time, bytes - before.Bytes, (double)pixels / size.Width / size.Height,
            scene == before.Scene ? null : scene));
    }
}
