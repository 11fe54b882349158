/*
 * Turns a collection.txt of "key: value" lines into a Collection with its levels. Read groups the
 * lines by key, takes the id from the folder's name and builds the row, levels, tint and pieces
 * from the groups. Malformed input throws an error that names the line where there is one, so a
 * Collection is returned only when everything has parsed.
 */
namespace Tesvinor.Game.State;

internal static class CollectionFile
{
    /// <summary>
    /// Room for 99 levels: the 101st level of 107 would get 10801, the id of the first level of
    /// 108.
    /// </summary>
    private const int LevelsPerId = 100;

    private static readonly string[] Keys = ["kind", "order", "longest_path", "tint", "name", "pieces", "level"];

    public static Collection Read(ContentFolder content, string path)
    {
        // KeyOf runs first on each line and throws without a colon, so index 1 exists here. The
        // limit of 2 keeps further colons in the value.
        var entries = content.ReadLines(path).ToLookup(KeyOf, line => line with { Text = line.Text.Split(':', 2)[1].Trim() });
        // The folder is the second part from the end: "levels/107/collection.txt" gives 107.
        var id = new ContentLine(path, 0, "").Integer(path.Split('/')[^2]);
        var mode = Mode.Named(Entry("kind").Text) ?? throw Entry("kind").Error("the kind is 'theme' or 'jigsaw'");
        var name = Fields(Entry("name"), 3);
        var row = mode == Mode.Theme ? (CollectionRow)new Theme() : new Jigsaw();
        (row.id, row.sorting_order, row.longest_path) = (id, Number("order"), Number("longest_path"));
        (row.name_image_en, row.name_image_cn, row.name_image_jp) = ($"name_{id}_en", $"name_{id}_cn", $"name_{id}_jp");
        // Ids follow the order of the level lines: the fourth of theme 107 is 10704. Moving or
        // inserting a line renumbers levels that GameManager's constants and the player's progress
        // refer to by id.
        List<Level> levels = [.. entries["level"].Select((line, index) => ReadLevel(line, mode, id, index + 1))];
        var pieces = mode == Mode.Jigsaw ? ReadPieces(Entry("pieces"), levels.Count) : default((int, int)?);
        var tint = PictureFile.Color(Entry("tint"), Entry("tint").Text);
        return new Collection(mode, row, new Names(name[0], name[1], name[2]), tint, levels, pieces);

        // When a key is repeated the last line wins; only "level" is meant to repeat.
        ContentLine Entry(string key) =>
            entries[key].Any() ? entries[key].Last() : throw new ContentException(path, 0, $"no '{key}'");

        int Number(string key) => Entry(key).Integer(Entry(key).Text);
    }

    /// <summary>
    /// The key must match exactly, case included, so "tint :" is refused for its space.
    /// </summary>
    private static string KeyOf(ContentLine line) =>
        line.Text.Split(':', 2) is [var key, _] && Keys.Contains(key)
            ? key
            : throw line.Error($"expected one of {string.Join(", ", Keys)}");

    /// <summary>
    /// Empty fields are dropped before counting, so a blank name is an error and does not shift the
    /// others.
    /// </summary>
    private static string[] Fields(ContentLine line, int count)
    {
        var fields = line.Text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        return fields.Length == count ? fields : throw line.Error($"expected {count} fields between bars");
    }

    private static Level ReadLevel(ContentLine line, Mode mode, int collectionId, int number)
    {
        var fields = Fields(line, 4);
        return new Level
        {
            id = collectionId * LevelsPerId + number,
            main_sprite = fields[0],
            name_en = fields[1],
            name_cn = fields[2],
            name_jp = fields[3],
            theme_id = mode == Mode.Theme ? collectionId : 0,
            jigsaw_id = mode == Mode.Jigsaw ? collectionId : 0,
        };
    }

    /// <summary>
    /// Requires one level for each piece: "4 x 3" needs twelve. Catalogue.Picture divides by both
    /// numbers, so neither may be zero.
    /// </summary>
    private static (int, int) ReadPieces(ContentLine line, int levelCount) =>
        line.Words is [var columns, "x", var rows] && levelCount > 0 && line.Integer(columns) > 0
            && line.Integer(columns) * line.Integer(rows) == levelCount
            ? (line.Integer(columns), line.Integer(rows))
            : throw line.Error($"expected 'columns x rows' for {levelCount} levels");
}
