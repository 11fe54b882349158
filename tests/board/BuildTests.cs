/*
 * Checks how a picture or level becomes a board: its cells, the paths it is cut into, what is
 * revealed or closed at the start, and how it looks while it opens. Small boards are written as
 * rows of letters from the top down, with a dot for a gap, while y counts from the bottom. Real
 * levels are loaded through TestGame, put back to a tutorial step by At where a lesson matters.
 * Tests that pass a settle of zero look at the board without letting it settle first.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tesvinor.Tests;

public sealed class BuildTests
{
    [Fact]
    public void APictureBecomesCellsWithTheFirstShortestPathRevealed()
    {
        // The bottom row is "c.ddd", so its dot is the gap at (1, 0), and the three rows have 4, 5
        // and 4 cells.
        using var game = TestGame.OnBoard("aaa.e", "bbbbb", "c.ddd");

        Assert.Equal(13, game.Board.allTouchCells.Count);
        Assert.Null(game.Board.FindSpecifiedCell(1, 0));
        // The middle of this 5 by 3 board is (2, 1), so (4, 2) lies two cells right and one up, at
        // 121 units a cell.
        Assert.Equal(new Vector2(242, 121), game.Cell(4, 2).Object.Position);
        Assert.Equal([1, 3, 5, 3, 1], game.Board.allPathConnections.Select(path => path.GetConnectedCellsCount()));
        // Only the two ends count as revealed, not (3, 0) between them. The row of d comes before
        // the equally long row of a, and the paths of one cell are passed over because they are
        // closed from the start.
        Assert.Equal(["(2, 0)", "(4, 0)"], Where(cell => cell.IsRevealed));
        Assert.Equal(["(0, 0)", "(4, 2)"], Where(cell => cell.isConnected));
        // (2, 1) has cells on all four sides; the gaps at (1, 0) and (3, 2) touch only its
        // corners.
        Assert.Equal(["(2, 1)"], Where(cell => !cell.CellBGBelowBorder.Active));

        IEnumerable<string> Where(Func<TouchCell, bool> test) => game.Board.allTouchCells.Where(test).Select(cell => cell.Object.Name);
    }

    [Fact]
    public void ALevelStartIsRecordedAndOnlyTheFirstSixAreCounted()
    {
        using var game = TestGame.OnLevel(10101, settle: 0);
        Assert.Equal(10101, UserLevelData.Instance.GetDataById(10101).level_id);
        Assert.Equal(7, game.Board.LONGEST_PATH_ALLOWED);
        Assert.Equal(["level_start", "event_game_start:zt-101:level-10101", "start"], game.Events.TakeLast(3));

        // Starting from 5, the first load counts up to 6 and the second must leave it there.
        Prefs.SetInt(GameManager.newPlayerEnterLevelCountKey, 5);
        for (var start = 0; start < 2; start++)
        {
            Stage.Current.Load((int)AllScenes.Play);
            game.Step();
            Assert.Equal(6, Prefs.GetInt(GameManager.newPlayerEnterLevelCountKey));
        }
    }

    [Fact]
    public void AMalformedPictureOrAnUnknownLevelGivesAnEmptyBoardThatTakesAnyInput()
    {
        using var game = TestGame.OnBoard("aaa", "a?a");
        Assert.Contains(game.Logged, line => line.Contains("levels/106/") && line.Contains("'?'"));
        Poke();

        Prefs.SetInt(GameManager.currentSelectedLevelIdKey, 99999);
        Stage.Current.Load((int)AllScenes.Play);
        game.Wait(2.2f);
        Poke();

        // Tries tap, wheel, pan and button in turn. A board without cells has nothing left to
        // fill, yet must not count as solved.
        void Poke()
        {
            game.Click(Screen.Size / 2);
            game.Engine.Input.Wheel(Screen.Size / 2, 3);
            game.Engine.Input.StartPan(Screen.Size / 2);
            game.Engine.Input.EndPan();
            game.Click("Recenter");
            game.Wait(1);
            Assert.Empty(game.Board.allTouchCells);
            Assert.False(TouchManager.Instance.IsSolved);
        }
    }

    /// <summary>
    /// The same random numbers give the same board: the same paths, numbers and first numbers shown, and the same cells
    /// closed from the start. A change to how the board is built must leave these alone.
    /// </summary>
    [Theory]
    [InlineData(20609, 1, "B4364DC7991A3D95")]
    [InlineData(20609, 2, "A0300B3F0FF0B19F")]
    [InlineData(10101, 3, "694F6A648CC5778A")]
    [InlineData(10704, 1, "15A1514544121974")]
    [InlineData(0, 5, "A52DC457604BF454")]
    public void ASeedAlwaysCutsTheSameBoard(int levelId, int seed, string digest)
    {
        // Level 0 stands for a handmade board, and 10704 is loaded at its tutorial step; both
        // still get the seed.
        var options = new TestOptions { Seed = seed };
        using var game = levelId switch
        {
            0 => TestGame.OnBoard(options, "aaa.e", "bbbbb", "c.ddd", "a.aab", "aaaab"),
            10704 => TestGame.OnLevel(levelId, At(TutorialStep.FirstTheme) with { Seed = seed }, settle: 0),
            _ => TestGame.OnLevel(levelId, options, settle: 0),
        };
        var board = game.Board;
        // Writes each path as the numbers at its two ends, an exclamation mark if revealed, and
        // its points in order. The closed cells follow, so a change to this text changes the
        // digests as much as a change to the board.
        var paths = board.allPathConnections.Select(path =>
            $"{path.allConnectedCells[0].allStepCount}/{path.allConnectedCells[^1].allStepCount}{(path.IsRevealed ? "!" : "")}"
            + $" {string.Join(' ', path.allConnectedPoints.Select(point => $"{point.X},{point.Y}"))}");
        var closed = board.allTouchCells.Where(cell => cell.isConnected).Select(cell => cell.Object.Name);
        var text = string.Join('\n', [.. paths, .. closed]);

        Assert.Equal(digest, Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(text)))[..16]);
    }

    [Fact]
    public void WhileTheBoardGrowsInOnlyTheRimsThatTheCellsAllRoundThemCoverAreLeftOut()
    {
        using var game = TestGame.OnBoard("aaaaaa", "aaaaaa", "aaaaaa", "aaaa.a", "aaaaaa");
        // The board has already settled, so the level is loaded again to watch it open from the
        // beginning.
        Stage.Current.Load((int)AllScenes.Play);
        game.Wait(1.05f);
        Assert.True(game.Board.root.Pose[Channel.Alpha] < 1, "the board should still be fading in");
        Assert.True(game.Board.allTouchCells.TrueForAll(cell => cell.CellBGBelowBorder.Active), "a faint board shows every rim");
        game.Wait(0.15f);
        Assert.True(game.Board.Object.Scale.X > game.Board.mazeDefaultSize.X, "the board should still be growing");
        var hidden = game.Board.allTouchCells.FindAll(cell => !cell.CellBGBelowBorder.Active);
        // While the board grows the corners matter too: (3, 2) has cells on all four sides but
        // keeps its rim, because (4, 1) at its corner is the gap.
        Assert.Equal(
            ["(1, 1)", "(2, 1)", "(1, 2)", "(2, 2)", "(1, 3)", "(2, 3)", "(3, 3)", "(4, 3)"],
            hidden.Select(cell => cell.Object.Name));

        var size = new SKSizeI((int)Screen.Width, (int)Screen.Height);
        using var drawn = Renderer.Snapshot(size);
        // Draws the same moment with the rims put back. Equal pixels prove that the cells around
        // them covered them completely.
        hidden.ForEach(cell => cell.CellBGBelowBorder.Active = true);
        using var withAllRims = Renderer.Snapshot(size);
        Assert.True(drawn.GetPixelSpan().SequenceEqual(withAllRims.GetPixelSpan()), "a rim that was left out would have shown");
    }

    [Theory]
    [InlineData(TutorialStep.FirstTheme, 10701, false)]
    [InlineData(TutorialStep.FirstTheme, 10704, true)]
    [InlineData(TutorialStep.DogFoodLesson, 10802, true)]
    [InlineData(TutorialStep.NavigatorLesson, 10803, true)]
    [InlineData(TutorialStep.GiftBoxLesson, 10804, true)]
    [InlineData(TutorialStep.ArcadeMachine, 10805, false)]
    public void EarlyTutorialBoardsStayWholeAndTheLessonsShowEveryNumber(TutorialStep step, int levelId, bool showsAll)
    {
        using var game = TestGame.OnLevel(levelId, At(step), settle: 0.6f);

        // Compares both ways: where showsAll is false, at least one path must still be hidden.
        Assert.Equal(showsAll, game.Board.allPathConnections.TrueForAll(path => path.IsRevealed));
        Assert.Equal(game.Board.fullWidthCameraSize, game.Board.mainCamera.OrthographicSize);
    }

    [Fact]
    public void TheOldManDrawsThreePathsOfWhichTwoMustGoAgain()
    {
        using var game = TestGame.OnLevel(10704, At(TutorialStep.FirstTheme), settle: 0);

        game.Board.AutoConnectSpecifiedCellsForRemovePathWrapper();
        // Time for the first of the three paths only; the other two follow in the next 4.2
        // seconds.
        game.Wait(2.1f);
        Assert.Equal("50 40 30 20", game.Drawing);
        game.Wait(4.2f);

        // Drawing lists paths by the grid order of their starts, not in the order drawn, so the
        // first one drawn now stands second.
        Assert.Equal("00 10 11 12 02 03 | 50 40 30 20 | 23 33 32 42", game.Drawing);
        Assert.True(game.Cell(0, 3) is { IsInFinishedPath: true, cellBGBelow.Active: true });
        // The path from (0, 0) to (0, 3) runs round this cell and takes all its neighbours, so it
        // can no longer be reached.
        Assert.False(game.Cell(0, 1).isConnected);
        Assert.False(CharacterManager.Instance.oldManTutorialInstance!.Object.Active);
        // Only one of the three paths has six cells, so its sixth step sounds once.
        Assert.Equal(1, game.TimesPlayed(Sounds.Step(6)));
    }

    [Fact]
    public void TheRemovalLessonCutsOnlyItsThreeSectionsAndTheRestOfTheSnailIsPictureFromTheStart()
    {
        using var game = TestGame.OnLevel(10704, At(TutorialStep.FirstTheme), settle: 0);
        // The three sections are known by the colours of one cell each, which part the board into
        // cells to cut and cells to leave.
        var taught = new[] { game.Cell(0, 0), game.Cell(2, 0), game.Cell(2, 1) }.Select(cell => cell.cellColor).ToList();
        var (cut, left) = (game.Board.allTouchCells.FindAll(cell => taught.Contains(cell.cellColor)),
            game.Board.allTouchCells.FindAll(cell => !taught.Contains(cell.cellColor)));

        // Both sides are sorted, as paths and cells come in different orders. Equality also shows
        // that no cell belongs to two paths, since a duplicate would lengthen the second list.
        Assert.Equal(
            cut.Select(cell => cell.cellPoint).Order(Points),
            game.Board.allPathConnections.SelectMany(path => path.allConnectedPoints).Order(Points));
        Assert.NotEmpty(left);
        Assert.All(left, cell => Assert.True(
            cell is { pathConnection: null, allStepCount: 0, endMarker: null, isConnected: true, IsInFinishedPath: false }
            && cell.coverCell is { Active: true, Alpha: 1 } tile && tile.Color == cell.cellColor,
            $"{cell.cellPoint} is not shown as the picture"));

        game.FollowPromptsUntil(() => game.IsBoardReady);
        game.Screenshot("lesson-removal-board");
        game.FinishBoard();
        game.Wait(1);
        // Solving the cut sections must not disturb the tiles that were showing from the start.
        Assert.All(left, cell => Assert.Equal(1, cell.coverCell!.Alpha));
    }

    /// <summary>
    /// Sorts by row and then by column, which puts the same set of points in the same order
    /// wherever it came from.
    /// </summary>
    private static readonly Comparer<GridPoint> Points = Comparer<GridPoint>.Create((one, other) => (one.Y, one.X).CompareTo((other.Y, other.X)));

    private static TestOptions At(TutorialStep step) => new() { Arrange = () => TestGame.BackInTutorial(step) };
}
