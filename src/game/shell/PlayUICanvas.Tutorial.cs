namespace Tesvinor.Game.Shell;

// UNBUILT (tutorial)
public sealed partial class PlayUICanvas
{
    public SceneObject QuestionMarksGroup = new() { Active = false };
    /// <summary>The last step of UpdateContent while the tutorial runs.</summary>
    public void ApplyTutorialVisibility() { }
    public bool CheckAnyTutorialTopPanelActive() => false;
    public void HideAllTutorialTopPanels() { }
    public void HideRemovePathGridCorrectImage() { }
    public IEnumerable<Wait> StartPlayingRemovePathDemo() => [];
    public IEnumerable<Wait> DelayedShowOldManSecondConversation() => [];
}
