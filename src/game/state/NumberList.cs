using System.Globalization;

namespace Tesvinor.Game.State;

/// <summary>Lists of decimal numbers joined by "|", as preferences and title values hold them.</summary>
public static class NumberList
{
    /// <summary>The numbers up to the first part that is not one, so that no number ever moves to another position.</summary>
    public static List<int> Parse(string text, char separator = '|')
    {
        List<int> numbers = [];
        foreach (var part in text.Split(separator))
        {
            if (!int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
                break;
            numbers.Add(number);
        }
        return numbers;
    }

    /// <summary>Whether the text is nothing but numbers, at least so many, and none of them negative.</summary>
    public static bool HoldsAmounts(string text, int atLeast) =>
        Parse(text) is var numbers && numbers.Count == text.Split('|').Length && numbers.Count >= atLeast && numbers.Min() >= 0;

    public static bool IsAmount(string text) => Parse(text) is [>= 0] && !text.Contains('|');

    public static string Join(IEnumerable<int> numbers) => string.Join('|', numbers);
}
