/*
 * Keeps numbers as culture-invariant text in the current engine's preference table, so that a save
 * reads alike under different system languages. The typed getters parse what GetString returns,
 * and the setters end in SetString.
 */
using System.Globalization;

namespace Tesvinor.Platform.Storage;

/// <summary>The preference store. A missing key reads as 0 or empty. Every write is saved at the end of its frame.</summary>
public static class Prefs
{
    public static string GetString(string key) => Engine.Current.Preferences[key];

    /// <summary>
    /// Text that is no number, or is too large such as "3000000000", also reads as 0.
    /// </summary>
    public static int GetInt(string key) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static long GetLong(string key) => long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// "NaN" parses, and "1e40" parses to infinity, so success alone does not make the value
    /// usable.
    /// </summary>
    public static float GetFloat(string key) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : 0;

    public static void SetString(string key, string value) => Engine.Current.Preferences[key] = value;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Increment(string key) => SetInt(key, GetInt(key) + 1);
}
