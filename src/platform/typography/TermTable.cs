/*
 * Reads the whole term file in the constructor and answers lookups from memory, so a malformed or
 * repeated line fails at construction and not at first use.
 */
namespace Tesvinor.Platform.Typography;

/// <summary>Every text of the game, from lines of "term | English | Chinese".</summary>
internal sealed class TermTable
{
    private const string Path = "text/terms.txt";

    private readonly Dictionary<string, (string English, string Chinese)> terms = [];

    public TermTable(ContentFolder content)
    {
        foreach (var line in content.ReadLines(Path))
        {
            // The two characters \n in the file become a real line break before the split. Exactly
            // three fields must result, with the English and the Chinese not empty.
            if (line.Text.Replace("\\n", "\n").Split('|', StringSplitOptions.TrimEntries)
                is not [var term, [_, ..] english, [_, ..] chinese])
                throw line.Error("expected 'term | English | Chinese'");
            if (!terms.TryAdd(term, (english, chinese)))
                throw line.Error($"the term '{term}' is there twice");
        }
    }

    /// <summary>
    /// A language other than Chinese, Japanese included, gets the English.
    /// </summary>
    public string Translate(string term, string language) => terms.TryGetValue(term, out var texts)
        ? language == Localization.Chinese ? texts.Chinese : texts.English
        : throw new ContentException(Path, 0, $"no term '{term}'");
}
