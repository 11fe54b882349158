/*
 * Runs the benchmarks named on the command line, or all of them when none is named, and prints
 * their figures as one table. They run one after another in the order of the array, whatever the
 * order of the arguments, and add to the one shared report. The exit code is 0 when every limit is
 * kept, 1 when a figure misses its limit and 2 for an unknown name.
 */
using Tesvinor.Benchmarks;
using Tesvinor.Tests.Backend;

// In this order: the first journey must find the process cold, and the memory must not count large pictures or the server.
var report = new Report();
(string Name, Action Run)[] benchmarks =
[
    ("journey", FirstJourney),
    ("frames", () => BoardFigures.MeasureFrames(report)),
    ("memory", () => MemoryFigures.Measure(report)),
    ("building", () => BoardFigures.MeasureBuilding(report)),
    ("large", LargeJourney),
    ("server", Server),
];
var names = benchmarks.Select(benchmark => benchmark.Name).ToList();
// One unknown name stops the run before anything is measured. Names must match in case too.
if (args.Except(names).Any())
{
    Console.Error.WriteLine($"Name none to run them all, or some of: {string.Join(' ', names)}");
    return 2;
}
foreach (var (_, run) in benchmarks.Where(benchmark => args is [] || args.Contains(benchmark.Name)))
    run();
report.Print();
return report.Missed == 0 ? 0 : 1;

void FirstJourney()
{
    var journey = new Journey(Display.Half);
    journey.Print();
    report.Heading("On the first journey of the process, at 540 x 960");
    var frames = journey.Legs.SelectMany(leg => leg.Frames);
    foreach (var loads in frames.Where(frame => frame.Loaded is not null).GroupBy(frame => frame.Loaded))
        report.Add($"loading and first drawing {loads.Key}, at worst", loads.Max(frame => frame.Milliseconds), "ms", limit: 250);
    // The maximum, not the mean: a single byte allocated in one frame at rest misses the limit.
    foreach (var leg in journey.Legs.Where(leg => leg.IsSteady))
        report.Add($"allocation in a frame, {leg.Name}, at most", leg.Frames.Max(frame => frame.Bytes), "bytes", limit: 0);
}

// The times are of the processor on the drawing thread, so that other programs on a busy machine disturb them little.
void LargeJourney()
{
    var journey = new Journey(Display.Full);
    journey.Print();
    report.Heading("Every screen without a graphics card, at 1080 x 1920, 99th percentile");
    foreach (var (screen, state, frames) in journey.Screens)
        report.Add($"{screen}, {state}", Journey.Percentile99(Journey.TimesOf(frames)), "ms", limit: BoardFigures.FrameMilliseconds);
}

void Server()
{
    const int players = 100;
    using var server = new TestServer();
    // Blocks until the load is through, so the server is not disposed of while players are still
    // sending.
    var load = ServerLoad.Measure(server.Address, players, updatesEach: 100).GetAwaiter().GetResult();
    report.Heading($"The server, with {players} players on loopback");
    report.Add("updates", load.UpdatesPerSecond, "a s");
    report.Add("latency, 99th percentile", load.Latency99.TotalMilliseconds, "ms");
    report.Add("updates lost", load.LostUpdates, "", limit: 0);
}
