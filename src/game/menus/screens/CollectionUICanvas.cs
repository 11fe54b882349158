/*
 * Holds what the theme and the jigsaw screen share, with the mode given to the constructor
 * deciding whose progress, selection and selection list are used. Button handlers are the entry
 * points: the arrows go through Navigate, which stores the new selection and redraws, while the
 * unlock button and the selection button pass on to SelectionUICanvas. The tween methods run one
 * action over one of two object lists. From Start on, a routine refreshes the stamina display once
 * a second.
 */
namespace Tesvinor.Game.Menus;

/// <summary>The screen that shows one theme or jigsaw at a time, and from which its levels are started.</summary>
public abstract partial class CollectionUICanvas(Mode mode) : Component
{
    public Canvas canvas = null!;
    public Button leftNavBtn = null!, rightNavBtn = null!;
    public Text staminaText = null!, staminaTimeDisplay = null!, staminaTimeMaxDisplay = null!, goldCount = null!;
    public Button staminaDisplayBtn = null!;
    public SceneObject watchAdsBtn = null!;
    public Text watchAdsRewardGoldText = null!;
    public ImageSwitch[] imageSwitchObjs = [];

    /// <summary>The objects whose tweens play when the screen is shown, and when an arrow has changed its collection.</summary>
    public SceneObject[] allTweenTransforms = [], allTweenTransformsNav = [];

    /// <summary>Covers the screen once something has begun that no further tap may disturb.</summary>
    public SceneObject inputBlocker = null!;

    /// <summary>The screens that the scene has: both in the main menu, none elsewhere.</summary>
    public static IEnumerable<CollectionUICanvas> All => Mode.All.Select(Of).OfType<CollectionUICanvas>();

    public Mode Mode => mode;

    /// <summary>
    /// Gives null for a null mode and for a screen that is not present; All relies on this and
    /// drops the nulls with OfType.
    /// </summary>
    public static CollectionUICanvas? Of(Mode? mode) =>
        mode == Mode.Theme ? ThemeUICanvas.IfPresent : mode == Mode.Jigsaw ? JigsawUICanvas.IfPresent : null;

    public void OpenUI() => canvas.Enabled = true;

    public void CloseUI()
    {
        canvas.Enabled = false;
        playBtnComp.HideBoth();
    }

    public void UpdateTopDisplay() => SecondaryUICanvas.Instance.UpdateStaminaGoldDisplay(staminaText, goldCount);

    public void UpdateStaminaAndTimeRepeat() => GameManager.Instance.UpdateStaminaAndTime(staminaText, false);

    public void ToggleWatchAdsBtn(bool status) => watchAdsBtn.Active = status;

    public void UpdateBottomBtnImageTexts()
    {
        foreach (var caption in imageSwitchObjs)
            caption.SwitchImage();
    }

    public void PlayBackwardsAllTweenAnimations() => EachActive(allTweenTransforms, UIManager.PlayBackwardsAllTweenAnimations);

    public void RewindAllTweenAnimations() => EachActive(allTweenTransforms, UIManager.RewindAllTweenAnimations);

    public void PlayAllTweenAnimations() => EachActive(allTweenTransforms, UIManager.PlayAllTweenAnimations);

    public void RewindAllTweenAnimationsWithNavBtn() => EachActive(allTweenTransformsNav, UIManager.RewindAllTweenAnimations);

    public void PlayAllTweenAnimationsWithNavBtn() => EachActive(allTweenTransformsNav, UIManager.PlayAllTweenAnimations);

    public void LeftNavBtnClicked() => Navigate(prevId);

    public void RightNavBtnClicked() => Navigate(nextId);

    public abstract void ModeSwitchBtnClicked();

    public void UnlockBtnClicked()
    {
        AudioManager.Click();
        // The list does the unlocking for this screen, so its content is refreshed before it acts
        // on the current id.
        var list = SelectionUICanvas.Of(mode);
        list.UpdateContent();
        list.UnlockBtnAction(currentId);
    }

    protected void OpenSelectionList()
    {
        AudioManager.Click();
        // Both looks are hidden in both languages, but the canvas stays enabled, unlike in
        // CloseUI.
        playBtnComp.HideBoth();
        playBtnInactive.HideBoth();
        SelectionUICanvas.Of(mode).OpenUI();
    }

    protected override void Start() => StartRoutine(RefreshStaminaEverySecond());

    /// <summary>
    /// Where is evaluated lazily, so each target's Active is read just before its turn, and a
    /// target that an earlier action has switched off is skipped.
    /// </summary>
    private static void EachActive(SceneObject[] targets, Action<SceneObject> act)
    {
        foreach (var target in targets.Where(target => target.Active))
            act(target);
    }

    private IEnumerable<Wait> RefreshStaminaEverySecond()
    {
        // Runs as long as the routine does. The first refresh comes at once, and the yield hands
        // control back in each pass; without it the loop would hang the game.
        while (true)
        {
            UpdateStaminaAndTimeRepeat();
            yield return Wait.Seconds(1);
        }
    }

    private void Navigate(int id)
    {
        AudioManager.Click();
        StartRoutine(AudioManager.Instance.DelayedPlayTransitionUISound());
        mode.Progress.AddData(id, true);
        // Must precede UpdateContent, which reads the selected id. The true passed there marks the
        // redraw as caused by an arrow, and the theme screen then puts its pointing hand away.
        mode.SelectedId = id;
        UpdateContent(true);
    }
}
