namespace Tesvinor.Tests;

/// <summary>
/// The time that stamina may be paid for since the clock was last stored: what the frames counted, how far the calendar went
/// past the stored clock, and what of the countdown had run already. Whatever the device cannot tell from time passing
/// counts; a calendar set back and forward again does not.
/// </summary>
public sealed class StaminaTime
{
    // The clock is stored in whole seconds, while the frames count fractions.
    private const int Slack = 2;

    private (double Frames, long Calendar) sinceStored, thisAction;

    public StaminaClock Clock { get; private set; }

    public double Frames { get => thisAction.Frames; set => thisAction.Frames = value; }

    public double Payable =>
        Math.Max(0, Math.Max(sinceStored.Calendar, thisAction.Calendar) - Clock.SavedAt)
        + sinceStored.Frames + thisAction.Frames + StaminaClock.STAMINA_REFRESH_INTERVAL - Clock.Countdown + Slack;

    /// <summary>Notes the calendar just before it is moved, and at the end of an action.</summary>
    public void SeeCalendar(DateTimeOffset now) => thisAction.Calendar = Math.Max(thisAction.Calendar, now.ToUnixTimeSeconds());

    /// <summary>Ends an action. A clock stored during it was stored at some moment of it, so all of the action counts.</summary>
    public void Close(StaminaClock stored)
    {
        sinceStored = stored == Clock
            ? (sinceStored.Frames + thisAction.Frames, Math.Max(sinceStored.Calendar, thisAction.Calendar))
            : thisAction;
        Clock = stored;
        thisAction = (0, 0);
    }
}
