namespace Tesvinor.Game.Menus;

public abstract partial class CollectionUICanvas
{
    private const float SecondsBeforeCompletionWindow = 1;

    public Image nameImageText = null!;
    public SceneObject middlePanel = null!;
    public Text starCountWithTotal = null!;

    /// <summary>Gives the screen a collection's tint and scenery.</summary>
    public Action<int> decorate = null!;

    protected int prevId, nextId;
    protected bool isCurrentUnlocked, isCurrentPassed;

    private List<Level> allLevels = [];

    public int currentId { get; private set; }

    public CollectionBackground? currentBackground { get; private set; }

    public int currentStarCountTotal { get; private set; }

    public int currentLevelStarTotal => allLevels.Count;

    public SKColor starCountWithTotalTextColor { get; init; } = Palette.Ink;

    /// <summary>Whether the collection on show has its completion reward still to pay.</summary>
    public bool IsRewardDue => isCurrentPassed && RewardsDue.Includes(currentId);

    /// <summary>Rebuilds the screen for the selected collection.</summary>
    /// <param name="isUpdateWithNavBtn">Only what belongs to the collection makes an entrance; the rest stays put.</param>
    /// <param name="shouldUpdateJigsawSwitchBtnSkin">Concerns the theme screen alone.</param>
    public virtual void UpdateContent(bool isUpdateWithNavBtn, bool shouldUpdateJigsawSwitchBtnSkin = true)
    {
        Clear();
        var all = mode.Data.GetAllData().Select(row => row.id).ToList();
        if (SelectedHolder(all) is not { } holder)
            return;
        currentId = holder.CollectionId;
        var position = all.IndexOf(currentId);
        (prevId, nextId) = (all.ElementAtOrDefault(position - 1), all.ElementAtOrDefault(position + 1));
        (leftNavBtn.Active, rightNavBtn.Active) = (prevId != 0, nextId != 0);
        allLevels = mode.LevelsOf(currentId);
        RestoreLostPass();
        isCurrentPassed = mode.Progress.GetDataById(currentId).IsPassed;
        isCurrentUnlocked = ApplyUnlockRule();
        ShowName();
        decorate(currentId);

        if (allLevels.Count == 0)
            Log.Write($"Could not find level data: {allLevels.Count}");
        ShowBoard();
        if (IsRewardDue)
            HandOverToCompletion();
        FillReplayList(holder);

        goldCount.Value = $"{Asset.Gold.Count}";
        UpdateStaminaAndTimeRepeat();
        PlayEntrance(isUpdateWithNavBtn);
        ShowPlayBtnLook();
    }

    protected virtual void HandOverToCompletion()
    {
        inputBlocker.Active = true;
        StartRoutine(ThemeJigsawCompletedCanvas.Instance.PlayAnimations(this, SecondsBeforeCompletionWindow));
    }

    private void Clear()
    {
        if (centerBlockingPanel.Active)
            ToggleMiddlePanel(false, false);
        currentBackground?.Object.Destroy();
        currentBackground = null;
        levelBtnsListContent.DestroyChildren();
        FullAnimationUICanvas.Instance.ResetContent();

        // The old board may have gone in the middle of an animation that had hidden these.
        playBtn.Active = true;
        starCountWithTotal.Color = starCountWithTotalTextColor;
    }

    /// <summary>A selection that names no collection gives way to the first, so that the menu stays usable.</summary>
    private DataHolder? SelectedHolder(List<int> all)
    {
        var (holders, id) = (DataHolderManager.Of(mode), mode.SelectedId);
        if (holders.GetDataHolder(id) is { } holder)
            return holder;
        Log.Write(id == 0 ? holders.NoSelectionMessage : holders.MissingMessage(id));
        mode.SelectedId = all.FirstOrDefault();
        return holders.GetDataHolder(mode.SelectedId);
    }

    /// <summary>The first collection is open, and so is each whose predecessor is passed. Such an unlock is stored.</summary>
    private bool ApplyUnlockRule()
    {
        var progress = mode.Progress;
        if (progress.GetDataById(currentId).IsUnlocked)
            return true;
        var isFirst = currentId == mode.Data.GetIdBySortingOrder(1);
        if (!isFirst && !progress.GetDataById(prevId).IsPassed)
            return false;
        var isSentAtOnce = isFirst && mode == Mode.Jigsaw;
        progress.AddData(currentId, !isSentAtOnce);
        progress.SetIsUnlocked(currentId, !isSentAtOnce);
        return true;
    }

    /// <summary>
    /// An older backup can take a collection's pass away and leave its levels passed. Only a first clear would give the pass
    /// back and none is left to make, so the next collection would stay locked for good.
    /// </summary>
    private void RestoreLostPass()
    {
        if (mode.Progress.GetDataById(currentId).IsPassed || !mode.AreAllLevelsPassed(currentId))
            return;
        mode.Progress.AddData(currentId, true);
        mode.Progress.SetIsPassed(currentId, true);
    }

    private void ShowName()
    {
        if (SelectionUICanvas.Of(mode).FindNameSprite(mode.Data.GetDataById(currentId)) is { } name)
            nameImageText.Sprite = name;
    }

    private void ShowBoard()
    {
        currentBackground = BackgroundManager.Of(mode).GetBackground(currentId, middlePanel);
        ResizeCenterPanel(isFullScreen: false, isAnimated: false);
        currentStarCountTotal = 0;
        foreach (var level in allLevels)
        {
            var isPassed = UserLevelData.Instance.GetDataById(level.id).IsPassed;
            currentBackground?.ToggleObject(level.id, isPassed);
            currentStarCountTotal += isPassed ? 1 : 0;
        }
        starCountWithTotal.Value = $"{currentStarCountTotal}/{currentLevelStarTotal}";
    }

    private void PlayEntrance(bool isUpdateWithNavBtn)
    {
        if (isUpdateWithNavBtn)
        {
            RewindAllTweenAnimationsWithNavBtn();
            PlayAllTweenAnimationsWithNavBtn();
            return;
        }
        AudioManager.Instance.PlaySoundAndForget(Sounds.CollectionShown);
        RewindAllTweenAnimations();
        PlayAllTweenAnimations();
    }
}
