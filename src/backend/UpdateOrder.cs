using System.Globalization;

namespace Tesvinor.Backend;

/// <summary>
/// Stamps a device's updates so that they keep their order across its runs: every run counts on from a higher start.
/// A request that a proxy held back past a restart then cannot put an old value back.
/// </summary>
public sealed class UpdateOrder
{
    public const string FileName = "update.order";

    // Each run has 2³² sequence numbers of its own, which start at its count shifted by this.
    private const int RunShift = 32;

    // Above this, a run's sequences would not fit.
    private const long MaxRun = long.MaxValue >> RunShift;

    private readonly Lock turn = new();
    private readonly string? path;
    private Guid client;
    private long lastSequence;

    private UpdateOrder(Guid client, long run, string? path) =>
        (this.client, lastSequence, this.path) = (client, run << RunShift, path);

    /// <summary>An order that ends with the run, as for a device that can store nothing.</summary>
    public static UpdateOrder ForThisRun() => new(Guid.NewGuid(), 0, path: null);

    /// <summary>
    /// Counts this run in the file before any update can go out. A file that is missing, damaged or copied from another
    /// machine starts a new client: its updates are then not ordered against the earlier ones, but never held back by them.
    /// </summary>
    public static UpdateOrder LoadOrCreate(string dataFolder, Action<string>? log = null)
    {
        var path = Path.Combine(dataFolder, FileName);
        var stored = Read(path);
        if (stored is null && Path.Exists(path))
            log?.Invoke($"{path} was damaged or came from another machine, so this device's updates take a new client id");
        var (client, run) = stored ?? (Guid.NewGuid(), 0);
        var order = new UpdateOrder(client, run + 1, path);
        try
        {
            Directory.CreateDirectory(dataFolder);
            Write(path, client, run + 1);
            return order;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A count that may not have been stored could be handed out again by the next run.
            return ForThisRun();
        }
    }

    public UpdateStamp Next()
    {
        lock (turn)
            return new(client, ++lastSequence);
    }

    /// <summary>
    /// Goes on above a sequence that the client has already stored, for this run and the next ones. That happens to a
    /// folder put back from a backup, or copied to another that plays on. An order that cannot go higher takes a new client.
    /// </summary>
    public void MoveAbove(long storedSequence)
    {
        lock (turn)
        {
            if (storedSequence < lastSequence)
                return;
            var run = (storedSequence >> RunShift) + 1;
            if (run >= MaxRun)
                (client, run) = (Guid.NewGuid(), 1);
            lastSequence = run << RunShift;
            try
            {
                if (path is not null)
                    Write(path, client, run);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The next run then starts below again, and is told so in its turn.
            }
        }
    }

    private static (Guid Client, long Run)? Read(string path)
    {
        try
        {
            return SmallFile.ReadLines(path) is [var client, var run, var machine]
                && Guid.TryParse(client, out var id)
                && long.TryParse(run, NumberStyles.None, CultureInfo.InvariantCulture, out var count)
                && count < long.MaxValue >> RunShift
                && machine == Environment.MachineName
                    ? (id, count)
                    : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Moved into place when whole and on the disk, so that no crash can leave a count lower than one in use.</summary>
    private static void Write(string path, Guid client, long run)
    {
        var draft = path + ".new";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        using (var writer = new StreamWriter(file))
        {
            writer.Write(string.Join('\n', client.ToString(), run.ToString(CultureInfo.InvariantCulture), Environment.MachineName));
            writer.Flush();
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
