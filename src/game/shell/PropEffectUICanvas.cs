namespace Tesvinor.Game.Shell;

/// <summary>The pop-up that shows what a gift box has paid. It has room for two payouts at once.</summary>
public sealed class PropEffectUICanvas : Singleton<PropEffectUICanvas>
{
    public const string Stamina = "stamina", DogFood = "dog_food", Hint = "auto_connect_from_gift_box", Gold = "give_gold";

    private const float SecondsShown = 1, SecondsToDisappear = 0.5f;

    public Canvas thisCanvas = null!;

    public required Slot[] Slots { get; init; }

    public required Sprite propEffectiveStamina { get; init; }

    public required Sprite propEffectiveDogFood { get; init; }

    public required Sprite propEffectivePathDots { get; init; }

    public required Sprite propEffectiveGold { get; init; }

    public string propName { get; set; } = "";

    public int giveGoldCount { get; set; }

    public void PlayRewardAnimation()
    {
        thisCanvas.Enabled = true;
        if (Array.Find(Slots, slot => !slot.effectPanel.Active) is { } free)
            StartRoutine(Show(free));
    }

    private IEnumerable<Wait> Show(Slot slot)
    {
        slot.effectPanel.Active = true;
        var reward = slot.getPropAnimator.ShowCurrent();
        (reward.Icon.Sprite, reward.Count.Value) = propName switch
        {
            Stamina => (propEffectiveStamina, "+1"),
            DogFood => (propEffectiveDogFood, ""),
            Hint => (propEffectivePathDots, ""),
            Gold => (propEffectiveGold, $"+{giveGoldCount}"),
            _ => (reward.Icon.Sprite, reward.Count.Value),
        };
        reward.Icon.SetNativeSize();
        reward.Appear();
        yield return Wait.Seconds(SecondsShown);
        reward.Animator.SetFlag("is_disappear");
        yield return Wait.Seconds(SecondsToDisappear);
        thisCanvas.Enabled = false;
        slot.effectPanel.Active = false;
        slot.getPropAnimator.HideBoth();
    }

    public sealed record Slot(SceneObject effectPanel, Bilingual<RewardSlot> getPropAnimator);
}
