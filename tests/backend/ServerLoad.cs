/*
 * Measures how a server copes with many players writing at once, and whether it keeps what it
 * confirmed. Measure signs in all players, lets each run Play concurrently, and merges their
 * latencies and losses into one record. Within Play each update waits for the one before, so the
 * load grows with the number of players.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using Tesvinor.Backend;

namespace Tesvinor.Tests.Backend;

/// <summary>Many players at once, each on a connection of its own and sending as fast as the server confirms.</summary>
public sealed record ServerLoad(double UpdatesPerSecond, TimeSpan Latency99, int LostUpdates)
{
    /// <summary>
    /// With more updates than this, keys are written again: of 15 updates, the last two overwrite
    /// Key0 and Key1.
    /// </summary>
    private const int Keys = 13;

    public static async Task<ServerLoad> Measure(Uri server, int players, int updatesEach)
    {
        // Every sign-in is finished before the clock starts, so it does not count towards the
        // rate.
        var signedIn = await Task.WhenAll(Enumerable.Range(0, players).Select(_ => SignIn(server)));

        var clock = Stopwatch.StartNew();
        var runs = await Task.WhenAll(signedIn.Select(player => Play(player.Backend, player.Ticket, updatesEach)));
        var seconds = clock.Elapsed.TotalSeconds;

        // Sorted for the percentile: 300 latencies give index 297. With no updates the list is
        // empty and the lookup throws.
        var latencies = runs.SelectMany(run => run.Latencies).Order().ToList();
        return new ServerLoad(latencies.Count / seconds, latencies[latencies.Count * 99 / 100], runs.Sum(run => run.Lost));
    }

    private static async Task<(HttpBackend Backend, string Ticket)> SignIn(Uri server)
    {
        var backend = new HttpBackend(server, timeout: TimeSpan.FromMinutes(1));
        var login = await backend.LoginAsync(new LoginRequest(RandomNumberGenerator.GetHexString(64, true), "load", "load"));
        return (backend, login.Value?.Ticket ?? throw new InvalidOperationException(login.Error?.Report));
    }

    private static async Task<(List<TimeSpan> Latencies, int Lost)> Play(HttpBackend backend, string ticket, int updates)
    {
        using var connection = backend;
        var latencies = new List<TimeSpan>();
        var sent = new Dictionary<string, string>();
        var refused = 0;
        for (var i = 0; i < updates; i++)
        {
            var key = $"Key{i % Keys}";
            sent[key] = Guid.NewGuid().ToString();
            var start = Stopwatch.GetTimestamp();
            if (!(await backend.UpdateUserDataAsync(ticket, key, sent[key])).Succeeded)
                refused++;
            latencies.Add(Stopwatch.GetElapsedTime(start));
        }

        var stored = (await backend.GetUserDataAsync(ticket)).Value;
        // If the read fails, stored is null and every key sent counts as lost.
        return (latencies, refused + sent.Count(entry => stored?.GetValueOrDefault(entry.Key) != entry.Value));
    }
}
