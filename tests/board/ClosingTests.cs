/*
 * Checks what follows when a path or a whole board is finished: covering and greying of ends, new
 * paths revealed, sounds, the dog's rounds, the final picture and saved progress. Most tests draw
 * on a small board from Boards with Play, let game time pass in steps and check the state between
 * them, so the waits are part of what is tested. The picture tests hide all but the board with
 * ShowOnlyTheBoard and read pixels from a snapshot.
 */
namespace Tesvinor.Tests;

public sealed class ClosingTests
{
    [Fact]
    public void AFinishedPathIsCoveredRevealsMoreAndThenGreys()
    {
        using var game = Boards.Rows(revealed: false);
        // Two paths are now open: the pair at the top, which the board reveals itself, and the
        // bottom row revealed here.
        game.Cell(0, 0).pathConnection!.Reveal();
        var end = game.Cell(4, 0).endMarker!;

        game.Play("00 40");
        game.Wait(0.25f);
        // The steps have an order: at 0.25 s nothing has changed, by 0.35 s the end is covered and
        // two more paths are open, and by 0.85 s the end is grey.
        Assert.Equal((false, 2), (end.IsCovered, Revealed()));
        game.Wait(0.1f);
        Assert.Equal((true, false, 4), (end.IsCovered, end.IsGrey, Revealed()));
        Assert.Empty(game.CharactersOnBoard);
        game.Wait(0.5f);
        Assert.True(end.IsGrey);
        Assert.Equal(1, game.TimesPlayed(Sounds.PathComplete));

        int Revealed() => game.Board.allPathConnections.Count(path => path.IsRevealed);
    }

    [Theory]
    [InlineData("00 40", true, 0)]
    [InlineData("00 30 | 40 30", false, 1)]
    [InlineData("00 10 | 40 10", false, 1)]
    public void OnlyClosingOnAnEndIsARoundAndOnlyTwoCharactersMeet(string strokes, bool isRound, int meetings)
    {
        using var game = Boards.Rows();
        // The dog's path is the row at y = 2, which no stroke touches, so foundCellForDog becomes
        // null only through the end of a round.
        PropManager.Instance.SpawnDog(game.Cell(0, 2), game.Cell(4, 2));

        game.Play(strokes);
        game.Wait(0.4f);

        Assert.Equal(isRound, TouchManager.Instance.foundCellForDog is null);
        Assert.Equal(meetings, game.TimesPlayed(Sounds.Meetup));
        Assert.Empty(game.CharactersOnBoard);
    }

    /// <summary>
    /// The notes follow the steps within each stroke: "00 10 | 40 10" gives 2 for (1, 0), then 2
    /// and 3 for (3, 0) and (2, 0). The cell where the strokes join has no step note.
    /// </summary>
    [Theory]
    [InlineData("00 30 | 40 30", new[] { 2, 3, 4 })]
    [InlineData("00 10 | 40 10", new[] { 2, 2, 3 })]
    public void AJoinThatFinishesAPathClosesItAndSendsItsDogAway(string strokes, int[] notes)
    {
        using var game = Boards.Rows();
        PropManager.Instance.SpawnDog(game.Cell(0, 0), game.Cell(4, 0));
        var bubble = CurrentStepDisplay.Instance;
        game.Audio.Played.Clear();

        game.Play(strokes);
        game.Wait(0.1f);

        // The bubble shows the length of the joined path, 5, not the steps of the last stroke.
        Assert.Equal(("5", StepStage.Closed), (bubble.currentStepCountDisplay.Value, bubble.CurrentStage));
        Assert.Equal(notes.Select(Sounds.Step), game.Audio.Played.Where(sound => sound.StartsWith("ConnectSound")));
        Assert.DoesNotContain(game.CharactersOnBoard, rider => rider.characterCircle.Active);
        Assert.Null(TouchManager.Instance.foundCellForDog);
        game.Wait(0.3f);
        Assert.False(game.Shows("Dog") || game.Shows("DogMarker"));
    }

    [Fact]
    public void WithThreePathsLeftThePairsAmongThemPulse()
    {
        using var game = Boards.Rows();

        game.Play("00 40");
        game.Wait(1);
        // The board has five paths, so four are left here and nothing pulses. The second stroke
        // brings it to three, and of those only the c path at the top has two cells.
        Assert.Empty(Pulsing());
        game.Play("01 41");
        game.Wait(1);
        Assert.Equal([game.Cell(0, 3), game.Cell(1, 3)], Pulsing());

        List<TouchCell> Pulsing() => game.Board.allTouchCells.FindAll(cell => cell.endMarker is { IsPulsing: true });
    }

    [Fact]
    public void AnyDrawingThatFillsTheBoardSolvesItOnceAndBecomesThePicture()
    {
        using var game = TestGame.OnBoard("aaaaa", "bbbbb", "aaaaa");
        game.RevealAll();

        // Three paths closed in a rush, each of which finds the board solved.
        game.Play("00 40 | 41 01 | 02 42");
        game.Wait(1);
        Assert.Equal(1, game.TimesPlayed(Sounds.LevelComplete));
        Assert.Single(game.Events, name => name == "complete");

        // Neither recentring nor touching a path may disturb a solved board: no removal choice
        // opens, and camera and board stay where the solving put them.
        TouchManager.Instance.RecenterMazeGrid(0);
        game.Touch((2, 1));
        game.Wait(0.9f);
        Assert.Null(PlayUICanvas.Instance.touchCellForRemovePath);
        Assert.Equal(game.Board.maxCameraSize, game.Board.mainCamera.OrthographicSize);
        Assert.Equal(new Vector2(0, 70), game.Board.Object.Position);
        game.Wait(0.6f);
        Assert.All(game.Board.allTouchCells, cell => Assert.Equal((cell.cellColor, 1), (cell.coverCell!.Color, cell.coverCell.Alpha)));
    }

    [Fact]
    public void TheFinishedPictureHasNoSeams()
    {
        using var game = TestGame.OnBoard([.. Enumerable.Repeat("bbbbbbb", 7)]);
        game.Solve();
        game.Wait(1.7f);
        ShowOnlyTheBoard();

        using var picture = Renderer.Snapshot(new SKSizeI(477, 848));

        // Scales the points of two opposite corner cells from a 1920 high screen to the 848 high
        // snapshot. The area between them leaves out the picture's outer edge.
        var (low, high) = (game.PointOf((0, 0)) * 848 / 1920, game.PointOf((6, 6)) * 848 / 1920);
        var colors =
            from x in Enumerable.Range((int)low.X, (int)(high.X - low.X))
            from y in Enumerable.Range((int)low.Y, (int)(high.Y - low.Y))
            select picture.GetPixel(x, 848 - y);
        // Snapshot rows count from the top and points from the bottom, hence the 848 - y above;
        // one distinct colour means that no seam shows.
        Assert.Equal([game.Cell(0, 0).cellColor], colors.Distinct());
    }

    [Theory]
    [InlineData('c')]
    [InlineData('a')]
    [InlineData('e')]
    public void TwoFinishedPathsOfOneColourArePartedByAClearLine(char color)
    {
        // A row of 24 is always cut into the same two paths of 12, which meet between x = 11 and x = 12.
        using var game = TestGame.OnBoard(new string(color, 24));
        game.Solve();
        ShowOnlyTheBoard();

        using var picture = Renderer.Snapshot(new SKSizeI((int)Screen.Width, (int)Screen.Height));

        var (left, right) = (game.PointOf((11, 0)), game.PointOf((12, 0)));
        var (cell, middle) = (right.X - left.X, (left + right) / 2);
        var face = game.Cell(11, 0).cellColor;
        var parting = Enumerable.Range((int)(middle.X - cell * 0.3f), (int)(cell * 0.6f))
            .Count(x => Differs(picture.GetPixel(x, (int)(Screen.Height - middle.Y)), face));
        Assert.InRange(parting / cell, 1 / 7f, 0.3f);

        // Adds up the differences of the three channels, so a slight shade does not count: 30 in
        // each makes 90, which is still the same colour.
        static bool Differs(SKColor one, SKColor other) =>
            Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue) > 90;
    }

    [Fact]
    public void TheKeyBoardShrinksToABareKeyAndHandsOverToTheTutorial()
    {
        using var game = new TestGame();
        game.WaitFor(AllScenes.Play);
        Assert.Empty(game.Board.allTouchCells);
        // The key board is not there at first; it appears after the first thing that can be
        // clicked has been clicked.
        game.WaitUntil(() => game.Clickable.Any());
        game.Click(game.Clickable.First().Point);
        game.WaitUntil(() => game.Board.allTouchCells.Count > 0);
        game.Wait(2.2f);
        game.Screenshot("board-key");

        game.Solve();
        game.Wait(1.1f);

        Assert.Equal(6500, game.Board.mainCamera.OrthographicSize);
        Assert.All(game.Board.allTouchCells, cell => Assert.True(cell is { cellBG.Enabled: false, coverCell: not null }));
        // The key is no ordinary level, so solving it does not mark one as completed, and the game
        // goes on to the main menu by itself.
        Assert.False(GameManager.Instance.isCurrentLevelCompleted);
        game.WaitFor(AllScenes.MainMenu);
    }

    [Fact]
    public void TheLastTutorialLevelPassesTheTutorialAndUnlocksTheFirstJigsaw()
    {
        using var game = TestGame.OnLevel(10903, new TestOptions { Arrange = () => TestGame.BackInTutorial(TutorialStep.LastLevels) });

        game.Solve();

        // Checked straight after solving, without waiting for the picture, so progress must be
        // stored by then.
        Assert.True(Tutorial.IsPassed);
        Assert.True(UserJigsawData.Instance.GetDataById(205).IsUnlocked);
        Assert.True(UserLevelData.Instance.GetDataById(10903).IsPassed);
    }

    /// <summary>
    /// Screens and the meetup characters would otherwise be drawn into the snapshot and spoil the
    /// pixel counts. Nothing is switched back on, so this belongs after the last input of a test.
    /// </summary>
    private static void ShowOnlyTheBoard()
    {
        foreach (var screen in Stage.Current.Root.Descendants().OfType<Canvas>())
            screen.Enabled = false;
        CharacterMeetup.Instance.Object.Active = false;
    }
}
