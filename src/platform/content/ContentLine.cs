using System.Globalization;

namespace Tesvinor.Platform.Content;

/// <summary>One line of a content file, which knows where it stands so that a fault in it can be pointed at.</summary>
public readonly record struct ContentLine(string File, int Number, string Text)
{
    public string[] Words => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public ContentException Error(string problem) => new(File, Number, problem);

    public int Integer(string word) =>
        int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error($"'{word}' is not a whole number");

    public float Real(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error($"'{word}' is not a number");
}
