/*
 * Takes the player from the collection screen into a level. A tap on play starts the first level
 * that is not yet passed or, when none is left, opens the replay list, whose items start their
 * level themselves. Both ways run through BeginLevel, which spends the stamina, blocks the input
 * and sets isStarting, so that CanStartLevel turns false. ShowPlayBtnLook and FillReplayList
 * prepare what the player can tap before that.
 */
namespace Tesvinor.Game.Menus;

public abstract partial class CollectionUICanvas
{
    /// <summary>The time that the screen has to leave before the play scene loads.</summary>
    public const float SecondsToLeave = 1;

    private const float refreshListWaitTime = 0.2f;
    private const float pausedTimeForFlashingPlayBtn = 5;

    /// <summary>Holds every look of the play button.</summary>
    public SceneObject playBtn = null!;

    public Bilingual<Button> playBtnComp = null!;
    public Bilingual<SceneObject> playBtnInactive = null!;

    /// <summary>The replay list.</summary>
    public Canvas levelSelectionCanvas = null!;

    public SceneObject levelBtnsListContent = null!;
    public HorizontalScroller levelBtnsScroller = null!;
    public Func<Level, LevelBtnItem> levelBtnItemTemplate = null!;

    /// <summary>Takes the screen's place once it has left, until the loading scene does.</summary>
    public SceneObject sendOff = null!;

    /// <summary>
    /// The pending flash of the play button, kept so that ShowPlayBtnLook can stop it before it
    /// picks a look again.
    /// </summary>
    private Job? flashing;
    private bool isStarting;

    public bool CanStartLevel => isCurrentUnlocked && !isStarting;

    public void TogglePlayBtn(bool status)
    {
        playBtn.Active = status;
        if (status)
            UIManager.PlayAllTweenAnimations(playBtn);
    }

    public void PlayBtnClicked()
    {
        // Once BeginLevel has run, a further tap ends here, before it could spend stamina a second
        // time.
        if (!CanStartLevel)
            return;
        AudioManager.Click();
        // Stamina is checked before the choice, so the replay list does not open without it
        // either.
        if (!StaminaManager.Instance.CheckIfStaminaEnough())
            SecondaryUICanvas.Instance.SpecifiedBtnClicked("stamina_empty");
        else if (allLevels.Find(level => !UserLevelData.Instance.GetDataById(level.id).IsPassed) is { } next)
            StartRoutine(EnterPlayScene(next.id, SecondsToLeave));
        else
            levelSelectionCanvas.Active = allLevels.Count > 0;
    }

    public void CloseReplayListBtnClicked()
    {
        AudioManager.Click();
        levelSelectionCanvas.Active = false;
    }

    public IEnumerable<Wait> EnterPlayScene(int levelIdToPlay, float delayedTime)
    {
        // Runs before the wait, so the stamina is paid, the input blocked and the level id stored
        // while the screen is still leaving.
        BeginLevel(levelIdToPlay);
        PlayFabManager.Instance.SyncAllFailedOrCachedDataToRemote();
        AudioManager.Instance.PlaySoundAndForget(Sounds.LevelStarted);
        yield return Wait.Seconds(delayedTime);
        Prefs.SetInt(LoadingScreenManager.EnterMainUIFromPlayUIKey, 0);
        LoadingScreenManager.LoadScene(LoadingScreenManager.AllScenes.Play);
    }

    /// <summary>Pays for a level, selects it and sends the screen off. From here on the menu takes no input.</summary>
    public void BeginLevel(int levelId)
    {
        isStarting = inputBlocker.Active = sendOff.Active = true;
        StaminaManager.Instance.PauseStaminaProduceWhenEnterPlayScene();
        StaminaManager.Instance.ConsumeOneStamina();
        PlayBackwardsAllTweenAnimations();
        mode.Select();
        Prefs.SetInt(GameManager.currentSelectedLevelIdKey, levelId);
    }

    private void ShowPlayBtnLook()
    {
        // A flash still waiting from an earlier call would otherwise trigger in the middle of the
        // new look.
        flashing?.Stop();
        playBtnComp.HideBoth();
        playBtnInactive.HideBoth();
        if (isCurrentUnlocked)
            flashing = StartRoutine(DelayedFlashingPlayBtn(playBtnComp.Current));
        else
            playBtnInactive.ShowCurrent();
    }

    private static IEnumerable<Wait> DelayedFlashingPlayBtn(Button button)
    {
        var animator = button.Get<Animator>()!;
        button.Active = true;
        animator.SetTrigger("idle");
        yield return Wait.Seconds(pausedTimeForFlashingPlayBtn);
        animator.SetTrigger("flashing");
    }

    private void FillReplayList(DataHolder holder)
    {
        foreach (var (index, level) in allLevels.Index())
        {
            if (DataHolderManager.Of(mode).FindLevelSprite(holder, level.main_sprite) is not { } sprite)
            {
                Log.Write($"Could not find the sprite: {level.main_sprite}");
                break;
            }
            var item = levelBtnItemTemplate(level);
            item.levelSprite = sprite;
            item.UpdateContent();
            var width = levelBtnsListContent.Add(item.Object).Size.X;
            // Centres the row on 0. With 4 levels of width 200 the items stand at -300, -100, 100
            // and 300, and the content becomes 800 wide. Dividing by 2f keeps the half step that
            // an even count needs.
            item.Object.Position = new Vector2((index - (allLevels.Count - 1) / 2f) * width, 0);
            levelBtnsListContent.Size = new Vector2(allLevels.Count * width, 0);
        }
        After(refreshListWaitTime, levelBtnsScroller.ScrollToStart);
    }
}
