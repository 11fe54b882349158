namespace Tesvinor.Platform.Audio;

/// <summary>A chord such as "F#m7": its root in semitones above C, and its notes in semitones above the root.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>The place of the fifth among the intervals of every kind.</summary>
    private const int Fifth = 2;

    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord Parse(string word, ContentLine line) =>
        Pitch.Split(word) is var (root, kind) && Kinds.TryGetValue(kind, out var intervals)
            ? new(root, intervals)
            : throw line.Error($"'{word}' is not a chord");

    public int RootFrom(int lowest) => Place(0, lowest);

    public int FifthFrom(int lowest) => Place(Intervals[Fifth], lowest);

    /// <summary>Counts the chord's notes upwards from a pitch, so that one chord leads to the next by small steps.</summary>
    public int NoteFrom(int lowest, int index) =>
        Intervals.Select(interval => Place(interval, lowest)).Order().ElementAt(index % Intervals.Length)
        + index / Intervals.Length * Pitch.Octave;

    private int Place(int interval, int lowest) =>
        lowest + ((Root + interval - lowest) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
