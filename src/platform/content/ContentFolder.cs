namespace Tesvinor.Platform.Content;

/// <summary>The text files a game is made of, by paths such as "levels/107/heart.txt".</summary>
public sealed class ContentFolder(string root)
{
    private ContentFolder? original;
    private Dictionary<string, string>? overrides;

    /// <summary>The content that was shipped beside the program.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>The files on disk, with these standing in for them or added to them.</summary>
    public ContentFolder With(params (string Path, string Text)[] files) =>
        new(root) { original = original ?? this, overrides = files.ToDictionary(file => file.Path, file => file.Text) };

    /// <summary>The content that a folder's files come from unchanged, so that what was read from them can be shared.</summary>
    public ContentFolder SourceOf(string folder) =>
        original is null || overrides!.Keys.Any(path => path.StartsWith(folder + "/", StringComparison.Ordinal)) ? this : original;

    public bool Exists(string path) => overrides?.ContainsKey(path) == true || File.Exists(Path.Combine(root, path));

    public string ReadText(string path) =>
        overrides?.GetValueOrDefault(path)
        ?? (Exists(path) ? File.ReadAllText(Path.Combine(root, path)) : throw new ContentException(path, 0, "no such file"));

    /// <summary>The trimmed lines of a file, without the empty ones and the comments, which begin with '#'.</summary>
    public IReadOnlyList<ContentLine> ReadLines(string path) =>
        [.. ReadText(path).Split('\n')
            .Select((text, index) => new ContentLine(path, index + 1, text.Trim()))
            .Where(line => line.Text.Length > 0 && line.Text[0] != '#')];

    /// <summary>Every file at any depth below a folder whose path has the given ending, in ordinal order.</summary>
    public IReadOnlyList<string> List(string folder, string ending)
    {
        var directory = Path.Combine(root, folder);
        var onDisk = Directory.Exists(directory) ? Directory.GetFiles(directory, "*", SearchOption.AllDirectories) : [];
        return [.. onDisk.Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Union(overrides?.Keys.AsEnumerable() ?? [])
            .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal) && path.EndsWith(ending, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)];
    }
}
