/*
 * Starts the game at one tutorial step and level and checks what that lesson offers, forbids or
 * hints at. The usual path runs through At, which hands the stored tutorial state to TestGame,
 * then FollowPromptsUntil, which goes on until the board is ready, and then a short wait before
 * buttons and objects are read. Traced and Hinted read the running game's own singletons, so they
 * mean something only while a game is open.
 */
namespace Tesvinor.Tests;

public sealed class LessonTests
{
    /// <summary>
    /// The level counts as well as the step: LastLevels offers none of the taught buttons on 10702
    /// but three of them on 10902. On 10802 the change from DogFoodLesson to DogFoodLearnt takes
    /// ExplainAgain away.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.FirstTheme, 10701, "")]
    [InlineData(TutorialStep.AdaiAwarded, 10801, "Recenter")]
    [InlineData(TutorialStep.DogFoodLesson, 10802, "ExplainAgain DogFood Recenter")]
    [InlineData(TutorialStep.DogFoodLearnt, 10802, "DogFood Recenter")]
    [InlineData(TutorialStep.NavigatorLesson, 10803, "ExplainAgain DogFood Navigator Recenter")]
    [InlineData(TutorialStep.LastLevels, 10702, "")]
    [InlineData(TutorialStep.LastLevels, 10902, "DogFood Navigator Recenter")]
    public void A_level_offers_what_has_been_taught_by_then(TutorialStep step, int level, string buttons)
    {
        using var game = At(step, level);
        game.FollowPromptsUntil(() => game.IsBoardReady);
        game.Wait(0.5f);

        // Both sides are sorted, so the order on screen is free, but a missing, extra or doubled
        // button fails. An empty list leaves a trailing space after "Settings", and
        // RemoveEmptyEntries drops the blank name it would give.
        Assert.Equal(
            $"Gold Settings {buttons}".Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(),
            game.Clickable.Select(found => found.Button.Name).Order());
    }

    [Fact]
    public void The_board_waits_for_the_question_mark_once_only()
    {
        using var game = At(TutorialStep.GiftBoxLesson, 10804);
        Assert.Equal(["QuestionMark"], game.Clickable.Select(found => found.Button.Name));
        Assert.False(TouchManager.Instance.isTouchEnabled);
        game.FollowPromptsUntil(() => game.IsBoardReady);

        // Refreshing the canvas by hand must not bring the wait for the question mark back once it
        // has been answered.
        PlayUICanvas.Instance.UpdateContent();
        game.Wait(0.5f);

        Assert.True(game.IsBoardReady);
    }

    [Fact]
    public void A_hand_points_at_the_new_prop_until_it_has_been_tried()
    {
        using var game = At(TutorialStep.DogFoodLesson, 10802);
        game.FollowPromptsUntil(() => game.IsBoardReady);
        game.Wait(0.5f);
        Assert.True(game.Shows("Hand"));

        // The click picks the prop up and the touch uses it on a cell, so the order matters. The
        // hand was seen before this, which gives its later absence a meaning.
        game.Click("DogFood");
        game.Touch((2, 6));
        game.Wait(0.5f);

        Assert.True(game.Shows("Dog"));
        Assert.False(game.Shows("Hand"));
    }

    /// <summary>
    /// With the levels of 107 and 108 passed, theme 109 is the one to go to: Next from 108, no hand
    /// on 109 itself, and Previous rather than Next from 101.
    /// </summary>
    [Theory]
    [InlineData(108, "Next")]
    [InlineData(109, null)]
    [InlineData(101, "Previous")]
    public void A_hand_shows_a_browsing_newcomer_the_way_to_the_open_theme(int theme, string? arrow)
    {
        using var game = TestGame.OnScreen(theme, new TestOptions
        {
            Arrange = () =>
            {
                TestGame.BackInTutorial(TutorialStep.ZoomLesson);
                TestGame.Pass(TestGame.LevelsOf(107, 108));
            },
        });

        var pointedAt = game.Clickable.Where(found => found.Button.Descendants().Exists(o => o is { Name: "Hand", IsShown: true }));

        // When no button holds a hand, SingleOrDefault yields an empty pair whose Button is null,
        // which matches the null row. Two hands would throw.
        Assert.Equal(arrow, pointedAt.SingleOrDefault().Button?.Name);
    }

    [Fact]
    public void A_finished_path_that_may_be_a_dead_end_brings_the_advice_on_removal()
    {
        // Opens one game per seed until a board has a usable detour, then opens that seed again
        // for the test. First throws if none of the 100 will do.
        using var game = WithSeed(Enumerable.Range(1, 100).First(AllowsDetour));
        Assert.True(game.Shows("rule_count"));

        // The detour keeps both ends of the path and swaps its middle cell: for (1,1), (2,1),
        // (2,2) the other corner is (1+2-2, 1+2-1) = (1,2). On a straight path the sum gives the
        // middle cell itself, which Detour refuses.
        game.Drag(Detour(game)!);
        game.Wait(2.5f);

        game.Screenshot("tutorial-stuck");
        Assert.Equal((false, true), (game.Shows("rule_count"), game.Shows("rule_stuck")));

        static TestGame WithSeed(int seed) => At(TutorialStep.FirstTheme, 10701, seed);

        static bool AllowsDetour(int seed)
        {
            using var game = WithSeed(seed);
            return Detour(game) is not null;
        }

        // The other way round the corner of a bent path of three cells.
        static GridPoint[]? Detour(TestGame game) =>
            game.Board.allPathConnections.Find(path => path.IsRevealed)!.allConnectedCells is [var from, var via, var to]
            && game.Board.FindSpecifiedCell(from.coordX + to.coordX - via.coordX, from.coordY + to.coordY - via.coordY)
                is { isConnected: false, isConnectionEndPoint: false } corner
            && corner != via ? [from.cellPoint, corner.cellPoint, to.cellPoint] : null;
    }

    [Fact]
    public void The_dog_food_lesson_traces_no_hint_while_the_dog_is_being_tried()
    {
        using var game = At(TutorialStep.DogFoodLesson, 10802);
        game.FollowPromptsUntil(() => game.IsBoardReady);

        game.Click("DogFood");
        // Twenty seconds is longer than the 16 that are enough to bring a hint in the removal
        // lesson.
        game.Wait(20);
        Assert.Equal((0, 0), (Traced, Hinted));
        game.Touch((2, 6));
        game.Wait(20);
        Assert.True(game.Shows("Dog"));
        Assert.Equal((0, 0), (Traced, Hinted));
    }

    [Fact]
    public void The_removal_lesson_traces_no_hint_until_the_old_mans_wrong_paths_are_removed()
    {
        using var game = At(TutorialStep.FirstTheme, 10704);
        game.FollowPromptsUntil(() => game.IsBoardReady);
        // Without a wrong path here the loop below would end at once and the test would prove
        // nothing about removal.
        Assert.True(game.Board.allTouchCells.Exists(TestGame.IsInWrongPath));

        game.Wait(20);
        Assert.Equal((0, 0), (Traced, Hinted));
        // The board is searched afresh each round because a removal changes the cells. Touching a
        // wrong path brings up its RemovePath button, which has to be ready before it can be
        // clicked.
        while (game.Board.allTouchCells.Find(TestGame.IsInWrongPath) is { } wrong)
        {
            game.Touch(wrong.cellPoint);
            game.ClickWhenReady("RemovePath");
            game.Wait(0.4f);
        }
        game.Wait(16);
        Assert.True(Hinted > 0);
    }

    private static int Traced => Stage.Current.FindAllWithTag(TutorialManager.GuideHandTag).Count;

    private static int Hinted => GridManager.Instance.allTouchCells.Count(cell => cell.isCellAutoConnectPathDisplayed);

    [Fact]
    public void The_last_level_passes_the_tutorial_whatever_steps_were_skipped()
    {
        // The stored step is still FirstTheme while the level is the final one, so solving it has
        // to carry the tutorial over the steps between.
        using var game = At(TutorialStep.FirstTheme, GameManager.tutFinalThemeLevelId);

        game.Solve();

        Assert.Equal((true, TutorialStep.ProtectionEnding), (Tutorial.IsPassed, Tutorial.Step));
        Assert.True(UserJigsawData.Instance.GetDataById(205).IsUnlocked);
    }

    /// <summary>
    /// The state is set in a callback that OnLevel receives, not before the call. Tests that touch
    /// fixed cells such as (2, 6) count on the default seed.
    /// </summary>
    private static TestGame At(TutorialStep step, int level, int seed = 1) =>
        TestGame.OnLevel(level, new TestOptions { Seed = seed, Arrange = () => TestGame.BackInTutorial(step) });
}
