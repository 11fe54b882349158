/*
 * Checks the gifts that the tutorial hands out on the screen of theme 108 after certain wins. The
 * level just won and the current tutorial step together decide whether a gift comes. Once given,
 * the step moves on, and that keeps the gift from coming again.
 */
namespace Tesvinor.Tests;

public class TutorialGiftTests
{
    [Fact]
    public void The_props_are_given_once_with_their_window_which_can_be_closed_after_a_second()
    {
        using var game = BackFromWin(passed: 4, TutorialStep.GiftBoxLesson);
        // Nothing is given at 2.3 seconds. At 3.2 the window is shown but cannot be closed, and at
        // 3.6 it can.
        game.Wait(2.3f);
        Assert.Empty(game.Clickable);
        Assert.Equal((0, TutorialStep.GiftBoxLesson), (game.Assets.dog_food, Tutorial.Step));

        game.Wait(0.9f);
        Assert.Empty(game.Clickable);
        Assert.Equal(["Dog Food+6", "Navigator+2"], game.Shown.OfType<RewardSlot>().Select(slot => slot.Count.Value));

        game.Wait(0.4f);
        game.Click("SkipAnywhere");
        // Leaving the theme and returning refreshes it, and the amounts must still be 6 and 2.
        game.ClickThrough("Previous", "Next");
        Assert.Equal((6, 2, TutorialStep.ArcadeMachine), (game.Assets.dog_food, game.Assets.auto_connect, Tutorial.Step));
        Assert.True(game.CanClick("Play"));
    }

    /// <summary>
    /// The same wins with the step already past their gift: no window may come, and Play is free.
    /// </summary>
    [Theory]
    [InlineData(1, TutorialStep.DogFoodLesson)]
    [InlineData(4, TutorialStep.ArcadeMachine)]
    public void A_level_whose_gift_has_been_given_brings_nothing(int passed, TutorialStep step)
    {
        using var game = BackFromWin(passed, step);
        game.Wait(3.6f);
        Assert.Equal((step, 0), (Tutorial.Step, game.Assets.dog_food));
        Assert.True(game.CanClick("Play"));
    }

    private static TestGame BackFromWin(int passed, TutorialStep step) => MenuStart.BackFromWin(108, passed, new()
    {
        Arrange = () =>
        {
            TestGame.BackInTutorial(step);
            TestGame.Pass([.. TestGame.LevelsOf(107), .. TestGame.LevelsOf(108).Take(passed)]);
            // Comes last, so that no completion reward is due that could get in the way of the
            // gift.
            Prefs.SetInt(GameManager.isThemeJigsawJustCompletedKey, 0);
        },
    });
}
