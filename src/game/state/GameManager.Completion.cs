namespace Tesvinor.Game.State;

// UNBUILT (play)
public sealed partial class GameManager
{
    public bool isCurrentLevelCompleted { get; private set; }
    public void LevelCompleteOperation() => isCurrentLevelCompleted = true;
    public void ReturnToLevelSelectionUI() { }
}
