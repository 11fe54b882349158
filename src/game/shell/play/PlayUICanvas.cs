namespace Tesvinor.Game.Shell;

/// <summary>The screen round the board. This file holds its opening and closing.</summary>
public sealed partial class PlayUICanvas : Singleton<PlayUICanvas>
{
    public const string TopMoveIn = "PlayUITopWinMoveIn-Normal", TopMoveAway = "PlayUITopWinMoveAway";
    public const string BottomMoveIn = "PlayUIBottomWinMoveIn-Normal", BottomMoveAway = "PlayUIBottomWinMoveAway";
    public const string PropsMoveIn = "TopBelowBtnsPanelAnimationStart";
    public const string ShutCurtain = "shut", OpenCurtain = "play_curtain_open", DrawCurtain = "close_curtain";
    public const float SecondsToMoveAway = 0.45f;

    private const float SecondsToCurtain = 1, SecondsToInput = 2, SecondsToHideBoard = 1;

    public Canvas canvas = null!;

    /// <summary>Lies under <see cref="canvas"/> and carries the banner.</summary>
    public Canvas backgroundCanvas = null!;

    public UIRepositioner playUIBGCanvasUIRepositioner = null!;
    public SceneObject mazeRoot = null!;
    public Image playBG = null!;
    public Graphic topBGLowerImage = null!;

    public SceneObject playUICurtainRoot = null!;

    /// <summary>Make the curtain of each device class, whose animator takes the three curtain triggers.</summary>
    public Func<Animator> openCurtainObj = null!, openCurtainObjiPad = null!;

    public Button topSettingsBtn = null!;
    public SceneObject settingsBtn = null!, settingsBtnBG = null!, settingsUI = null!, recenterBtnObj = null!;

    public SceneObject[] allTweenTransforms = null!;
    public SceneObject topPanelAnimation = null!, bottomPanelAnimation = null!;

    /// <summary>Holds the two prop buttons.</summary>
    public SceneObject TopBelowBtnsPanelAnimation = null!;

    public TweenAnimation settingsBtnAnimation = null!, recenterBtnAnimation = null!;
    public SceneObject fullScreenStartPlayBlockingPanel = null!, fullBlockingAboveGridPanel = null!;

    /// <summary>What is still to come of an opening or a closing. Each new one calls it off.</summary>
    private Job? following;

    /// <summary>Null until the screen is first shown, which the tutorial puts off.</summary>
    private Animator? currentOpenCurtainAnimator;

    public void StartGamePlay()
    {
        TogglePlayUITopBtnsInteractable(false);
        GameManager.Instance.ToggleTouchInput(false);
        CharacterManager.Instance.UpdateCharactersInfo();
        PropEffectUICanvas.IfPresent?.OpenUI();
        PlayStartGameAnimations();
        After(SecondsToCurtain, () => AudioManager.Instance.PlaySoundAndForget(Sounds.PlayStart));
        After(SecondsToInput, BeginLevel);
    }

    public void PlayStartGameAnimations()
    {
        foreach (var part in allTweenTransforms.Where(part => part.Active))
            UIManager.RewindAllTweenAnimations(part);
        currentOpenCurtainAnimator?.SetTrigger(ShutCurtain);
        MoveTop(TopMoveIn);
        bottomPanelAnimation.RestartTweens(BottomMoveIn);
        TopBelowBtnsPanelAnimation.RestartTweens(PropsMoveIn);
        following?.Stop();
        following = After(SecondsToCurtain, PlayFollowingAnimations);
    }

    public void CloseUIAnimated(bool isHideMazeRoot)
    {
        // A level ends a moment after its last move, by when the player may have opened any of these.
        SettingsUICanvas.Instance.CloseUI(false);
        DisarmProps();
        WithdrawRemovalOffer();
        PropEffectUICanvas.IfPresent?.CloseUI();
        fullScreenStartPlayBlockingPanel.Active = true;

        MoveTop(TopMoveAway);
        bottomPanelAnimation.RestartTweens(BottomMoveAway);
        following?.Stop();
        following = StartRoutine(FinishClosing(isHideMazeRoot));
    }

    /// <summary>The way out of the level: the screen takes no more presses while it goes.</summary>
    public void PlayBackwardsAllTweenAnimations()
    {
        fullScreenStartPlayBlockingPanel.Active = true;
        CloseCurtain();
        settingsUI.Active = false;
        playBG.Enabled = false;
        foreach (var part in allTweenTransforms.Where(part => part.Active))
            UIManager.PlayBackwardsAllTweenAnimations(part);
    }

    public void CloseCurtain() => currentOpenCurtainAnimator?.SetTrigger(DrawCurtain);

    public void ToggleTopBGLowerImage(bool status) => topBGLowerImage.Enabled = status;

    public void TogglePlayUITopBtnsInteractable(bool status) =>
        autoConnect.Btn.Interactable = dogFood.Btn.Interactable = topSettingsBtn.Interactable = status;

    public void TopGoldBtnClicked()
    {
        SettingsUICanvas.Instance.CloseUI(false);
        AudioManager.Click();
        ShopUICanvas.Instance.OpenUI();
    }

    public void RecenterBtnClicked()
    {
        AudioManager.Click();
        SettingsUICanvas.Instance.CloseUI(false);
        // Where a board that fits between the banner and the buttons opened.
        var board = GridManager.Instance;
        TouchManager.Instance.RecenterMazeGrid(board.HeightBetweenTheBars(board.fullWidthCameraSize, 0));
    }

    protected override void Awake()
    {
        // A switch left on by an earlier level would spend a prop that the player has not armed.
        Prefs.SetInt(autoConnectPropOnKey, 0);
        Prefs.SetInt(dogFoodPropOnKey, 0);
    }

    protected override void Start()
    {
        currentOpenCurtainAnimator = UIManager.Instance.IsTablet ? openCurtainObjiPad() : openCurtainObj();
        playUICurtainRoot.Add(currentOpenCurtainAnimator.Object);
        staminaCountInPlay.Value = $"{Asset.Stamina.Count}";
        UpdateContent();
        playUIBGCanvasUIRepositioner.RepositionUIElements();
        StartGamePlay();
    }

    private void MoveTop(string tweenId)
    {
        topPanelAnimation.RestartTweens(tweenId);
        playBG.RestartTweens(tweenId);
    }

    private void PlayFollowingAnimations()
    {
        currentOpenCurtainAnimator?.SetTrigger(OpenCurtain);
        playBG.Enabled = true;
        settingsBtnAnimation.Restart();
        recenterBtnAnimation.Restart();
        mazeRoot.Active = true;
    }

    private void BeginLevel()
    {
        TrackingManager.Instance.isCurrentLevelStarted = true;
        TogglePlayUITopBtnsInteractable(true);
        GameManager.Instance.ToggleTouchInput(true);
        fullScreenStartPlayBlockingPanel.Active = false;
    }

    private IEnumerable<Wait> FinishClosing(bool isHideMazeRoot)
    {
        yield return Wait.Seconds(SecondsToMoveAway);
        playBG.Enabled = false;
        yield return Wait.Seconds(SecondsToHideBoard - SecondsToMoveAway);
        if (isHideMazeRoot)
            mazeRoot.Active = false;
    }
}
