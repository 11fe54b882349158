/*
 * Gives the tests a clock, a device and an audio player that they can steer and question. The
 * clock and the device answer from properties that a test sets, while opened addresses and sounds
 * are noted in lists for it to read. Nothing is really opened or played.
 */
using Tesvinor.Platform.Audio;

namespace Tesvinor.Tests;

public sealed class TestClock : TimeProvider
{
    /// <summary>
    /// Moves only when it is set, so time does not pass on its own.
    /// </summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 7, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Fixed, so that the local date does not depend on the machine's time zone.
    /// </summary>
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}

public sealed class TestDevice : IDevice
{
    public List<string> OpenedUrls { get; } = [];

    public bool HasMailProgram { get; set; } = true;

    public bool HasFonts { get; set; } = true;

    public string Model => "Test Model";

    public string OperatingSystem => "Test OS";

    public string UniqueIdentifier => "test-device";

    public bool NeverSleep { get; set; }

    public bool HasFontFor(string language) => HasFonts;

    /// <summary>
    /// Notes the address even when it reports failure.
    /// </summary>
    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return HasMailProgram;
    }

    public void Vibrate()
    {
    }
}

/// <summary>Notes what is played, and fails on a name that the content does not have.</summary>
public sealed class TestAudio : IAudioPlayer
{
    private static readonly SoundBank Bank = SoundBank.Load(ContentFolder.Shipped);

    public List<string> Played { get; } = [];

    public List<string> Paused { get; } = [];

    public string? Playlist { get; private set; }

    public void Play(string group) => Played.Add(Known(group, Bank.Groups));

    public void Pause(string group) => Paused.Add(Known(group, Bank.Groups));

    public void RestartPlaylist(string playlist) => Playlist = Known(playlist, Bank.Playlists);

    /// <summary>
    /// Stopping a playlist that is not the current one leaves the current one playing.
    /// </summary>
    public void StopPlaylist(string playlist) => Playlist = Playlist == playlist ? null : Playlist;

    public void StopMusic() => Playlist = null;

    /// <summary>
    /// Throws before the caller has noted anything, so the lists hold known names only.
    /// </summary>
    private static string Known(string name, IReadOnlyCollection<string> names) =>
        names.Contains(name) ? name : throw new ArgumentException($"There is no sound '{name}'.");
}
