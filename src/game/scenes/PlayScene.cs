namespace Tesvinor.Game.Scenes;

internal static class PlayScene
{
    /// <summary>The components start in the order in which they stand here; the tutorial relies on the board's being first.</summary>
    public static SceneObject Build()
    {
        var grid = new GridManager();
        var characters = new CharacterManager();
        var screen = new PlayUICanvas();
        return Group("Play",
            SceneServices.State(),
            Carrier(new StaminaManager()),

            CollectionArt.Holders(),

            new Camera(960).Holding(grid.root.With(grid, new TouchManager(), new DragManager(), new PinchManager())), // UNBUILT (board)

            Carrier(characters), // UNBUILT (life): also the arrow and the gift pop-up
            Carrier(new PropManager()),
            Carrier(new PropDirection()),
            Carrier(new TrackingManager()),

            Carrier(screen), // UNBUILT (play): also the win screen
            Carrier(new FailedUICanvas()),

            Carrier(new TutorialManager()), // UNBUILT (tutorial)

            Carrier(new SecondaryUICanvas()), // UNBUILT (hub): also ads
            Carrier(new ShopUICanvas()),
            Carrier(new ShopUIRewardCanvas()),

            Carrier(new NetworkManager())); // UNBUILT (online)
    }
}
