/*
 * Groups the lines of a sound text under their headings, leaving the body lines for other readers
 * to interpret. The heading line is kept so that a later error can point to it.
 */
namespace Tesvinor.Platform.Audio;

/// <summary>An instrument, a sound or a playlist as it is written: its heading and the lines under it.</summary>
internal sealed record Definition(string Kind, string Name, ContentLine Heading, List<ContentLine> Body)
{
    public const string Instrument = "instrument";
    public const string Sound = "sound";
    public const string Playlist = "playlist";

    public static List<Definition> Split(IEnumerable<ContentLine> lines)
    {
        var definitions = new List<Definition>();
        foreach (var line in lines)
        {
            // A heading is exactly two words, the first a known kind, so "instrument flute" opens
            // a definition even in the middle of another's body. Other lines join the latest
            // definition, and are an error before the first.
            if (line.Words is [(Instrument or Sound or Playlist) and var kind, var name])
                definitions.Add(new(kind, name, line, []));
            else if (definitions is [.., var current])
                current.Body.Add(line);
            else
                throw line.Error($"expected '{Instrument}', '{Sound}' or '{Playlist}' and a name");
        }

        return definitions;
    }

    /// <summary>
    /// Names need to be unique only within the dictionary passed in.
    /// </summary>
    public void AddTo<T>(Dictionary<string, T> byName, T value)
    {
        if (!byName.TryAdd(Name, value))
            throw Heading.Error($"the {Kind} '{Name}' is already defined");
    }
}
