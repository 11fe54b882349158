/*
 * Plays the tutorial from beginning to end and checks the order of its steps and what the player
 * owns afterwards. PlayTutorial makes the moves, while the tests listen through OnGlance, which
 * records the state as play goes on, and BeforeMove, which gets the name of the coming move; both
 * have to be set before play starts. The second test also closes the game from inside OnGlance
 * whenever the stored state is new. The third closes it at chosen moments of two introductions.
 */
namespace Tesvinor.Tests;

public sealed class TutorialWalkTests
{
    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Chinese)]
    public void A_newcomer_is_led_through_every_step(string language)
    {
        using var game = new TestGame(new TestOptions { Language = language }) { FrameSeconds = 0.05f };
        List<TutorialStep> steps = [];
        var stage = 0;
        game.OnGlance = () => steps.Add(Tutorial.Step);
        game.BeforeMove = move =>
        {
            if (move is "Continue" or "Play" or "CloseFullView")
                return;
            // The pause lets the screen reach the state that the picture should show. The counter
            // is padded to two digits, so the pictures sort in the order of play.
            game.Wait(move == "GotIt" ? 3 : 1.2f);
            game.Screenshot($"tutorial-{++stage:00}-{move}");
        };

        game.PlayTutorial();

        // Drops a step only when it repeats the one just before it. Glances of A, A, B, A give A,
        // B, A, so falling back to an earlier step fails here, where Distinct would hide it.
        Assert.Equal(Enum.GetValues<TutorialStep>(), steps.Where((step, index) => index == 0 || step != steps[index - 1]));
        Assert.Equal(["tutorial_start", "tutorial_complete"], game.Events.Where(name => name.StartsWith("tutorial_")));
        Assert.Equal([Cast.Boy, Cast.Adai, Cast.Girl], Cast.Owned);
        Assert.Equal(1, game.Assets.is_passed_tutorial);
        Assert.True(game.CanClick("ModeSwitch"));

        var stamina = game.Assets.stamina;
        // The pictures and pauses belong to the tutorial alone, so the hook is removed before the
        // next level is entered.
        game.BeforeMove = null;
        game.IntoNextLevel();
        Assert.Equal((10101, stamina - 1), (game.Board.currentLevelId, game.Assets.stamina));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_game_after_every_stored_change_loses_no_lesson_and_no_gift(bool isReplay)
    {
        using var game = isReplay ? TestGame.OnScreen() : new TestGame();
        game.FrameSeconds = 0.1f;
        // A replay starts from a player's settings. These clicks come before OnGlance is set, so
        // the game is not restarted in the middle of them.
        if (isReplay)
        {
            foreach (var button in (string[])["Settings", "settings_tutorial", "replay_tutorial_confirm"])
                game.ClickWhenReady(button);
        }
        HashSet<string> states = [];
        HashSet<TutorialStep> steps = [];
        List<string> windows = [];
        Dictionary<TutorialStep, int> dogFood = [];
        game.OnGlance = () =>
        {
            steps.Add(Tutorial.Step);
            // TryAdd keeps the count from the first glance at each step, before anything that
            // happens later in that step.
            dogFood.TryAdd(Tutorial.Step, Asset.DogFood.Count);
            windows.AddRange(TutorialManager.IfPresent?.m_allTutorialStepWindows.Where(w => w.Active).Select(w => w.Name) ?? []);
            // Add is true only for a state not seen before, so each one closes the game once and
            // play still gets ahead. Outside these two scenes nothing is added, and a change waits
            // until one of them is seen.
            if (game.Scene is AllScenes.Play or AllScenes.MainMenu && states.Add(StoredState()))
                game.Restart();
        };

        game.PlayTutorial();

        // The steps are a sorted set here, so this proves that each was visited, not in which
        // order. Whether Done itself was glimpsed makes no difference.
        Assert.Equal(Enum.GetValues<TutorialStep>().SkipLast(1), steps.Order().TakeWhile(step => step != TutorialStep.Done));
        // A window that returns after a restart counts once, at its first appearance, so the order
        // of the introductions is still checked.
        Assert.Equal(
            [
                TutorialWindow.Boy, TutorialWindow.RemovePath, TutorialWindow.Adai, TutorialWindow.DrawingAssistants,
                TutorialWindow.DogFood, TutorialWindow.AutoConnect, TutorialWindow.GiftBox, TutorialWindow.Zoom, TutorialWindow.Girl,
            ],
            windows.Distinct());
        // A gift given again after a restart, or lost in one, would break this sum: 3 at the first
        // glance of the lesson must have become 9.
        Assert.Equal(dogFood[TutorialStep.GiftBoxLesson] + 6, dogFood[TutorialStep.ArcadeMachine]);
        Assert.Equal([Cast.Boy, Cast.Adai, Cast.Girl], Cast.Owned);
        Assert.True(game.CanClick("ModeSwitch"));
    }

    [Theory]
    [InlineData(TutorialStep.AdaiAwarded, 10704, TutorialWindow.Adai, TutorialWindow.DrawingAssistants)]
    [InlineData(TutorialStep.GirlAwarded, 10901, TutorialWindow.Girl, null)]
    public void An_introduction_cut_short_by_closing_the_game_comes_again(TutorialStep step, int lastPassed, string first, string? last)
    {
        // The theme is the level's id without its last two digits: 10704 / 100 is 107 and 10901 /
        // 100 is 109.
        using var game = TestGame.OnScreen(lastPassed / 100, new()
        {
            Arrange = () =>
            {
                TestGame.BackInTutorial(step);
                TestGame.Pass(TestGame.LevelsOf(107, 108, 109).Where(id => id <= lastPassed));
            },
        });
        game.FrameSeconds = 0.05f;
        // The title screen leads to the collection of the level that was passed last.
        UserLevelData.Instance.SetIsPassed(lastPassed, true);
        bool Shows(string window) => TutorialManager.IfPresent?.m_allTutorialStepWindows.Any(w => w.Active && w.Name == window) == true;
        void CloseAndReturn()
        {
            game.Restart();
            // Stopping at a resting screen as well lets a missing introduction fail in the
            // assertion that follows, instead of being played past.
            game.FollowPromptsUntil(() => Shows(first) || game.RestingScreen is not null);
        }

        // Closed as the introduction opens, as its gift opens, and as its last window shows.
        Assert.True(Shows(first));
        CloseAndReturn();
        Assert.True(Shows(first));
        game.ClickWhenReady("OpenGift");
        game.Wait(0.5f);
        CloseAndReturn();
        Assert.True(Shows(first));
        game.ClickWhenReady("OpenGift");
        if (last is not null)
        {
            game.WaitUntil(() => Shows(last));
            CloseAndReturn();
            Assert.True(Shows(first));
            game.ClickWhenReady("OpenGift");
            game.WaitUntil(() => Shows(last));
            game.ClickWhenReady("GotIt");
        }

        game.WaitUntil(() => !Shows(last ?? first));
        // The girl's introduction moves the step on to LastLevels. Adai's leaves the step alone
        // and is remembered by its own key instead.
        var (nextStep, isAdaiShown) = last is null ? (TutorialStep.LastLevels, 0) : (step, 1);
        Assert.Equal((nextStep, isAdaiShown), (Tutorial.Step, Prefs.GetInt(ThemeUICanvas.AdaiRewardedKey)));
        // After a complete introduction the same return must end at a resting screen.
        CloseAndReturn();
        Assert.NotNull(game.RestingScreen);
    }

    /// <summary>
    /// A change that does not alter this text causes no restart, so progress that the test should
    /// cover has to be part of it. Of the levels only the number passed is included.
    /// </summary>
    private static string StoredState() => string.Join(' ',
        Tutorial.Step,
        Prefs.GetString(GameManager.levelIdsFirstTimePassedKey),
        Prefs.GetInt(GameManager.isThemeJigsawJustCompletedKey),
        Prefs.GetInt(ThemeUICanvas.AdaiRewardedKey),
        TestGame.LevelsOf(107, 108, 109).Count(id => UserLevelData.Instance.GetDataById(id).IsPassed));
}
