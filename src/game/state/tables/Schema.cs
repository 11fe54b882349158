/*
 * Runs in two halves. The progress tables are created only where they are missing, while the
 * tables of each mode and of the levels are dropped, recreated and refilled from the catalogue.
 * One column string per table shape supplies both the table's definition and the insert's
 * parameters, so the two can't drift apart.
 */
namespace Tesvinor.Game.State;

/// <summary>Prepares the save file: the static tables follow the catalogue at every start, and progress is left alone.</summary>
public static class Schema
{
    /// <summary>
    /// Each column's first word must also be the name of a CollectionRow property, since it becomes
    /// the parameter that the row fills.
    /// </summary>
    private const string CollectionColumns = """
        id INTEGER PRIMARY KEY, stages TEXT, unlock_star INTEGER, unlock_gold INTEGER, title_position_y_en REAL,
        title_position_y_cn REAL, name_image_cn TEXT, name_image_en TEXT, name_image_jp TEXT, btn_sprite_name TEXT,
        sorting_order INTEGER, longest_path INTEGER
        """;

    private const string LevelColumns = """
        id INTEGER PRIMARY KEY, name_cn TEXT, name_en TEXT, name_jp TEXT, main_sprite TEXT, branch_sprites TEXT,
        change_sprites TEXT, assembling_sprites TEXT, theme_id INTEGER, jigsaw_id INTEGER
        """;

    private const string Zero = "INTEGER NOT NULL DEFAULT 0";

    public static void Prepare(SaveFile save, Catalogue catalogue)
    {
        // An existing table is left as it is, so a column added here would not reach a save file
        // that already has the table.
        save.Execute($"""
            CREATE TABLE IF NOT EXISTS user_theme (theme_id INTEGER PRIMARY KEY, is_passed {Zero}, is_unlocked {Zero});
            CREATE TABLE IF NOT EXISTS user_jigsaw (jigsaw_id INTEGER PRIMARY KEY, is_passed {Zero}, is_unlocked {Zero});
            CREATE TABLE IF NOT EXISTS user_level (level_id INTEGER PRIMARY KEY, is_passed {Zero}, latest_passed_time {Zero});
            """);
        foreach (var mode in Mode.All)
            Rewrite(save, mode.Name, CollectionColumns, catalogue.Collections.Where(c => c.Mode == mode).Select(c => c.Row));
        Rewrite(save, "level", LevelColumns, catalogue.Collections.SelectMany(c => c.Levels));
        save.Commit();
    }

    private static void Rewrite<TRow>(SaveFile save, string table, string columns, IEnumerable<TRow> rows)
    {
        var parameters = columns.Split(',', StringSplitOptions.TrimEntries).Select(column => "@" + column.Split(' ')[0]);
        save.Execute($"DROP TABLE IF EXISTS {table}; CREATE TABLE {table} ({columns})");
        // The insert names no columns, so values land by position, in the order of the column
        // string.
        save.Execute($"INSERT INTO {table} VALUES ({string.Join(", ", parameters)})", rows.ToList());
    }
}
