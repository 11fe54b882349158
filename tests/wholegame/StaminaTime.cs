namespace Tesvinor.Tests;

/// <summary>
/// The time that stamina may be paid for since the clock was last stored: what the frames counted, how far the calendar went
/// past the stored clock, and what of the countdown had run already. Whatever the device cannot tell from time passing
/// counts; a calendar set back by less than <see cref="StaminaClock.FarAhead"/> and forward again does not.
/// </summary>
public sealed class StaminaTime
{
    // The clock is stored in whole seconds, while the frames count fractions.
    private const int Slack = 2;

    private (double Frames, long Calendar) sinceStored, thisAction;
    private long lastSeen = long.MaxValue;

    public StaminaClock Clock { get; private set; }

    public double Frames { get => thisAction.Frames; set => thisAction.Frames = value; }

    /// <remarks>A stored clock far ahead of the calendar is taken to be wrong, and counts from the calendar instead.</remarks>
    public double Payable =>
        Math.Max(0, Math.Max(sinceStored.Calendar, thisAction.Calendar) - (IsFarAhead ? Earliest : Clock.SavedAt))
        + sinceStored.Frames + thisAction.Frames + StaminaClock.STAMINA_REFRESH_INTERVAL - Clock.Countdown + Slack;

    /// <summary>The earliest that the calendar read in this action, from where the last one left it.</summary>
    public long Earliest { get; private set; } = long.MaxValue;

    /// <summary>
    /// Whether the stored clock may have been far enough ahead of the calendar in this action to count as wrong. Stored
    /// again since, it may have gone on by the frames counted or to the latest calendar seen.
    /// </summary>
    public bool IsFarAhead =>
        Math.Max(Clock.SavedAt + (long)(sinceStored.Frames + Frames), Math.Max(sinceStored.Calendar, thisAction.Calendar)) - Earliest
        > StaminaClock.FarAhead - Slack;

    /// <summary>Notes the calendar just before and after it is moved, and at the end of an action.</summary>
    public void SeeCalendar(DateTimeOffset now)
    {
        lastSeen = now.ToUnixTimeSeconds();
        thisAction.Calendar = Math.Max(thisAction.Calendar, lastSeen);
        Earliest = Math.Min(Earliest, lastSeen);
    }

    /// <summary>Ends an action. A clock stored during it was stored at some moment of it, so all of the action counts.</summary>
    public void Close(StaminaClock stored)
    {
        sinceStored = stored == Clock
            ? (sinceStored.Frames + thisAction.Frames, Math.Max(sinceStored.Calendar, thisAction.Calendar))
            : thisAction;
        Clock = stored;
        thisAction = (0, 0);
        Earliest = lastSeen;
    }
}
