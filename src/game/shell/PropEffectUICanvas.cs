namespace Tesvinor.Game.Shell;

/// <summary>The pop-up that shows what a gift box has paid. It has room for two payouts at once.</summary>
public sealed class PropEffectUICanvas : Singleton<PropEffectUICanvas>
{
    public const string Stamina = "stamina", DogFood = "dog_food", Hint = "auto_connect_from_gift_box", Gold = "give_gold";

    private const float SecondsShown = 1, SecondsToDisappear = 0.5f;

    public Canvas thisCanvas = null!;

    /// <summary>Payouts that came while both slots were showing, in their order.</summary>
    private readonly Queue<(string Name, int Gold)> waiting = new();

    private readonly Dictionary<Slot, Job> showing = [];

    /// <summary>Off from the play screen's closing to its next opening.</summary>
    private bool isOpen = true;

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
        if (!isOpen)
            return;
        thisCanvas.Enabled = true;
        waiting.Enqueue((propName, giveGoldCount));
        ShowNext();
    }

    public void OpenUI() => isOpen = true;

    /// <summary>
    /// Ends what is showing or waiting, and shows nothing more until the play screen opens again: a pop-up never shows
    /// over another screen, and the counters have already shown what was paid.
    /// </summary>
    public void CloseUI()
    {
        isOpen = false;
        waiting.Clear();
        foreach (var (slot, show) in showing)
        {
            show.Stop();
            Hide(slot);
        }
        showing.Clear();
        thisCanvas.Enabled = false;
    }

    private void ShowNext()
    {
        if (waiting.Count > 0 && Array.Find(Slots, slot => !slot.effectPanel.Active) is { } free)
            showing[free] = StartRoutine(Show(free, waiting.Dequeue()));
    }

    private static void Hide(Slot slot)
    {
        slot.effectPanel.Active = false;
        slot.getPropAnimator.HideBoth();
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
        Hide(slot);
        showing.Remove(slot);
        ShowNext();
        // A payout that is still showing keeps the canvas.
        thisCanvas.Enabled = Array.Exists(Slots, other => other.effectPanel.Active);
    }

    public sealed record Slot(SceneObject effectPanel, Bilingual<RewardSlot> getPropAnimator);
}
