using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The world of the play scene: the backdrop, the camera and the board with its cells.</summary>
internal static class BoardLayout
{
    private const int DragLayer = 1;

    // Sand rather than paper, so that white paths stand out on it.
    private static readonly SKColor[] Checkerboard = [0xFFF8E9CC, 0xFFEFDBB6];

    /// <summary>The wooden tray in which the cells lie.</summary>
    public static SKColor Rim { get; } = 0xFFD9A066;

    public static SceneObject Build(GridManager grid)
    {
        var tint = TintOfSelection().Deepened;
        var camera = grid.mainCamera = new Camera(Top);
        // The shadow is opaque, or it would darken where those of two cells overlap.
        grid.singleSprite = (point, color) => Cell(point, color, shadow: tint.Mixed(Palette.Ink, 0.12f));
        // The camera fits cells to the screen's width; on a wider screen the board must still fit under the banner.
        grid.mazeDefaultSize = new Vector2(UIManager.UIReferenceWidth / Screen.Width);
        grid.view = View();
        return Group("World",
            Backdrop(tint, "stage/playmat").As(out grid.bgPatternCanvas),
            camera.With(new TouchGestures(camera, DragLayer, PinchManager.ZoomSpeed), new PinchManager()).Holding(
                Group("Board", Group("Root").OnLayer(SortingLayers.Board).As(out grid.root)).Scaled(0).With(
                    grid,
                    new BoxCollider(DragLayer, default).As(out grid.dragBoxCollider),
                    new TouchManager { currentStepDisplayTemplate = StepBubble.Build },
                    new DragManager())));
    }

    /// <summary>Between the banner and the bottom buttons.</summary>
    private static (Vector2 Middle, Vector2 Half) View()
    {
        const float covered = PlayScreen.BannerHeight + PlayScreen.ButtonsHeight;
        return (new Vector2(0, (PlayScreen.ButtonsHeight - PlayScreen.BannerHeight) / 2), new Vector2(Screen.Width, Screen.Height - covered) / 2);
    }

    public static SKColor CheckerAt(GridPoint point) => Checkerboard[(point.X + point.Y) % 2];

    private static SKColor TintOfSelection()
    {
        var catalogue = Catalogue.Current;
        var selected = Tutorial.IsBefore(TutorialStep.KeySolved) ? null : catalogue.Find(Mode.Selected?.SelectedId ?? 0);
        return (selected ?? catalogue.Collections[0]).Tint;
    }

    // Written without the chained helpers, whose closures would double the garbage of a large board.
    private static TouchCell Cell(GridPoint point, SKColor color, SKColor shadow)
    {
        var square = new SceneObject { Tag = TouchCell.Tag, Scale = new Vector2(TouchCell.Side) };
        var rim = square.Add(new Box(1.24f, 1.24f, Rim, 0.14f).OnBoard(BoardOrder.Rim));
        rim.Add(new Box(1.35f, 1.41f, Palette.Ink, 0.2f) { Position = new Vector2(0, -0.03f) }.OnBoard(BoardOrder.Outline));
        rim.Add(new Box(1.35f, 1.35f, shadow, 0.2f) { Position = new Vector2(0.07f, -0.18f) }.OnBoard(BoardOrder.Shadow));
        return square.Attach(new TouchCell(point, color)
        {
            cellBG = square.Add(new Tile(CheckerAt(point)).OnBoard(BoardOrder.Background)),
            CellBGBelowBorder = rim,
            closeBtnTemplate = RemovalMarker,
            shadowTemplate = PictureOutline,
        });
    }

    private static SceneObject PictureOutline() => new Box(1.4f, 1.48f, Palette.Ink, 0.22f).At(0, -0.04f);

    /// <summary>A flat badge on a corner: it stays on a kept path, and must neither hide a number nor pass for a button.</summary>
    private static SceneObject RemovalMarker() =>
        Group("RemovalMarker", new Box(60, 60, Tone.Danger.Color) { Border = (4, Palette.Ink) }, Glyph("eraser", 36))
            .At(0.42f, 0.42f).Scaled(1 / TouchCell.Side).OnLayer(SortingLayers.StepBubble).With(PopIn());
}
