/*
 * Guards the tuning fields against bad input from the backend. Each Read method hands Find a key
 * and a test for its kind of value, and a null from Find leaves the caller's field at what it held
 * before.
 */
namespace Tesvinor.Game.Online;

/// <summary>Fetched title values. A key that is missing or malformed leaves its field as it is.</summary>
internal sealed class TitleData(IReadOnlyDictionary<string, string> values)
{
    public void ReadNumber(string key, ref int field)
    {
        if (Find(key, NumberList.IsAmount) is { } text)
            field = int.Parse(text);
    }

    public void ReadNumber(string key, ref float field)
    {
        // NaN and infinity can come out of a successful parse, so they are refused here along with
        // negatives, while 0 passes.
        if (Find(key, text => float.TryParse(text, out var number) && float.IsFinite(number) && number >= 0) is { } text)
            field = float.Parse(text);
    }

    public void ReadAmounts(string key, ref string field, int atLeast = 1) =>
        ReadText(key, ref field, text => NumberList.HoldsAmounts(text, atLeast));

    public void ReadText(string key, ref string field, Func<string, bool> isWellFormed) => field = Find(key, isWellFormed) ?? field;

    private string? Find(string key, Func<string, bool> isWellFormed)
    {
        // A missing key leaves text null, which goes back without a log entry; only a value that
        // is present and fails its test is logged.
        if (!values.TryGetValue(key, out var text) || isWellFormed(text))
            return text;
        Log.Write($"Ignored the malformed title value '{text}' of {key}");
        return null;
    }
}
