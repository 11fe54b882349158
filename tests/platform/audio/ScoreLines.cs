using Tesvinor.Platform.Audio;

namespace Tesvinor.Tests.Platform;

/// <summary>
/// The lines of a shipped score, each of which can be heard alone: the score is rewritten without the others, so that
/// what is measured is what the mixer plays.
/// </summary>
internal static class ScoreLines
{
    private const string Folder = "sound";
    private const string Chords = "chords";

    private static readonly Dictionary<string, string> Files = ContentFolder.Shipped.List(Folder, ".txt")
        .ToDictionary(path => path, ContentFolder.Shipped.ReadText);

    /// <summary>A line is known by its section, if the score has sections, and by its player, such as "harp@A3".</summary>
    public readonly record struct Line(string? Section, string Player)
    {
        public override string ToString() => Section is null ? Player : $"{Section}/{Player}";
    }

    public static IReadOnlyList<Line> Of(string score) =>
        [.. Parse(score).Lines.Where(line => line.Line is { Player: not Chords }).Select(line => line.Line!.Value).Distinct()];

    public static string FileOf(string score) => Parse(score).Path;

    /// <summary>
    /// A bank in which the score plays only the given line, over its chords. A line of a section is heard in that section
    /// alone.
    /// </summary>
    public static SoundBank Solo(string score, Line solo)
    {
        var (path, lines) = Parse(score);
        var byIndex = lines.ToDictionary(line => line.Index);
        var text = string.Join('\n', Files[path].Split('\n').Select((original, index) =>
            !byIndex.TryGetValue(index, out var line) ? original
            : solo.Section is not null && line.Text.TrimStart().StartsWith("form ", StringComparison.Ordinal) ? $"  form {solo.Section}"
            : line.Line is not { } staff || staff.Player == Chords || staff == solo ? original
            : "#"));
        return SoundBank.Load(ContentFolder.Shipped.With((path, text)));
    }

    /// <summary>The lines of the score's definition, each with the staff it belongs to.</summary>
    private static (string Path, List<(int Index, string Text, Line? Line)> Lines) Parse(string score)
    {
        foreach (var (path, text) in Files)
        {
            var all = text.Split('\n');
            var start = Array.FindIndex(all, line => IsHeading(line) && line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1] == score);
            if (start < 0)
                continue;

            var lines = new List<(int, string, Line?)>();
            string? section = null;
            Line? staff = null;
            for (var index = start + 1; index < all.Length && !IsHeading(all[index]); index++)
            {
                var words = all[index].Split(' ', StringSplitOptions.RemoveEmptyEntries);
                (section, staff) = words switch
                {
                    ["section", var name] => (name, null),
                    ["|", ..] => (section, staff),
                    [Chords, "|", ..] => (section, new Line(section, Chords)),
                    [_, _, "|", ..] => (section, new Line(section, words[0])),
                    _ => (section, (Line?)null),
                };
                lines.Add((index, all[index], staff));
            }

            return (path, lines);
        }

        throw new ArgumentException($"no score is called {score}");
    }

    private static bool IsHeading(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is ["instrument" or "sound" or "playlist", _];
}
