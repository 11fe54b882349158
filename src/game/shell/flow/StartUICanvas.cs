/*
 * Decides what the player sees on reaching the main menu. Start settles the tutorial's state, then
 * StartGame either shows the title or, when a mode is selected and the stored id has data, goes
 * straight to that collection. The title's button instead picks the collection of the latest
 * passed level. Both ways end in Enter, which records the selection and swaps the title for the
 * collection's screen. The daily ad counters are reset a second later.
 */
using static Tesvinor.Game.Online.TGAdsManager;

namespace Tesvinor.Game.Shell;

/// <summary>The way into the main menu: the title screen, or straight back to the collection whose level was left.</summary>
public sealed class StartUICanvas : Singleton<StartUICanvas>
{
    private const float DailyCountersDelay = 1;

    public SceneObject logoAnimationObj = null!;
    public SceneObject startSkipBtn = null!;

    public void OpenUI() => Show(true);

    public void CloseUI() => Show(false);

    public void EnterThemeSelectionUI(int themeId) => Enter(Mode.Theme, themeId);

    public void EnterJigsawSelectionUI(int jigsawId) => Enter(Mode.Jigsaw, jigsawId);

    public void StartGameBtnClicked()
    {
        startSkipBtn.Active = false;
        AudioManager.Click();
        // Stops at the first mode without data, before stamina production starts or any selection
        // changes.
        if (Mode.All.FirstOrDefault(mode => mode.Data.GetAllData().Count == 0) is { } missing)
        {
            Log.Write($"No {missing.Name}s data found!");
            return;
        }
        StaminaManager.IfPresent?.StartStaminaProduce();
        var latest = LevelData.Instance.GetDataById(UserLevelData.Instance.GetLatestPassedLevelData().level_id);
        // A latest level that belongs to no mode leads to the first theme in the data.
        if (latest.Mode is { } latestMode)
            Enter(latestMode, latest.CollectionId);
        else
            EnterThemeSelectionUI(ThemeData.Instance.GetAllData()[0].id);
    }

    protected override void Start()
    {
        GameAnalyticsManager.Instance.LogProgessionEvent(GameAnalyticsManager.Launch, "", 0, 0, 0, 0);
        // Passing all the tutorial's themes ends a tutorial that still counts as running, and
        // writes that to the user's data too.
        if (Tutorial.IsRunning && GameManager.Instance.AreAllTutorialThemesPassed)
        {
            UserAssetData.Instance.UpdateIsPassedTutorial(1);
            Tutorial.SetPassed(true);
            Tutorial.Step = TutorialStep.Done;
        }
        AudioManager.Instance.PlaySoundAndForget(Sounds.Transition);
        StartGame();
        After(DailyCountersDelay, ResetDailyAdCounters);
    }

    private static void ResetDailyAdCounters()
    {
        var today = UtilityMethods.GetCurrentDate();
        // A reset frees the ad buttons of all collection screens at once; otherwise the ads
        // manager decides from the current count.
        if (ResetUnlessDated(today, dateWatchedAdsOnMainUIKey, currentTimesWatchedAdsOnMainUIKey))
        {
            foreach (var screen in CollectionUICanvas.All)
                screen.ToggleWatchAdsBtn(true);
        }
        else
            TGAdsManager.IfPresent?.CheckAndToggleMainUIWatchAdsBtn();

        Log.Write($"todayDate: {today}");
        // Logged before the next call, which may clear this date.
        Log.Write($"prevSavedStaminaEmptyDate: {Prefs.GetString(dateWatchedAdsOnStaminaEmptyUIKey)}");
        if (ResetUnlessDated(today, dateWatchedAdsOnStaminaEmptyUIKey, currentTimesWatchedAdsOnStaminaEmptyUIKey))
            SecondaryUICanvas.Instance.ToggleStaminaEmptyWatchAdsBtn(true);
    }

    /// <summary>
    /// Returns true when the stored date was not today's and the count went back to 0; a date equal
    /// to today's leaves both values as they are.
    /// </summary>
    private static bool ResetUnlessDated(string today, string dateKey, string countKey)
    {
        if (Prefs.GetString(dateKey) == today)
            return false;
        Prefs.SetInt(countKey, 0);
        Prefs.SetString(dateKey, "");
        return true;
    }

    private void StartGame()
    {
        var id = Prefs.GetInt(LoadingScreenManager.ReturnToMainMenuModeIdKey);
        // The id serves for one return only, so it is cleared as soon as it is read.
        if (id > 0)
            Prefs.SetInt(LoadingScreenManager.ReturnToMainMenuModeIdKey, 0);
        // Data whose own id is 0 stands for no match, so an unknown or absent id opens the title.
        if (Mode.Selected is not { } mode || mode.Data.GetDataById(id).id == 0)
        {
            OpenUI();
            return;
        }
        AudioManager.Instance.PlayBGM();
        // This way skips the title's button, which would otherwise start the production.
        StaminaManager.IfPresent?.StartStaminaProduce();
        Enter(mode, id);
    }

    /// <summary>
    /// The id is set before the mode is selected, and the screen's content is updated before it
    /// opens, so that it does not open on the previous collection. A mode without a screen would
    /// throw here after the title has closed.
    /// </summary>
    private void Enter(Mode mode, int collectionId)
    {
        mode.Progress.AddData(collectionId, shoudCacheToLocal: true);
        mode.SelectedId = collectionId;
        mode.Select();
        CloseUI();
        var screen = CollectionUICanvas.Of(mode)!;
        screen.UpdateContent(isUpdateWithNavBtn: false);
        screen.OpenUI();
    }

    /// <summary>
    /// Canvas and logo animation switch together; the cast needs this component to sit on a Canvas.
    /// </summary>
    private void Show(bool isShown) => ((Canvas)Object).Enabled = logoAnimationObj.Active = isShown;
}
