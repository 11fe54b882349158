namespace Tesvinor.Game.State;

/// <summary>The game state of one scene. What must outlive the scene is in the preferences whose keys are named here.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const string IsPassedTutorialKey = "IsPassedTutorial";
    public const string CurrenTutorialStepKey = "CurrenTutorialStep";
    public const string currentSelectedModeNameKey = "CurrentSelectedModeName";
    public const string currentSelectedThemeIdKey = "CurrentSelectedThemeId";
    public const string currentSelectedJigsawIdKey = "CurrentSelectedJigsawId";
    public const string currentSelectedLevelIdKey = "CurrentSelectedLevelId";
    public const string levelIdsFirstTimePassedKey = "levelIdsFirstTimePassed";
    public const string newPlayerEnterLevelCountKey = "NewPlayerEnterLevelCount";
    public const string isThemeJigsawJustCompletedKey = "isThemeJigsawJustCompleted";
    public const string playPropAutoConnectUsageCountKey = "PlayPropAutoConnectUsageCount";
    public const string playPropDogUsageCountKey = "PlayPropDogUsageCount";
    public const string playRemovePathUsageCountKey = "PlayRemovePathUsageCount";

    public const int newPlayerEnterLevelCountMax = 5;

    public const int tutRemovePathThemeId = 107, tutRemovePathLevelId = 10704;
    public const int tutDogPropThemeId = 108, tutDogPropLevelId = 10802;
    public const int tutAutoConnectPropThemeId = 108, tutAutoConnectPropLevelId = 10803;
    public const int tutReceiveGirlThemeId = 109, tutReceiveGirlLevelId = 10901;
    public const int tutActivateJigsawSwitchBtnThemeId = 109;
    public const int tutFinalThemeId = 109, tutFinalThemeLevelId = 10903;

    private const string AppVersionKey = "AppVersionOnDevice";

    public required int[] allTutThemeIds { get; init; }

    public required int[] tutThemeIdsWithInfinityStamina { get; init; }

    public required int[] tutThemeIdsHideZoomRecenterDragAndUI { get; init; }

    public required int[] tutThemeIdsBeforeGirl { get; init; }

    /// <summary>Decided once per scene: a title value that arrives later counts from the next one.</summary>
    public bool IS_SHOP_CLOSED { get; private set; } = true;

    public bool AreAllTutorialThemesPassed =>
        allTutThemeIds.Length > 0 && allTutThemeIds.All(id => UserThemeData.Instance.GetDataById(id).IsPassed);

    /// <summary>Whether the current level costs stamina. Only the tutorial's themes are free, and only while it runs.</summary>
    public bool CheckIfConsumeStamina()
    {
        if (!Tutorial.IsRunning)
            return true;
        if (LoadingScreenManager.IsIn(LoadingScreenManager.AllScenes.Play))
            return !tutThemeIdsWithInfinityStamina.Contains(GridManager.Instance.currentThemeId);
        if (Mode.Selected != Mode.Theme || !tutThemeIdsWithInfinityStamina.Contains(Mode.Theme.SelectedId))
            return true;
        Log.Write("Theme-Tutorial-Not consume stamina!");
        return false;
    }

    public bool CheckIfCharIdRewarded(int checkCharId) =>
        UserAssetData.Instance.GetData().character_ids.Split('|').Contains($"{checkCharId}");

    /// <summary>True on the first call on a device, and never again.</summary>
    public bool CheckIsAppVersionEmpty()
    {
        if (Prefs.GetString(AppVersionKey).Length > 0)
            return false;
        Prefs.SetString(AppVersionKey, Application.Version);
        Log.Write("isAppVersionEmpty-isEmpty TRUE");
        return true;
    }

    public string GetVersion() => $"{Localization.Translate("Version")}: {Application.Version}";

    public void ToggleTouchInput(bool status) => TouchGestures.IfPresent?.Enabled = status;

    public void LockAllHandOperations()
    {
        TouchManager.Instance.isTouchEnabled = false;
        DragManager.Instance.ToggleIsDragEnabled(false);
        PinchManager.Instance.ToggleIsPinchEnabled(false);
    }

    public void ReloadScene() => LoadingScreenManager.LoadScene(LoadingScreenManager.AllScenes.Play);

    protected override void Start()
    {
        // A slow login that the last scene asked for must not open its shop or its ad in this one.
        PlayFabManager.IfPresent?.AbandonRequest();
        if (NumberList.Parse(PlayFabManager.IfPresent?.IS_SHOP_CLOSED_PLAYFAB ?? "") is [var closed])
            IS_SHOP_CLOSED = closed == 1;
        ApplyDefaultSettings();
        Prefs.SetInt(playPropAutoConnectUsageCountKey, 0);
        Prefs.SetInt(playPropDogUsageCountKey, 0);
        Prefs.SetInt(playRemovePathUsageCountKey, 0);
    }
}
