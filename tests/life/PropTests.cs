/*
 * Covers the dog, the navigator, the free idle hint, the cost of removing a path and the arrow
 * that points at props out of sight. Most tests open the small board with two of each prop, arm
 * one and touch a number through Use, then compare the stock with the usage counters kept in
 * Prefs. Stock and usage are separate: a use can be counted without being paid for, or be free and
 * not counted at all.
 */
using static Tesvinor.Tests.SmallBoard;

namespace Tesvinor.Tests;

public sealed class PropTests
{
    private static int DogUses => Prefs.GetInt(GameManager.playPropDogUsageCountKey);

    private static int NavigatorUses => Prefs.GetInt(GameManager.playPropAutoConnectUsageCountKey);

    /// <summary>
    /// Yields the points in the order of allTouchCells. The comparisons with Four and Six depend on
    /// that order, and the query runs anew each time it is read.
    /// </summary>
    private static IEnumerable<GridPoint> Hinted =>
        GridManager.Instance.allTouchCells.Where(cell => cell.isCellAutoConnectPathDisplayed).Select(cell => cell.cellPoint);

    [Fact]
    public void TheDogMarksTheOtherEndMovesWithTheNextUseAndLeavesWithTheNextRound()
    {
        using var game = Open();

        // Touching one end of the six puts the dog on the other end, at (0, 2).
        Use(game, "DogFood", (5, 2));
        var dog = game.Cell(0, 2).attachedPropPixelDog!;
        Assert.Equal(game.Cell(0, 2).Object.ScreenPosition, dog.ScreenPosition);
        Assert.Equal((1, 1), (game.Assets.dog_food, DogUses));

        Use(game, "DogFood", (0, 1));
        // The second use moves the same dog object instead of making another, but it still costs
        // one from the stock.
        Assert.Same(dog, game.Cell(3, 1).attachedPropPixelDog);
        Assert.Null(game.Cell(5, 2).attachedPropPixelDog);
        Assert.Equal((0, 2), (game.Assets.dog_food, DogUses));
        Assert.True(game.Shows("Dog") && game.Shows("DogMarker"));

        game.Close(Two, thenWait: 0.1f);
        // After 0.1 seconds the dog is still visible but no longer at full scale, so it is caught
        // halfway through leaving.
        Assert.True(game.Shows("Dog") && dog.Scale != Vector2.One);
        game.Wait(0.3f);
        Assert.False(game.Shows("Dog") || game.Shows("DogMarker"));
        Assert.Null(TouchManager.Instance.foundCellForDog);
    }

    [Fact]
    public void TheDogDoesNotStayInThePictureWhenAJoinSolvesTheBoard()
    {
        using var game = TestGame.OnBoard(
            new TestOptions { Arrange = () => UserAssetData.Instance.UpdateCharacterIds("101|102", true) }, "aaaaa");
        PropManager.Instance.FindLongestPathAndPlaceDog();

        // Two strokes from opposite ends meet at (3, 0), so the join itself solves the board while
        // the dog is out.
        game.Play("00 30 | 40 30 | ");
        game.Wait(1.3f);

        Assert.True(TouchManager.Instance.IsSolved);
        Assert.False(game.Shows("Dog") || game.Shows("DogMarker"));
    }

    [Theory]
    [InlineData("DogFood", PlayUICanvas.dogFoodPropOnKey)]
    [InlineData("Navigator", PlayUICanvas.autoConnectPropOnKey)]
    public void APropStaysArmedOnANumberThatItCannotHelpWith(string prop, string switchKey)
    {
        using var game = Open();
        Use(game, prop, Six[0]);
        var assets = game.Assets;

        // Arms the prop directly through its switch, without its button. The two is too short to
        // need help and the six already has it, so neither touch may spend the prop.
        Prefs.SetInt(switchKey, 1);
        game.Touch(Two[0]);
        game.Touch(Six[^1]);

        Assert.Equal(1, Prefs.GetInt(switchKey));
        Assert.Equal(assets, game.Assets);
    }

    [Fact]
    public void TheNavigatorDrawsTheTouchedNumbersPathAndIsSpent()
    {
        using var game = Open();

        Use(game, "Navigator", Four[^1]);

        // The path is drawn in full from its first number, although the touch was on its last.
        Assert.Equal(Four, Hinted);
        Assert.Equal((1, 1, 0), (game.Assets.auto_connect, NavigatorUses, Prefs.GetInt(PlayUICanvas.autoConnectPropOnKey)));
        Assert.Contains(Sounds.HintDrawn, game.Audio.Played);
    }

    [Fact]
    public void TheEarlyTutorialsPropsAreFreeAndOnlyTheNavigatorIsCounted()
    {
        using var game = Open(step: TutorialStep.NavigatorLearnt);

        Use(game, "DogFood", Six[0]);
        Use(game, "Navigator", Four[0]);

        Assert.True(game.Shows("Dog"));
        // Both stocks stay at 2 at this tutorial step, and only the navigator's usage counter
        // rises.
        Assert.Equal((2, 2, 0, 1), (game.Assets.dog_food, game.Assets.auto_connect, DogUses, NavigatorUses));
    }

    [Fact]
    public void NoPropCountGoesBelowZero()
    {
        using var game = Open(props: 0);

        PropManager.Instance.FindLongestPathAndPlaceDog();
        Prefs.SetInt(PlayUICanvas.autoConnectPropOnKey, 1);
        game.Touch(Four[0]);

        // With an empty stock both uses are still counted, but the stock has to stop at 0 instead
        // of reaching -1.
        Assert.Equal((1, 1), (DogUses, NavigatorUses));
        Assert.Equal((0, 0), (game.Assets.dog_food, game.Assets.auto_connect));
    }

    [Theory]
    [InlineData(TutorialStep.FirstTheme, true)]
    [InlineData(TutorialStep.NavigatorLesson, false)]
    [InlineData(null, false)]
    public void OnlyANewPlayerGetsOneHintOnTheLongestPathAfterFifteenSecondsTracedByAHandUntilTheNavigatorIsTaught(
        TutorialStep? step, bool isTraced)
    {
        using var game = Open(step: step);
        game.FrameSeconds = 0.1f;

        game.Wait(14.5f);
        Assert.Empty(Hinted);
        // The total is now 44.5 seconds, enough for a second 15-second wait to run out. Only the
        // six may be marked, so the hint must not come again on another path.
        game.Wait(30);

        Assert.Equal(step is null ? [] : Six, Hinted);
        // The idle hint is free, so the navigator stock keeps its 2.
        Assert.Equal(2, game.Assets.auto_connect);
        Assert.Equal(isTraced, game.Shows("Hand"));
        game.Stroke(Six[..2]);
        game.Step();
        Assert.False(game.Shows("Hand"));
    }

    [Theory]
    [InlineData("arm", "disarm", "arm")]
    [InlineData("dog on the six", "close the two", "dog on a three")]
    [InlineData("navigator on the four", "close the four", "navigator on a three")]
    [InlineData("close the two | offer the two", "keep it", "offer the two")]
    public void TheIdleHintWaitsWhileThePlayerHasSomethingElseInHand(string takeUp, string putAway, string takeUpAgain)
    {
        using var game = Open(step: TutorialStep.DogFoodLearnt);
        game.FrameSeconds = 0.1f;

        Do(takeUp);
        game.Wait(30);
        // Only the six is examined, because the navigator case has marked the cells of the four by
        // itself.
        Assert.Equal((false, false), (Six.All(IsHinted), game.Shows("Hand")));
        Do(putAway);
        // Sixteen seconds just exceed the fifteen-second delay, counted from when the player's
        // hands are free again.
        game.Wait(16);
        Assert.Equal((true, true), (Six.All(IsHinted), game.Shows("Hand")));

        // The hand that traces the hint steps aside for the next thing that the player takes up.
        Do(takeUpAgain);
        Assert.False(game.Shows("Hand"));

        bool IsHinted(GridPoint point) => game.Cell(point.X, point.Y).isCellAutoConnectPathDisplayed;

        void Do(string actions)
        {
            foreach (var action in actions.Split(" | "))
            {
                switch (action)
                {
                    // The same button arms and disarms the prop, so both words are one click.
                    case "arm" or "disarm":
                        game.Click("DogFood");
                        break;
                    case "dog on the six":
                        Use(game, "DogFood", Six[^1]);
                        break;
                    case "dog on a three":
                        Use(game, "DogFood", RightThree[0]);
                        break;
                    case "navigator on the four":
                        Use(game, "Navigator", Four[0]);
                        break;
                    case "navigator on a three":
                        Use(game, "Navigator", RightThree[0]);
                        break;
                    case "close the two":
                        game.Close(Two);
                        break;
                    case "close the four":
                        game.Close(Four);
                        break;
                    case "offer the two":
                        game.Touch(Two[0]);
                        break;
                    case "keep it":
                        game.Click("KeepPath");
                        break;
                    default:
                        // A misspelt action in a table row fails the test here instead of being
                        // skipped silently.
                        throw new ArgumentException($"No such action: {action}");
                }
            }
        }
    }

    [Fact]
    public void RemovingAPathCostsOneStaminaAndFailsTheLevelWhenThereIsNone()
    {
        using var game = Open();
        UserAssetData.Instance.UpdateStamina(1, true);

        // The first removal spends the last stamina and play goes on. The path is then drawn
        // again, and the second removal finds 0, so the level fails and the count stays at 0
        // instead of going negative.
        foreach (var fails in new[] { false, true })
        {
            game.Close(Four);
            game.Touch(Four[1]);
            game.ClickWhenReady("RemovePath");
            game.Wait(3);

            Assert.Equal((0, 0), (game.Assets.stamina, StaminaManager.Instance.currentStaminaCount));
            Assert.Equal(fails, game.CanClick("Return"));
            Assert.Equal(fails, game.Events.Contains("event_game_failed:zt-106:level-10601:path-0-dog-0:shanchu-1"));
        }
    }

    /// <summary>
    /// The arrow sits at the prop's position clamped to -390 to 390 across and -570 to 390 down.
    /// For example, (500, -900) gives (390, -570), while (100, 600) keeps its 100 and gives (100,
    /// 390).
    /// </summary>
    [Theory]
    [InlineData(2000, 100, 390, 100)]
    [InlineData(-2000, 3000, -390, 390)]
    [InlineData(100, 600, 100, 390)]
    [InlineData(500, -900, 390, -570)]
    public void TheArrowPointsAtAPropOutOfSightUntilItHasBeenSeen(float x, float y, float arrowX, float arrowY)
    {
        using var game = Open();
        var direction = PropDirection.Instance;
        var prop = game.Engine.Stage.Root.Add(new SceneObject().At(x, y));

        direction.SetTarget(prop, PropDirection.GiftBoxIcon);
        game.Step();
        Assert.True(direction.isPropIconOn);
        Assert.Equal(new Vector2(arrowX, arrowY), direction.arrow.Position);
        Assert.Equal(float.RadiansToDegrees(MathF.Atan2(y - arrowY, x - arrowX)), direction.arrow.Rotation, tolerance: 1);
        // The icon turns against the arrow by the same angle, which keeps it upright.
        Assert.Equal(0, direction.arrow.Rotation + direction.propIcon.Rotation);

        // One step with the prop in view counts as seen, so moving it away again must not bring
        // the arrow back.
        prop.At(0, 0);
        game.Step();
        prop.At(x, y);
        game.Step();
        Assert.False(direction.isPropIconOn);
    }

    [Fact]
    public void TheArrowOutlastsABreakButNotItsDog()
    {
        using var game = Open();
        // Moves an end of the six far out of view, so that the dog placed on it needs the arrow.
        game.Cell(5, 2).Object.At(5000, 0);
        PropManager.Instance.FindLongestPathAndPlaceDog();
        // The first click opens the settings and hides the arrow; the second closes them and
        // brings it back.
        foreach (var isBoardShown in new[] { false, true })
        {
            game.Click("Settings");
            game.Wait(0.5f);
            Assert.Equal(isBoardShown, PropDirection.Instance.isPropIconOn);
        }

        // Closing a path ends the round, which sends the dog away, and its arrow has to go with
        // it.
        game.Close(Two);

        Assert.False(PropDirection.Instance.isPropIconOn);
    }

    /// <summary>
    /// Arms the prop and touches a number, then waits half a second so that the effect is in place
    /// before the caller checks it.
    /// </summary>
    private static void Use(TestGame game, string prop, GridPoint number)
    {
        game.ClickWhenReady(prop);
        game.Touch(number);
        game.Wait(0.5f);
    }
}
