/*
 * Checks what starting a level from the menu costs, which level it picks and when the scene
 * changes. The tests open a collection with chosen levels passed or stamina removed, click as a
 * player would and then look at the scene, the windows and the assets. A start takes one stamina
 * and locks the menu. Without stamina, or on a locked jigsaw, the menu has to stay.
 */
namespace Tesvinor.Tests;

public class LevelStartTests
{
    /// <summary>
    /// Play takes the first unpassed level, even if a later one is passed: with only 10102 passed
    /// it starts 10101. A question mark starts its own level, and in a finished theme Play opens a
    /// list to choose from.
    /// </summary>
    [Theory]
    [InlineData(101, new[] { 10102 }, "Play", 10101)]
    [InlineData(205, new[] { 20501, 20502 }, "Play", 20503)]
    [InlineData(205, new int[0], "Question20505", 20505)]
    [InlineData(108, new int[0], "Play Replay10802", 10802)]
    public void A_start_costs_one_stamina_and_the_menu_then_takes_no_input(int collectionId, int[] passed, string clicks, int levelId)
    {
        using var game = TestGame.OnScreen(collectionId, new() { Arrange = () => TestGame.Pass(passed) });
        // The pause lets the replay list open before its button is clicked.
        foreach (var name in clicks.Split(' '))
        {
            game.Wait(0.4f);
            game.Click(name);
        }
        Assert.Empty(game.Clickable);
        // Calls the handler directly, past the blocked input. The stamina below must still be 7,
        // not 6.
        MenuStart.Shown.PlayBtnClicked();
        game.Wait(0.9f);
        Assert.Equal(AllScenes.MainMenu, game.Scene);
        // The menu is still there after 0.9 seconds and gone after 1.05.
        game.Wait(0.15f);
        Assert.NotEqual(AllScenes.MainMenu, game.Scene);

        game.WaitFor(AllScenes.Play);
        Assert.Equal((7, levelId, collectionId), (game.Assets.stamina, GridManager.Instance.currentLevelId, Mode.Selected!.SelectedId));
    }

    /// <summary>
    /// Theme 107 is finished, so Play would normally open the replay list. The stamina check has to
    /// come before that.
    /// </summary>
    [Theory]
    [InlineData(101, "Play", "StaminaEmptyWindow")]
    [InlineData(107, "Play", "StaminaEmptyWindow")]
    [InlineData(205, "Question20501", "StaminaExchangeWindow")]
    public void Without_stamina_a_window_opens_and_nothing_starts(int collectionId, string button, string window)
    {
        using var game = TestGame.OnScreen(collectionId, new() { Arrange = () => UserAssetData.Instance.UpdateStamina(0, true) });
        game.Click(button);
        game.Wait(1.2f);
        Assert.True(game.Shows(window));
        Assert.False(game.Shows("ReplayWindow"));
        Assert.Equal(AllScenes.MainMenu, game.Scene);
    }

    [Fact]
    public void A_replay_does_not_start_when_the_stamina_went_while_the_list_was_open()
    {
        using var game = TestGame.OnScreen(108);
        game.ClickThrough("Play");
        // Taken away only after the list is open, so the check made by Play has already succeeded
        // and the replay button must check again.
        UserAssetData.Instance.UpdateLocalData(game.Assets with { stamina = 0 });
        game.Click("Replay10802");
        game.Wait(1.2f);
        Assert.Equal("StaminaEmptyWindow", game.HubWindow);
    }

    [Fact]
    public void The_question_marks_of_a_locked_jigsaw_start_nothing()
    {
        using var game = TestGame.OnScreen(201);
        // Clicks at the position, as the mark of a locked jigsaw is shown without being clickable.
        game.Click(game.Shown.Single(o => o.Name == "Question20101").ScreenPosition);
        game.Wait(1.2f);
        Assert.Equal((AllScenes.MainMenu, 8), (game.Scene, game.Assets.stamina));
    }

    [Fact]
    public void The_replay_list_scrolls_by_drag_fling_and_wheel_and_can_be_closed()
    {
        using var game = MenuStart.Reached(101, passed: 8);
        game.Click("Play");
        game.Wait(0.4f);
        var middle = MenuStart.Shown.levelBtnsScroller.Object.ScreenPosition;
        Assert.False(game.CanClick("Replay10108"));

        // Six points from 350 right of the middle to 350 left of it, a drag of 700 that brings the
        // last level into view.
        game.Hold(Enumerable.Range(0, 6).Select(i => middle + new Vector2(350 - 140 * i, 0)));
        game.Lift();
        game.Wait(1);
        Assert.True(game.CanClick("Replay10108"));
        // The drag began and ended over replay buttons, and none of them may have started a level.
        Assert.Equal(8, game.Assets.stamina);

        game.Engine.Input.Wheel(middle, 50);
        game.Wait(1);
        Assert.True(game.CanClick("Replay10101"));

        game.Click("Close");
        Assert.True(game.CanClick("Play"));
    }
}
