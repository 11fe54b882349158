/*
 * Runs the shipped collections through the started game and also draws their pictures without it.
 * The walk through the collections passes their levels first, then opens each screen in turn and
 * closes its full view again before the next one. The other tests check the cache of theme
 * holders, compare pixels of a picture with and without a notch, and write contact sheets as
 * images for a person to look at. The sheets are not compared with anything, so only a failure to
 * draw them fails that test.
 */
using Tesvinor.Platform.Audio;

namespace Tesvinor.Tests;

public class CollectionArtTests
{
    private static readonly Catalogue Shipped = new(ContentFolder.Shipped);

    [Fact]
    public void Every_collection_has_its_holder_board_animation_banner_and_tune()
    {
        int[] ids = [.. Shipped.Collections.Select(collection => collection.Id)];
        // With their levels passed, the collections count as finished, and the full view then
        // shows the living animation instead of the enlarged board.
        using var game = TestGame.AtTitle(new() { Arrange = () => TestGame.Pass(TestGame.LevelsOf(ids)) });
        // Coarse frames keep the loop short: the wait of 3.5 seconds below takes 35 of them.
        game.FrameSeconds = 0.1f;
        var tunes = SoundBank.Load(ContentFolder.Shipped).Groups;
        foreach (var collection in Shipped.Collections)
        {
            var screen = CollectionUICanvas.Of(collection.Mode)!;
            // Closes both kinds of screen, the wanted one included, so that each round enters from
            // the same state whichever mode came before.
            CollectionUICanvas.All.ToList().ForEach(other => other.CloseUI());
            if (collection.Mode == Mode.Theme)
                StartUICanvas.Instance.EnterThemeSelectionUI(collection.Id);
            else
                StartUICanvas.Instance.EnterJigsawSelectionUI(collection.Id);
            game.Wait(0.6f);

            Assert.True(Art.Exists($"banners/{collection.Id}"));
            Assert.Contains(Sounds.TuneOf(collection.Id), tunes);
            Assert.Equal(collection.Levels.Select(level => level.id), screen.currentBackground!.allLevelObjects.Keys);
            Assert.Equal(collection.Levels.Count, screen.levelBtnsListContent.Children.Count);

            game.Click("FullView");
            game.Wait(3.5f);
            var puppet = FullAnimationUICanvas.Instance.animationHolder.Descendants().OfType<Puppet>().Single();
            Assert.Equal(($"boards/{collection.Id}", "alive"), (puppet.Name, puppet.Animator.CurrentState.Name));
            game.Screenshot($"animation-{collection.Id}");
            // The next round looks for a single puppet, and Single throws if one is left over from
            // this round.
            game.Click("CloseFullView");
        }
    }

    /// <summary>
    /// Asking for the same theme again gives the same holder, while asking for another id destroys
    /// the one held before. A reference to a holder is therefore good only until the next different
    /// request.
    /// </summary>
    [Fact]
    public void Only_the_holder_asked_for_last_is_kept()
    {
        using var game = TestGame.AtTitle();
        var holders = ThemeDataHolderManager.Instance;
        var kitchen = holders.GetDataHolder(101)!;
        Assert.Same(kitchen, holders.GetDataHolder(101));
        // Level 10103 is the teapot of theme 101, so both ways of looking it up must end at one
        // sprite.
        Assert.Same(holders.FindLevelSprite(kitchen, "teapot"), holders.FindFinalLevelSprite(kitchen, 10103));
        // Names are matched by case. The next check asks the holder of 101 for a level of 102 and
        // must get nothing.
        Assert.Null(holders.FindLevelSprite(kitchen, "Teapot"));
        Assert.Null(holders.FindFinalLevelSprite(kitchen, 10201));

        Assert.Equal("ThemeDataHolder102", holders.GetDataHolder(102)!.Object.Name);
        Assert.True(kitchen.IsDestroyed);
        // 205 is a jigsaw and has no theme holder. The failed request still drops the holder of
        // 102, which is why no child is left below.
        Assert.Null(holders.GetDataHolder(205));
        Assert.Empty(holders.Object.Children);
    }

    /// <summary>The light and the shade lie along the edges only, and never reach round an inner corner.</summary>
    [Fact]
    public void A_notch_in_a_picture_casts_no_offset_ghost_of_its_shape()
    {
        // The two pictures differ only in the middle cell of the bottom row, so a differing pixel
        // elsewhere comes from the effect of the notch.
        using var notched = Render("aaaaa", "aaaaa", "aa.aa");
        using var whole = Render("aaaaa", "aaaaa", "aaaaa");

        // Just above and left of the notch's top left corner, in from both of its walls.
        var cell = (notched.Width - 60) / 5f;
        // The notch starts after two columns and two rows. For a width of 560, a cell is 100 and
        // the corner lies at (230, 228).
        var corner = new SKPointI((int)(30 + 2 * cell), (int)(28 + 2 * cell));
        foreach (var (dx, dy) in ((int, int)[])[(-12, -12), (-8, -10), (-10, -6)])
            Assert.Equal(whole.GetPixel(corner.X + dx, corner.Y + dy), notched.GetPixel(corner.X + dx, corner.Y + dy));

        // Draws a picture from rows of letters through the real catalogue and finishing steps. The
        // caller owns the bitmap and has to dispose of it.
        static SKBitmap Render(params string[] rows)
        {
            var text = "a #A685E8\n\n" + string.Join('\n', rows);
            // The text takes the place of the shipped heart in theme 107, so the path here and the
            // arguments of Picture must name the same level.
            var sprite = FinishedArt.Dressed(new Catalogue(ContentFolder.Shipped.With(("levels/107/heart.txt", text))).Picture(107, "heart"));
            var bitmap = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y);
            using var canvas = new SKCanvas(bitmap);
            // A sprite is drawn around its own middle, so without this shift three quarters of it
            // would fall outside the bitmap.
            canvas.DrawPicture(sprite.Picture, SKMatrix.CreateTranslation(sprite.Size.X / 2, sprite.Size.Y / 2));
            return bitmap;
        }
    }

    /// <summary>Without titles, so that one can try whether each picture names itself.</summary>
    [Fact]
    public void Contact_sheets_are_drawn()
    {
        var byMode = Shipped.Collections.ToLookup(collection => collection.Mode);
        WriteSheet("pictures", columns: 10, cell: 200,
            [.. byMode[Mode.Theme].SelectMany(theme => theme.Levels).Select(level => FinishedArt.Dressed(Shipped.Picture(level)))]);
        WriteSheet("paintings", columns: 3, cell: 600,
            [.. byMode[Mode.Jigsaw].Select(jigsaw => FinishedArt.Flat(Shipped.Painting(jigsaw.Id)))]);
    }

    /// <summary>
    /// Lays the sprites out row by row in square cells, each shrunk or enlarged to fit and centred
    /// in its cell.
    /// </summary>
    private static void WriteSheet(string name, int columns, int cell, List<Sprite> sprites)
    {
        // Rounds the number of rows up: 23 sprites in 10 columns give (23 + 9) / 10 = 3 rows. The
        // division has to come before the multiplication by the cell.
        using var sheet = new SKBitmap(columns * cell, (sprites.Count + columns - 1) / columns * cell);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Palette.Paper);
        foreach (var (index, sprite) in sprites.Index())
        {
            // The longer side fills nine tenths of the cell: a sprite of 400 by 200 in a cell of
            // 200 is scaled by 0.45 to 180 by 90.
            var scale = cell * 0.9f / Math.Max(sprite.Size.X, sprite.Size.Y);
            // The column and row are whole numbers before the half is added. Sprite 12 of 10
            // columns at cell 200 has its middle at (500, 300).
            var middle = new Vector2(index % columns + 0.5f, index / columns + 0.5f) * cell;
            canvas.DrawPicture(sprite.Picture, SKMatrix.CreateScaleTranslation(scale, scale, middle.X, middle.Y));
        }
        Screens.Write($"sheet-{name}", sheet);
    }
}
