/*
 * Takes requests to enter a theme or jigsaw by id, with empty bodies.
 */
namespace Tesvinor.Game.Shell;

// UNBUILT (flow)
public sealed class StartUICanvas : Singleton<StartUICanvas>
{
    public void EnterThemeSelectionUI(int themeId) { }
    public void EnterJigsawSelectionUI(int jigsawId) { }
}
