/*
 * Checks what finishing a level does to stored progress, the tutorial, the characters and the win
 * screen. The tests that run a game open a level with TestGame.OnLevel, some of them preparing the
 * save through Arrange. They then end the level by calling GameManager.LevelCompleteOperation, or
 * by solving the board in one case. Results are read from Prefs, the user tables and what is on
 * screen. The win screen unfolds over time, so the waits are part of what is checked.
 */
namespace Tesvinor.Tests;

public sealed class WinTests
{
    private static WinUICanvas Win => GameManager.Instance.winUICanvas!;

    /// <summary>
    /// The scale is 5 divided by the longer side, capped at 1: 10 x 8 gives 5/10 = 0.5, while 4 x 4
    /// would give 1.25 and stays at 1.
    /// </summary>
    [Theory]
    [InlineData(10, 8, 0.5f)]
    [InlineData(3, 5, 1)]
    [InlineData(4, 4, 1)]
    [InlineData(5, 7, 5 / 7f)]
    public void TheSolvedBoardShrinksToFiveCells(int width, int height, float scale) =>
        Assert.Equal(scale, WinUICanvas.BoardScale(width, height));

    /// <summary>
    /// Every row starts with 20501 in the list and 7 in the flag, so an untouched value can be told
    /// from a written one. The second row replays a passed level and appends nothing. The last two
    /// rows pass the one level still missing, which completes the collection and sets the flag to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(10102, new[] { 10101 }, "20501|10102", false, 7)]
    [InlineData(10102, new[] { 10102 }, "20501", false, 7)]
    [InlineData(10108, new[] { 10101, 10102, 10103, 10104, 10105, 10106, 10107 }, "20501|10108", true, 1)]
    [InlineData(20502, new[] { 20501, 20503, 20504, 20505, 20506 }, "20501|20502", true, 1)]
    public void OnlyAFirstClearIsHandedToTheMenu(int levelId, int[] passed, string unshown, bool isCollectionPassed, int rewardFlag)
    {
        using var game = TestGame.OnLevel(levelId, new() { Arrange = () => TestGame.Pass(passed) });
        Prefs.SetString(GameManager.levelIdsFirstTimePassedKey, "20501");
        Prefs.SetInt(GameManager.isThemeJigsawJustCompletedKey, 7);
        GameManager.Instance.LevelCompleteOperation();

        var progress = UserLevelData.Instance.GetDataById(levelId);
        // Compared before the wait below, which moves the clock past the stored time.
        Assert.Equal((true, UtilityMethods.GetSystemTimestamp()), (progress.IsPassed, progress.latest_passed_time));
        Assert.Equal(unshown, Prefs.GetString(GameManager.levelIdsFirstTimePassedKey));
        // A level id is its collection's id followed by two digits, so 10108 / 100 gives 101.
        Assert.Equal(isCollectionPassed, Mode.Selected!.Progress.GetDataById(levelId / 100).IsPassed);
        Assert.Equal(rewardFlag, Prefs.GetInt(GameManager.isThemeJigsawJustCompletedKey));
        game.Wait(0.5f);
        Assert.Equal(SyncFlag.Confirmed, Prefs.GetInt(UserLevelData.Instance.FlagKey));
    }

    /// <summary>
    /// Passing 10101 makes the set of levels complete, but theme 101 is already marked as passed,
    /// so the flag keeps its 0.
    /// </summary>
    [Fact]
    public void ALevelAddedToAFinishedThemeEarnsNoSecondReward()
    {
        using var game = TestGame.OnLevel(10101, new() { Arrange = () => TestGame.Pass(TestGame.LevelsOf(101).Skip(1)) });
        UserThemeData.Instance.SetIsPassed(101, true);
        GameManager.Instance.LevelCompleteOperation();
        Assert.Equal(0, Prefs.GetInt(GameManager.isThemeJigsawJustCompletedKey));
    }

    /// <summary>
    /// A step moves on only with its own level: at FirstTheme, 10704 advances and 10703 changes
    /// nothing. The 10901 row also adds character 102.
    /// </summary>
    [Theory]
    [InlineData(10704, TutorialStep.FirstTheme, TutorialStep.FirstThemeDone, "101")]
    [InlineData(10703, TutorialStep.FirstTheme, TutorialStep.FirstTheme, "101")]
    [InlineData(10802, TutorialStep.DogFoodLesson, TutorialStep.DogFoodLearnt, "101")]
    [InlineData(10803, TutorialStep.NavigatorLesson, TutorialStep.NavigatorLearnt, "101")]
    [InlineData(10901, TutorialStep.ZoomLesson, TutorialStep.GirlAwarded, "101|102")]
    public void ALessonsLevelMovesTheTutorialOn(int levelId, TutorialStep before, TutorialStep after, string characters)
    {
        using var game = TestGame.OnLevel(levelId, new() { Arrange = () => TestGame.BackInTutorial(before) }, settle: 0.1f);
        GameManager.Instance.LevelCompleteOperation();
        Assert.Equal((after, characters), (Tutorial.Step, game.Assets.character_ids));
    }

    [Fact]
    public void TheGirlJoinsTheCheeringOnlyOnceHerGiftHasBeenOpened()
    {
        using var game = TestGame.OnLevel(10901, new() { Arrange = () => TestGame.BackInTutorial(TutorialStep.ZoomLesson) });
        GameManager.Instance.LevelCompleteOperation();
        game.WaitUntil(() => game.Shows("Crowd"));
        game.Wait(1);
        // She is owned by now, yet the crowd leaves her out until the tutorial step has moved on.
        Assert.Equal("101|102", game.Assets.character_ids);
        Assert.Equal(["cast/101", "cast/dog"], Crowd());
        game.Screenshot("win-before-the-girl");

        Tutorial.Step = TutorialStep.LastLevels;
        GameManager.Instance.winUICanvas!.PlayAgainBtnClicked();
        game.WaitUntil(() => game.CanClick("Settings"));
        GameManager.Instance.LevelCompleteOperation();
        game.WaitUntil(() => game.Shows("Crowd"));
        Assert.Equal(["cast/101", "cast/dog", "cast/102"], Crowd());

        // Single fails unless exactly one Crowd is shown. The names come in child order, which the
        // comparisons above rely on.
        IEnumerable<string> Crowd() => game.Shown.Single(found => found.Name == "Crowd").Children.Select(member => member.Name);
    }

    [Fact]
    public void AWonThemeLevelTurnsIntoItsArtAndLeadsBackToItsTheme()
    {
        using var game = TestGame.OnLevel(10101, new() { Language = Localization.Japanese });
        game.Solve();
        game.WaitUntil(() => game.Shows("WinUICanvas"));
        Assert.Contains(game.Events, name => name.StartsWith("event_game_complete:zt-101:level-10101"));
        Assert.Contains("level_complete", game.Events);
        Assert.Contains("Level Complete!", game.Texts);

        // At 1.4 s the board is still up and Continue can't be clicked; 1.2 s later the art has
        // replaced the board.
        game.Wait(1.4f);
        Assert.True(GridManager.Instance.root.IsShown);
        Assert.Equal(["Home", "PlayAgain"], game.Clickable.Select(found => found.Button.Name));

        game.Wait(1.2f);
        Assert.False(GridManager.Instance.root.IsShown);
        var size = Win.completeArt.Size * Win.completeArt.Scale;
        Assert.Equal(336, Math.Max(size.X, size.Y), 0.01f);
        Assert.Contains(LevelData.Instance.GetDataById(10101).name_jp, game.Texts);
        Assert.Equal([Sounds.Win, Sounds.WinStar, Sounds.WinFinalPicture], game.Audio.Played.Where(sound => sound.StartsWith("Win")));

        game.Click("Continue");
        game.WaitFor(AllScenes.MainMenu);
        game.WaitUntil(() => game.CanClick("Play"));
    }

    [Fact]
    public void AWonPieceStaysOnScreenAndCanBePlayedAgainForNothing()
    {
        using var game = TestGame.OnLevel(20501);
        game.Click("Settings");
        GameManager.Instance.LevelCompleteOperation();
        // This is well past the 2.6 s after which a theme level has swapped its board for the art.
        game.Wait(4.5f);
        Assert.True(GridManager.Instance.root.IsShown);
        Assert.False(Win.completeArt.IsShown || Win.levelTitle.IsShown);

        game.Click("PlayAgain");
        game.WaitUntil(() => game.CanClick("Settings"));
        // Stamina still stands at 8, so the replay wasn't charged.
        Assert.Equal((20501, 8), (GridManager.Instance.currentLevelId, game.Assets.stamina));

        GameManager.Instance.LevelCompleteOperation();
        game.ClickWhenReady("Home");
        game.WaitUntil(() => game.CanClick("Start"));
    }
}
