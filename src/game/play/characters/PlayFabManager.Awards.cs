namespace Tesvinor.Game.Online;

// UNBUILT (life)
public sealed partial class PlayFabManager
{
    public void RewardCharacter(string rewardName) { }
}
