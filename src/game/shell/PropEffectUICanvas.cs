namespace Tesvinor.Game.Shell;

/// <summary>The pop-up that shows what a gift box has paid. It has room for two payouts at once.</summary>
public sealed class PropEffectUICanvas : Singleton<PropEffectUICanvas>
{
    public const string Stamina = "stamina", DogFood = "dog_food", Hint = "auto_connect_from_gift_box", Gold = "give_gold";

    private const float SecondsShown = 1, SecondsToDisappear = 0.5f;

    public Canvas thisCanvas = null!;

    /// <summary>Payouts that came while both slots were showing, in their order.</summary>
    private readonly Queue<(string Name, int Gold)> waiting = new();

    public required Slot[] Slots { get; init; }

    public required Sprite propEffectiveStamina { get; init; }

    public required Sprite propEffectiveDogFood { get; init; }

    public required Sprite propEffectivePathDots { get; init; }

    public required Sprite propEffectiveGold { get; init; }

    public string propName { get; set; } = "";

    public int giveGoldCount { get; set; }

    /// <summary>Shows the payout that the caller has described, at once or as soon as a slot is free.</summary>
    public void PlayRewardAnimation()
    {
        thisCanvas.Enabled = true;
        waiting.Enqueue((propName, giveGoldCount));
        ShowNext();
    }

    private void ShowNext()
    {
        if (waiting.Count > 0 && Array.Find(Slots, slot => !slot.effectPanel.Active) is { } free)
            StartRoutine(Show(free, waiting.Dequeue()));
    }

    private IEnumerable<Wait> Show(Slot slot, (string Name, int Gold) payout)
    {
        slot.effectPanel.Active = true;
        var reward = slot.getPropAnimator.ShowCurrent();
        (reward.Icon.Sprite, reward.Count.Value) = payout.Name switch
        {
            Stamina => (propEffectiveStamina, "+1"),
            DogFood => (propEffectiveDogFood, ""),
            Hint => (propEffectivePathDots, ""),
            Gold => (propEffectiveGold, $"+{payout.Gold}"),
            _ => (reward.Icon.Sprite, reward.Count.Value),
        };
        reward.Icon.SetNativeSize();
        reward.Appear();
        yield return Wait.Seconds(SecondsShown);
        reward.Animator.SetFlag("is_disappear");
        yield return Wait.Seconds(SecondsToDisappear);
        slot.effectPanel.Active = false;
        slot.getPropAnimator.HideBoth();
        ShowNext();
        // A payout that is still showing keeps the canvas.
        thisCanvas.Enabled = Array.Exists(Slots, other => other.effectPanel.Active);
    }

    public sealed record Slot(SceneObject effectPanel, Bilingual<RewardSlot> getPropAnimator);
}
