/*
 * Checks that finishing a collection pays its reward exactly once and on that collection's own
 * screen, even when the game is closed in between. Most tests begin with Finishing, which puts the
 * player on the screen just after winning the last level. From there a window shows the reward,
 * Skip leads to the animation, and closing that leads back to the screen. A stored flag says that
 * a reward is still due, and it has to outlast a restart until the payment is made.
 */
namespace Tesvinor.Tests;

public class CompletionRewardTests
{
    /// <summary>
    /// What the player owns before a reward. The expected results below are changed copies, so a
    /// side effect on any other field also fails the comparison.
    /// </summary>
    private static readonly UserAsset Start = new(stamina: 8, character_ids: "101", is_passed_tutorial: 1);

    /// <summary>
    /// Slots joins the count texts of the reward window with a bar. An empty part, as in
    /// "|Apple+2", is a slot without a count and stands for a new character. Collection 105 pays
    /// nothing and shows no slot.
    /// </summary>
    private static readonly Dictionary<int, (string Slots, UserAsset Assets)> Paid = new()
    {
        [101] = ("MAX+1|Dog Food+5", Start with { stamina_max_extra = 1, dog_food = 5 }),
        [102] = ("Banana+1", Start with { banana = 1 }),
        [103] = ("|Apple+2", Start with { character_ids = "101|103", apple = 2 }),
        [104] = ("Watermelon+1|Navigator+2", Start with { watermelon = 1, auto_connect = 2 }),
        [105] = ("", Start),
        [106] = ("Dog Food+3|Apple+1", Start with { dog_food = 3, apple = 1 }),
        [201] = ("MAX+1", Start with { stamina_max_extra = 1 }),
        [202] = ("Dog Food+5|Banana+1", Start with { dog_food = 5, banana = 1 }),
        [203] = ("|Banana+1", Start with { character_ids = "101|107", banana = 1 }),
        [204] = ("Watermelon+1|MAX+1", Start with { watermelon = 1, stamina_max_extra = 1 }),
        [205] = ("MAX+1", Start with { stamina_max_extra = 1 }),
        [206] = ("Navigator+1|Apple+2", Start with { auto_connect = 1, apple = 2 }),
    };

    public static TheoryData<int> Collections => [.. Paid.Keys];

    /// <summary>
    /// True from the win that finishes a collection until its reward is paid.
    /// </summary>
    private static bool IsDue => Prefs.GetInt(GameManager.isThemeJigsawJustCompletedKey) == 1;

    [Theory]
    [MemberData(nameof(Collections))]
    public void Each_collection_pays_its_reward(int id)
    {
        using var game = Finishing(id);
        game.FrameSeconds = 0.1f;
        game.Wait(2.5f);
        Assert.Equal(Paid[id], (string.Join('|', game.Shown.OfType<RewardSlot>().Select(slot => slot.Count.Value)), game.Assets));
        // The limit has to rise together with the stored extra: after collection 101 it is 8 + 1 =
        // 9.
        Assert.Equal(8 + game.Assets.stamina_max_extra, StaminaManager.Instance.MAX_STAMINA_COUNT);
        Assert.False(IsDue);
    }

    /// <summary>
    /// The screen is refreshed three times while the window is on its way, twice for another
    /// collection. The reward must still be that of 102, with one sound, and input must stay
    /// blocked meanwhile.
    /// </summary>
    [Fact]
    public void The_reward_is_paid_once_for_the_collection_that_started_the_window()
    {
        using var game = Finishing(102);
        foreach (var id in (int[])[102, 101, 101])
        {
            game.Wait(0.4f);
            Assert.Empty(game.Clickable);
            Mode.Theme.SelectedId = id;
            ThemeUICanvas.Instance.UpdateContent(true);
        }
        game.Wait(4);
        Assert.Equal(Paid[102].Assets, game.Assets);
        Assert.Single(game.Audio.Played, Sounds.CollectionCompleted);
    }

    [Fact]
    public void A_reward_that_closing_the_game_cut_off_is_paid_on_the_next_visit()
    {
        using var game = Finishing(102);
        game.FrameSeconds = 0.1f;
        // Stops before the payment, so the restart finds the reward still due.
        game.Wait(1.8f);
        // The title screen leads to the collection of the level that was passed last.
        UserLevelData.Instance.SetIsPassed(10208, true);
        game.Restart();
        game.ClickWhenReady("Start");
        Assert.Equal((true, 0), (IsDue, game.Assets.banana));
        game.ClickWhenReady("Skip");
        // By the time Skip can be clicked the reward is already paid, so skipping cannot lose it.
        Assert.Equal((false, 1), (IsDue, game.Assets.banana));
    }

    [Fact]
    public void Rewards_wait_for_their_own_collections_when_the_game_is_closed_on_the_win_screen()
    {
        // Both collections lack one level: 102 has 7 of 8 passed and 205 has 5 of 6. One win each
        // then leaves two rewards due at the same time.
        using var game = MenuStart.Reached(102, passed: 7, new() { Arrange = () => TestGame.Pass(TestGame.LevelsOf(205).Take(5)) });
        game.FrameSeconds = 0.05f;
        // With the clock set back, the title screen takes an older win for the latest and leads to its collection.
        game.Clock.Now -= TimeSpan.FromHours(1);
        WinAndClose();
        Assert.NotEqual(102, MenuStart.Shown.currentId);
        // The switch leads to 205, the first jigsaw, where the second win is made.
        game.ClickWhenReady("ModeSwitch", atMost: 2);
        WinAndClose();
        Assert.Equal((0, 0), (game.Assets.banana, game.Assets.stamina_max_extra));

        // Showing 102 pays only its banana and showing 205 only its stamina. The flag may go down
        // only after both.
        Collect(() => StartUICanvas.Instance.EnterThemeSelectionUI(102));
        Assert.Equal((1, 0), (game.Assets.banana, game.Assets.stamina_max_extra));
        Collect(() => game.Click("ModeSwitch"));
        Assert.Equal((1, 1, false), (game.Assets.banana, game.Assets.stamina_max_extra, IsDue));

        // Wins the open level and restarts one frame later, before the game can return to the menu
        // and pay.
        void WinAndClose()
        {
            game.ClickWhenReady("Play");
            game.WaitFor(AllScenes.Play);
            game.Wait(2.2f);
            GameManager.Instance.LevelCompleteOperation();
            game.Step();
            game.Restart();
            game.ClickWhenReady("Start");
        }

        // Leaves the full view at the end, so that the next collection can be shown from a screen
        // at rest.
        void Collect(Action showCollection)
        {
            showCollection();
            game.ClickThrough("Skip", "CloseFullView");
        }
    }

    /// <summary>
    /// Skip becomes clickable between 3.9 and 4.3 seconds, and the animation can be closed between
    /// 4.9 and 5.1 seconds after Skip. Play then opens the replay list, as no unpassed level is
    /// left.
    /// </summary>
    [Theory]
    [InlineData(101)]
    [InlineData(205)]
    public void Skipping_leads_through_a_showing_of_the_animation_back_to_the_screen(int id)
    {
        using var game = Finishing(id);
        game.FrameSeconds = 0.05f;
        game.Wait(3.9f);
        Assert.Empty(game.Clickable);
        game.Wait(0.4f);
        game.Click("Skip");

        game.Wait(4.9f);
        Assert.Empty(game.Clickable);
        game.Wait(0.2f);
        game.Click("CloseFullView");
        game.ClickWhenReady("Play", atMost: 1);
        Assert.True(game.Shows("ReplayWindow"));
    }

    [Fact]
    public void The_first_theme_of_the_tutorial_brings_Adai_after_its_animation()
    {
        using var game = Finishing(107, () =>
        {
            Tutorial.SetPassed(false);
            Tutorial.Step = TutorialStep.FirstThemeDone;
            // Locks the two themes after 107 again, as they are when the first theme has only just
            // been finished.
            UserThemeData.Instance.UpdateLocalProgressDB("108-0-0|109-0-0");
        });
        game.FrameSeconds = 0.1f;
        // The character is stored at once, before any animation, so closing the game early cannot
        // lose it. Only its window waits for the full view to close.
        Assert.Equal((TutorialStep.AdaiAwarded, "101|104"), (Tutorial.Step, game.Assets.character_ids));
        game.ClickWhenReady("Skip");
        Assert.False(game.Shows("TutStepWindowAdaiChar"));
        game.ClickWhenReady("CloseFullView");
        Assert.True(game.Shows("TutStepWindowAdaiChar"));
    }

    /// <summary>
    /// Passes as many levels as the collection has, which makes the last one the winning level and
    /// sets the reward as due. The given arrange step runs after that and can override it.
    /// </summary>
    private static TestGame Finishing(int id, Action? arrange = null) =>
        MenuStart.BackFromWin(id, new Catalogue(ContentFolder.Shipped).Find(id)!.Levels.Count, new() { Arrange = arrange });
}
