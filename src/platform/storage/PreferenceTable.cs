/*
 * Reads the whole table once, creating it if missing, then answers reads from the dictionary and
 * passes each changed value on to the save file as well.
 */
namespace Tesvinor.Platform.Storage;

/// <summary>The table "preference" of the save file, mirrored in memory so that reading costs no query.</summary>
public sealed class PreferenceTable
{
    private readonly SaveFile save;
    private readonly Dictionary<string, string> values;

    public PreferenceTable(SaveFile save)
    {
        this.save = save;
        const string exists = "SELECT name FROM sqlite_master WHERE name = 'preference'";
        if (save.Query<string>(exists).Count == 0)
            save.Execute("CREATE TABLE preference (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL)");
        values = save.Query<(string Key, string Value)>("SELECT key, value FROM preference").ToDictionary();
    }

    public string this[string key]
    {
        get => values.GetValueOrDefault(key, "");
        set
        {
            // A missing key gives null here, not the getter's empty string, so storing "" under a
            // new key still writes a row.
            if (values.GetValueOrDefault(key) == value)
                return;
            values[key] = value;
            save.Execute("INSERT OR REPLACE INTO preference (key, value) VALUES (@key, @value)", new { key, value });
        }
    }
}
