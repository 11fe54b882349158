namespace Tesvinor.Game.Shell;

/// <summary>The win screen: the solved board in a frame and then, in a theme, the level's finished art.</summary>
public sealed class WinUICanvas : Component
{
    public const string ShowFinalImage = "show_final_image";
    public const float finaDisplayLevelArtMaxSize = 336;
    public const float delayedTimeShowCompletedArt = 1.5f;

    /// <summary>The frame shows the board and the art this much larger, so that they are the heart of the screen.</summary>
    public const float FrameZoom = 1.65f;

    private const int CellsAcross = 5;
    private const float SecondsToShrink = 0.7f, SecondsToArt = 0.5f, SecondsToGrow = 0.5f;
    private const float BoardHeight = 60;

    // Pixels to a world unit at which the shrunken board is as large as the art.
    private const float BoardZoom = finaDisplayLevelArtMaxSize * FrameZoom / (CellsAcross * TouchCell.Side);

    /// <summary>Where the middle of the board comes to lie on the screen.</summary>
    public const float FrameY = BoardHeight * BoardZoom;

    public Canvas winUIAboveCanvas = null!;
    public Image completeArt = null!;

    /// <summary>Each variant carries an animator that takes <see cref="ShowFinalImage"/>.</summary>
    public Bilingual<SceneObject> winAnimation = null!;

    public SceneObject levelTitlePlate = null!;
    public Text levelTitle = null!;
    public SceneObject m_OkBtn = null!;

    private static GridManager Board => GridManager.Instance;

    /// <summary>The scale at which a board's longer side takes the room of five cells. Smaller boards stay as they are.</summary>
    public static float BoardScale(int width, int height) => Math.Min(1, CellsAcross / (float)Math.Max(width, height));

    public void OpenUI()
    {
        Object.Active = true;
        AnalyticsEventManager.LevelComplete(Board.currentLevelId);
        AudioManager.Instance.PlaySoundAndForget(Sounds.Win);
        winUIAboveCanvas.Enabled = true;
        AudioManager.Instance.PlaySoundAndForget(Sounds.WinStar);
        if (FindArtHolder() is not { } holder)
            return;
        ShowCompletedBoard();
        winAnimation.ShowCurrent();
        After(delayedTimeShowCompletedArt, () => LevelCompleteConfirmContinueAction(holder));
    }

    public void GoToMainMenu()
    {
        AudioManager.Click();
        Prefs.SetInt(LoadingScreenManager.EnterMainUIFromPlayUIKey, 1);
        LoadingScreenManager.LoadScene(LoadingScreenManager.AllScenes.MainMenu);
    }

    public void ReturnToLevelSelectionUI()
    {
        AudioManager.Click();
        GameManager.Instance.ReturnToLevelSelectionUI();
    }

    public void PlayAgainBtnClicked()
    {
        AudioManager.Click();
        GameManager.Instance.ReloadScene();
    }

    protected override void Awake() => GameManager.Instance.winUICanvas = this;

    /// <summary>The holder that has the level's picture; null, with a line in the log, when anything is missing.</summary>
    private static DataHolder? FindArtHolder()
    {
        var level = LevelData.Instance.GetDataById(Board.currentLevelId);
        if (level.id == 0 || Board.currentModeName is not { } mode)
            return Missing($"Could not find level data: {Board.currentLevelId}");
        var holders = DataHolderManager.Of(mode);
        if (holders.GetDataHolder(Board.CurrentCollectionId) is not { } holder)
            return Missing(holders.MissingMessage(Board.CurrentCollectionId));
        return holders.FindLevelSprite(holder, level.main_sprite) is null
            ? Missing($"Could not find the sprite: {level.main_sprite}")
            : holder;

        static DataHolder? Missing(string message)
        {
            Log.Write(message);
            return null;
        }
    }

    private static void ShowCompletedBoard()
    {
        foreach (var cell in Board.allTouchCells)
            cell.RaiseForWinScreen();
        Board.root.Position = new Vector2(0, BoardHeight);
        var scale = BoardScale(Board.horizontalTilesCount, Board.verticalTilesCount);
        Board.root.ScaleTo(new Vector2(scale), SecondsToShrink, Ease.OutBack);
        Board.ShowAt(Screen.Height / 2 / BoardZoom * Board.mazeDefaultSize.Y, Vector2.Zero);
    }

    private void LevelCompleteConfirmContinueAction(DataHolder holder)
    {
        AudioManager.Instance.PlaySoundAndForget(Sounds.WinFinalPicture);
        winAnimation.Current.Get<Animator>()!.SetFlag(ShowFinalImage);
        if (Board.currentModeName == Mode.Theme
            && ThemeDataHolderManager.Instance.FindFinalLevelSprite(holder, Board.currentLevelId) is { } art)
        {
            After(SecondsToArt, () => ShowArt(art));
            Board.root.ScaleTo(Vector2.Zero, SecondsToArt, Ease.InBack, () => Board.root.Active = false);
        }
        m_OkBtn.Active = true;
    }

    private void ShowArt(Sprite art)
    {
        (completeArt.Active, completeArt.Sprite) = (true, art);
        completeArt.SetNativeSize();
        completeArt.ScaleTo(new Vector2(finaDisplayLevelArtMaxSize / Math.Max(art.Size.X, art.Size.Y)), SecondsToGrow, Ease.OutBack);
        var level = Board.currentLevelData;
        levelTitle.Value = Localization.Choose(level.name_cn, level.name_en, level.name_jp) ?? "";
        levelTitlePlate.Active = true;
    }
}
