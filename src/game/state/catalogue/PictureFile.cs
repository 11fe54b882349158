/*
 * Parses a text picture: palette lines give a letter a colour, and the other lines are rows with
 * one character for each cell. Read goes through the file once, turning letters into colours as it
 * meets them, then flips the rows into the bottom-up order of LevelPixelAsset.
 */
namespace Tesvinor.Game.State;

internal static class PictureFile
{
    private const char Hole = '.';

    public static LevelPixelAsset Read(ContentFolder content, string path)
    {
        // The dot is a hole without being declared.
        Dictionary<char, SKColor> palette = new() { [Hole] = SKColor.Empty };
        // From the top row down, as the file has them.
        List<SKColor[]> rows = [];
        foreach (var line in content.ReadLines(path))
        {
            // Two words, the first a single character, make a palette line. It must come before
            // the rows that use its letter, because RowOf looks letters up at once.
            if (line.Words is [[var letter], var color])
                palette[letter] = Color(line, color);
            else if (rows.Count > 0 && line.Text.Length != rows[0].Length)
                throw line.Error($"expected a row of {rows[0].Length} cells");
            else
                rows.Add(RowOf(line));
        }
        if (rows.Count == 0)
            throw new ContentException(path, 0, "the picture has no rows");
        var width = rows[0].Length;
        var pixels = new SKColor[width * rows.Count];
        // In a picture 4 wide and 3 high, the top row is copied to offset (3 - 1 - 0) * 4 = 8.
        for (var row = 0; row < rows.Count; row++)
            rows[row].CopyTo(pixels, (rows.Count - 1 - row) * width);
        return new(Path.GetFileNameWithoutExtension(path), width, rows.Count, pixels);

        SKColor[] RowOf(ContentLine line)
        {
            var row = new SKColor[line.Text.Length];
            for (var x = 0; x < row.Length; x++)
            {
                if (!palette.TryGetValue(line.Text[x], out row[x]))
                    throw line.Error($"'{line.Text[x]}' is not in the palette");
            }
            return row;
        }
    }

    /// <summary>
    /// The '#' is checked separately because SKColor.TryParse also accepts hex digits without it.
    /// </summary>
    public static SKColor Color(ContentLine line, string text) =>
        text is ['#', ..] && SKColor.TryParse(text, out var color)
            ? color
            : throw line.Error($"'{text}' is not a colour like #FFC93C");
}
