/*
 * Plays levels to chosen moments and takes a screenshot at each, on phone and tablet layouts. One
 * test follows a board from half finished through drawing, removal and solving to its picture, one
 * takes boards as they open, and one a lesson with a single path left. The pictures are named
 * after level and moment. Apart from the lesson's last check nothing is asserted, so a test
 * otherwise fails only if the game cannot be played that far.
 */
namespace Tesvinor.Tests;

public sealed class BoardScreens
{
    public static TheoryData<int, bool> Played => new() { { 10104, false }, { 10608, false }, { 20301, false }, { 10608, true } };

    [Theory]
    [MemberData(nameof(Played))]
    public void ABoardFromItsStartToItsPicture(int levelId, bool tablet)
    {
        using var game = TestGame.OnLevel(levelId, new TestOptions { Tablet = tablet });
        var paths = game.Board.allPathConnections;
        // The half is rounded down: of 9 paths, 4 are finished. Paths are picked anew each time,
        // since finishing one can reveal others.
        while (paths.Count(path => path.IsFinished) < paths.Count / 2)
        {
            game.Draw(paths.First(path => path.IsRevealed && !path.IsFinished));
            game.Wait(0.4f);
        }
        game.Wait(3);
        // Longest first. The second is joined cell by cell through the game's own automatic
        // connection, while the first is stroked by finger but stopped two cells short, so it is
        // still being drawn in the screenshot.
        var open = paths.Where(path => path.IsRevealed && !path.IsFinished).OrderBy(path => -path.GetConnectedCellsCount()).ToList();
        foreach (var (cell, next) in open[1].allConnectedCells.Zip(open[1].allConnectedCells.Skip(1)))
            cell.StartRoutine(cell.ConnectWithCellAutoConnect(next, 0));
        game.Stroke(open[0].allConnectedPoints.SkipLast(2));
        game.Wait(0.5f);
        game.Screenshot($"board-{levelId}-drawing");
        game.Lift();

        // Touching a finished path brings up the choice to remove it; KeepPath then leaves it as
        // it was.
        game.Touch(paths.Where(path => path.IsFinished).MaxBy(path => path.GetConnectedCellsCount())!.allConnectedCells[1].cellPoint);
        game.Wait(0.5f);
        game.Screenshot($"board-{levelId}-removal");
        game.Click("KeepPath");

        game.Solve();
        game.Wait(1.4f);
        game.Screenshot($"board-{levelId}-solved");
        game.Wait(1.4f);
        game.Screenshot($"board-{levelId}-picture");
    }

    /// <summary>
    /// The boards played above as they open, the first level after the tutorial, and a board that only just fits between
    /// the banner and the buttons.
    /// </summary>
    [Theory]
    [MemberData(nameof(Played))]
    [InlineData(10101, false)]
    [InlineData(10205, false)]
    [InlineData(10205, true)]
    public void ABoardAsItOpens(int levelId, bool tablet)
    {
        using var game = TestGame.OnLevel(levelId, new TestOptions { Tablet = tablet });
        game.Screenshot($"board-{levelId}-start");
    }

    /// <summary>The lesson's rows of equal paths of one colour, which must stay apart once finished.</summary>
    [Theory]
    [InlineData(Localization.English, false)]
    [InlineData(Localization.Chinese, true)]
    public void ADogFoodLessonWithAllButOnePathFinished(string language, bool tablet)
    {
        var options = new TestOptions { Language = language, Tablet = tablet };
        using var game = TestGame.OnLevel(10802, options with { Arrange = () => TestGame.BackInTutorial(TutorialStep.DogFoodLesson) }, 0.6f);
        game.FollowPromptsUntil(() => game.IsBoardReady);
        var paths = game.Board.allPathConnections;
        // The list is fixed before drawing starts, as each finished path would otherwise change
        // the filter while it is being read.
        foreach (var path in paths.Where(path => !path.IsFinished).SkipLast(1).ToList())
        {
            game.Draw(path);
            game.Wait(0.4f);
        }
        game.Wait(1);
        game.Screenshot("board-10802-finished");
        Assert.Single(paths, path => !path.IsFinished);
    }
}
