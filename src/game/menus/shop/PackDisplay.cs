namespace Tesvinor.Game.Menus;

/// <summary>What the reward window shows for one pack.</summary>
public sealed class PackDisplay
{
    public readonly PackCounts counts = new();

    public Bilingual<RewardSlot[]> rewardObjs = null!;

    public void Hide()
    {
        foreach (var item in rewardObjs.Both.SelectMany(items => items))
            item.Active = false;
    }
}
