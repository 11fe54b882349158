/*
 * Takes pictures of the way from the splash to the title and of the two selection lists, in each
 * language and device class that Looks names. Nothing here asserts what a picture shows. The waits
 * pick the moment that each picture catches, so a change to a scene's timing changes what is in
 * them.
 */
namespace Tesvinor.Tests;

public class FlowScreens
{
    [Theory]
    [ClassData(typeof(Looks))]
    public void FromTheSplashToTheTitle(string language, bool tablet)
    {
        using var game = new TestGame(new TestOptions { Language = language, Tablet = tablet });
        game.Wait(1.6f);
        game.Screenshot("flow-splash-landing");
        game.Wait(4);
        game.Screenshot("flow-splash");
        // FirstTheme makes the splash lead to the main menu; with NotBegun it would go on to Play.
        Tutorial.Step = TutorialStep.FirstTheme;
        game.WaitFor(AllScenes.LoadingScene);
        game.Screenshot("flow-loading-logo");
        game.WaitFor(AllScenes.MainMenu);

        // KeySolved brings up the gate. Once it has opened the step moves on, so the load after
        // this one shows no gate.
        Tutorial.Step = TutorialStep.KeySolved;
        LoadScene(AllScenes.MainMenu);
        game.Step();
        game.Screenshot("flow-loading-gate");
        game.Wait(3.4f);
        game.Screenshot("flow-gate-opening");
        game.Wait(3);
        game.Screenshot("flow-title");

        LoadScene(AllScenes.MainMenu);
        game.Step();
        game.Screenshot("flow-loading");
        game.Wait(0.3f);
        game.Screenshot("flow-loading-lifting");
    }

    [Theory]
    [ClassData(typeof(Looks))]
    public void TheSelectionLists(string language, bool tablet)
    {
        foreach (var (id, name) in new[] { (101, "themes"), (201, "jigsaws") })
        {
            using var game = TestGame.OnScreen(id, new TestOptions { Language = language, Tablet = tablet });
            game.ClickWhenReady("List");
            game.Wait(1.5f);
            game.Screenshot($"flow-list-{name}");
        }
    }
}
