namespace Tesvinor.Game.State;

/// <summary>The stamina countdown as it is stored. Times are seconds since 1970, and 0 is none.</summary>
/// <param name="AwaySince">From when whole intervals are paid; none while a level is being played.</param>
/// <param name="SavedAt">The moment at which <paramref name="Countdown"/> seconds were left.</param>
public readonly record struct StaminaClock(int AwaySince, int SavedAt, float Countdown)
{
    public const int STAMINA_REFRESH_INTERVAL = 1800;

    public const string AwaySinceKey = "last_saved_stamina_creation_time";
    public const string SavedAtKey = "last_saved_stamina_creation_time_LOCAL";
    public const string CountdownKey = "last_saved_stamina_countdown_time_LOCAL";

    private const float JustRunOut = -1;

    /// <summary>The clock of a player whose stamina is full.</summary>
    public static StaminaClock Stopped { get; } = new(0, 0, STAMINA_REFRESH_INTERVAL);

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
    /// <param name="counted">The countdown as the frames have run it, which holds when the device's clock was set back.</param>
    public (int Earned, float TimeLeft) Read(int now, float counted = STAMINA_REFRESH_INTERVAL)
    {
        counted = MathF.Ceiling(counted);
        if (SavedAt <= 0)
            return (0, counted);
        var (intervals, rest) = Math.DivRem(Math.Max(0, (long)now - SavedAt), STAMINA_REFRESH_INTERVAL);
        var saved = MathF.Floor(Math.Clamp(Countdown, -STAMINA_REFRESH_INTERVAL, STAMINA_REFRESH_INTERVAL));
        var left = intervals == 0 ? Math.Min(saved - rest, counted) : saved - rest;

        // Time in a level runs the countdown out and no further, however often the clock is saved there.
        if (AwaySince <= 0)
            return (0, Math.Max(left, Math.Min(saved, JustRunOut)));

        // That countdown waits for the next menu, so an absence can run out a second one before the first is paid.
        return left < -STAMINA_REFRESH_INTERVAL ? ((int)intervals + 1, left + STAMINA_REFRESH_INTERVAL) : ((int)intervals, left);
    }
}
