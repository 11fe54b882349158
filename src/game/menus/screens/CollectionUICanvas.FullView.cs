namespace Tesvinor.Game.Menus;

public abstract partial class CollectionUICanvas
{
    private const float middleBackgroundMaxSize = 800;
    private const float ResizeSeconds = 0.3f;

    /// <summary>The white frame round the board, and its shadow.</summary>
    public Graphic middleBackground = null!, middleBackgroundBack = null!;

    public SceneObject lockBackground = null!, lockIcon = null!, playBtnInactiveBlock = null!;

    /// <summary>These stay on the frame's bottom edge and lower right corner, whatever the board's proportions.</summary>
    public SceneObject frameBottom = null!, frameCorner = null!;

    /// <summary>The full view's backdrop, which keeps taps from the screen beneath.</summary>
    public SceneObject centerBlockingPanel = null!;

    /// <summary>The buttons that close the full view.</summary>
    public SceneObject fullViewExits = null!;

    /// <summary>Played forwards, it lifts the collection's name clear of the full view.</summary>
    public TweenAnimation nameLift = null!;

    public SceneObject[] centerToggleObjects = [];
    public SceneObject fullAnimationLoadingBar = null!, fullAnimationLoadingFill = null!, skipMessage = null!;

    private Job? loading;

    public required float whiteBgPadding { get; init; }

    /// <summary>How much narrower than a phone's screen the enlarged board is.</summary>
    protected abstract float FullViewInset { get; }

    public void ToggleMiddlePanelBtnClicked(bool status) => ToggleMiddlePanel(status, false);

    /// <summary>Opens or closes the full view: a finished collection's animation, or else its board enlarged.</summary>
    /// <param name="isFromThemeJigsawCompletionSkipBtn">The animation cannot be closed until it has had its showing.</param>
    public void ToggleMiddlePanel(bool status, bool isFromThemeJigsawCompletionSkipBtn)
    {
        loading?.Stop();
        fullAnimationLoadingBar.Active = skipMessage.Active = inputBlocker.Active = false;
        AudioManager.Instance.PlaySoundAndForget(status ? Sounds.FullViewOpen : Sounds.FullViewClose);
        centerBlockingPanel.Active = fullViewExits.Active = status;
        middleBackground.Active = middleBackgroundBack.Active = !status;
        foreach (var target in centerToggleObjects)
            target.Active = !status;
        TogglePlayBtn(!status);
        if (status)
            nameLift.Play();
        else
            nameLift.PlayBackwards();

        if (!isCurrentPassed)
            ResizeCenterPanel(isFullScreen: status, isAnimated: true);
        else if (status)
            OpenAnimation(isFromThemeJigsawCompletionSkipBtn);
        else
            CloseAnimation();
    }

    public void UpdateFullAnimationSlider(float val) =>
        fullAnimationLoadingFill.Position = new Vector2((val - 1) * fullAnimationLoadingFill.Size.X, 0);

    protected virtual void CloseAnimation()
    {
        FullAnimationUICanvas.Instance.CloseUI();
        currentBackground?.Object.Active = true;
        UIManager.PlayAllTweenAnimations(middlePanel);
        CharacterRewardCanvas.Instance.OpenUI();
    }

    private void OpenAnimation(bool mustBeWatched)
    {
        var animation = FullAnimationUICanvas.Instance;
        animation.OpenUI();
        currentBackground?.Object.Active = false;
        if (!mustBeWatched)
            return;
        // The completion window has covered the screen until now; a fade would let the menu flash up in between.
        UIManager.PauseAllTweenAnimations(centerBlockingPanel);
        centerBlockingPanel.Pose = Pose.Neutral;
        loading = StartRoutine(ShowLoadingBarAndThenSkipMessage(animation.currentAnimationClipLength));
    }

    private IEnumerable<Wait> ShowLoadingBarAndThenSkipMessage(float delay)
    {
        (fullAnimationLoadingBar.Active, fullViewExits.Active) = (true, false);
        UpdateFullAnimationSlider(0);
        fullAnimationLoadingBar.TweenValue(0, 1, delay, Ease.Linear, UpdateFullAnimationSlider);
        yield return Wait.Seconds(delay);
        (fullAnimationLoadingBar.Active, fullViewExits.Active, skipMessage.Active) = (false, true, true);
    }

    private void ResizeCenterPanel(bool isFullScreen, bool isAnimated)
    {
        if (currentBackground is not { backgroundSize: var size } board)
            return;
        var side = isFullScreen ? UIManager.UIReferenceWidth - FullViewInset : middleBackgroundMaxSize;
        var scale = new Vector2(side / Math.Max(size.X, size.Y));
        var frameSize = size + new Vector2(whiteBgPadding) / scale;
        middleBackground.Size = middleBackgroundBack.Size = lockBackground.Size = frameSize;
        lockBackground.Scale = scale;
        frameCorner.Position = frameSize * scale * new Vector2(0.5f, -0.5f);
        frameBottom.Position = frameCorner.Position with { X = 0 };
        foreach (var target in (SceneObject[])[board.Object, middleBackground, middleBackgroundBack])
        {
            target.StopTweens();
            if (isAnimated)
                target.ScaleTo(scale, ResizeSeconds, Ease.OutQuad);
            else
                target.Scale = scale;
        }
        lockBackground.Active = lockIcon.Active = playBtnInactiveBlock.Active = !isCurrentUnlocked;
    }
}
