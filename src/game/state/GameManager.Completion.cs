/*
 * Carries a solved board from the last move to the win screen and stores the progress it brings.
 * LevelCompleteOperation blocks input, advances the tutorial, records the pass, starts the sync
 * and then lets ShowWinUI wait for the screen. A first pass works its way up from the level to its
 * collection, through MarkPassed and MarkPassedIfComplete. ReturnToLevelSelectionUI leaves the
 * play scene, with Prefs telling the main menu where to open.
 */
namespace Tesvinor.Game.State;

public sealed partial class GameManager
{
    private const float SecondsToWinScreen = 1.5f;

    /// <summary>Set in the play scene only.</summary>
    public WinUICanvas? winUICanvas { get; set; }

    public bool isCurrentLevelCompleted { get; private set; }

    /// <summary>Records a solved board and hands over to the win screen.</summary>
    public void LevelCompleteOperation()
    {
        var board = GridManager.Instance;
        GameAnalyticsManager.Instance.LogCurrentLevel(GameAnalyticsManager.Completed, "complete");
        LockAllHandOperations();
        if (Tutorial.IsRunning)
            AdvanceTutorial(board.currentThemeId, board.currentLevelId);
        ToggleTouchInput(false);
        isCurrentLevelCompleted = true;
        // Comes before the sync, so that the new pass is already stored when the sync starts.
        MarkPassed(board);
        PlayFabManager.Instance.SyncAllFailedOrCachedDataToRemote();
        StartRoutine(ShowWinUI());
    }

    public void ReturnToLevelSelectionUI()
    {
        var board = GridManager.Instance;
        // The collection's id, or 0 when the board has no mode.
        Prefs.SetInt(LoadingScreenManager.ReturnToMainMenuModeIdKey, board.currentModeName is null ? 0 : board.CurrentCollectionId);
        Prefs.SetInt(LoadingScreenManager.EnterMainUIFromPlayUIKey, 1);
        LoadingScreenManager.LoadScene(LoadingScreenManager.AllScenes.MainMenu);
    }

    private static void AdvanceTutorial(int themeId, int levelId)
    {
        // Step, theme and level must all match. Solving any other level during a lesson gives
        // null, and the tutorial stays where it is.
        TutorialStep? next = (Tutorial.Step, themeId, levelId) switch
        {
            (TutorialStep.FirstTheme, tutRemovePathThemeId, tutRemovePathLevelId) => TutorialStep.FirstThemeDone,
            (TutorialStep.DogFoodLesson, tutDogPropThemeId, tutDogPropLevelId) => TutorialStep.DogFoodLearnt,
            (TutorialStep.NavigatorLesson, tutAutoConnectPropThemeId, tutAutoConnectPropLevelId) => TutorialStep.NavigatorLearnt,
            (TutorialStep.ZoomLesson, tutReceiveGirlThemeId, tutReceiveGirlLevelId) => TutorialStep.GirlAwarded,
            _ => null,
        };
        if (next == TutorialStep.GirlAwarded)
            PlayFabManager.Instance.RewardCharacter("CharAward2");
        if (next is { } step)
            TutorialManager.Instance.SetCurrentTutorialStep(step);
    }

    private static void MarkPassed(GridManager board)
    {
        var levelId = board.currentLevelId;
        var before = UserLevelData.Instance.GetDataById(levelId);
        // A row with another id means that the level has no user data, so nothing is recorded.
        if (before.Id != levelId)
            return;
        UserLevelData.Instance.SetIsPassed(levelId, true);
        // A replayed level stops here and is not listed as newly passed again.
        if (before.IsPassed)
            return;
        var unshown = NumberList.Parse(Prefs.GetString(levelIdsFirstTimePassedKey));
        // Appends to the stored list: 3 and 7 become 3, 7 and 9 after level 9.
        Prefs.SetString(levelIdsFirstTimePassedKey, NumberList.Join([.. unshown, levelId]));
        if (board.currentModeName is { } mode)
            MarkPassedIfComplete(mode, board.CurrentCollectionId);
    }

    private static void MarkPassedIfComplete(Mode mode, int collectionId)
    {
        // Counts on MarkPassed having stored the level just solved, or the last level of a
        // collection would still seem open.
        if (!mode.AreAllLevelsPassed(collectionId))
            return;
        // Read before the collection is marked below, since the reward is due only the first time.
        // A collection that was passed earlier gets false.
        var isRewardDue = !mode.Progress.GetDataById(collectionId).IsPassed;
        if (isRewardDue)
            mode.Progress.SetIsPassed(collectionId, true);
        RewardsDue.Set(collectionId, isRewardDue);
    }

    private IEnumerable<Wait> ShowWinUI()
    {
        PlayUICanvas.Instance.CloseUIAnimated(false);
        yield return Wait.Seconds(SecondsToWinScreen);
        // Without a win screen, as outside the play scene, the routine ends with nothing opened.
        winUICanvas?.OpenUI();
    }
}
