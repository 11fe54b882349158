using Tesvinor.Backend;

namespace Tesvinor.Desktop;

/// <summary>The folder of everything the game stores, which one running copy has to itself.</summary>
internal sealed class DataFolder : IDisposable
{
    private const int LogBytes = 1 << 20;

    // What a file that another process has locked answers on Linux, macOS and Windows.
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream claim;
    private readonly CappedLog log;
    private readonly CappedLog analytics;

    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            // The system lets go of the lock however the process ends, so none is ever left stale.
            claim = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            File.Create(PathOf("write-test"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException error) when (LockedCodes.Contains(error.HResult))
        {
            throw new LaunchException($"Tesvinor is already running on {path}. Close it, or give another folder with --data.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot write to the data folder '{path}'; give another with --data. {error.Message}");
        }
        log = new CappedLog(LogPath, LogBytes);
        analytics = new CappedLog(PathOf("analytics.jsonl"), LogBytes);
    }

    public string Path { get; }

    public string SavePath => PathOf("save.db");

    public string LogPath => PathOf("debug.log");

    public void Log(string message) => log.Write($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {message}");

    public void Analytics(string line) => analytics.Write(line);

    /// <summary>A random name for this installation. Unlike the login secret it opens nothing, so a mail may quote it.</summary>
    public string ReadDeviceId()
    {
        var (path, id) = (PathOf("device.id"), Guid.NewGuid());
        try
        {
            if (Guid.TryParse(SmallFile.ReadText(path), out var stored))
                return stored.ToString();
            if (System.IO.Path.Exists(path))
                Log($"The damaged device id in {path} is replaced");
            // Replaced, not opened: what stands there may be a pipe, which would hold up the start until someone read it.
            File.Delete(path);
            File.WriteAllText(path, id.ToString());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log($"The device id lasts for this run only: {error.Message}");
        }
        return id.ToString();
    }

    public void Dispose()
    {
        log.Dispose();
        analytics.Dispose();
        claim.Dispose();
    }

    private string PathOf(string file) => System.IO.Path.Combine(Path, file);
}
