/*
 * Reads a puppet's clips from text and turns them into animator states. The constructor reads the
 * puppet's file, going into another file at each "use" line, so that inherited and own clips end
 * up in one list. Only then does it check followers and parts, because a clip may name one that is
 * defined further down. Bind comes last and joins the checked clips to the scene objects that
 * stand for the parts.
 */
namespace Tesvinor.Platform.Motion;

/// <summary>The clips of a puppet as its ".clips" file has them, not yet bound to parts.</summary>
internal sealed class ClipFile
{
    private static readonly Dictionary<string, Channel> Channels = new()
    {
        ["x"] = Channel.X,
        ["y"] = Channel.Y,
        ["rotate"] = Channel.Rotation,
        ["scale"] = Channel.Scale,
        ["scale-x"] = Channel.ScaleX,
        ["scale-y"] = Channel.ScaleY,
        ["alpha"] = Channel.Alpha,
    };

    private readonly List<Clip> clips = [];

    public ClipFile(ContentFolder content, string puppet, ICollection<string> parts)
    {
        Read(content, puppet, users: []);
        // An animator begins in its first state, so an empty list would leave it nothing to play.
        if (clips.Count == 0)
            throw new ContentException(PathOf(puppet), 0, "a puppet needs at least one clip");
        // Only clips still in the list are checked. One that was replaced may have named parts
        // this puppet lacks.
        foreach (var clip in clips)
        {
            // Unchecked, a wrong name would throw only once the clip had ended and the animator
            // looked for its follower.
            if (clip.Next is not null && clips.All(other => other.Name != clip.Next))
                throw clip.Line.Error($"there is no clip '{clip.Next}'");
            if (clip.Tracks.Find(track => !parts.Contains(track.Part)) is { } stray)
                throw stray.Line.Error($"{puppet} has no part '{stray.Part}'");
        }
    }

    public static string PathOf(string puppet) => $"art/{puppet}.clips";

    /// <summary>
    /// Evaluated lazily: each enumeration builds new states and tracks. A track notes its object's
    /// pose as the rest value when it is built, so enumerate while the parts are at rest.
    /// </summary>
    public IEnumerable<AnimatorState> Bind(Func<string, SceneObject> part) =>
        clips.Select(clip => new AnimatorState(
            clip.Name,
            clip.Length,
            [.. clip.Tracks.Select(track => new Track(part(track.Part), track.Channel, track.Keys) { Repeats = track.Repeats })])
        { Loops = clip.Loops, Next = clip.Next });

    /// <summary>
    /// The users are the files whose "use" lines led here, not all files read so far. Two files may
    /// therefore share a third, while a circle such as a, b, a throws.
    /// </summary>
    private void Read(ContentFolder content, string puppet, string[] users)
    {
        // Local to the call, so tracks in a used file cannot land in a clip of the file that uses
        // it.
        Clip? open = null;
        foreach (var line in content.ReadLines(PathOf(puppet)))
        {
            switch (line.Words)
            {
                case ["use", var other] when users.Contains(other) || !content.Exists(PathOf(other)):
                    throw line.Error($"'{other}' is missing or uses this file in turn");
                case ["use", var other]:
                    Read(content, other, [.. users, puppet]);
                    break;
                case ["clip", var name, var length, .. var ending] when ending is [] or ["loop"] or ["then", _]:
                    open = new Clip(line, name, line.Real(length), ending is ["loop"], ending is [_, var next] ? next : null, []);
                    Define(open);
                    break;
                case [var parts, var channelName, _, ..] words
                    when open is not null && Channels.TryGetValue(channelName, out var channel):
                    var repeats = words[^1] == "repeat";
                    // Drops the closing "repeat". In "arm x repeat" that leaves no words, which
                    // ParseKeys rejects.
                    var keys = ParseKeys(line, words[2..(repeats ? ^1 : ^0)]);
                    open.Tracks.AddRange(parts.Split(',').Select(part => new ClipTrack(line, part, channel, keys, repeats)));
                    break;
                default:
                    throw line.Error("expected 'use', 'clip' or a track of a clip");
            }
        }
    }

    private void Define(Clip clip)
    {
        // The later definition wins but keeps the earlier one's place, so overriding the first
        // clip does not change which state an animator begins in. To override, a clip must come
        // after the "use" line.
        if (clips.FindIndex(other => other.Name == clip.Name) is var inherited and >= 0)
            clips[inherited] = clip;
        else
            clips.Add(clip);
    }

    /// <summary>
    /// A key such as "0.5:30:out-back" loses its hyphen and matches OutBack whatever the case;
    /// "0.5:30" gets the default ease.
    /// </summary>
    private static Key[] ParseKeys(ContentLine line, string[] words)
    {
        Key[] keys = [.. words.Select(word => word.Split(':') switch
        {
            [var time, var value] => new Key(line.Real(time), line.Real(value)),
            [var time, var value, var name] when Enum.TryParse<Ease>(name.Replace("-", ""), ignoreCase: true, out var ease) =>
                new Key(line.Real(time), line.Real(value), ease),
            _ => throw line.Error($"'{word}' is not a key"),
        })];
        // Track takes the first key later than the current time, which needs ascending order.
        // Equal times are allowed and make a jump.
        return keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time)
            ? keys
            : throw line.Error("a track needs keys in the order of their times");
    }

    private sealed record Clip(ContentLine Line, string Name, float Length, bool Loops, string? Next, List<ClipTrack> Tracks);

    private sealed record ClipTrack(ContentLine Line, string Part, Channel Channel, Key[] Keys, bool Repeats);
}
