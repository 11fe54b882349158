/*
 * Tests the title screen: where Start and a return from play lead, the gate, the closing of a
 * finished tutorial, the ad counters, and how little is redrawn at rest. Each test begins with
 * AtTitle. State that the title must find on its first arrival goes in through Arrange; other
 * state is written afterwards, and the test then presses Start, loads the main menu again or waits
 * for the running title to react.
 */
namespace Tesvinor.Tests;

public class TitleScreenTests
{
    /// <summary>
    /// A collection's id is the level's without its last two digits, so 20501 opens jigsaw 205.
    /// With no passed level, or one like 99901 whose collection does not exist, theme 107 opens.
    /// </summary>
    [Theory]
    [InlineData("", "theme", 107)]
    [InlineData("10203", "theme", 102)]
    [InlineData("10203|20501", "jigsaw", 205)]
    [InlineData("99901", "theme", 107)]
    public void StartOpensTheCollectionOfTheLatestPassedLevel(string passed, string mode, int id)
    {
        using var game = TestGame.AtTitle();
        UserLevelData.Instance.DebugDeleteAll();
        foreach (var level in NumberList.Parse(passed))
        {
            UserLevelData.Instance.AddData(level, true);
            UserLevelData.Instance.SetIsPassed(level, true);
            // Puts a second between two passed levels, so that 20501 is clearly the later one.
            game.Wait(1);
        }
        game.ClickWhenReady("Start");
        game.Wait(1);

        Assert.Equal((mode, id), (Mode.Selected?.Name, Mode.Selected?.SelectedId));
        Assert.Equal(AudioManager.MainMenuPlaylist, game.Audio.Playlist);
        Assert.Single(game.Events, GameAnalyticsManager.Launch);
        Assert.True(game.CanClick("List") && !game.Shows("scenery/title"));
    }

    /// <summary>Its scenery and its cast hold each pose for a frame or more, and move in turns, not in the same frames.</summary>
    [Fact]
    public void AtRestTheTitleRedrawsLittleOfTheScreenInAFrame()
    {
        using var game = TestGame.AtTitle();
        game.Change(AllScenes.MainMenu);
        // Lets the arrival finish, so that only the motion at rest is measured.
        game.Wait(5);
        var size = new SKSizeI(540, 960);
        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(bitmap);
        renderer.Prepare(size);
        // The first picture is drawn before the count begins and stays out of the average.
        renderer.Draw(canvas);
        List<double> shares = [];
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            // A frame with nothing to draw counts as zero instead of being left out.
            var drawn = renderer.Prepare(size) ? renderer.Draw(canvas).ToArray() : [];
            // An area of 270 by 480 counts as 0.25. Areas that overlap count twice. The limit is
            // on the mean of 240 frames, so a single frame may exceed it.
            shares.Add(drawn.Sum(area => (double)area.Width * area.Height) / size.Width / size.Height);
        }
        Assert.True(shares.Average() < 0.4, $"{shares.Average():0 %} of the screen a frame");
    }

    /// <summary>
    /// Mode and id must fit together: 203 is a jigsaw, so with "theme" it names nothing, just as an
    /// unknown id or mode does.
    /// </summary>
    [Theory]
    [InlineData("theme", 105, false)]
    [InlineData("jigsaw", 203, false)]
    [InlineData("theme", 203, true)]
    [InlineData("theme", 999, true)]
    [InlineData("riddle", 105, true)]
    public void AReturnSkipsTheTitleUnlessItNamesNothing(string mode, int id, bool showsTitle)
    {
        using var game = TestGame.AtTitle();
        Prefs.SetString(GameManager.currentSelectedModeNameKey, mode);
        Prefs.SetInt(ReturnToMainMenuModeIdKey, id);
        game.Change(AllScenes.MainMenu);
        game.Wait(1);

        Assert.Equal((showsTitle, !showsTitle), (game.CanClick("Start"), game.CanClick("List")));
        // The id is cleared even when it named nothing, so a return is tried once and the next
        // arrival shows the title.
        Assert.Equal((0, AudioManager.MainMenuPlaylist), (Prefs.GetInt(ReturnToMainMenuModeIdKey), game.Audio.Playlist));
        Assert.True(showsTitle || Mode.Selected!.SelectedId == id);
    }

    /// <summary>
    /// At 4.3 seconds the step has already moved on, but Start and the music are still held back;
    /// Start must follow within 0.3 seconds. The second arrival has no gate to wait for, and the
    /// key's sound is still counted once.
    /// </summary>
    [Fact]
    public void TheKeyOpensTheGateOnceBeforeTheTitle()
    {
        using var game = TestGame.AtTitle(new TestOptions { Arrange = () => TestGame.BackInTutorial(TutorialStep.KeySolved) });
        game.Wait(4.3f);
        Assert.Equal((TutorialStep.FirstTheme, false, null), (Tutorial.Step, game.Shows("Start"), game.Audio.Playlist));
        game.ClickWhenReady("Start", atMost: 0.3f);

        game.Change(AllScenes.MainMenu);
        game.ClickWhenReady("Start", atMost: 0.3f);
        Assert.Single(game.Audio.Played, Sounds.Key);
    }

    /// <summary>
    /// The passed levels outweigh the step LastLevels, and the preference, the step and the asset
    /// record must all agree afterwards.
    /// </summary>
    [Fact]
    public void ATutorialWhoseThemesAreAllPassedIsClosed()
    {
        using var game = TestGame.AtTitle(new TestOptions
        {
            Arrange = () =>
            {
                TestGame.BackInTutorial(TutorialStep.LastLevels);
                TestGame.Pass(TestGame.LevelsOf(107, 108, 109));
            },
        });
        Assert.Equal((true, TutorialStep.Done, 1), (Tutorial.IsPassed, Tutorial.Step, game.Assets.is_passed_tutorial));
    }

    /// <summary>
    /// Each row gives one counter the day on which TestClock starts and the other the day before,
    /// then swaps them. Resetting both, neither or the wrong one fails.
    /// </summary>
    [Theory]
    [InlineData("2026-3-7", "2026-3-6")]
    [InlineData("2026-3-6", "2026-3-7")]
    public void EachAdCounterIsResetWhenItsDateIsNotToday(string menuDate, string windowDate)
    {
        (string DateKey, string CountKey, string Date)[] counters =
        [
            (TGAdsManager.dateWatchedAdsOnMainUIKey, TGAdsManager.currentTimesWatchedAdsOnMainUIKey, menuDate),
            (TGAdsManager.dateWatchedAdsOnStaminaEmptyUIKey, TGAdsManager.currentTimesWatchedAdsOnStaminaEmptyUIKey, windowDate),
        ];
        using var game = TestGame.AtTitle();
        foreach (var (dateKey, countKey, date) in counters)
        {
            Prefs.SetString(dateKey, date);
            Prefs.SetInt(countKey, 3);
        }
        // The title is already up when the counters are written, so the reset has to come while it
        // runs.
        game.Wait(1.1f);

        // A stale counter loses its date as well as its count; the date is emptied, not set to
        // today.
        Assert.All(counters, counter => Assert.Equal(
            counter.Date == "2026-3-7" ? (counter.Date, 3) : ("", 0),
            (Prefs.GetString(counter.DateKey), Prefs.GetInt(counter.CountKey))));
    }
}
