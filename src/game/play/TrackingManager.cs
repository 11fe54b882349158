namespace Tesvinor.Game.Play;

// UNBUILT (life)
public sealed class TrackingManager : Singleton<TrackingManager>
{
    public bool isGameOver { get; set; }
    public bool isCurrentLevelStarted { get; set; }
    public void UpdateCurrentRoundsCount() { }
    public void UpdateCurrentCancelTimes() { }
}
