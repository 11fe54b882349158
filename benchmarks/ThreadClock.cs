using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tesvinor.Benchmarks;

/// <summary>
/// On Linux, the processor time of this thread, which other programs on a busy machine disturb far less than they do the
/// wall clock. It leaves out what other threads do meanwhile: their bands of a large raster. Elsewhere, the wall clock.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadProcessorTime = 3;

    public static double Milliseconds =>
        OperatingSystem.IsLinux() && clock_gettime(ThreadProcessorTime, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    public static double Time(Action work)
    {
        var start = Milliseconds;
        work();
        return Milliseconds - start;
    }

    public static T Median<T>(this IEnumerable<T> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
