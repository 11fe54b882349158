/*
 * Takes a word of a row apart from the outside in: a mark at its end sets the loudness, letters
 * after '/' give the vowels, and the rest splits at '+' into notes and at '>' into the pitches of
 * a glide. Notes is an iterator, so a faulty word raises its error only when the result is
 * enumerated.
 */
namespace Tesvinor.Platform.Audio;

/// <summary>What one instrument plays in a section.</summary>
internal sealed record Staff(Instrument Instrument, int Home, float Volume, Row Row)
{
    private const float Accent = 1.4f;
    private const float Ghost = 0.55f;

    /// <summary>The notes that a word such as "C4+E4", "C5>G5/ia" or "1+2+3!" stands for.</summary>
    public IEnumerable<Note> Notes(Row.Cell cell, Chord? chord, float start, float seconds)
    {
        var (word, emphasis) = cell.Word switch
        {
            [.. var plain, '!'] => (plain, Accent),
            [.. var plain, '?'] => (plain, Ghost),
            var plain => (plain, 1),
        };
        var halves = word.Split('/', 2);
        Vowel[] vowels = halves is [_, var letters]
            ? [.. letters.Select(letter => Vowel.Of(letter) ?? throw cell.Line.Error($"'{letter}' is not a vowel"))]
            : [];
        foreach (var glide in halves[0].Split('+'))
        {
            // 'C5>G5' gives one note with the pitches 72 and 79, whereas 'C5+G5' gives two notes
            // of equal start, length and volume.
            var pitches = Array.ConvertAll(glide.Split('>'), name => PitchOf(name, chord, cell.Line));
            yield return new(Instrument, start, seconds, Volume * emphasis, pitches, vowels);
        }
    }

    private int PitchOf(string name, Chord? chord, ContentLine line)
    {
        return name switch
        {
            "x" => Home,
            "r" => Current().RootFrom(Home),
            "f" => Current().FifthFrom(Home),
            [var digit and >= '1' and <= '9'] => Current().NoteFrom(Home, digit - '1'),
            _ => Pitch.Parse(name, line),
        };

        // Called only for names that need a chord, so 'x' and 'C4' work without one.
        Chord Current() => chord ?? throw line.Error($"there is no chord to take '{name}' from");
    }
}
