namespace Tesvinor.Platform.Audio;

/// <summary>Pitches are counted in semitones, with middle C, "C4", at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    public const int MiddleC = 60;

    private const int ConcertA = 69;
    private const float ConcertAHertz = 440;

    // Each letter stands at its number of semitones above C.
    private const string Letters = "C D EF G A B";

    public static float Hertz(float pitch) => ConcertAHertz * float.Exp2((pitch - ConcertA) / Octave);

    public static int Parse(string word, ContentLine line) =>
        Split(word) is (var semitone, [var octave and >= '0' and <= '9'])
            ? (octave - '0' + 1) * Octave + semitone
            : throw line.Error($"'{word}' is not a note");

    /// <summary>Takes the letter and its sharp or flat off the front of a word, as semitones above C.</summary>
    public static (int Semitone, string Suffix)? Split(string word) => word switch
    {
        [>= 'A' and <= 'G', '#', .. var suffix] => (Letters.IndexOf(word[0]) + 1, suffix),
        [>= 'A' and <= 'G', 'b', .. var suffix] => (Letters.IndexOf(word[0]) - 1, suffix),
        [>= 'A' and <= 'G', .. var suffix] => (Letters.IndexOf(word[0]), suffix),
        _ => null,
    };
}
