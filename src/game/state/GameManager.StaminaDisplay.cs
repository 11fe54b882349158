namespace Tesvinor.Game.State;

// UNBUILT (flow)
public sealed partial class GameManager
{
    public void UpdateStaminaAndTime(Text staminaText, bool isPlayingAnimation) { }
}
