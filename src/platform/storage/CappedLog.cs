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
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
