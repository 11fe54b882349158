/*
 * Assembles the play scene around three shared components: the grid, the characters and the play
 * canvas. They are created up front because several builders take the same instance; the
 * characters, for one, go to the board, the play screen and both shop layouts.
 */
namespace Tesvinor.Game.Scenes;

internal static class PlayScene
{
    /// <summary>The components start in the order in which they stand here; the tutorial relies on the board's being first.</summary>
    public static SceneObject Build()
    {
        var grid = new GridManager();
        // Runs before the group is put together, so grid.root is read for PlayScreen only after
        // the board has been laid out.
        var world = BoardLayout.Build(grid);
        var characters = new CharacterManager();
        var screen = new PlayUICanvas();
        return Group("Play",
            SceneServices.State(),
            SceneServices.Stamina(),

            CollectionArt.Holders(),

            world,

            BoardCharacters.Build(characters, grid),
            BoardProps.Build(),
            PropNotices.Arrow(),
            PropNotices.GiftPopup(),
            CharacterRewardWindow.Build(),
            Carrier(new TrackingManager { shouldTrackNewPlayerIdle = true, newPlayerShowAutoConnectTimeLeft = 15 }),

            PlayScreen.Build(screen, characters, grid.root),
            WinScreen.Build(),
            FailedScreen.Build(),

            TutorialWindows.ForPlay(screen),

            AdsLayout.Build(),
            HubLayout.Build(),
            ShopLayout.Build(characters),
            ShopRewardLayout.Build(characters),

            NetworkWindow.Build());
    }
}
