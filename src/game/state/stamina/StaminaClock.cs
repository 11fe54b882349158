namespace Tesvinor.Game.State;

/// <summary>The stamina countdown as it is stored. Times are seconds since 1970, and 0 is none.</summary>
/// <param name="AwaySince">From when whole intervals are paid; none while the stamina is full.</param>
/// <param name="SavedAt">The moment at which <paramref name="Countdown"/> seconds were left. It never goes back.</param>
public readonly record struct StaminaClock(int AwaySince, int SavedAt, float Countdown)
{
    public const int STAMINA_REFRESH_INTERVAL = 1800;

    public const string AwaySinceKey = "last_saved_stamina_creation_time";
    public const string SavedAtKey = "last_saved_stamina_creation_time_LOCAL";
    public const string CountdownKey = "last_saved_stamina_countdown_time_LOCAL";

    /// <summary>The clock of a player whose stamina is full. It keeps when it stopped, as no later save may go back past that.</summary>
    public static StaminaClock StoppedAt(int savedAt) => new(0, savedAt, STAMINA_REFRESH_INTERVAL);

    public static StaminaClock Stored
    {
        get => new(Prefs.GetInt(AwaySinceKey), Prefs.GetInt(SavedAtKey), Prefs.GetFloat(CountdownKey));
        set
        {
            Prefs.SetInt(AwaySinceKey, value.AwaySince);
            Prefs.SetInt(SavedAtKey, value.SavedAt);
            Prefs.SetFloat(CountdownKey, value.Countdown);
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
    public (int Earned, float TimeLeft) Read(int now, float? counted = null, float seen = 0)
    {
        if (AwaySince <= 0 || SavedAt <= 0)
            return (0, counted ?? STAMINA_REFRESH_INTERVAL);
        var left = Math.Clamp(counted ?? MathF.Floor(Countdown), -STAMINA_REFRESH_INTERVAL, STAMINA_REFRESH_INTERVAL);
        var away = Math.Max(0, (long)now - SavedAt - (long)MathF.Ceiling(seen));
        var (intervals, rest) = Math.DivRem(away, STAMINA_REFRESH_INTERVAL);
        left -= rest;

        // A countdown that ran out in a level waits for the next menu, so an absence can run out a second one before the first is paid.
        return left < -STAMINA_REFRESH_INTERVAL ? ((int)intervals + 1, left + STAMINA_REFRESH_INTERVAL) : ((int)intervals, left);
    }
}
