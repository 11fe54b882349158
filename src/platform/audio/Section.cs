namespace Tesvinor.Platform.Audio;

/// <summary>A stretch of a score: staves that play side by side, over chords.</summary>
internal sealed class Section
{
    public List<Staff> Staves { get; } = [];

    public Row? Chords { get; set; }

    public int Steps => Staves.Select(staff => staff.Row.Steps).Append(Chords?.Steps ?? 0).Max();

    public Chord?[] ChordAtEachStep()
    {
        var chords = new Chord?[Steps];
        foreach (var cell in Chords is null ? [] : Repeated(Chords))
            chords.AsSpan(cell.Start..cell.End).Fill(Chord.Parse(cell.Word, cell.Line));
        return chords;
    }

    /// <summary>The cells of a row, over and over until the section is full.</summary>
    public IEnumerable<Row.Cell> Repeated(Row row) =>
        row.Steps > 0 && Steps % row.Steps == 0
            ? Enumerable.Range(0, Steps / row.Steps).SelectMany(pass => row.Cells.Select(cell =>
                cell with { Start = cell.Start + pass * row.Steps, End = cell.End + pass * row.Steps }))
            : throw row.FirstLine.Error($"its {row.Steps} steps do not fit evenly into the section's {Steps}");
}
