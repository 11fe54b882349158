using System.Text;

namespace Tesvinor.Backend;

/// <summary>
/// Reads the small files of a data folder. A file grown huge would fill the memory, and a pipe or a device in a file's place
/// would hold up the reader for ever, so each reads as no text, and is never opened.
/// </summary>
public static class SmallFile
{
    public const int MostBytes = 4096;

    /// <summary>
    /// The text of a regular file of at most <paramref name="mostBytes"/> bytes, or null. An empty file is null too: until it
    /// is opened, nothing tells it from a pipe.
    /// </summary>
    public static string? ReadText(string path, int mostBytes = MostBytes)
    {
        var file = new FileInfo(path);
        if (!file.Exists || file.Length is 0 || file.Length > mostBytes)
            return null;

        var bytes = new byte[mostBytes + 1];
        int length;
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 1))
            length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > mostBytes)
            return null;
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>The lines of such a file, as <see cref="File.ReadAllLines(string)"/> gives them, or null.</summary>
    public static string[]? ReadLines(string path, int mostBytes = MostBytes) =>
        ReadText(path, mostBytes)?.Split(["\r\n", "\r", "\n"], StringSplitOptions.None) is [.. var lines, var last]
            ? last.Length == 0 ? lines : [.. lines, last]
            : null;
}
