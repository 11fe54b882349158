namespace Tesvinor.Tests;

/// <summary>
/// Pictures of what is laid over a large board late in a level, zoomed in, where numbers crowd the view; the prop's card
/// also keeps clear of the numbers that an armed prop raises above the banner.
/// </summary>
public sealed class ClearanceScreens
{
    [Theory]
    [InlineData(20601, false)]
    [InlineData(20601, true)]
    [InlineData(10608, false)]
    [InlineData(10608, true)]
    public void TheOffersAndTheBubbleOverACrowdedBoard(int levelId, bool tablet)
    {
        using var game = TestGame.OnLevel(levelId, new TestOptions { Tablet = tablet, Arrange = () => UserAssetData.Instance.UpdateDogFood(3, true) });
        var paths = game.Board.allPathConnections;
        for (var drawn = 0; drawn < 4; drawn++)
        {
            game.Draw(paths.First(path => path.IsRevealed && !path.IsFinished));
            game.Wait(0.6f);
        }
        paths.ForEach(path => path.allConnectedCells.ForEach(cell => cell.Reveal()));
        game.Engine.Input.Wheel(Screen.Size / 2, 3);
        game.Wait(0.6f);

        game.Touch(paths.Where(path => path.IsFinished && game.CanDraw(path.allConnectedCells)).MaxBy(path => path.GetConnectedCellsCount())!.allConnectedCells[0].cellPoint);
        game.Wait(0.5f);
        game.Screenshot($"clearance-{levelId}-removal");
        game.Click("KeepPath");
        game.Wait(0.4f);

        game.Click("DogFood");
        game.Wait(0.5f);
        game.Screenshot($"clearance-{levelId}-prop");
        var card = game.Shown.Single(shown => shown.Name == "PropUICanvas");
        var raised = game.Board.allTouchCells.Where(cell => cell.endMarker is { IsRaised: true }).ToList();
        Assert.NotEmpty(raised);
        Assert.DoesNotContain(raised, cell => new Disc(cell.Object.ScreenPosition - Screen.Size / 2, EndMarker.DiscRadius * game.Board.CellSideOnScreen)
            .IsUnder(card.ScreenPosition - Screen.Size / 2, card.Get<KeepsClearOfNumbers>()!.Size));
        game.Click("PutPropAway");
        game.Wait(0.4f);

        var open = paths.Where(path => !path.IsFinished && game.CanDraw(path.allConnectedCells)).MaxBy(path => path.GetConnectedCellsCount())!;
        game.Stroke(open.allConnectedPoints.SkipLast(1));
        game.Wait(0.3f);
        game.Screenshot($"clearance-{levelId}-bubble");
        game.Lift();
    }
}
