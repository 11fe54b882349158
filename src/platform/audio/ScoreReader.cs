/*
 * Parses a definition in two stages. ReadLine takes the lines in order, changing a setting or
 * filling the current section with rows, and Arrange then goes through the form, or the lone
 * unnamed section, turning steps into seconds. Step length, swing and volume are used only in
 * Arrange, so the last value given rules the whole score, while the meter also shapes each row as
 * it is read. The fields hold the state of one score, so Read makes a new reader each time.
 */
namespace Tesvinor.Platform.Audio;

/// <summary>Turns the lines of a sound or a playlist into timed notes. The format is described in docs/content.md.</summary>
internal sealed class ScoreReader
{
    private readonly IReadOnlyDictionary<string, Instrument> instruments;
    private readonly Dictionary<string, Section> sections = [];
    private readonly List<Section> form = [];
    /// <summary>
    /// Collects the rows that come before any 'section' line; a score without sections consists of
    /// this one alone.
    /// </summary>
    private Section section = new();
    private Row? row;
    private float stepSeconds = 0.1f;
    private float swing;
    private float volume = 1;
    /// <summary>
    /// While null, each word lasts one step.
    /// </summary>
    private int? meter;
    private bool loops;

    private ScoreReader(IReadOnlyDictionary<string, Instrument> instruments) => this.instruments = instruments;

    public static Score Read(Definition definition, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var reader = new ScoreReader(instruments);
        definition.Body.ForEach(reader.ReadLine);
        if (reader.sections.Count > 0 && reader.form.Count == 0)
            throw definition.Heading.Error("a score with sections needs a 'form'");

        var score = reader.Arrange();
        return score.Notes.Length > 0 ? score : throw definition.Heading.Error($"'{definition.Name}' has no notes");
    }

    private void ReadLine(ContentLine line)
    {
        switch (line.Words)
        {
            case ["step", var seconds]:
                stepSeconds = line.Seconds(seconds);
                break;
            case ["meter", var steps]:
                meter = line.Integer(steps) is > 0 and var count ? count : throw line.Error("a bar needs at least one step");
                break;
            case ["swing", var fraction]:
                swing = line.Within(fraction, 0, 0.5f);
                break;
            case ["volume", var level]:
                volume = line.Level(level);
                break;
            case ["loop"]:
                loops = true;
                break;
            case ["section", var name]:
                StartSection(name, line);
                break;
            case ["form", .. var names]:
                // The form holds the sections themselves, so a name listed twice plays the same
                // section twice.
                form.AddRange(names.Select(name =>
                    sections.GetValueOrDefault(name) ?? throw line.Error($"there is no section '{name}' above")));
                break;
            case ["|", ..] when row is not null:
                row.Append(line, meter);
                break;
            case ["chords", "|", ..]:
                section.Chords = StartRow(line);
                break;
            case [var player, var level, "|", ..]:
                StartStaff(player.Split('@', 2), line.Level(level), line);
                break;
            default:
                throw line.Error($"'{line.Text}' is neither a setting nor a line of notes");
        }
    }

    private void StartSection(string name, ContentLine line)
    {
        // A form can list only named sections, so these notes would be lost without a word.
        if (sections.Count == 0 && section.Steps > 0)
            throw line.Error("the notes above belong to no section");

        (section, row) = (new(), null);
        if (!sections.TryAdd(name, section))
            throw line.Error($"there is already a section called '{name}'");
    }

    private void StartStaff(string[] player, float level, ContentLine line)
    {
        var instrument = instruments.GetValueOrDefault(player[0]) ?? throw line.Error($"there is no instrument '{player[0]}'");
        var home = player is [_, var note] ? Pitch.Parse(note, line) : instrument.Home;
        section.Staves.Add(new(instrument, home, level, StartRow(line)));
    }

    private Row StartRow(ContentLine line)
    {
        row = new(line);
        row.Append(line, meter);
        return row;
    }

    private Score Arrange()
    {
        var notes = new List<Note>();
        var steps = 0;
        foreach (var next in form.DefaultIfEmpty(section))
        {
            notes.AddRange(NotesOf(next, steps));
            steps += next.Steps;
        }

        // Notes arrive staff by staff, but Track stops at the first one not yet due, so an early
        // note left behind a later one would start late.
        Note[] ordered = [.. notes.OrderBy(note => note.Start).Select(note => note with { Volume = note.Volume * volume })];
        return new(ordered, TimeOf(steps), loops);
    }

    private IEnumerable<Note> NotesOf(Section played, int firstStep)
    {
        var chords = played.ChordAtEachStep();
        foreach (var staff in played.Staves)
        {
            // With a meter a short row repeats until the section is full; without one it plays
            // once and then rests.
            foreach (var cell in meter is null ? staff.Row.Cells : played.Repeated(staff.Row))
            {
                var start = TimeOf(firstStep + cell.Start);
                foreach (var note in staff.Notes(cell, chords[cell.Start], start, TimeOf(firstStep + cell.End) - start))
                    yield return note;
            }
        }
    }

    /// <summary>
    /// Swing delays the odd steps, counted from the start of the score: with steps of 0.1 s and a
    /// swing of 0.5, step 3 falls at (3 + 0.5) * 0.1 = 0.35 s, while step 4 stays at 0.4 s.
    /// </summary>
    private float TimeOf(int step) => (step + step % 2 * swing) * stepSeconds;
}
