namespace Tesvinor.Game.Scenes;

// UNBUILT (flow)
internal static class SplashScene
{
    public static SceneObject Build() => Group("Splash", SceneServices.State(), Backdrop(Palette.Paper));
}
