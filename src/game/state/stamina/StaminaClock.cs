namespace Tesvinor.Game.State;

/// <summary>The stamina countdown as it is stored. Times are seconds since 1970, and 0 is none.</summary>
/// <param name="AwaySince">From when whole intervals are paid; none while the stamina is full.</param>
/// <param name="SavedAt">
/// The moment at which <paramref name="Countdown"/> seconds were left. It never goes back, unless it was far ahead.
/// </param>
/// <param name="Behind">
/// Since a stored moment was found far ahead of the device's clock: how far ahead of <paramref name="SavedAt"/> that moment
/// was. Either the clock was wrong then, or it is wrong now. Until the clock reaches it again the time away is paid as the
/// clock tells it; from there on the time before it is not paid a second time.
/// </param>
public readonly record struct StaminaClock(long AwaySince, long SavedAt, float Countdown, long Behind = 0)
{
    public const int STAMINA_REFRESH_INTERVAL = 1800;

    /// <summary>
    /// How far ahead of the device's clock a stored moment is still waited for: a clock set back by a time zone or a day, and
    /// forward again, pays only for the time that passed. A moment further ahead was stored by a clock that was wrong then.
    /// </summary>
    public const long FarAhead = 2 * 24 * 60 * 60;

    public const string AwaySinceKey = "last_saved_stamina_creation_time";
    public const string SavedAtKey = "last_saved_stamina_creation_time_LOCAL";
    public const string CountdownKey = "last_saved_stamina_countdown_time_LOCAL";
    public const string BehindKey = "last_saved_stamina_clock_behind_LOCAL";

    /// <summary>The clock of a player whose stamina is full. It keeps when it stopped, as no later save may go back past that.</summary>
    public static StaminaClock StoppedAt(long savedAt, long behind = 0) => new(0, savedAt, STAMINA_REFRESH_INTERVAL, behind);

    public static StaminaClock Stored
    {
        get => new(Prefs.GetLong(AwaySinceKey), Prefs.GetLong(SavedAtKey), Prefs.GetFloat(CountdownKey), Prefs.GetLong(BehindKey));
        set
        {
            Prefs.SetLong(AwaySinceKey, value.AwaySince);
            Prefs.SetLong(SavedAtKey, value.SavedAt);
            Prefs.SetFloat(CountdownKey, value.Countdown);
            Prefs.SetLong(BehindKey, value.Behind);
        }
    }

    /// <summary>Minutes and seconds, such as "1:05".</summary>
    public static string Format(float timeLeft)
    {
        var (minutes, seconds) = Math.DivRem(Math.Max(0, (int)timeLeft), 60);
        return $"{minutes}:{seconds:00}";
    }

    /// <summary>The stamina earned by a later moment, and the countdown then. A negative countdown owes one more.</summary>
    /// <param name="counted">The countdown as frames have run it since this clock was stored, if any have.</param>
    /// <param name="seen">The seconds that those frames stood for. Only the rest of the time since then was spent away.</param>
    public (int Earned, float TimeLeft) Read(long now, float? counted = null, float seen = 0)
    {
        if (AwaySince <= 0 || SavedAt <= 0)
            return (0, counted ?? STAMINA_REFRESH_INTERVAL);
        var left = Math.Clamp(counted ?? MathF.Floor(Countdown), -STAMINA_REFRESH_INTERVAL, STAMINA_REFRESH_INTERVAL);
        var away = Math.Max(0, now - AsOf(now, seen).Counted(now, seen));
        var (whole, rest) = Math.DivRem(away, STAMINA_REFRESH_INTERVAL);
        var intervals = int.CreateSaturating(whole);
        left -= rest;

        // A countdown that ran out in a level waits for the next menu, so an absence can run out a second one before the first is paid.
        return left < -STAMINA_REFRESH_INTERVAL ? (intervals + 1, left + STAMINA_REFRESH_INTERVAL) : (intervals, left);
    }

    /// <summary>
    /// The clock as the device's clock sees it now. Of a moment stored far ahead, nothing is known but what the frames counted
    /// since: so the time away until now goes unpaid, and not the years until the wrong clock's moment.
    /// </summary>
    /// <param name="seen">The seconds that frames have counted since this clock was stored.</param>
    public StaminaClock AsOf(long now, float seen = 0)
    {
        if (SavedAt - now <= FarAhead)
            return this;
        var savedAt = now - (long)MathF.Ceiling(seen);
        return this with { AwaySince = AwaySince > 0 ? savedAt : 0, SavedAt = savedAt, Behind = SavedAt + Behind - savedAt };
    }

    /// <summary>
    /// Up to when the time is paid for: the stored moment and what frames counted since, or, once the device's clock has
    /// reached the moment that it was found behind, that moment.
    /// </summary>
    public long Counted(long now, float seen = 0)
    {
        var counted = SavedAt + (long)MathF.Ceiling(seen);
        return Behind > 0 && now >= counted + Behind ? counted + Behind : counted;
    }
}
