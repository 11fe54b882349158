/*
 * Changes scene directly by casting AllScenes to the stage's scene number, so the enum's order
 * must match that numbering.
 */
namespace Tesvinor.Game.Shell;

// UNBUILT (flow)
public sealed class LoadingScreenManager : Component
{
    public enum AllScenes { Splash, MainMenu, Play, LoadingScene }
    public static bool IsIn(AllScenes scene) => Stage.Current.SceneNumber == (int)scene;
    public static void LoadScene(AllScenes scene) => Stage.Current.Load((int)scene);
}
