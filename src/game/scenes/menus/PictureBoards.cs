/*
 * Supplies the two background managers with templates, built by ThemeBoard and JigsawBoard from a
 * collection. Both builders follow one path: they create a board object, fill its allLevelObjects
 * with one object per level id, and pass it to Assemble with a ground to lie on. Assemble copies
 * those objects into the scene once, so the dictionary must be complete by then.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The picture board of every theme and jigsaw.</summary>
internal static class PictureBoards
{
    /// <summary>
    /// The length of a jigsaw's longer side; the shorter follows from the painting's proportions.
    /// </summary>
    private const float JigsawSide = 800;
    private const float ThemeRadius = 32;

    // About what white becomes under the spotlight's dimming.
    private static readonly SKColor OutOfSpotlight = 0xFF9B99B4;

    /// <summary>
    /// The two shades alternate like a checkerboard, so that neighbouring blanks can be told apart.
    /// </summary>
    private static readonly SKColor LightBlank = 0xFFCDB9F5, DarkBlank = 0xFFBBA1F0;

    public static SceneObject Managers() =>
        Group("Boards",
            Carrier(new ThemeBackgroundManager(CollectionArt.Templates(Mode.Theme, ThemeBoard))),
            Carrier(new JigsawBackgroundManager(CollectionArt.Templates(Mode.Jigsaw, JigsawBoard))));

    private static CollectionBackground ThemeBoard(Collection theme)
    {
        var board = new ThemeBackground();
        var scenery = CollectionArt.Scenery(theme, animated: false).Clipped(ThemeRadius);
        // Sprites are matched to levels by order alone, so both lists must run alike. Zip stops at
        // the shorter one, and a level without a sprite gets no object.
        var sprites = ThemeDataHolderManager.Instance.GetDataHolder(theme.Id)!.allLevelSprites;
        foreach (var (level, sprite) in theme.Levels.Zip(sprites))
        {
            // The scenery must have a part named after the level's id.
            var slot = scenery.Part($"{level.id}");
            var blank = slot.Add(CollectionArt.Resting(FinishedArt.Blank(Catalogue.Current.Picture(level)), slot)).Faded(0.82f);
            // The blank lives inside the scenery, but the finished picture becomes a child of the
            // board. Its place is therefore taken from the blank's position on the screen and
            // turned into the scenery's coordinates, which match the board's because both have the
            // same middle.
            board.allLevelObjects[level.id] = CollectionArt.Resting(sprite, slot).Named($"{level.id}")
                .At(scenery.ToLocal(blank.ScreenPosition));
        }
        return Assemble(board, theme, Outline(scenery.Size, ThemeRadius).Holding(scenery));
    }

    private static CollectionBackground JigsawBoard(Collection jigsaw)
    {
        var board = new JigsawBackground { hiddenDarkColor = OutOfSpotlight };
        var painting = FinishedArt.Flat(Catalogue.Current.Painting(jigsaw.Id));
        // A painting of 1600 by 1200 gets the scale 0.5 and becomes 800 by 600; cut into 4 columns
        // and 3 rows, its pieces measure 200 by 200.
        var scale = JigsawSide / Math.Max(painting.Size.X, painting.Size.Y);
        var size = painting.Size * scale;
        // A jigsaw must have its Pieces set, or this throws. Levels fill the grid in reading
        // order, so a level's index is also its piece's.
        var (columns, rows) = jigsaw.Pieces!.Value;
        var cut = new JigsawCut(columns, rows, size);
        // The painting is drawn round its own middle, but JigsawCut expects a drawing that starts
        // at the upper left corner. In the example above, the point (-800, -600) lands on (0, 0).
        var fitted = SKMatrix.CreateScaleTranslation(scale, scale, size.X / 2, size.Y / 2);
        foreach (var (index, level) in jigsaw.Levels.Index())
        {
            var piece = new JigsawPiece(level.id);
            var lilac = cut.IsOdd(index) ? DarkBlank : LightBlank;
            var blank = cut.Piece(index, Tone.Jigsaw.Shade, canvas => canvas.DrawColor(lilac, SKBlendMode.SrcOver));
            var finished = cut.Piece(index, Palette.Shadow, canvas => canvas.DrawPicture(painting.Picture, fitted));
            // The finished face holds the blank under it, whose seam shows through its own, so that the blank itself
            // need not be drawn while the face covers it.
            var face = new Image(Stacked(blank, finished));
            // The finished part comes last and so covers the question mark. Both buttons have the
            // size of the bare cell, without knobs, so the tap areas of neighbouring pieces do not
            // overlap.
            board.allLevelObjects[level.id] = piece.At(cut.PositionOf(index)).Holding(
                new Image(blank) { HiddenBy = face },
                Tappable($"Question{level.id}", () => board.QuestionMarkClicked(piece), Glyph("question", 120))
                    .Set(button => button.Size = cut.PieceSize).As(out piece.QuestionMark),
                new Button($"Finished{level.id}", board.CompletedLevelItemClicked) { Size = cut.PieceSize }
                    .Holding(face).As(out piece.FinishedPart));
        }
        return Assemble(board, jigsaw, Outline(size, radius: 0));
    }

    /// <summary>One picture drawn over another, as one.</summary>
    private static Sprite Stacked(Sprite under, Sprite over) =>
        Sprite.Draw(over.Name, over.Size, bleed: Math.Max(over.Size.X, over.Size.Y), draw: canvas =>
        {
            // The pictures are drawn round their middle, while this canvas starts at the corner.
            // The wide bleed keeps the knobs, which reach beyond the sprite's size.
            canvas.Translate(over.Size.X / 2, over.Size.Y / 2);
            canvas.DrawPicture(under.Picture);
            canvas.DrawPicture(over.Picture);
        });

    /// <summary>An ink line round a board, which is its only frame in the full view.</summary>
    private static SceneObject Outline(Vector2 size, float radius) =>
        Group("Ground", new Box(size.X + 2 * InkWidth, size.Y + 2 * InkWidth, Palette.Ink, radius + InkWidth)).Sized(size.X, size.Y);

    private static CollectionBackground Assemble(CollectionBackground board, Collection collection, SceneObject ground)
    {
        // The order sets what covers what: ground, pieces, the receiving effect, then the blocking
        // panel. The caller gets the board component, not the scene object that carries it.
        new SceneObject($"{board.GetType().Name}{collection.Id}") { Size = ground.Size }.With(board).Holding(
        [
            ground,
            .. board.allLevelObjects.Values,
            ReceiveEffect(out board.m_ReceiveLevelItemAnimator).As(out board.m_ReceiveLevelItem),
            Group("FullLevelItemBlockingPanel", new Fill(Palette.Dusk), CollectionScreens.ScreenBlocker())
                .Faded(0).Inactive().As(out board.fullLevelItemBlockingPanel),
        ]);
        return board;
    }

    /// <summary>Sparks that spiral into a piece, a flash, and sparks that fly out again.</summary>
    private static SceneObject ReceiveEffect(out Animator animator)
    {
        const int count = 10;
        var glow = Picture("effects/glow").Sized(560);
        // Large sparks at radius 250 alternate with small ones at 190. The cast matters:
        // whole-number division would give 0 for all ten and pile them up in one direction.
        var sparks = Group("Sparks", Enumerable.Range(0, count).Select(i =>
            Picture("effects/sparkle").Sized(i % 2 == 0 ? 76 : 48).At(Around((float)i / count) * (i % 2 == 0 ? 250 : 190))));
        // The tracks move the group, so the sparks travel as one. The outer radius shrinks from
        // 250 * 1.7 = 425 to 25 at half a second, as the glow reaches full strength, and then
        // grows to 300 while everything fades.
        animator = new Animator(new AnimatorState("start_animation", 1.3f,
            new Track(sparks, Channel.Scale, (0, 1.7f), (0.5f, 0.1f, Ease.InQuad), (1.3f, 1.2f, Ease.OutCubic)),
            new Track(sparks, Channel.Rotation, (0, 0), (0.5f, -110, Ease.InQuad), (1.3f, -150, Ease.OutCubic)),
            new Track(sparks, Channel.Alpha, (0, 0), (0.15f, 1), (0.9f, 1), (1.3f, 0)),
            new Track(glow, Channel.Scale, (0, 0.3f), (0.5f, 0.8f), (0.9f, 1.4f, Ease.OutQuad)),
            new Track(glow, Channel.Alpha, (0, 0), (0.45f, 1), (0.9f, 0))));
        return Group("ReceiveLevelItem_animator", glow, sparks).With(animator).Inactive();
    }
}
