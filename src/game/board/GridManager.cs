/*
 * Reads what the player selected, loads that level and starts it, while a routine uncovers the
 * background and grows the board. The selection comes first, since the level lookup depends on it.
 * If the tutorial has not begun, control passes to TutorialManager instead of loading the level.
 * The ids and the path limit set here are read by the rest of the class.
 */
namespace Tesvinor.Game.Board;

/// <summary>The board of the play scene: which level it shows, its cells and the paths they were cut into.</summary>
public sealed partial class GridManager : Singleton<GridManager>
{
    private const int DefaultLongestPath = 12;
    private const float OpeningDelay = 0.8f, OpeningSeconds = 0.5f;
    private const int LessonGiftBoxes = 6;

    /// <summary>Holds the cells and all that walks on them. It can be hidden while the board goes on working.</summary>
    public SceneObject root = null!;
    public SceneObject bgPatternCanvas = null!;
    public Camera mainCamera = null!;
    /// <summary>
    /// The scale the board grows to. The camera code multiplies cell positions by it to get their
    /// final places, even while the growth is still running.
    /// </summary>
    public Vector2 mazeDefaultSize = Vector2.One;

    /// <summary>The part of the screen in which the board is seen, between the banner and the buttons, in pixels from the middle.</summary>
    public (Vector2 Middle, Vector2 Half) view = (Vector2.Zero, Screen.Size / 2);

    public Mode? currentModeName { get; private set; }

    public int currentThemeId { get; private set; }

    public int currentJigsawId { get; private set; }

    /// <summary>
    /// Any mode other than Theme, null included, gives the jigsaw id.
    /// </summary>
    public int CurrentCollectionId => currentModeName == Mode.Theme ? currentThemeId : currentJigsawId;

    public int currentLevelId { get; private set; }

    public Level currentLevelData { get; private set; } = new();

    /// <summary>
    /// Stays at the default unless ReadSelection finds the selected collection.
    /// </summary>
    public int LONGEST_PATH_ALLOWED { get; private set; } = DefaultLongestPath;

    public bool IsThemeLevel(int themeId, int levelId) => currentThemeId == themeId && currentLevelId == levelId;

    protected override void Start()
    {
        StartRoutine(HideAndShowBGPatternCanvas(OpeningDelay));
        GenerateGridWhenStart();
        GameAnalyticsManager.Instance.LogCurrentLevel(GameAnalyticsManager.Started, "start");
    }

    /// <summary>
    /// Equality still counts, so the stored number can end just past the maximum, after which it
    /// stays put.
    /// </summary>
    private static void CountNewPlayerLevel()
    {
        if (Prefs.GetInt(GameManager.newPlayerEnterLevelCountKey) <= GameManager.newPlayerEnterLevelCountMax)
            Prefs.Increment(GameManager.newPlayerEnterLevelCountKey);
    }

    private IEnumerable<Wait> HideAndShowBGPatternCanvas(float delay)
    {
        bgPatternCanvas.Layer = SortingLayers.BackdropCover;
        yield return Wait.Seconds(delay);
        bgPatternCanvas.Layer = SortingLayers.Backdrop;
        // The growth runs alongside the loop below, which is not waiting for it to end but for the
        // board to become opaque.
        Object.ScaleTo(mazeDefaultSize, OpeningSeconds, Ease.OutBack);
        // The board fades in as it grows. Once it is opaque, the rims that other cells cover would only slow its growth.
        while (!IsSeenOpaque)
            yield return Wait.NextFrame;
        allTouchCells.ForEach(cell => cell.HideCoveredBorder());
    }

    /// <summary>
    /// Hiding the rims is right only when nothing shows through the cells. A hidden root counts as
    /// not opaque, so the routine keeps waiting until it is shown.
    /// </summary>
    private bool IsSeenOpaque
    {
        get
        {
            if (!root.IsShown)
                return false;
            // A see-through parent makes its children see-through too: a root at 1 under a parent
            // at 0.5 is seen at half strength. Hence the walk up to the top.
            for (var part = root; part is not null; part = part.Parent)
            {
                if (part.Alpha * part.Pose[Channel.Alpha] < 1)
                    return false;
            }
            return true;
        }
    }

    private void GenerateGridWhenStart()
    {
        ReadSelection();
        CountNewPlayerLevel();
        AudioManager.Instance.PlaySoundAndForget(Sounds.Transition);
        // The step is set before the tutorial starts, and the return keeps the selected level from
        // being loaded.
        if (Tutorial.IsAt(TutorialStep.NotBegun))
        {
            Log.Write("Start first tutorial!");
            TutorialManager.Instance.SetCurrentTutorialStep(TutorialStep.KeyBoard);
            TutorialManager.Instance.StartTutorial();
            return;
        }
        currentLevelData = LevelData.Instance.GetDataById(currentLevelId);
        // An id of zero or less counts as no level, and no board is built.
        if (currentLevelData.id > 0)
            StartLevel();
    }

    private void ReadSelection()
    {
        currentModeName = Mode.Selected;
        currentLevelId = Prefs.GetInt(GameManager.currentSelectedLevelIdKey);
        // The level id is already read at this point, but without a mode, or at the KeyBoard step,
        // the collection ids and path limit keep their earlier values.
        if (currentModeName is not { } mode || Tutorial.IsAt(TutorialStep.KeyBoard))
            return;
        if (mode == Mode.Theme)
            currentThemeId = mode.SelectedId;
        else
            currentJigsawId = mode.SelectedId;
        if (mode.Data.GetDataById(mode.SelectedId) is { id: > 0 } collection)
            LONGEST_PATH_ALLOWED = collection.longest_path;
    }

    private void StartLevel()
    {
        UserLevelData.Instance.AddData(currentLevelId, true);
        // The cells must exist before centring, which measures the outermost ones and looks for a
        // revealed path to shift towards.
        CreatePlayMaze();
        CenterMazeGridWithComfortCameraSize();
        // The level alone does not start the demonstration; the tutorial must stand at FirstTheme
        // as well.
        if (Tutorial.IsAt(TutorialStep.FirstTheme)
            && IsThemeLevel(GameManager.tutRemovePathThemeId, GameManager.tutRemovePathLevelId))
        {
            PlayUICanvas.Instance.fullBlockingAboveGridPanel.Active = true;
            StartRoutine(PlayUICanvas.Instance.StartPlayingRemovePathDemo());
        }
        else if (Tutorial.IsAt(TutorialStep.GiftBoxLesson))
            StartRoutine(PropManager.Instance.SpawnSpecifiedAmountOfGiftbox(LessonGiftBoxes, waitTime: 1, delayTime: 0.5f));
    }
}
