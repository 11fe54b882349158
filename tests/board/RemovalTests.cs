/*
 * Covers the removal of finished paths: when the offer appears, what keeping or removing a path
 * changes, and what happens if either coincides with the closing of a path. Touching a finished
 * path makes the offer, which `PlayUICanvas` holds in `touchCellForRemovePath` until it is
 * answered or withdrawn. Tests that click the buttons wait until they are ready, while the one
 * that races the closing calls the handler directly. A removal costs one of the 8 stamina these
 * boards start with.
 */
namespace Tesvinor.Tests;

public sealed class RemovalTests
{
    [Fact]
    public void APathIsOfferedAtAFirstTouchAndCanBeKept()
    {
        using var game = Boards.Rows();
        game.Play("00 40 | 01 41 | ");
        game.Wait(1);

        // This drag starts on an unfinished cell and only then runs over a finished path, so
        // nothing may be offered. The next one starts on a finished path.
        game.Drag((2, 2), (2, 1));
        Assert.Null(PlayUICanvas.Instance.touchCellForRemovePath);

        game.Drag((2, 0), (2, 2));
        Assert.Equal(game.Cell(2, 0), PlayUICanvas.Instance.touchCellForRemovePath);
        Assert.Equal(5, Highlighted());
        game.ClickWhenReady("KeepPath");
        Assert.Equal(("00 10 20 30 40 | 01 11 21 31 41", 0, 8), (game.Drawing, Highlighted(), game.Assets.stamina));

        game.Touch((3, 1));
        Assert.Equal([game.Cell(3, 1)], game.Board.allTouchCells.Where(cell => cell.closeBtn is { Active: true }));

        int Highlighted() => game.Board.allTouchCells.Count(cell => cell.cellBGBelow is { IsHighlighted: true });
    }

    [Fact]
    public void ARemovedPathLeavesNoTraceButItsCostAndCanBeDrawnAgainAtOnce()
    {
        using var game = Boards.Rows();
        game.Play("00 40 | ");
        game.Wait(1);

        game.Touch((2, 0));
        game.Wait(0.4f);
        game.Click("RemovePath");

        // Stamina falls from 8 to 7 and the stored count of removals rises to 1.
        Assert.Equal(("", 7, 1), (game.Drawing, game.Assets.stamina, Prefs.GetInt(GameManager.playRemovePathUsageCountKey)));
        Assert.False(game.Cell(2, 0).closeBtn!.Active);
        Assert.True(game.Cell(4, 0).endMarker is { IsGrey: false, IsCovered: false });
        game.Play("40 00");
        game.Wait(1);
        Assert.Equal("40 30 20 10 00", game.Drawing);
        Assert.All(game.Cell(0, 0).DrawnPath, cell =>
            Assert.True(cell.cellBGBelow is { Active: true, Scale.X: 1, IsHighlighted: false }));
    }

    [Fact]
    public void APlayerWhoHasCutOffTheOnlyShownPairGetsOnByRemovingAPath()
    {
        // The a path is 10 20 21 and the b path 01 11 12 22. Going through 11 instead of 20 closes
        // the 3, but 01 has no other neighbour than 11, so the 4 cannot leave its start. The c row
        // stays hidden until then, which leaves removal as the only way on.
        using var game = TestGame.OnBoard(
            "cccc",
            ".bb.",
            "bba.",
            ".aa.");

        // The 3 takes the wrong corner, which is the only way out for the 4 that its closing reveals.
        game.Play("10 11 21 | ");
        game.Wait(1);
        game.Play("01 11 | ");
        Assert.Equal(("10 11 21", true, false), (game.Drawing, game.Cell(0, 1).IsRevealed, game.Cell(0, 3).IsRevealed));

        game.Touch((1, 1));
        game.ClickWhenReady("RemovePath");
        game.Solve();

        // One removal was paid for, so solving the rest took no other.
        Assert.Equal(7, game.Assets.stamina);
    }

    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.5f, 1)]
    public void TheLastPathRemovedWhileItClosesDoesNotSolveTheBoard(float after, int timesCovered)
    {
        using var game = TestGame.OnBoard("aaaaa");
        game.Play("00 40 | ");
        // At 0.1 seconds the completion sound has not been played yet, and at 0.5 it has been
        // played once.
        game.Wait(after);

        game.Touch((2, 0));
        // Called directly, as waiting for the button would let the moment under test go by.
        PlayUICanvas.Instance.RemovePathBtnClicked();
        // An open path on the same cells must not be covered or counted as solved by what is left
        // of the earlier closing.
        game.Play("00 20 | ");
        game.Wait(2);

        Assert.Equal((false, timesCovered), (TouchManager.Instance.IsSolved, game.TimesPlayed(Sounds.PathComplete)));
        Assert.True(game.Cell(0, 0).endMarker is { IsGrey: false, IsCovered: false });
        game.Solve();
    }

    [Fact]
    public void AnOfferThatStillStandsWhenTheBoardIsFoundSolvedIsWithdrawn()
    {
        using var game = TestGame.OnBoard("aaaaa");

        // The touch on 20 comes before the board is found solved, so the offer is already up when
        // that happens.
        game.Play("00 40 | 20 | ");
        game.Wait(1);

        Assert.True(TouchManager.Instance.IsSolved);
        Assert.False(game.Shows("RemovalMarker") || game.CanClick("RemovePath") || game.CanClick("KeepPath"));
    }
}
