using System.Collections.Concurrent;

namespace Tesvinor.Tests;

/// <summary>On every level, at its first view and zoomed in, nothing laid over the board hides a shown number.</summary>
public sealed class ClearanceTests
{
    // The top of the bottom buttons as they are drawn, and the height above which the test presses clear of them.
    private const float BannerBottom = 1920 - 420, ButtonsTop = 208, PressesFrom = 260;

    [Theory]
    [MemberData(nameof(TestGame.Devices), MemberType = typeof(TestGame))]
    public void NoOfferAndNotTheStepBubbleHidesAShownNumber(bool tablet)
    {
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(TestGame.AllLevels, level =>
        {
            // Late in a level most numbers are shown, and so are those of the bottom row.
            using (var late = TestGame.OnLevel(level, new TestOptions { Tablet = tablet }))
            {
                ShowOffers(late);
                RevealAll(late);
                Check(late, $"{level} first view with every number shown", faults);
            }

            using var game = TestGame.OnLevel(level, new TestOptions { Tablet = tablet });
            ShowOffers(game);
            Sweep(game, $"{level} first view", faults);
            game.Engine.Input.Wheel(Screen.Size / 2, 30);
            game.Wait(0.6f);
            Sweep(game, $"{level} zoomed in", faults);

            RevealAll(game);
            Check(game, $"{level} zoomed in with every number shown", faults);
            foreach (var end in game.Board.allTouchCells.Where(cell => cell.endMarker is not null && IsInView(cell.Object.ScreenPosition)))
            {
                CurrentStepDisplay.Instance.MovePosition(end, 1, false);
                Check(game, $"{level} zoomed in with every number shown, starting at {end.cellPoint}", faults, end, offers: false);
            }
        });

        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }

    private static void RevealAll(TestGame game)
    {
        game.Board.allPathConnections.ForEach(path => path.allConnectedCells.ForEach(cell => cell.Reveal()));
        game.Step();
    }

    [Theory]
    [MemberData(nameof(TestGame.Devices), MemberType = typeof(TestGame))]
    public void TheBubbleOfAFinishedPathInHandKeepsOffTheNumbersThatItReveals(bool tablet)
    {
        const int paths = 6;
        var (faults, closed) = (new ConcurrentBag<string>(), 0);
        Parallel.ForEach(TestGame.AllLevels, level =>
        {
            using var game = TestGame.OnLevel(level, new TestOptions { Tablet = tablet });
            for (var round = 0; round < paths; round++)
            {
                if (game.Board.allPathConnections.Find(path => path.IsRevealed && !path.IsFinished
                    && path.allConnectedCells.TrueForAll(cell => IsInView(cell.Object.ScreenPosition))) is not { } path)
                    break;
                game.Stroke(path.allConnectedPoints);
                // Past the reveal that the closing brings, with the finger still on the path's end.
                game.Wait(0.45f);
                Check(game, $"{level}, holding {path.allConnectedCells[0].cellPoint} to {path.allConnectedCells[^1].cellPoint}", faults,
                    path.allConnectedCells[^1], offers: false);
                Interlocked.Increment(ref closed);
                game.Lift();
                game.Wait(1);
            }
        });

        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
        Assert.True(closed > 500, $"Only {closed} paths were closed.");
    }

    private static void ShowOffers(TestGame game)
    {
        var screen = PlayUICanvas.Instance;
        screen.ProcessRemovePathBtnDisplay("");
        PropUICanvas.Instance.OpenUI(screen.dogFood);
        screen.QuestionMarksGroup.Active = screen.QuestionMarkBtns[Lesson.RemovePath].Active = true;
        game.Wait(0.4f);
    }

    /// <summary>Checks the offers as they stand, and then with the bubble along a stroke from each shown number.</summary>
    private static void Sweep(TestGame game, string view, ConcurrentBag<string> faults)
    {
        Check(game, view, faults);
        foreach (var path in game.Board.allPathConnections.Where(path => path.IsRevealed && !path.IsFinished))
        {
            var cells = path.allConnectedCells.SkipLast(1).TakeWhile(cell => IsInView(cell.Object.ScreenPosition)).ToList();
            foreach (var (index, cell) in cells.Index())
            {
                if (index == 0)
                    game.Engine.Input.Press(cell.Object.ScreenPosition);
                else
                    game.Engine.Input.Move(cell.Object.ScreenPosition);
                // The bubble glides to each new cell for a tenth of a second; it is judged where it comes to rest.
                game.Wait(0.15f);
                Check(game, $"{view}, drawing at {cell.cellPoint}", faults, cell);
            }
            game.Lift();
        }
    }

    private static void Check(TestGame game, string view, ConcurrentBag<string> faults, TouchCell? tip = null, bool offers = true)
    {
        var board = game.Board;
        var radius = EndMarker.DiscRadius * board.CellSideOnScreen;
        var numbers = board.allTouchCells
            .Where(cell => cell.endMarker is { } end && cell.IsRevealed && (IsPartlyInView(cell.Object.ScreenPosition, radius) || end.IsRaised) || cell == tip)
            .Select(cell => (Disc: new Disc(cell.Object.ScreenPosition - Screen.Size / 2, radius), IsRaised: cell.endMarker?.IsRaised ?? false))
            .ToList();
        var covers = (offers ? game.Shown : [])
            .Select(shown => (shown.Name, Offer: shown.Get<KeepsClearOfNumbers>(), Middle: shown.ScreenPosition - Screen.Size / 2))
            .Where(found => found.Offer is not null)
            .Select(found => (found.Name, Box: (found.Middle, found.Offer!.Size)))
            .ToList();
        if (tip is not null && CurrentStepDisplay.Instance is { isShowing: true } bubble)
            covers.Add(("StepBubble", bubble.OnScreen));
        foreach (var (name, (middle, size)) in covers)
        {
            if (numbers.Count(number => IsHiddenUnder(number.Disc, number.IsRaised, middle, size)) is var hidden and > 0)
                faults.Add($"{view}: {name} hides {hidden}");
        }
    }

    /// <summary>Whether the box hides some of the number that is seen: the banner hides what is above it of a number not raised.</summary>
    private static bool IsHiddenUnder(Disc number, bool isRaised, Vector2 middle, Vector2 size)
    {
        var (bottom, top) = (middle.Y - size.Y / 2, middle.Y + size.Y / 2);
        if (!isRaised)
            top = Math.Min(top, BannerBottom - Screen.Height / 2);
        return top > bottom && number.IsUnder(new Vector2(middle.X, (bottom + top) / 2), new Vector2(size.X, top - bottom));
    }

    /// <summary>Whether some of a number's disc can be seen between the bars.</summary>
    private static bool IsPartlyInView(Vector2 point, float radius) =>
        point.X + radius >= 0 && point.X - radius <= Screen.Width && point.Y + radius >= ButtonsTop && point.Y - radius <= BannerBottom;

    private static bool IsInView(Vector2 point) => point.X >= 0 && point.X <= Screen.Width && point.Y is >= PressesFrom and <= BannerBottom;
}
