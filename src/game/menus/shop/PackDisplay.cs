namespace Tesvinor.Game.Menus;

/// <summary>What the reward window shows for one pack.</summary>
public sealed class PackDisplay
{
    public readonly PackCounts counts = new();

    public Bilingual<RewardSlot[]> rewardObjs = null!;
}
