/*
 * Breaks tagged text into lines of glyphs and finds a font size at which they fit a box. The
 * constructor drives it all: Parse turns the text into items, Words groups them into unbreakable
 * runs, and Wrap fills lines with the runs, again at each smaller size, until they fit or the size
 * limit is passed. Balance then evens out the lines. Item widths are in units of the font size, so
 * the same runs serve for each try and only the width limit is rescaled.
 */
using System.Text.RegularExpressions;

namespace Tesvinor.Platform.Typography;

/// <summary>Rich text broken into lines, at the largest size up to the style's that fits the box.</summary>
internal sealed partial class TextLayout
{
    public const float LineSpacing = 1.3f;

    private const float ShrinkStep = 0.96f;
    private const float SmallestShare = 0.3f, SmallestUnwrappedShare = 0.82f;
    private const string NeverFirstInLine = "，。、！？：；）」』”…ー～,.!?";
    private const string NeverLastInLine = "（「『“";

    public TextLayout(string text, TextStyle style, Font font, Vector2 box, GlyphSource source)
    {
        var words = Words(Parse(text, style, font, source));
        for (var share = ShareThatKeepsLines(words, box.X / style.FontSize); ; share *= ShrinkStep)
        {
            FontSize = style.FontSize * share;
            Lines = Wrap(words, box.X > 0 ? box.X / FontSize : float.MaxValue);
            Size = new Vector2(Lines.Max(WidthOf), (Lines.Count - 1) * LineSpacing + 1) * FontSize;
            // The 0.01 forgives rounding. Below a share of 0.3 the loop ends even if the text does
            // not fit; starting from 1, that is after 30 steps, at about 0.294.
            if (share < SmallestShare || (box.X <= 0 || Size.X <= box.X + 0.01f) && (box.Y <= 0 || Size.Y <= box.Y))
                break;
        }
        // The number of lines stays the same, so the height in Size still holds; its width remains
        // the one from before balancing.
        if (box.X > 0 && Lines.Count > 1)
            Balance(words);
    }

    public float FontSize { get; }

    /// <summary>
    /// Holds at least one line, which is empty for empty text, so taking the widest line does not
    /// fail.
    /// </summary>
    public List<List<Item>> Lines { get; private set; }

    public Vector2 Size { get; }

    public static float WidthOf(List<Item> items) => items.Sum(item => item.Glyph.Advance * item.Scale);

    [GeneratedRegex(@"(<size=[+-]?\d{1,3}>|</size>|<sprite=\d{1,3}>)")]
    private static partial Regex Tags { get; }

    private static List<Item> Parse(string text, TextStyle style, Font font, GlyphSource source)
    {
        List<Item> items = [];
        var scale = 1f;
        foreach (var (index, piece) in Tags.Split(text).Index())
        {
            // Split keeps the captured tags, so even pieces are text and odd ones are tags. A
            // signed size adds to the style's and a bare one replaces it: in a style of 40, -8
            // gives a scale of 0.8 and 30 gives 0.75. Sizes do not nest, as the closing tag
            // returns to 1.
            if (index % 2 == 0)
                items.AddRange(piece.EnumerateRunes()
                    .Select(rune => new Item(rune.Value, source.Letter(rune.Value, font, style.OwnDigits), scale)));
            else if (piece[1..^1].Split('=') is ["sprite", var number])
                items.Add(new Item(0, source.Sprite(int.Parse(number)), scale));
            else if (piece[1..^1].Split('=') is ["size", var size])
                scale = Math.Max(0, int.Parse(size) / style.FontSize + (char.IsDigit(size[0]) ? 0 : 1));
            else
                scale = 1;
        }
        return items;
    }

    /// <summary>Lines broken by hand shrink a little in a wider font, rather than each leave a word on a line of its own.</summary>
    private static float ShareThatKeepsLines(List<List<Item>> words, float width)
    {
        if (!words.Exists(word => word[0].CodePoint == '\n'))
            return 1;
        const float slack = 0.999f;
        // With a width of 10, a widest line of 10.5 gives 0.951 and keeps its words together; one
        // of 13 gives 0.768, which is too small, so wrapping starts from full size. A width of 0,
        // meaning no limit, also ends at 1.
        var share = slack * width / Wrap(words, float.MaxValue).Max(WidthOf);
        return share is >= SmallestUnwrappedShare and < 1 ? share : 1;
    }

    /// <summary>The runs that no line may break in. Blanks and line ends are runs of their own.</summary>
    private static List<List<Item>> Words(List<Item> items)
    {
        List<List<Item>> words = [];
        foreach (var item in items)
        {
            if (words.Count == 0 || MayBreak(words[^1][^1].CodePoint, item.CodePoint))
                words.Add([]);
            words[^1].Add(item);
        }
        return words;
    }

    private static bool MayBreak(int before, int after)
    {
        const int firstIdeographic = 0x2E80;
        // A blank is cut off on both sides. Otherwise AB stays whole, A好 may break, and 好， may
        // not, because the comma must not begin a line.
        return before is ' ' or '\n' || after is ' ' or '\n'
            || Math.Max(before, after) >= firstIdeographic
                && !NeverFirstInLine.Contains((char)after) && !NeverLastInLine.Contains((char)before);
    }

    private static List<List<Item>> Wrap(List<List<Item>> words, float width)
    {
        List<List<Item>> lines = [[]];
        foreach (var word in words)
        {
            var first = word[0].CodePoint;
            // A blank does not start a line by overflowing: it hangs past the width and is dropped
            // if the line then ends. A word too wide for a line is placed whole, and the excess
            // width makes the constructor try a smaller size.
            if (first == '\n' || first != ' ' && lines[^1].Count > 0 && WidthOf(lines[^1]) + WidthOf(word) > width)
            {
                if (lines[^1] is [.., { CodePoint: ' ' }] ended)
                    ended.RemoveAt(ended.Count - 1);
                lines.Add([]);
            }
            // The line gets its own copy of the items, so dropping a blank from it leaves the
            // words intact for the next wrap.
            if (first != '\n')
                lines[^1].AddRange(word);
        }
        return lines;
    }

    /// <summary>Narrows the lines as far as their number allows, so that the last is no lone word.</summary>
    private void Balance(List<List<Item>> words)
    {
        const float step = 0.5f;
        var width = Size.X / FontSize;
        // If a width of 9 keeps the number of lines and 8.5 adds one, the lines wrapped at 9 stay.
        while ((width -= step) > 1 && Wrap(words, width) is var lines && lines.Count == Lines.Count)
            Lines = lines;
    }

    public readonly record struct Item(int CodePoint, Glyph Glyph, float Scale);
}
