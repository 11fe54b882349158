namespace Tesvinor.Game.Board;

public sealed partial class TouchManager
{
    private const float EndingDelay = 0.5f;
    private const float KeyBoardExitDelay = 2, KeyBoardFinalCameraSize = 6500;

    private static readonly Vector2 finalCompletedArtPosition = new(0, 70);

    /// <summary>The board has been found solved and handed off, which happens once.</summary>
    public bool IsSolved { get; private set; }

    private static void ShowCompletedImage()
    {
        foreach (var cell in Board.allTouchCells.Where(cell => cell.isConnected))
            cell.ShowFinalCellAnimated();
    }

    private static void PassTutorial()
    {
        var firstJigsaw = JigsawData.Instance.GetIdBySortingOrder(1);
        UserJigsawData.Instance.AddData(firstJigsaw, true);
        UserJigsawData.Instance.SetIsUnlocked(firstJigsaw, true);
        TutorialManager.Instance.MarkAllTutorialPassed();
    }

    private static void PlayCompleteLevelGridAnimation() =>
        Board.ShowAt(Board.maxCameraSize, finalCompletedArtPosition, ShowCompletedImage);

    private void HandOff()
    {
        IsSolved = true;
        var screen = PlayUICanvas.Instance;
        ClearAwayInput(screen);
        // A gift's dog may stand on an end that another path had taken in, which nothing finishes again.
        PropManager.Instance.DismissDog();
        AudioManager.Instance.PlaySoundAndForget(Sounds.LevelComplete);
        GameManager.Instance.LockAllHandOperations();
        if (Tutorial.IsRunning)
        {
            screen.ToggleTopBGLowerImage(true);
            screen.HideAllTutorialTopPanels();
            screen.HideRemovePathGridCorrectImage();
        }
        if (Tutorial.IsAt(TutorialStep.KeyBoard))
        {
            StartRoutine(TutorialManager.Instance.TutorialModeLevelCompleted(KeyBoardExitDelay));
            screen.CloseUIAnimated(true);
            After(EndingDelay, PlayTutorialCompleteLevelGridAnimation);
            return;
        }
        Board.allTouchCells.ForEach(cell => cell.HideBorder());
        if (Tutorial.IsRunning && Board.IsThemeLevel(GameManager.tutFinalThemeId, GameManager.tutFinalThemeLevelId))
            PassTutorial();
        GameManager.Instance.LevelCompleteOperation();
        After(EndingDelay, PlayCompleteLevelGridAnimation);
    }

    /// <summary>The finger may still be down, or have asked for a removal, since the last path was closed.</summary>
    private void ClearAwayInput(PlayUICanvas screen)
    {
        screen.WithdrawRemovalOffer();
        CloseAllTouchCellCloseBtns();
        ResetAllTouchCells();
        screen.removePathPanel.Active = false;
    }

    private void PlayTutorialCompleteLevelGridAnimation()
    {
        Board.ZoomTo(KeyBoardFinalCameraSize, Ease.OutQuad, ShowCompletedImage);
        StartRoutine(DelayedTurnWhite());
    }

    /// <summary>Leaves nothing of the first board but the key.</summary>
    private static IEnumerable<Wait> DelayedTurnWhite()
    {
        yield return Wait.Seconds(EndingDelay);
        foreach (var cell in Board.allTouchCells)
        {
            cell.cellBG.Enabled = false;
            cell.HideBorder();
        }
    }
}
