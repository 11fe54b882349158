namespace Tesvinor.Tests;

public sealed class TutorialWalkTests
{
    [Theory]
    [InlineData(Localization.English, false)]
    [InlineData(Localization.Chinese, false)]
    public void A_newcomer_is_led_through_every_step(string language, bool tablet)
    {
        using var game = new TestGame(new TestOptions { Language = language, Tablet = tablet }) { FrameSeconds = 0.05f };
        List<TutorialStep> steps = [];
        var stage = 0;
        game.OnGlance = () => steps.Add(Tutorial.Step);
        game.BeforeMove = move =>
        {
            if (move is "Continue" or "Play" or "CloseFullView")
                return;
            game.Wait(move == "GotIt" ? 3 : 1.2f);
            game.Screenshot($"tutorial-{++stage:00}-{move}");
        };

        game.PlayTutorial();

        Assert.Equal(Enum.GetValues<TutorialStep>(), steps.Where((step, index) => index == 0 || step != steps[index - 1]));
        Assert.Equal(["tutorial_start", "tutorial_complete"], game.Events.Where(name => name.StartsWith("tutorial_")));
        Assert.Equal([Cast.Boy, Cast.Adai, Cast.Girl], Cast.Owned);
        Assert.Equal(1, game.Assets.is_passed_tutorial);
        Assert.True(game.CanClick("ModeSwitch"));

        var stamina = game.Assets.stamina;
        game.BeforeMove = null;
        game.IntoNextLevel();
        Assert.Equal((10101, stamina - 1), (game.Board.currentLevelId, game.Assets.stamina));
    }
}
