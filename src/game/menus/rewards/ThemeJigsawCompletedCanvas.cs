namespace Tesvinor.Game.Menus;

/// <summary>Celebrates a finished theme or jigsaw, pays its reward and leads on to its completion animation.</summary>
public sealed class ThemeJigsawCompletedCanvas : Singleton<ThemeJigsawCompletedCanvas>
{
    private const float SecondsBeforeRewards = 1;
    private const float SecondsBetweenRewards = 0.3f;
    private const float SecondsBeforeSkip = 2;

    public Canvas canvas = null!;
    public SceneObject themeAllLevelsCompleted = null!, jigsawAllLevelsCompleted = null!;
    public RewardSlot[] getPropObjs = [];
    public SceneObject skipBtn = null!, fullScreenSkipBtn = null!;

    /// <summary>Arranges the window round so many rewards.</summary>
    public Action<int> arrange = null!;

    /// <summary>The screen that started the window; null while it is idle.</summary>
    private CollectionUICanvas? caller;

    /// <summary>Runs the window for the collection that a screen shows now. Nothing happens while it is running already.</summary>
    public IEnumerable<Wait> PlayAnimations(CollectionUICanvas screen, float delayedTime)
    {
        if (caller is not null)
            yield break;
        caller = screen;
        var collectionId = screen.currentId;
        var rewards = CompletionReward.Of(collectionId);
        yield return Wait.Seconds(delayedTime);
        arrange(rewards.Length);
        ShowCompleteAnimations(screen);
        yield return Wait.Seconds(SecondsBeforeRewards);
        PlayPropReceivedAnimations(rewards);
        // In the same frame as the rewards, so that both are stored or neither is.
        RewardsDue.Set(collectionId, isDue: false);
        yield return Wait.Seconds(SecondsBeforeSkip);
        skipBtn.Active = fullScreenSkipBtn.Active = true;
    }

    public void SkipBtnClicked()
    {
        canvas.Enabled = themeAllLevelsCompleted.Active = jigsawAllLevelsCompleted.Active = false;
        skipBtn.Active = fullScreenSkipBtn.Active = false;
        foreach (var slot in getPropObjs)
            slot.Skip();
        caller?.ToggleMiddlePanel(true, true);
        caller?.currentBackground?.DismissPanel();
        caller = null;
    }

    private void ShowCompleteAnimations(CollectionUICanvas screen)
    {
        canvas.Enabled = true;
        AudioManager.Instance.PlaySoundAndForget(Sounds.CollectionCompleted);
        screen.TogglePlayBtn(false);
        var banner = screen.Mode == Mode.Theme ? themeAllLevelsCompleted : jigsawAllLevelsCompleted;
        banner.Active = true;
        banner.Get<Animator>()!.SetTrigger(Localization.IsChinese ? "show_chinese" : "show_english");
    }

    private void PlayPropReceivedAnimations(CompletionReward[] rewards)
    {
        foreach (var (index, reward) in rewards.Index())
        {
            reward.Grant();
            After(index * SecondsBetweenRewards, () => getPropObjs[index].Appear(Art.Sprite(reward.Icon), reward.Text));
        }
    }
}
