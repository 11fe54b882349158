namespace Tesvinor.Platform;

/// <summary>
/// The real time as a game sees it: it stands still within a frame. That lets a sleep of the machine, which is noticed
/// only afterwards, be told as a pause at the time when it began and a resume at the time when it ended.
/// </summary>
public sealed class FrameClock(TimeProvider real) : TimeProvider
{
    public const float LongestFrame = 0.1f;

    private const float ShortestFrame = 0.001f;

    private static readonly TimeSpan Stall = TimeSpan.FromSeconds(2);

    private DateTimeOffset now = real.GetUtcNow();
    private long timestamp = real.GetTimestamp();

    public override TimeZoneInfo LocalTimeZone => real.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>Moves on to a new frame, pausing and resuming the engine if the last one was long ago.</summary>
    /// <returns>The seconds that the frame stands for.</returns>
    public float Tick(Engine engine)
    {
        // The steady clock stops while the machine sleeps, and the calendar can be set, so both are asked.
        var elapsed = real.GetElapsedTime(timestamp);
        var stalled = engine.Frame > 0 && (elapsed > Stall || real.GetUtcNow() - now > Stall);
        if (stalled)
            engine.SetPaused(true);
        CatchUp();
        if (stalled)
            engine.SetPaused(false);
        return Math.Clamp((float)elapsed.TotalSeconds, ShortestFrame, LongestFrame);
    }

    /// <summary>Skips to the present, after a pause that the engine was told of.</summary>
    public void CatchUp() => (now, timestamp) = (real.GetUtcNow(), real.GetTimestamp());
}
