/*
 * Checks that the shipped art loads and shows something, that shapes drawn for speed look like the
 * pictures they stand for, and that faulty content is reported with its place. The look-alike
 * tests draw the same scene in two ways, take a snapshot of each and hand both to
 * AssertLooksAlike. The fault tests lay broken files over the shipped folder and compare the start
 * of the exception's message.
 */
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
        // Cuts the folder and the ending off each path, so art/effects/rays.svg becomes
        // effects/rays.
        foreach (var name in ContentFolder.Shipped.List("art", ".svg").Select(path => path["art/".Length..^".svg".Length]))
        {
            // A drawing with a clips file beside it is a puppet made of several images; one
            // without is a single picture. It is enough that one image has something in it, so a
            // puppet may have empty parts.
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
        // Removed before the rays are added, so that they are seen against the bare sky and not
        // over the picture they are compared with.
        picture.Destroy();
        stage.Add(new Rays(860).Rotated(degrees));
        stage.Step();
        using var drawn = Renderer.Snapshot(size);
        AssertLooksAlike(expected, drawn);
    }

    /// <summary>
    /// The title's scenery is drawn as one still picture while a veil lifts off it, and its turning parts as shapes, for
    /// speed; both must look as the scenery does from the rasters of its layers, in any pose.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2.5f)]
    [InlineData(7.2f)]
    public void SceneryAsOneStillPictureOrWithPartsTurnedAsShapesLooksLikeItsLayers(float seconds)
    {
        using var stage = new TestStage();
        var size = new SKSizeI((int)Screen.Width, (int)Screen.Height);
        var scenery = stage.Add(new Puppet("scenery/title"));
        stage.Wait(seconds);
        // Leaves out the images that hang directly on the scenery and keeps those inside a part of
        // their own, which can turn.
        var turning = scenery.Descendants().OfType<Image>().Where(image => image.Parent != scenery).ToList();
        // Proves that something stands turned at this moment, as the comparison would otherwise
        // say nothing about turning. At 0 seconds it is enough that such parts exist.
        Assert.Contains(turning, image => image.Parent!.Rotation + image.Parent.Pose[Channel.Rotation] != 0 || seconds == 0);
        using var layers = Renderer.Snapshot(size);
        turning.ForEach(image => image.TurnsAsShapes = true);
        using var asShapes = Renderer.Snapshot(size);
        var still = stage.Add(new StillPicture(scenery.Still(Screen.Size)));
        // Switched off after the still has been made from it, so that the last snapshot shows the
        // still alone.
        scenery.Active = false;
        stage.Step();
        using var asOne = Renderer.Snapshot(size);
        still.Dispose();
        // Shapes are smoothed along their edges otherwise than a raster that is turned or laid over others.
        var edges = size.Width * size.Height / 1000;
        // Up to one pixel in a thousand may differ strongly.
        AssertLooksAlike(layers, asShapes, edges);
        AssertLooksAlike(layers, asOne, edges);
    }

    /// <param name="edgePixels">How many pixels along edges may differ more than smoothing alone makes them.</param>
    private static void AssertLooksAlike(SKBitmap expected, SKBitmap drawn, int edgePixels = 0)
    {
        const int Smoothing = 32;
        // The first sums the differences, which must average less than a quarter of one colour
        // level per pixel. The second counts the pixels that are 32 or more levels off, so a small
        // patch that is quite wrong fails even when the average is low.
        var (differences, unlike) = (0L, 0);
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                var (a, b) = (expected.GetPixel(x, y), drawn.GetPixel(x, y));
                // The channel that differs most stands for the pixel, so a change of hue counts
                // even if the brightness stays the same.
                var difference = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                (differences, unlike) = (differences + difference, unlike + (difference < Smoothing ? 0 : 1));
            }
        }
        // Only the smoothing of the edges may differ.
        Assert.True(unlike <= edgePixels && differences < expected.Width * expected.Height / 4, $"unlike {unlike}, in all {differences}");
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
