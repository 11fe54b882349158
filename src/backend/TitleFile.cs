using System.Text.Json;

namespace Tesvinor.Backend;

/// <summary>The operator's file. It is read at every request, so an edit needs no restart.</summary>
internal sealed class TitleFile(string path)
{
    // Far more than any operator writes: a file grown huge would fill the memory at every request.
    private const int MostBytes = 1 << 20;

    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public void CreateIfMissing()
    {
        if (File.Exists(path))
            return;

        // Moved into place when whole: a full disk must not leave half a file that would never be replaced.
        var draft = path + ".new";
        using (var shipped = typeof(TitleFile).Assembly.GetManifestResourceStream(EmbeddedBackend.TitleFileName)!)
        using (var file = File.Create(draft))
            shipped.CopyTo(file);
        File.Move(draft, path);
    }

    /// <summary>A value that is not a JSON string is passed on as it is written, so 12 serves as well as "12".</summary>
    public Dictionary<string, string> ReadSection(string name)
    {
        CreateIfMissing();
        var text = SmallFile.ReadText(path, MostBytes)
            ?? throw new JsonException($"It is empty, larger than {MostBytes} bytes, or not a regular file.");
        using var document = JsonDocument.Parse(text, HandWritten);
        var values = new Dictionary<string, string>();
        try
        {
            if (document.RootElement.TryGetProperty(name, out var section))
            {
                foreach (var entry in section.EnumerateObject())
                    values[entry.Name] = entry.Value.ToString();
            }
        }
        catch (InvalidOperationException e)
        {
            throw new JsonException($"\"{name}\" is not a set of keys and values.", e);
        }
        return values;
    }
}
