/*
 * Drives the theme and jigsaw screens by clicks and direct refreshes, and checks what they show,
 * store, log and play. A test opens a screen at a collection id, often after an Arrange step has
 * written the saved progress the case needs. It then acts and waits for the transitions, because
 * buttons and sizes settle only after some frames. The cases cover moving between collections,
 * unlocking, stamina, the tutorial, bad selections, the full view and its sound.
 */
namespace Tesvinor.Tests;

public class CollectionScreenTests
{
    [Fact]
    public void Arrows_walk_the_sorting_order_and_only_a_passed_predecessor_unlocks()
    {
        // 107 comes first in the sorting order, so there is nothing before it to go back to.
        using var game = TestGame.OnScreen(107);
        game.FrameSeconds = 0.1f;
        game.Audio.Played.Clear();
        Assert.False(game.CanClick("Previous"));
        List<(int, bool)> seen = [];
        // Ends when there is no next collection. The starting one, 107, is not recorded, since
        // each round moves on before it notes anything.
        while (game.CanClick("Next"))
        {
            game.Click("Next");
            game.Wait(0.5f);
            var id = MenuStart.Shown.currentId;
            seen.Add((id, game.CanClick("Play")));
            Assert.Equal(game.CanClick("Play"), UserThemeData.Instance.GetDataById(id).IsUnlocked);
            // Play and Unlock exclude each other: each collection offers one of the two and not
            // both.
            Assert.NotEqual(game.CanClick("Play"), game.CanClick("Unlock"));
        }
        // 101 is open but not yet passed, so 102 and those after it stay locked. The order is that
        // of the screen, not of the ids.
        Assert.Equal([(108, true), (109, true), (101, true), (102, false), (103, false), (104, false), (105, false), (106, false)], seen);
        Assert.Contains("0/8", game.Texts);
        Assert.DoesNotContain(Sounds.CollectionShown, game.Audio.Played);

        // Unlock only opens a window that can be closed, and the collection must still be locked
        // afterwards.
        game.Click("Unlock");
        game.ClickWhenReady("Close", atMost: 1);
        Assert.False(UserThemeData.Instance.GetDataById(106).IsUnlocked);
    }

    /// <summary>
    /// With no saved progress, showing the first collection of a mode has to create its entry. The
    /// theme's entry stays marked as still to be sent, while the jigsaw's is already confirmed
    /// after 0.2 seconds.
    /// </summary>
    [Fact]
    public void The_first_theme_is_unlocked_as_pending_and_the_first_jigsaw_is_sent_at_once()
    {
        using var game = TestGame.OnScreen(107, new()
        {
            Arrange = () =>
            {
                UserLevelData.Instance.ResetLocalProgressDB();
                Mode.All.ToList().ForEach(mode => mode.Progress.ResetLocalProgressDB());
            },
        });
        // An entry reads id, passed, unlocked: "107-0-1" is theme 107, not passed but unlocked.
        Assert.Equal(("107-0-1", SyncFlag.Pending), Stored(Mode.Theme));

        // The jigsaw screen is refreshed directly, without the mode switch, so its id has to be
        // selected first.
        Mode.Jigsaw.SelectedId = 205;
        JigsawUICanvas.Instance.UpdateContent(false);
        game.Wait(0.2f);
        Assert.Equal(("205-0-1", SyncFlag.Confirmed), Stored(Mode.Jigsaw));

        static (string, int) Stored(Mode mode) => (mode.Progress.GetAllLocalData(), Prefs.GetInt(mode.Progress.FlagKey));
    }

    /// <summary>
    /// The theme's own entry says not passed while its levels say otherwise. The levels decide, so
    /// the next theme must be playable.
    /// </summary>
    [Fact]
    public void A_theme_that_an_older_backup_unpassed_still_leads_on_when_its_levels_are_all_passed()
    {
        using var game = TestGame.OnScreen(101, new()
        {
            Arrange = () =>
            {
                TestGame.Pass(TestGame.LevelsOf(101));
                // Written after the levels are passed, so that it overrides whatever passing them
                // stored for the theme.
                UserThemeData.Instance.UpdateLocalProgressDB("101-0-1");
            },
        });
        game.Click("Next");
        game.Wait(1);
        Assert.True(game.CanClick("Play"));
    }

    /// <summary>
    /// The display is refreshed repeatedly, so an allocation here would add up while the menu
    /// stands open.
    /// </summary>
    [Fact]
    public void Refreshing_a_full_stamina_display_makes_no_garbage()
    {
        using var game = TestGame.OnScreen();
        var screen = MenuStart.Shown;
        // Counts the bytes allocated by this thread. Nothing but the measured call may stand
        // between the two readings, which is why the screen is looked up before.
        var before = GC.GetAllocatedBytesForCurrentThread();
        screen.UpdateStaminaAndTimeRepeat();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(("8", "MAX"), (screen.staminaText.Value, screen.staminaTimeMaxDisplay.Value));
    }

    /// <summary>
    /// The switch does not remember the place it left: from 103 it leads to 205, and back from
    /// there to 107.
    /// </summary>
    [Fact]
    public void The_mode_switch_leads_to_the_first_collection_of_the_other_kind()
    {
        using var game = TestGame.OnScreen(103);
        game.Click("ModeSwitch");
        Assert.Equal((Mode.Jigsaw, 205), (MenuStart.Shown.Mode, MenuStart.Shown.currentId));
        game.ClickWhenReady("ModeSwitch");
        Assert.Equal((Mode.Theme, 107), (MenuStart.Shown.Mode, MenuStart.Shown.currentId));
    }

    [Fact]
    public void During_the_tutorial_stamina_is_unlimited_and_the_jigsaws_are_out_of_reach()
    {
        using var game = TestGame.OnScreen(107, new() { Arrange = () => TestGame.BackInTutorial(TutorialStep.FirstTheme) });
        Assert.Contains("<size=-23>Unlimited</size>", game.Texts);
        Assert.False(game.CanClick("Stamina"));
        Assert.False(game.CanClick("ModeSwitch"));

        // While the hand points at the right arrow, Play is blocked. Going to the next theme and
        // back takes the hand away and frees Play again.
        ThemeUICanvas.Instance.TogglePointingHandAnimationWithRightNavBtn(true);
        Assert.False(game.CanClick("Play"));
        game.Click("Next");
        game.ClickWhenReady("Previous");
        game.Wait(0.5f);
        Assert.True(game.CanClick("Play"));
        Assert.False(game.Shows("Hand"));
    }

    [Theory]
    [InlineData(TutorialStep.LastLevels)]
    [InlineData(TutorialStep.ProtectionEnding)]
    public void The_jigsaws_open_with_the_last_theme_of_the_tutorial_and_play_as_after_it(TutorialStep step)
    {
        // At LastLevels the tutorial is running. At ProtectionEnding it is not, although the
        // stored step is still a tutorial step.
        var isRunning = step != TutorialStep.ProtectionEnding;
        using var game = TestGame.OnScreen(109, new()
        {
            Arrange = () =>
            {
                // A restored save can hold the last theme passed and the tutorial not.
                if (isRunning)
                    TestGame.BackInTutorial(step);
                Tutorial.Step = step;
                // Passing the final theme of the tutorial is what makes the mode switch clickable
                // in both cases.
                TestGame.Pass(TestGame.LevelsOf(GameManager.tutFinalThemeId));
            },
        });
        game.Click("ModeSwitch");
        game.ClickWhenReady("Play");
        game.WaitFor(AllScenes.Play);
        game.Wait(2.2f);

        Assert.Equal((isRunning, step), (Tutorial.IsRunning, Tutorial.Step));
        // Sorted by name, so that the order in which the buttons are found does not matter. An
        // additional button fails the check as much as a missing one.
        Assert.Equal(
            ["DogFood", "Gold", "Navigator", "Recenter", "Settings"],
            game.Clickable.Select(found => found.Button.Name).Order());
        Assert.True(PlayUICanvas.Instance.topStaminaForPlay.IsShown);
        Assert.False(PlayUICanvas.Instance.topStaminaForTutorial.IsShown);
    }

    /// <summary>
    /// Zero and an unknown id fail at different points, as the two messages show, but both must end
    /// on 107 with a screen that works.
    /// </summary>
    [Theory]
    [InlineData(0, "currentThemeId为0")]
    [InlineData(999, "Could not find the right theme data holder: ThemeDataHolder999")]
    public void A_selection_that_names_no_theme_gives_way_to_the_first(int id, string logged)
    {
        using var game = TestGame.OnScreen();
        Mode.Theme.SelectedId = id;
        ThemeUICanvas.Instance.UpdateContent(false);
        game.Wait(1);
        Assert.Contains(logged, game.Logged);
        Assert.Equal(107, Mode.Theme.SelectedId);
        Assert.True(game.CanClick("Play") && game.CanClick("Next"));
    }

    /// <summary>
    /// The frame limits the longer side to 800 and the other side follows the shape of the board.
    /// The full view enlarges theme 101 by 1.3 (800 to 1040) and both jigsaws by 1.225 (800 to 980,
    /// 533 to 653).
    /// </summary>
    [Theory]
    [InlineData(101, 800, 800, 1040)]
    [InlineData(205, 800, 533, 980)]
    [InlineData(201, 533, 800, 653)]
    public void An_unfinished_board_is_fitted_to_its_frame_and_grows_in_the_full_view(int id, int width, int height, int fullWidth)
    {
        using var game = TestGame.OnScreen(id);
        var board = MenuStart.Shown.currentBackground!.Object;
        // The size on screen is the board's own size times its scale, rounded because the fitted
        // side is seldom whole.
        Assert.Equal(new Vector2(width, height), Vector2.Round(board.Size * board.Scale));
        game.Click("FullView");
        game.Wait(0.4f);
        Assert.Equal(fullWidth, MathF.Round(board.Size.X * board.Scale.X));
        Assert.Equal(["CloseFullView", "Close"], game.Clickable.Select(found => found.Button.Name));
        game.Click("CloseFullView");
        game.Wait(0.4f);
        Assert.Equal(width, MathF.Round(board.Size.X * board.Scale.X));
    }

    [Fact]
    public void A_finished_collection_plays_its_own_tune_and_keeps_the_display_awake()
    {
        // Six passed levels finish 205, so a click on one of its pieces opens the animation
        // instead of starting a level.
        using var game = MenuStart.Reached(205, passed: 6);
        game.Audio.Played.Clear();
        game.Click("Finished20502");
        Assert.Contains("205_BGM", game.Audio.Played);
        game.Wait(1.5f);
        // Not held back while the animation comes in, nor started again after it.
        Assert.Equal(1, game.Audio.Played.Count(sound => sound == "205_BGM"));
        Assert.Empty(game.Audio.Paused);
        // While the tune plays there is no playlist and the display may not go to sleep. Closing
        // the view has to undo both.
        Assert.Equal((null, true), (game.Audio.Playlist, game.Device.NeverSleep));

        // Emptied so that the pause found below can only come from closing the view.
        game.Audio.Paused.Clear();
        game.Click("CloseFullView");
        Assert.Equal(["205_BGM"], game.Audio.Paused);
        Assert.Equal((AudioManager.MainMenuPlaylist, false), (game.Audio.Playlist, game.Device.NeverSleep));
        Assert.Empty(FullAnimationUICanvas.Instance.animationHolder.Children);
    }
}
