using System.Text;

namespace Tesvinor.Platform.Storage;

/// <summary>
/// A file of lines that never outgrows its cap: when full it becomes "name.old", in place of the one before.
/// A line that the disk refuses is dropped, for a log must never stop the game.
/// </summary>
public sealed class CappedLog(string path, int mostBytes) : IDisposable
{
    private FileStream? file;

    public void Write(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            file ??= Open();
            if (file.Position + bytes.Length > mostBytes)
            {
                Dispose();
                File.Move(path, path + ".old", overwrite: true);
                file = Open();
            }
            file.Write(bytes);
        }
        // A limit on the size of files is reported as an argument out of range.
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    // Unbuffered, so that the last lines before a crash are there to be read.
    private FileStream Open()
    {
        // An empty log loses nothing by going, and nothing tells it from a pipe, which would hold up the game until read.
        if (new FileInfo(path) is { Exists: true, Length: 0 })
            File.Delete(path);
        return new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
