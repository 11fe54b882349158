namespace Tesvinor.Tests;

public sealed class ArtTests
{
    private const string Doll = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <g id="arm" data-pivot="70 20"><rect width="9" height="9"/></g>
        </svg>
        """;

    [Fact]
    public void AllShippedArtLoadsAndShowsSomething()
    {
        using var stage = new TestStage();
        foreach (var name in ContentFolder.Shipped.List("art", ".svg").Select(path => path["art/".Length..^".svg".Length]))
        {
            var images = ContentFolder.Shipped.Exists($"art/{name}.clips")
                ? new Puppet(name).Descendants().OfType<Image>()
                : [Kit.Picture(name)];
            Assert.True(images.Any(image => !image.Sprite!.Picture.CullRect.IsEmpty), name);
        }
    }

    /// <summary>The turning rays are drawn as shapes, for speed, and must look like the picture of them.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    [InlineData(-100)]
    public void RaysLookLikeTheirPictureAtAnyTurn(float degrees)
    {
        using var stage = new TestStage();
        var size = new SKSizeI((int)Screen.Width, (int)Screen.Height);
        stage.Add(new Fill(Tone.Sky.Color));
        var picture = stage.Add(Kit.Picture("effects/rays").Sized(860).Rotated(degrees));
        stage.Step();
        using var expected = Renderer.Snapshot(size);
        picture.Destroy();
        stage.Add(new Rays(860).Rotated(degrees));
        stage.Step();
        using var drawn = Renderer.Snapshot(size);
        var (differences, most) = (0L, 0);
        for (var y = 0; y < size.Height; y++)
        {
            for (var x = 0; x < size.Width; x++)
            {
                var (a, b) = (expected.GetPixel(x, y), drawn.GetPixel(x, y));
                var difference = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                (differences, most) = (differences + difference, Math.Max(most, difference));
            }
        }
        // Only the smoothing of the edges may differ.
        Assert.True(most < 32 && differences < size.Width * size.Height / 4, $"most {most}, in all {differences}");
    }

    [Theory]
    [InlineData("</g>", "</h>", "clip idle 1", "art/doll.svg:2:")]
    [InlineData("0 0 100 100", "0 0 100", "clip idle 1", "art/doll.svg:1:")]
    [InlineData("70 20", "70 high", "clip idle 1", "art/doll.svg:2:")]
    [InlineData("id=\"arm\"", "", "clip idle 1", "art/doll.svg:2:")]
    [InlineData("arm", "leg", "clip idle 1\n\n  arm x 0:0", "art/doll.clips:3:")]
    [InlineData("arm", "arm", "clip idle 1\n  arm x 1:0 0:1", "art/doll.clips:2:")]
    [InlineData("arm", "arm", "clip idle 1\n  arm x 0:0:wobbly", "art/doll.clips:2:")]
    [InlineData("arm", "arm", "# Waves.\nclip idle 1 then wave", "art/doll.clips:2:")]
    [InlineData("arm", "arm", "use doll", "art/doll.clips:1:")]
    [InlineData("arm", "arm", "use nobody", "art/doll.clips:1:")]
    [InlineData("arm", "arm", "# Nothing yet.", "art/doll.clips: ")]
    public void AFaultInAPuppetNamesItsFileAndLine(string inDrawing, string replacement, string clips, string place)
    {
        using var stage = new TestStage(ContentFolder.Shipped.With(
            ("art/doll.svg", Doll.Replace(inDrawing, replacement)), ("art/doll.clips", clips)));
        Assert.StartsWith(place, Assert.Throws<ContentException>(() => new Puppet("doll")).Message);
    }

    [Theory]
    [InlineData("yes | Yes | 是\nno | No")]
    [InlineData("yes | Yes | 是\nyes | Aye | 对")]
    public void AFaultInTheTermsNamesItsFileAndLine(string terms) => Assert.StartsWith(
        "text/terms.txt:2:",
        Assert.Throws<ContentException>(() => new TestStage(ContentFolder.Shipped.With(("text/terms.txt", terms)))).Message);
}
