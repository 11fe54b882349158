namespace Tesvinor.Game.State;

internal static class PictureFile
{
    private const char Hole = '.';

    public static LevelPixelAsset Read(ContentFolder content, string path)
    {
        Dictionary<char, SKColor> palette = new() { [Hole] = SKColor.Empty };
        List<SKColor[]> rows = [];
        foreach (var line in content.ReadLines(path))
        {
            if (line.Words is [[var letter], var color])
                palette[letter] = Color(line, color);
            else if (rows.Count > 0 && line.Text.Length != rows[0].Length)
                throw line.Error($"expected a row of {rows[0].Length} cells");
            else
                rows.Insert(0, [.. line.Text.Select(cell => ColorOf(cell, line))]);
        }
        if (rows.Count == 0)
            throw new ContentException(path, 0, "the picture has no rows");
        return new(Path.GetFileNameWithoutExtension(path), rows[0].Length, rows.Count, [.. rows.SelectMany(row => row)]);

        SKColor ColorOf(char cell, ContentLine line) =>
            palette.TryGetValue(cell, out var known) ? known : throw line.Error($"'{cell}' is not in the palette");
    }

    public static SKColor Color(ContentLine line, string text) =>
        text is ['#', ..] && SKColor.TryParse(text, out var color)
            ? color
            : throw line.Error($"'{text}' is not a colour like #FFC93C");
}
