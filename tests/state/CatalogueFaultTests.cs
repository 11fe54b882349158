/*
 * Breaks one spot in an otherwise sound jigsaw folder, laid over the shipped content as
 * levels/299, and checks that the ContentException names the file and, where a single line is to
 * blame, its number.
 */
namespace Tesvinor.Tests;

public class CatalogueFaultTests
{
    private const string Jigsaw = """
        kind: jigsaw
        order: 9
        longest_path: 6
        tint: #CDEFB8
        name: A | B | C
        pieces: 2 x 1
        level: left | A | B | C
        level: right | A | B | C
        """;

    private const string Painting = "r #FF0000\nb #0000FF\nrrbb\nr.bb";

    /// <summary>
    /// The replacement runs over both files, but each sound text occurs in only one, so a row
    /// causes a single fault. -2 x -1 has the right product for two levels and must fail for its
    /// signs; rrb is three cells wide and can't be split into two equal columns.
    /// </summary>
    [Theory]
    [InlineData("jigsaw", "riddle", "collection.txt:1: the kind is")]
    [InlineData("order: 9", "order: ninth", "collection.txt:2:")]
    [InlineData("order: 9", "rank: 9", "collection.txt:2: expected one of")]
    [InlineData("longest_path: 6", "", "collection.txt: no 'longest_path'")]
    [InlineData("#CDEFB8", "green", "collection.txt:4: 'green' is not a colour")]
    [InlineData("right | A | B | C", "right | A", "collection.txt:8: expected 4 fields")]
    [InlineData("2 x 1", "2 x 2", "collection.txt:6: expected 'columns x rows' for 2 levels")]
    [InlineData("2 x 1", "-2 x -1", "collection.txt:6: expected 'columns x rows' for 2 levels")]
    [InlineData("r.bb", "r.b", "painting.txt:4: expected a row of 4 cells")]
    [InlineData("r.bb", "r.bx", "painting.txt:4: 'x' is not in the palette")]
    [InlineData("rrbb\nr.bb", "rrb", "painting.txt: cannot be cut")]
    [InlineData("rrbb\nr.bb", "", "painting.txt: the picture has no rows")]
    public void AFaultIsReportedWithItsFileAndLine(string sound, string broken, string message)
    {
        var content = ContentFolder.Shipped.With(
            ("levels/299/collection.txt", Jigsaw.Replace(sound, broken)), ("levels/299/painting.txt", Painting.Replace(sound, broken)));
        var fault = Assert.Throws<ContentException>(() => new Catalogue(content).Picture(299, "left"));
        Assert.StartsWith("levels/299/" + message, fault.Message);
    }
}
