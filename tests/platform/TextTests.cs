/*
 * Letters short texts with Lettering.Of and judges line breaks, shrinking and tags by the size or
 * the inked bounds of the resulting sprite. A box side of zero sets no limit, so a default box
 * gives the text's natural size, against which the other results are compared.
 */
namespace Tesvinor.Tests;

/// <summary>Measured by what is inked, and mostly in the game's own digits, so that no machine's fonts matter.</summary>
public sealed class TextTests : IDisposable
{
    private const float FontSize = 50;

    private readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("1234 5678", 0, 1)]
    [InlineData("1234 5678", 200, 2)]
    [InlineData("12 34\n56\n78", 900, 3)]
    [InlineData("连连绘连连绘连连绘连连绘", 230, 3)]
    [InlineData("12345678901234", 200, 1)]
    public void LinesBreakAtBlanksAndBetweenChineseCharactersButNotWithinAWord(string text, float width, int lines)
    {
        // A machine without a Chinese font has other widths for what it shows instead.
        if (!text.All(char.IsAscii) && !Font.Chinese.IsInstalled)
            return;
        var height = Lettered(text, new Vector2(width, 0)).Size.Y;
        // The first line is about one font size high and each further one adds 1.3 of it, here 65.
        // A height of 180 gives (180 - 50) / 65 = 2, hence 3 lines; rounding absorbs the
        // difference between ink and line height.
        Assert.Equal(lines, 1 + Math.Max(0, MathF.Round((height - FontSize) / (1.3f * FontSize))));
    }

    [Theory]
    [InlineData("12345678901234567890")]
    [InlineData("Join two matching numbers with a path of exactly that many cells.")]
    [InlineData("用正好这么多格的路径，连接两个相同的数字。")]
    public void TextShrinksUntilItFitsItsBox(string text)
    {
        const float fringe = 8;
        // The box lies centred on the origin, so 300 by 100 reaches from -150 to 150 and from -50
        // to 50. The fringe allows ink a little beyond it.
        var ink = Lettered(text, new Vector2(300, 100)).Picture.CullRect;
        Assert.True(SKRect.Inflate(new SKRect(-150, -50, 150, 50), fringe, fringe).Contains(ink), $"{ink}");
    }

    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(0.7f, true)]
    public void LinesBrokenByHandShrinkALittleBeforeTheyWrap(float room, bool wraps)
    {
        const string text = "1234 5678\n9";
        var unbound = Lettered(text, default).Size;
        // Shrinking cannot make the text higher than its two unbound lines, whereas wrapping adds
        // a third, so greater height tells the two apart.
        Assert.Equal(wraps, Lettered(text, new Vector2(unbound.X * room, 0)).Size.Y > unbound.Y);
    }

    [Fact]
    public void TagsChangeTheSizeAndPutInSpritesAndAreNotShownThemselves()
    {
        var digit = WidthOf("8");
        // A signed size is relative and a bare one absolute: -25 turns 50 into 25, giving 1 + 0.5
        // + 1 digits, while 100 gives one digit of double width. A sprite number that does not
        // exist takes no room.
        Assert.Equal(2.5f * digit, WidthOf("8<size=-25>8</size>8"), 0.1f);
        Assert.Equal(2 * digit, WidthOf("<size=100>8</size>"), 0.1f);
        Assert.InRange(WidthOf("8<sprite=0>") - digit, FontSize, 2 * FontSize);
        Assert.Equal(digit, WidthOf("8<sprite=999>"));
    }

    private static Sprite Lettered(string text, Vector2 box) =>
        Lettering.Of(text, new TextStyle(FontSize, SKColors.Black) { OwnDigits = true }, box);

    private static float WidthOf(string text) => Lettered(text, default).Size.X;
}
