namespace Tesvinor.Platform.Audio;

/// <summary>The words of a line of notes or chords, laid out in steps.</summary>
internal sealed class Row(ContentLine firstLine)
{
    public ContentLine FirstLine => firstLine;

    public List<Cell> Cells { get; } = [];

    public int Steps { get; private set; }

    /// <summary>Adds the bars of a line. With a meter the words of a bar share it evenly; without, each is one step.</summary>
    public void Append(ContentLine line, int? meter)
    {
        foreach (var bar in line.Text.Split('|').Skip(1))
        {
            var words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;

            var barSteps = meter ?? words.Length;
            if (barSteps % words.Length > 0)
                throw line.Error($"the {words.Length} words of '{bar.Trim()}' do not divide a bar of {meter} steps");

            foreach (var word in words)
                Add(word, barSteps / words.Length, line);
        }
    }

    private void Add(string word, int steps, ContentLine line)
    {
        if (word == "-")
        {
            var held = Cells is [.., var last] && last.End == Steps ? last : throw line.Error("'-' has no note to hold");
            Cells[^1] = held with { End = Steps + steps };
        }
        else if (word != ".")
            Cells.Add(new(word, Steps, Steps + steps, line));

        Steps += steps;
    }

    /// <summary>A word, and the steps at which it starts and ends.</summary>
    public readonly record struct Cell(string Word, int Start, int End, ContentLine Line);
}
