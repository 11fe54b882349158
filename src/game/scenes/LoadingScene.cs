namespace Tesvinor.Game.Scenes;

// UNBUILT (flow)
internal static class LoadingScene
{
    public static SceneObject Build() => Group("Loading", SceneServices.Presentation(), Backdrop(Palette.Paper), Carrier(new LoadingScreenManager()));
}
