/*
 * Checks that redrawing just what changed gives the picture a whole drawing would give, and that
 * it does so cheaply. Most comparisons go through AssertRedrawnInFull, which draws the changes
 * onto kept, the whole scene onto fresh, and compares their bytes. Since kept and patched carry
 * over from frame to frame, a change missed once stays visible later. Other tests count drawn
 * pixels, frames or allocated bytes after some frames of warming up. When pictures differ, both
 * are written out before the test fails.
 */
namespace Tesvinor.Tests;

public sealed class RendererTests : IDisposable
{
    // Wider than the screen, so that there are margins, and at no round scale.
    private static readonly SKSizeI Size = new(301, 463);
    /// <summary>
    /// Steps in pixels to the left, right, upper and lower neighbour; a row is one width long.
    /// </summary>
    private static readonly int[] Neighbours = [-1, 1, -Size.Width, Size.Width];

    private readonly Renderer renderer = new();
    private readonly SKBitmap kept = new(Size.Width, Size.Height), fresh = new(Size.Width, Size.Height);
    /// <summary>
    /// Four bytes a pixel, in the layout of the bitmaps' bytes. It receives the whole drawing
    /// inside the drawn rectangles alone, so it shows what must have stayed unchanged outside them.
    /// </summary>
    private byte[] patched = new byte[4 * Size.Width * Size.Height];

    public void Dispose()
    {
        renderer.Dispose();
        kept.Dispose();
        fresh.Dispose();
    }

    [Fact]
    public void RedrawingWhatChangedEqualsRedrawingAllThroughARunOfRealScenes()
    {
        using var game = TestGame.OnScreen();
        game.FrameSeconds = 1 / 15f;
        Watch(0.5f);
        game.Click("Settings");
        Watch(1);
        game.Click("Close");
        Watch(1);
        game.Click("Play");
        Watch(6);
        Assert.Equal(AllScenes.Play, game.Scene);
        for (var y = 700; y < 1300; y += 150)
        {
            // The finger stays down while the frames are watched, so a stroke is checked as it is
            // being drawn.
            game.Hold(new Vector2(400, y), new Vector2(700, y));
            Watch(0.2f);
            game.Lift();
        }
        game.Engine.Input.Wheel(Screen.Size / 2, 3);
        Watch(1);

        void Watch(float seconds)
        {
            // Checks every frame, not just the last: 0.5 seconds at 15 frames a second make eight.
            for (; seconds > 0; seconds -= game.FrameSeconds)
            {
                game.Step();
                AssertRedrawnInFull($"frame {game.Engine.Frame} in {game.Scene}");
            }
        }
    }

    [Fact]
    public void EveryKindOfChangeIsNoticed()
    {
        using var stage = new TestStage();
        // The boxes overlap and reach beyond the clip, so order, layer and clipping all show in
        // the picture.
        var (red, blue) = (new Box(300, 300, SKColors.Red, 0), new Box(300, 300, SKColors.Blue, 0).At(100, 100));
        var (label, cover) = (Kit.Label("cancel", 90).At(0, -500), new Fill(SKColors.Green).Inactive());
        var clip = Group("Clip", red, blue).Sized(320).Clipped();
        stage.Add(Group("All", new Fill(SKColors.Wheat), clip, label, cover));
        // Each change acts on what the earlier ones left, so their order counts: red leaves the
        // clip before it is scaled, and the cover is shown before it is faded and destroyed. The
        // first does nothing and stands for the first frame.
        Action[] changes =
        [
            () => { }, () => blue.SiblingIndex = 0, () => blue.OnLayer(SortingLayers.Board), () => clip.ClipRadius = 150,
            () => red.Color = SKColors.Black, () => clip.Alpha = 0.5f, () => blue.Enabled = false, () => label.Parent!.Add(red),
            () => Localization.CurrentLanguage = Localization.Chinese, () => cover.Active = true, () => label.At(0, 500),
            () => cover.Alpha = 0.9f, cover.Destroy, () => red.Scaled(0), label.Destroy,
        ];
        foreach (var (index, change) in changes.Index())
        {
            change();
            AssertRedrawnInFull($"change {index}");
        }
    }

    [Fact]
    public void ASurfaceThatShrinksIsDrawnWholeAndNothingBeyondIt()
    {
        using var stage = new TestStage();
        using var canvas = new SKCanvas(kept);
        stage.Add(new Box(90, 90, SKColors.Red).At(400, -900));
        // Prepared for the large surface but not drawn, so what was noted for it is still waiting
        // when the size shrinks. The box near its edge lies beyond the small surface's share, and
        // one rectangle of exactly the new size must come out.
        renderer.Prepare(new SKSizeI(1080, 1920));
        renderer.Prepare(Size);
        Assert.Equal([SKRectI.Create(Size)], renderer.Draw(canvas).ToArray());
    }

    [Fact]
    public void ChangesThatTouchAreDrawnApartWhenARectangleRoundThemWouldDrawMuchMore()
    {
        using var stage = new TestStage();
        // The bars cross by 20 at one corner. A rectangle round both would cover 900 by 1220,
        // about 1,098,000, while the bars themselves cover 84,000.
        var across = new Box(900, 40, SKColors.Red, 0).At(0, 600);
        var down = new Box(40, 1200, SKColors.Blue, 0).At(-430, 0);
        stage.Add(Group("All", new Fill(SKColors.Wheat), across, down));
        // Gets the first whole drawing out of the way, so that the next call returns the two
        // changes alone.
        AssertRedrawnInFull("the first frame");
        (across.Color, down.Color) = (SKColors.Green, SKColors.Black);
        var drawn = AssertRedrawnInFull("a change to both");
        var round = drawn.Aggregate(SKRectI.Union);
        // The sum of the areas must stay below a third of the rectangle round them.
        Assert.True(drawn.Sum(area => area.Width * area.Height) < round.Width * round.Height / 3, string.Join(", ", drawn));
    }

    [Fact]
    public void APictureHiddenByAnotherIsLeftOutOnlyWhileThatOneCoversItAsItRests()
    {
        using var stage = new TestStage();
        // The cover is smaller than what it hides, against its rule, so that what shows tells whether that was drawn.
        var hidden = new Image(Square("hidden", SKColors.Red, 300));
        var cover = new Image(Square("cover", SKColors.Blue, 100));
        // Says that hidden may be left out while cover covers it. Where it is left out, the red
        // rim round the smaller cover is missing too.
        hidden.HiddenBy = cover;
        var holder = Group("Holder", cover);
        var piece = Group("Piece", hidden, holder);
        stage.Add(Group("All", new Fill(SKColors.Wheat), piece));
        (string Change, Action Make, bool Shows)[] steps =
        [
            ("nothing", () => { }, false),
            ("the cover faded", () => cover.Alpha = 0.5f, true),
            ("the cover unfaded", () => cover.Alpha = 1, false),
            ("its holder scaled", () => holder.Scale = new Vector2(0.9f), true),
            ("its holder as it was", () => holder.Scale = Vector2.One, false),
            ("the cover's tint see-through", () => cover.Color = SKColors.White.WithAlpha(200), true),
            ("the cover's tint opaque", () => cover.Color = SKColors.Gray, false),
            ("its holder inactive", () => holder.Active = false, true),
            ("its holder active", () => holder.Active = true, false),
            ("both moved together", () => piece.Position = new Vector2(40, 30), false),
            // Each is drawn faded by itself, so what lies under the cover shows through it.
            ("both faded together", () => piece.Alpha = 0.6f, true),
            ("both unfaded", () => piece.Alpha = 1, false),
        ];
        // Each step starts from the state of the one before, so a change that uncovers the picture
        // is undone by the next.
        foreach (var (change, make, shows) in steps)
        {
            make();
            stage.Step();
            AssertRedrawnInFull(change);
            // Looks for red that may be mixed with what lies behind it. At an alpha of 0.6 over
            // wheat it comes to about 251, 89, 72, which still counts, while wheat itself is too
            // green.
            Assert.True(shows == kept.Pixels.Any(c => c.Red > 200 && c.Green < 120 && c.Blue < 120), change);
        }

        static Sprite Square(string name, SKColor color, float side) => Sprite.Draw(name, new Vector2(side), canvas =>
        {
            using var paint = new SKPaint { Color = color };
            canvas.DrawRect(0, 0, side, side, paint);
        });
    }

    [Fact]
    public void ConfettiIsDrawnAgainOnlyWhereItsScrapsFly()
    {
        using var stage = new TestStage();
        var confetti = new Confetti(count: 110, spread: 240).At(0, 150);
        stage.Add(Group("All", new Fill(SKColors.Wheat), Kit.Label("cancel").At(0, -500), confetti));
        AssertRedrawnInFull("the first frame");
        confetti.Burst();
        // The share of the window that was redrawn, one entry for each comparison.
        var shares = new List<double>();
        for (var time = 0f; time < 3.4f; time += stage.FrameSeconds * 6)
        {
            // Six frames pass between comparisons, so one drawing has to make up for all the
            // movement since the last.
            stage.Wait(stage.FrameSeconds * 6);
            shares.Add(AssertRedrawnInFull($"{time:0.0} s").Sum(area => (double)area.Width * area.Height) / Size.Width / Size.Height);
        }
        // The burst starts small, so its first drawing must stay under 30 % of the window, and the
        // average under 60 % as the scraps spread.
        Assert.True(shares[0] < 0.3 && shares.Average() < 0.6, string.Join(" ", shares.Select(share => $"{share:0 %}")));
    }

    [Fact]
    public void PicturesThatSettleTogetherGetTheirRastersOverAFewFramesAndThenRest()
    {
        using var stage = new TestStage();
        // A larger surface than the other tests use, so the bitmaps and canvases below take the
        // place of the fields with the same names.
        var size = new SKSizeI(1080, 1920);
        using SKBitmap kept = new(size.Width, size.Height), fresh = new(size.Width, size.Height);
        using SKCanvas keptCanvas = new(kept), freshCanvas = new(fresh);
        // The playmat alone takes several frames' pixels, so it is made in bands.
        var banners = Group("Banners", [
            Kit.Picture("stage/playmat").Sized(1080, 1920),
            .. Enumerable.Range(101, 9).Select(id => Kit.Picture($"banners/{id}").Sized(1000, 400).Faded(0.3f)),
        ]);
        stage.Add(Group("All", new Fill(SKColors.Wheat), banners));
        var drawing = Frames(10);
        // Nothing moves, so the last of the ten frames must have nothing left to draw.
        Assert.Equal(0, drawing[^1]);

        // Makes the rasters wrong in scale for all the pictures at once, so they all ask for new
        // ones together.
        banners.Scaled(1.2f);
        drawing = Frames(45);
        // More than six frames must have drawn something, which shows that the work was spread
        // out, and the last must be idle, which shows that it ended.
        Assert.True(drawing.Count(pixels => pixels > 0) > 6 && drawing[^1] == 0, string.Join(" ", drawing));
        using var whole = new Renderer();
        whole.Prepare(size);
        whole.Draw(freshCanvas);
        // Compared byte for byte with no tolerance: once at rest, the result may not depend on the
        // way it was reached.
        Assert.Equal(fresh.Bytes, kept.Bytes);

        // Gives the pixels drawn in each frame, with 0 where Prepare finds nothing to do. The list
        // is filled at once, so the frames have run by the time it is returned.
        List<long> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            stage.Step();
            return renderer.Prepare(size) ? renderer.Draw(keptCanvas).ToArray().Sum(area => (long)area.Width * area.Height) : 0;
        })];
    }

    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(50)]
    public void WhatChangesUnderAFillThatFadesInOverTheWholeWindowShowsThroughItAsItWouldInAWholeDrawing(int frames)
    {
        // The three lengths stop at different stages. After 10 frames the fill is at 0.15 and
        // everything is as it began; after 30 the label has been destroyed; after 50 the fill is
        // at about 0.82 and the late box has appeared.
        using var stage = new TestStage();
        using var canvas = new SKCanvas(kept);
        var sliding = new Box(160, 160, SKColors.Red)
            .With(new TweenAnimation(Channel.X, -300, 300, 0.7f) { Loop = Loop.Yoyo, AutoPlay = true });
        var leaving = Kit.Label("cancel").At(0, -500);
        var coming = new Box(200, 90, SKColors.Black, 0).At(-200, 600).Inactive();
        // The fill is not opaque even when fully faded in, so what moves below shows through, and
        // the turning box makes changes above it as well.
        var sky = new Fill(SKColors.SkyBlue.WithAlpha(230)).Faded(0).Holding(
            new Box(300, 300, SKColors.Gold).With(new TweenAnimation(Channel.Rotation, 0, 360, 2) { AutoPlay = true }));
        stage.Add(Group("All", new Fill(SKColors.Wheat), sliding, leaving, coming, Kit.Label("ok").At(0, 300), sky));
        for (var frame = 0; frame < frames; frame++)
        {
            sky.Alpha = frame / 60f;
            if (frame == 20)
                leaving.Destroy();
            coming.Active = frame >= 40;
            stage.Step();
            if (renderer.Prepare(Size))
                renderer.Draw(canvas);
        }

        // A whole drawing, by a renderer of its own, which the frames drawn so far cannot have misled.
        using var whole = Renderer.Snapshot(Size);
        var (partial, full) = (kept.Bytes, whole.Bytes);
        // Allows three levels for rounding and adds the contrast with the neighbours, so edges may
        // differ but flat areas may not.
        const int rounding = 3;
        foreach (var at in Differences(partial, full).Where(at => Math.Abs(partial[at] - full[at]) > rounding + ContrastAround(full, at)))
        {
            Screens.Write("underlay-partial", kept);
            Screens.Write("underlay-whole", whole);
            Assert.Fail($"After {frames} frames, the pixel at {PixelAt(at)} is wrong; see artifacts/screens/underlay-*.png");
        }
    }

    [Fact]
    public void TwoTintsOfOnePictureThatMoveInEveryFrameAllocateNothing()
    {
        using var stage = new TestStage();
        using var canvas = new SKCanvas(kept);
        // One picture in two colours, so a cache that kept a single tint would have to make it
        // anew in every frame.
        var tinted = Group("Tinted",
            Kit.Glyph("check", 200).Set(glyph => glyph.Color = SKColors.Red).At(-200, 0),
            Kit.Glyph("check", 200).Set(glyph => glyph.Color = SKColors.Blue).At(200, 0));
        stage.Add(Group("All", new Fill(SKColors.White), tinted));
        // Warms up, as the first frames fill the caches and may allocate.
        Frames(30);
        Assert.Equal(0, Frames(60));
        // Both colours must really be there; drawing nothing would pass the count of bytes too.
        Assert.Contains(kept.Pixels, c => c.Red > 200 && c.Green < 60 && c.Blue < 60);
        Assert.Contains(kept.Pixels, c => c.Blue > 200 && c.Red < 60 && c.Green < 60);

        long Frames(int count)
        {
            // Counts the bytes of this thread alone, so work on other threads does not disturb the
            // result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < count; frame++)
            {
                tinted.Position = new Vector2(frame % 20, 0);
                stage.Step();
                if (renderer.Prepare(Size))
                    renderer.Draw(canvas);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void AnUnchangedFrameDrawsNothingAndNoFrameOfSteadyMotionAllocates()
    {
        using var stage = new TestStage();
        using var canvas = new SKCanvas(kept);
        var button = Kit.RoundButton("Play", "play", Tone.Go, () => { }).At(0, -400).With(Kit.Pulse());
        var puppet = new Puppet("cast/101");
        var moving = Group("Moving", puppet, button.Clipped(20));
        stage.Add(Group("All", Kit.Backdrop(Palette.Paper), Kit.Label("cancel").At(0, 500), moving));
        Frames(600);
        // The puppet and the pulsing button move in each frame, so all 60 are drawn.
        Assert.Equal((Drawn: 60, Allocated: 0), Frames(60));

        // A held pose must not be taken for rest, which would earn it rasters of its own.
        (button.Active, puppet.Animator.FramesPerLoopPose) = (false, 3);
        // Takes in the change itself, which may cost more than the frames that follow.
        Frames(1);
        // With each pose held for three frames, 60 frames give 20 drawings.
        Assert.Equal((Drawn: 20, Allocated: 0), Frames(60));

        moving.Active = false;
        // Wipes out what was just hidden; after that nothing is left to draw.
        Frames(1);
        Assert.Equal((Drawn: 0, Allocated: 0), Frames(60));

        (int Drawn, long Allocated) Frames(int count)
        {
            var (drawn, before) = (0, GC.GetAllocatedBytesForCurrentThread());
            while (count-- > 0)
            {
                stage.Step();
                if (renderer.Prepare(Size) && renderer.Draw(canvas).Length > 0)
                    drawn++;
            }
            return (drawn, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    [Fact]
    public void APictureThatShrinksToNothingAndBackAllocatesNothingOnceItHasGoneRound()
    {
        // A frame that does not divide the motion, so that each time round it passes other scales.
        using var stage = new TestStage { FrameSeconds = 1 / 59f };
        using var canvas = new SKCanvas(kept);
        stage.Add(Kit.Picture("effects/sparkle").Sized(84)
            .With(new TweenAnimation(Channel.Scale, 0, 1, 0.8f) { Loop = Loop.Yoyo, AutoPlay = true }));
        // One round there and back takes 1.6 seconds, and 120 frames at 59 a second last a little
        // over 2, so each size has been passed once. The 1200 frames that follow make about twelve
        // rounds more.
        Allocated(120);
        Assert.Equal(0, Allocated(1200));

        long Allocated(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            while (frames-- > 0)
            {
                stage.Step();
                if (renderer.Prepare(Size))
                    renderer.Draw(canvas);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>The offsets of the bytes in which two pictures differ.</summary>
    private static IEnumerable<int> Differences(byte[] one, byte[] other)
    {
        // Skips each run of equal bytes at once. For 1 2 3 and 1 9 3 it yields offset 1, then
        // finds the rest equal, lands on the length and stops. Both arrays must be equally long.
        // Offsets are found as the caller asks for them, so the arrays must not change meanwhile.
        for (var at = 0; (at += one.AsSpan(at).CommonPrefixLength(other.AsSpan(at))) < one.Length; at++)
            yield return at;
    }

    /// <summary>
    /// Offset 1208 is pixel 302, which in rows of 301 lies at 1, 1.
    /// </summary>
    private static SKPointI PixelAt(int offset) => new(offset / 4 % Size.Width, offset / 4 / Size.Width);

    /// <summary>
    /// Compares a byte with the same channel of the four pixels round it; four bytes make a pixel,
    /// hence the factor. Clamping keeps the index inside the array at the first and last rows.
    /// </summary>
    private static int ContrastAround(byte[] picture, int at) =>
        Neighbours.Max(step => Math.Abs(picture[Math.Clamp(at + 4 * step, 0, picture.Length - 1)] - picture[at]));

    /// <summary>
    /// No pixel at all may have changed outside the rectangles that were drawn. Within them only edges may differ from
    /// a whole drawing, because Skia smooths a curve a shade differently when a rectangle cuts it.
    /// </summary>
    /// <returns>The rectangles that were drawn.</returns>
    private SKRectI[] AssertRedrawnInFull(string when)
    {
        const int rounding = 3;
        using SKCanvas keptCanvas = new(kept), freshCanvas = new(fresh);
        // When Prepare finds nothing to do, no rectangle is drawn, and kept must then equal the
        // whole drawing as it stands.
        var drawn = renderer.Prepare(Size) ? renderer.Draw(keptCanvas).ToArray() : [];
        // Marks everything for drawing, so the same renderer now gives the whole scene. It must
        // come after the partial drawing, which would otherwise be whole too.
        renderer.DamageAll();
        renderer.Draw(freshCanvas);
        var (partial, full) = (kept.Bytes, fresh.Bytes);
        // Copies the whole drawing into patched row by row, inside the rectangles alone. What lies
        // outside still dates from earlier frames, so any byte there that differs now was changed
        // but not drawn.
        foreach (var area in drawn)
        {
            for (var y = area.Top; y < area.Bottom; y++)
                Array.Copy(full, 4 * (y * Size.Width + area.Left), patched, 4 * (y * Size.Width + area.Left), 4 * area.Width);
        }
        var wrong = Differences(partial, full).Where(at => Math.Abs(partial[at] - full[at]) > rounding + ContrastAround(full, at));
        // Patched must match exactly, which finds changes outside the rectangles. The tolerant
        // comparison of kept then finds wrong pixels inside them.
        foreach (var at in Differences(patched, full).Concat(wrong))
        {
            Screens.Write("redraw-partial", kept);
            Screens.Write("redraw-full", fresh);
            Assert.Fail($"After {when}, the pixel at {PixelAt(at)} is wrong; see artifacts/screens/redraw-*.png");
        }
        return drawn;
    }
}
