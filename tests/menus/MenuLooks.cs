/*
 * Takes pictures of the theme and jigsaw screens in their main states, for each language and
 * device shape that Looks supplies. Nothing is compared, but a button that does not become
 * clickable or a screen that cannot be drawn fails the run. Each block starts its own game and
 * disposes of it before the next. Inside a block the order matters, since each picture starts from
 * the screen the last one left.
 */
namespace Tesvinor.Tests;

public class MenuLooks
{
    [Theory]
    [ClassData(typeof(Looks))]
    public void Every_state_of_the_screens_is_drawn(string language, bool tablet)
    {
        var options = new TestOptions { Language = language, Tablet = tablet };
        using (var game = MenuStart.Reached(102, passed: 5, options))
        {
            game.Screenshot("menu-theme");
            Show(game, "FullView", "menu-theme-full");
            game.Click("CloseFullView");
            Show(game, "Next", "menu-theme-locked");
            Show(game, "ModeSwitch", "menu-jigsaw-new");
            Show(game, "Next", "menu-jigsaw-locked");
        }
        // Five passed levels leave 203 unfinished, so the pictures show a piece arriving and then
        // the board at rest.
        using (var game = MenuStart.BackFromWin(203, passed: 5, options))
        {
            game.Wait(1);
            game.Screenshot("menu-jigsaw-receive");
            game.Wait(2.5f);
            game.Screenshot("menu-jigsaw");
        }
        // Eight passed levels finish 101, so the arrival is followed by the reward, the animation
        // and then the replay list.
        using (var game = MenuStart.BackFromWin(101, passed: 8, options))
        {
            game.Wait(0.95f);
            game.Screenshot("menu-theme-receive");
            game.Wait(3.4f);
            game.Screenshot("menu-completion");
            Show(game, "Skip", "menu-animation");
            game.ClickWhenReady("CloseFullView");
            Show(game, "Play", "menu-replay");
        }
        using (var game = MenuStart.BackFromWin(203, passed: 9, options))
        {
            game.Wait(2.9f);
            game.Screenshot("menu-completion-jigsaw");
        }
        using (var game = TestGame.OnScreen(107, options with { Arrange = () => TestGame.BackInTutorial(TutorialStep.FirstTheme) }))
        {
            ThemeUICanvas.Instance.TogglePointingHandAnimationWithRightNavBtn(true);
            game.Wait(0.5f);
            game.Screenshot("menu-tutorial");
        }
    }

    /// <summary>
    /// Waits after the click so that the picture shows the opened state and not the transition. It
    /// does not go back afterwards.
    /// </summary>
    private static void Show(TestGame game, string button, string picture)
    {
        game.ClickWhenReady(button);
        game.Wait(0.8f);
        game.Screenshot(picture);
    }
}
