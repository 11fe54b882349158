namespace Tesvinor.Tests;

/// <summary>A player who does what the screen asks, by pointer alone.</summary>
public sealed partial class TestGame
{
    private const float Glance = 0.1f;

    /// <summary>The buttons that lead on from a screen or window which offers nothing else worth doing.</summary>
    private static readonly string[] Prompts =
        ["OpenGift", "QuestionMark", "GotIt", "Skip", "new_friend_welcome", "CloseFullView", "Continue", "Start"];

    /// <summary>Called with a button's name before the walk clicks it, and with "Board" before it solves one.</summary>
    public Action<string>? BeforeMove { get; set; }

    /// <summary>Called whenever the walk looks at the screen.</summary>
    public Action? OnGlance { get; set; }

    /// <summary>The theme or jigsaw screen, while it is shown and has nothing more to present.</summary>
    public CollectionUICanvas? RestingScreen =>
        CollectionUICanvas.All.FirstOrDefault(screen => screen.canvas.IsShown) is { IsRewardDue: false } shown
        && (CanClick("Next") || CanClick("Previous"))
        && (CanClick("Play") || CanClick("Unlock") || Shows("Hand")) ? shown : null;

    public bool IsBoardReady =>
        Scene == AllScenes.Play && !TouchManager.Instance.IsSolved && Board.allTouchCells.Exists(CanTouch);

    /// <summary>Follows the prompts until something is so. It solves a board that it comes upon only when told to.</summary>
    public void FollowPromptsUntil(Func<bool> done, bool solvesBoards = false)
    {
        for (var waited = 0f; !done(); waited += Glance)
        {
            OnGlance?.Invoke();
            var buttons = Clickable.Select(found => found.Button.Name).ToList();
            Assert.True(waited < 90, $"Stranded in {Scene} at {Tutorial.Step} with: {string.Join(", ", buttons)}");
            if (Array.Find(Prompts, buttons.Contains) is { } prompt)
                Move(prompt);
            else if (solvesBoards && IsBoardReady)
                FinishBoard();
            Wait(Math.Max(Glance, FrameSeconds));
        }
    }

    /// <summary>From anywhere, the splash and the middle of a level included.</summary>
    public CollectionUICanvas ToCollectionScreen()
    {
        FollowPromptsUntil(() => RestingScreen is not null, solvesBoards: true);
        return RestingScreen!;
    }

    /// <summary>
    /// Enters the next open level, in the collection on show or a later one, and waits for its board. A game closed
    /// on the way there finds the player back on the screen, who presses Play again.
    /// </summary>
    public void IntoNextLevel()
    {
        var tries = 0;
        do
        {
            Assert.True(++tries <= 3, $"Play leads nowhere in {Scene} at {Tutorial.Step}");
            while (ToCollectionScreen() is var screen && screen.Mode.Progress.GetDataById(screen.currentId).IsPassed)
                Move("Next");
            Move("Play");
            FollowPromptsUntil(() => IsBoardReady || RestingScreen is not null);
        }
        while (!IsBoardReady);
    }

    /// <summary>Removes the finished paths that differ from the generated ones, and solves the board.</summary>
    public void FinishBoard()
    {
        BeforeMove?.Invoke("Board");
        while (Board.allTouchCells.Find(IsInWrongPath) is { } wrong)
        {
            Touch(wrong.cellPoint);
            Wait(0.4f);
            Move("RemovePath");
            Wait(0.4f);
        }
        Solve();
    }

    /// <summary>Plays on from wherever the tutorial stands, to the theme screen after its last window.</summary>
    public void PlayTutorial()
    {
        ToCollectionScreen();
        while (Tutorial.Step != TutorialStep.Done)
        {
            IntoNextLevel();
            ToCollectionScreen();
        }
    }

    public static bool IsInWrongPath(TouchCell cell) =>
        cell.IsInFinishedPath
        && cell.currentStartingCell!.currentConnectedCells.Exists(other => other.pathConnection != cell.pathConnection);

    private void Move(string button)
    {
        BeforeMove?.Invoke(button);
        Click(button);
    }
}
