/*
 * Exposes loading the main menu as an instance method without parameters.
 */
namespace Tesvinor.Game.Shell;

public sealed class LoadTargetScene : Component
{
    public void LoadMainMenuScene() => LoadingScreenManager.LoadScene(LoadingScreenManager.AllScenes.MainMenu);
}
