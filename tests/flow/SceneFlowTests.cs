/*
 * Tests the passage between scenes: where the splash sends the player, what the loading scene
 * shows on the way, and how one veil gives way to the next. The tests start a game, write the
 * tutorial's state through Tutorial, Prefs and the user data, then step the game and read back its
 * scene, texts and sprites. That state is shared by the whole game, so it has to be written before
 * the scene that reads it decides.
 */
namespace Tesvinor.Tests;

public class SceneFlowTests
{
    /// <summary>
    /// What can speak for a passed tutorial besides its step. AllThemes passes the levels of 107,
    /// 108 and 109, while SomeThemes leaves out 108 and so proves nothing.
    /// </summary>
    public enum Evidence
    {
        None,
        AssetRecord,
        Preference,
        AllThemes,
        SomeThemes,
    }

    /// <summary>
    /// KeySolved without evidence falls back to NotBegun and starts over in Play, while FirstTheme
    /// and ZoomLesson are kept. Any full evidence turns even NotBegun into Done.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.NotBegun, Evidence.None, TutorialStep.NotBegun, AllScenes.Play)]
    [InlineData(TutorialStep.KeySolved, Evidence.None, TutorialStep.NotBegun, AllScenes.Play)]
    [InlineData(TutorialStep.FirstTheme, Evidence.None, TutorialStep.FirstTheme, AllScenes.MainMenu)]
    [InlineData(TutorialStep.ZoomLesson, Evidence.SomeThemes, TutorialStep.ZoomLesson, AllScenes.MainMenu)]
    [InlineData(TutorialStep.NotBegun, Evidence.AssetRecord, TutorialStep.Done, AllScenes.MainMenu)]
    [InlineData(TutorialStep.NotBegun, Evidence.Preference, TutorialStep.Done, AllScenes.MainMenu)]
    [InlineData(TutorialStep.NotBegun, Evidence.AllThemes, TutorialStep.Done, AllScenes.MainMenu)]
    public void TheSplashDecidesWhereThePlayerStands(TutorialStep step, Evidence evidence, TutorialStep decided, AllScenes next)
    {
        using var game = new TestGame { FrameSeconds = 0.1f };
        game.Wait(4.4f);
        Assert.Equal([Sounds.Splash], game.Audio.Played);
        Assert.DoesNotContain("Paper Puffin", game.Texts);
        // Written 4.4 seconds into the splash, so the splash must read it when it ends, not when
        // it starts.
        Tutorial.Step = step;
        Tutorial.SetPassed(evidence == Evidence.Preference);
        UserAssetData.Instance.UpdateIsPassedTutorial(evidence == Evidence.AssetRecord ? 1 : 0);
        TestGame.Pass(TestGame.LevelsOf(
            evidence switch { Evidence.AllThemes => [107, 108, 109], Evidence.SomeThemes => [107, 109], _ => [] }));

        // At 6.4 seconds in all the splash still stands with both names shown; by 6.6 it must have
        // given way.
        game.Wait(2);
        Assert.Equal(AllScenes.Splash, game.Scene);
        Assert.Superset(new HashSet<string> { "Marmalade Moth", "Paper Puffin" }, game.Texts.ToHashSet());
        game.WaitUntil(() => game.Scene == AllScenes.LoadingScene, atMost: 0.2f);
        Assert.Equal((decided, decided == TutorialStep.Done), (Tutorial.Step, Tutorial.IsPassed));
        game.WaitFor(next);
    }

    /// <summary>
    /// Japanese expects the English logo and text, and healthy_play is expected in Chinese alone.
    /// </summary>
    [Theory]
    [InlineData(Localization.Chinese, "logo/chinese", "马上就到…")]
    [InlineData(Localization.Japanese, "logo/english", "On our way…")]
    public void TheLoadingSceneShowsTheLogoOnceThenTheGateOrTheWalkers(string language, string caption, string walking)
    {
        using var game = new TestGame(new TestOptions { Language = language });
        game.Step();
        Tutorial.SetPassed(false);
        Tutorial.Step = TutorialStep.KeySolved;
        Prefs.SetInt(EnterMainUIFromPlayUIKey, 1);

        Load(() => Assert.Equal((true, language == Localization.Chinese), (game.Shows(caption), game.Shows("healthy_play"))));
        // Set again for the second load, which needs it for the gate. The third runs with the step
        // as the second left it and gets the walkers. The flag must still be 1 at the gate, so
        // neither the logo nor the gate uses it up; the walkers' load sets it to 0.
        Tutorial.Step = TutorialStep.KeySolved;
        Load(() => Assert.Equal((true, 1), (game.Shows("props/gate"), Prefs.GetInt(EnterMainUIFromPlayUIKey))));
        Load(() => Assert.Equal((walking, 0), (game.Texts.Single(), Prefs.GetInt(EnterMainUIFromPlayUIKey))));

        // The check runs one frame after the load, while the loading scene is up. The half second
        // in the menu lets the veil go, so that the next load starts without it.
        void Load(Action check)
        {
            LoadScene(AllScenes.MainMenu);
            game.Step();
            check();
            game.WaitFor(AllScenes.MainMenu);
            game.Wait(0.5f);
            Assert.False(game.Shows("Veil"));
        }
    }

    /// <summary>The title arrives from the splash under the logo's veil, and is left again before that has lifted.</summary>
    [Fact]
    public void AVeilStillLiftingGivesWayToTheNextScenesVeil()
    {
        using var game = TestGame.AtTitle();
        Assert.True(game.Shows("logo/icon"));
        game.Change(AllScenes.MainMenu);
        game.Step();
        Assert.Single(game.Engine.Stage.Root.Children, kept => kept.Get<Veil>() is not null);
        Assert.False(game.Shows("logo/icon"));
    }

    /// <summary>
    /// Loading the scene straight through the stage leaves it without a target, which it must log
    /// and answer with a button to a title that works.
    /// </summary>
    [Fact]
    public void ALoadingSceneWithoutATargetOffersTheMainMenu()
    {
        using var game = new TestGame();
        game.Engine.Stage.Load((int)AllScenes.LoadingScene);
        game.Wait(1);
        Assert.Contains("没有指定需要加载的场景ID！", game.Logged);
        game.Click("to_main_menu");
        game.ClickWhenReady("Start");
    }
}
