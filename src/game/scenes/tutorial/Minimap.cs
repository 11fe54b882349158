using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The lower rows of the old man's board as he should have drawn them: small beside the advice, large on a click.</summary>
internal static class Minimap
{
    private const int Columns = 6, Rows = 4;
    private const float SmallCell = 51, LargeCell = 108;

    // The badge sits out on the picture's top corner, clear of the number in the corner cell, and the picture makes room
    // for it on the card beside the words. It rises only a little above the card, where the remove-path button stands.
    private const float BadgeRadius = 32, BadgeOut = 8, BadgeAbove = 10, BadgeRoom = 12;

    public static SceneObject Small() =>
        Tappable("Minimap", Clicked(minimap => minimap.OpenUI()),
            CorrectBoard(SmallCell).Holding(
                Slab(2 * BadgeRadius, 2 * BadgeRadius, Tone.Gold, lip: 8).Holding(Glyph("expand", 40).At(0, 3))
                    .At(new Vector2(Columns, Rows) * SmallCell / 2 + new Vector2(BadgeOut, BadgeAbove - BadgeRadius))).At(-BadgeRoom, 0));

    public static Canvas Large()
    {
        var canvas = new Canvas("MinimapUICanvas", SortingLayers.Tutorial).Disabled().With(new MinimapUICanvas());
        return canvas.Holding(ShownWhile.Place(() => canvas.Enabled, BuildWhenShown.Place("LargeView", LargeView)));
    }

    private static SceneObject LargeView() =>
        Group("LargeView",
            Dimmer(),
            Window("Card", Heading("minimap_title"), Tone.Sky, onClose: null,
                TutorialWindows.Pane((Rows + 1) * LargeCell, Tone.Sky, CorrectBoard(LargeCell)),
                Paragraph("tap_to_continue", lines: 1)).With(PopIn()).Set(card => card.Active = true),
            TapAnywhere("CloseMinimap", Clicked(minimap => minimap.CloseUI())));

    private static Action Clicked(Action<MinimapUICanvas> handler) => () =>
    {
        AudioManager.Click();
        handler(MinimapUICanvas.Instance);
    };

    private static SceneObject CorrectBoard(float cell)
    {
        var board = new MiniBoard(Columns, Rows, cell);
        var paths = GridManager.Instance.allPathConnections
            .Where(path => path.allConnectedPoints.All(point => point is { X: < Columns, Y: < Rows }));
        return Group("CorrectBoard",
        [
            board.Cells(),
            .. paths.Select(path => board.Traced([.. path.allConnectedPoints], path.allConnectedCells[0].cellColor)),
        ]).Sized(Columns * cell, Rows * cell);
    }
}
