namespace Tesvinor.Game.Menus;

// UNBUILT (tutorial)
public sealed class ThemeUIGetPropsCanvas : Singleton<ThemeUIGetPropsCanvas>
{
    public IEnumerable<Wait> ProcessGetTutorialProps(int themeId, int levelId, float delayedTime) => [];
}
