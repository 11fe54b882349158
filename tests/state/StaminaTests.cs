/*
 * Checks how stamina is spent and grows back, first as plain arithmetic on StaminaClock, then in
 * whole games where time passes in the menu, in a level or while closed. All games but the one in
 * the login test start from Away, which stores a player who left some seconds ago with 600 s on
 * the countdown. The tests then move game.Clock, restart or change scenes, and read what the main
 * menu has paid. One interval lasts 1800 s.
 */
using Tesvinor.Backend;

namespace Tesvinor.Tests;

public class StaminaTests
{
    private static StaminaManager Stamina => StaminaManager.Instance;

    /// <summary>
    /// Whole intervals are paid first and the rest comes off the countdown: 2000 s is one interval
    /// plus 200, so 600 becomes 400. A rest longer than the countdown leaves it below zero, as in
    /// 600 - 700 = -100, without paying for it yet. -1000 - 1000 = -2000 holds another full
    /// interval, so 1 is paid and -200 stays. A clock set back changes nothing, a fraction of a
    /// second is dropped, and a countdown above 1800 counts as 1800.
    /// </summary>
    [Theory]
    [InlineData(600, 100, 0, 500)]
    [InlineData(600, 700, 0, -100)]
    [InlineData(600, 2000, 1, 400)]
    [InlineData(600, 2500, 1, -100)]
    [InlineData(600.9f, 1800, 1, 600)]
    [InlineData(600, 36000, 20, 600)]
    [InlineData(600, -86400, 0, 600)]
    [InlineData(-1000, 1000, 1, -200)]
    [InlineData(1e9f, 100, 0, 1700)]
    public void TheClockPaysWholeIntervalsAndRunsTheCountdownOnByTheRest(float countdown, int away, int earned, float timeLeft)
    {
        const int saved = 1_700_000_000;
        Assert.Equal((earned, timeLeft), new StaminaClock(saved, saved, countdown).Read(saved + away));
    }

    /// <summary>
    /// Fractions are cut off, and a countdown that has run out reads 0:00 instead of a negative
    /// time.
    /// </summary>
    [Theory]
    [InlineData(1799.6f, "29:59")]
    [InlineData(65.9f, "1:05")]
    [InlineData(-100, "0:00")]
    public void TheCountdownReadsAsMinutesAndSeconds(float timeLeft, string text) => Assert.Equal(text, StaminaClock.Format(timeLeft));

    /// <summary>
    /// After 700 s the countdown of 600 has run out, so the menu pays one and starts again from
    /// 1800. 2500 s is an interval plus 700, so both pay. The later visits must add nothing.
    /// </summary>
    [Theory]
    [InlineData(700, 3, 1800)]
    [InlineData(2000, 3, 400)]
    [InlineData(2500, 4, 1800)]
    public void AMenuPaysForTheTimeAwayOnceOnly(int away, int stamina, float timeLeft)
    {
        using var game = TestGame.OnScreen(options: Away(stamina: 2, away));
        for (var visit = 0; visit < 3; visit++)
        {
            Assert.Equal(stamina, game.Assets.stamina);
            Assert.InRange(Stamina.timeLeft, timeLeft - 6, timeLeft);
            game.Change(AllScenes.MainMenu);
            game.Wait(1);
        }
    }

    /// <summary>
    /// 36700 s is worth 21 stamina, but the count stops at 8 and the clock is parked with AwaySince
    /// at 0 and a full countdown. A reward, unlike a refill, may pass the maximum.
    /// </summary>
    [Fact]
    public void ALongAbsenceFillsUpAndStopsTheClock()
    {
        using var game = TestGame.OnScreen(options: Away(stamina: 7, seconds: 36700));
        var clock = StaminaClock.Stored;
        Assert.Equal((8, 0, 1800f, 1800f), (game.Assets.stamina, clock.AwaySince, clock.Countdown, Stamina.timeLeft));

        Assert.Equal(13, Stamina.RewardStamina(5));
        Assert.Equal(13, game.Assets.stamina);
    }

    /// <summary>
    /// The countdown starts at 600 s, so it runs out in every row. Nothing is paid inside the
    /// level, not even when the window regains focus, and the next menu pays just one, even for
    /// 4300 s, which is more than two intervals.
    /// </summary>
    [Theory]
    [InlineData(1700, 1)]
    [InlineData(2000, 1)]
    [InlineData(2300, 5)]
    [InlineData(4300, 5)]
    public void ACountdownThatRunsOutInALevelStaysRunOutAndTheNextMenuPaysIt(int stay, int sittings)
    {
        using var game = TestGame.OnLevel(10101, Away(stamina: 2, seconds: 0));
        game.FrameSeconds = 20;
        for (var sitting = 0; sitting < sittings; sitting++)
        {
            game.Engine.SetFocused(false);
            game.Engine.SetFocused(true);
            game.Wait(stay / sittings);
        }
        Assert.Equal(2, game.Assets.stamina);

        // Fine frames again, as the range below leaves only 10 s for the scene change and the
        // wait.
        game.FrameSeconds = 0.1f;
        game.Change(AllScenes.MainMenu);
        game.Wait(1);
        Assert.Equal(3, game.Assets.stamina);
        Assert.InRange(Stamina.timeLeft, 1790, 1800);
    }

    /// <summary>
    /// After 300 s of play 300 s are left, and ten hours closed fill the count to 8. After 7200 s
    /// the countdown has long run out, so 600 s closed add just that one.
    /// </summary>
    [Theory]
    [InlineData(false, 300, 36000, 8)]
    [InlineData(true, 300, 36000, 8)]
    [InlineData(false, 7200, 600, 3)]
    [InlineData(true, 7200, 600, 3)]
    public void TheTimeClosedAfterALevelCountsAlikeWhetherTheGameQuitOrWasKilled(bool isKilled, int played, int closed, int stamina)
    {
        using var game = TestGame.OnLevel(10101, Away(stamina: 2, seconds: 0));
        game.FrameSeconds = 1;
        game.Wait(played);
        void Closed() => game.Clock.Now += TimeSpan.FromSeconds(closed);
        // For a kill the time passes just before the crash, with no frame in between; for a quit
        // it passes while the game is closed.
        if (isKilled)
        {
            Closed();
            game.Crash();
        }
        else
            game.Restart(Closed);

        game.FrameSeconds = 0.1f;
        game.WaitFor(AllScenes.MainMenu);
        game.Wait(1);
        Assert.Equal(stamina, game.Assets.stamina);
    }

    public enum Setting
    {
        WhileMinimised,
        WhileClosed,
        WhileRunning,
    }

    /// <summary>
    /// The expected count is what is left once the clock is right again. With 3600 s played,
    /// payments fall due at 600 and 2400 s, so 2 becomes 4, and the hours set back and forth add
    /// nothing. In the row that starts at 8, the same number is also what the count is first spent
    /// down to.
    /// </summary>
    [Theory]
    [InlineData(Setting.WhileMinimised, 2, 0, 2)]
    [InlineData(Setting.WhileClosed, 2, 0, 2)]
    [InlineData(Setting.WhileRunning, 2, 0, 2)]
    [InlineData(Setting.WhileMinimised, 2, 3600, 4)]
    [InlineData(Setting.WhileMinimised, 8, 0, 6)]
    [InlineData(Setting.WhileClosed, 2, 0, 2, 72)]
    [InlineData(Setting.WhileMinimised, 2, 3600, 4, 72)]
    [InlineData(Setting.WhileClosed, 2, 0, 2, 24 * 365)]
    public void SettingTheClockBackAndForthPaysOnlyForTheTimeThatPassed(Setting setting, int stamina, int played, int after, int hours = 3)
    {
        using var game = TestGame.OnScreen(options: Away(stamina, seconds: 0));
        game.FrameSeconds = 1;
        var savedAt = StaminaClock.Stored.SavedAt;
        Shift(TimeSpan.FromHours(-hours));
        // At the maximum the clock stands still, until stamina is spent.
        if (stamina == Stamina.MAX_STAMINA_COUNT)
        {
            UserAssetData.Instance.UpdateStamina(after, shoudCacheToLocal: false);
            game.Change(AllScenes.MainMenu);
        }
        game.Wait(played);
        // The stored time may go back only for a shift larger than FarAhead.
        Assert.True(StaminaClock.Stored.SavedAt >= savedAt || hours * 3600 > StaminaClock.FarAhead, "The stored clock went back.");

        Shift(TimeSpan.FromHours(hours));
        game.Wait(5);
        Assert.Equal(after, game.Assets.stamina);

        void Shift(TimeSpan shift)
        {
            switch (setting)
            {
                case Setting.WhileClosed:
                    game.Restart(() => game.Clock.Now += shift);
                    game.WaitFor(AllScenes.MainMenu);
                    break;
                case Setting.WhileRunning:
                    // The window's clock takes a jump of the calendar forwards for a sleep of the machine. Back, it goes
                    // unnoticed until the next menu stores the clock.
                    var frames = new FrameClock(game.Clock);
                    // The FrameClock is made before the jump, so its tick has the earlier time to
                    // compare with.
                    game.Clock.Now += shift;
                    frames.Tick(game.Engine);
                    game.Change(AllScenes.MainMenu);
                    break;
                default:
                    game.Engine.SetPaused(true);
                    game.Clock.Now += shift;
                    game.Engine.SetPaused(false);
                    break;
            }
            game.Wait(1);
        }
    }

    /// <summary>
    /// A signed 32-bit count of seconds ends in January 2038, and the year 2300 is past the
    /// unsigned range too. Two hours are four intervals, so 2 becomes 6.
    /// </summary>
    [Theory]
    [InlineData(2030)]
    [InlineData(2038)]
    [InlineData(2300)]
    public void StaminaGrowsBackWhileClosedInAnyYear(int year)
    {
        using var game = TestGame.OnScreen(options: Away(stamina: 2, seconds: 0));
        game.Restart(() => game.Clock.Now = new DateTimeOffset(year, 6, 1, 12, 0, 0, TimeSpan.Zero));
        SpendDownTo(game, 2);

        game.Restart(() => game.Clock.Now += TimeSpan.FromHours(2));
        game.WaitFor(AllScenes.MainMenu);
        game.Wait(1);
        Assert.Equal(6, game.Assets.stamina);
    }

    /// <summary>
    /// Stamina is set to 4 in the wrong year, so that any payment on the way back would show. Back
    /// in the right year nothing is paid, but the countdown fits into one interval instead of
    /// waiting for the wrong date, and two hours add four.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(20)]
    public void OneStartWithTheClockYearsAheadCostsNoMoreThanTheCountdownThenRunning(int years)
    {
        using var game = TestGame.OnScreen(options: Away(stamina: 2, seconds: 0));
        var wrong = TimeSpan.FromDays(365.25 * years);
        game.Restart(() => game.Clock.Now += wrong);
        SpendDownTo(game, 4);

        game.Restart(() => game.Clock.Now -= wrong);
        game.WaitFor(AllScenes.MainMenu);
        game.Wait(1);
        Assert.Equal(4, game.Assets.stamina);
        Assert.InRange(Stamina.timeLeft, 0, StaminaClock.STAMINA_REFRESH_INTERVAL);

        game.Restart(() => game.Clock.Now += TimeSpan.FromHours(2));
        game.WaitFor(AllScenes.MainMenu);
        game.Wait(1);
        Assert.Equal(8, game.Assets.stamina);
    }

    [Fact]
    public void StaminaSpentOfflineIsNotHandedBackByTheNextLogin()
    {
        var line = new Line();
        using var game = Cloud.SignedIn(line.Options);
        game.WriteBackup("UserStamina", "5");
        // With the save gone, the backup's 5 becomes the local count, so both sides start out
        // equal.
        game.RestartAndSignIn(() => game.DeleteFiles("save.db*"));
        Assert.Equal(5, game.Assets.stamina);

        // The two writes below are made offline; once the line is back, they must win over the 5
        // in the backup.
        line.Fault = ErrorCode.Unavailable;
        game.Restart();
        game.WaitUntilOffline();
        UserAssetData.Instance.UpdateStamina(4, shoudCacheToLocal: false);
        UserAssetData.Instance.UpdateStamina(3, shoudCacheToLocal: false);

        line.Fault = null;
        game.RestartAndSignIn();
        Assert.Equal((3, "3"), (game.Assets.stamina, game.Backup()["UserStamina"]));
    }

    /// <summary>
    /// ConsumeOneStamina doesn't refuse at zero: the count in memory drops to -1 while 0 stays
    /// stored. Callers ask CheckIfStaminaEnough first.
    /// </summary>
    [Fact]
    public void TakingAStaminaThatIsNotThereIsNeitherStoredNorShown()
    {
        using var game = TestGame.OnLevel(10101, Away(stamina: 0, seconds: 0));
        Assert.False(Stamina.CheckIfStaminaEnough());
        Stamina.ConsumeOneStamina();
        game.Wait(1);
        Assert.Equal((-1, 0), (Stamina.currentStaminaCount, game.Assets.stamina));
        Assert.DoesNotContain("-1", game.Texts);
    }

    /// <summary>
    /// Outside the tutorial 9000 s would pay at least five, yet the count stays at 0 and a theme
    /// level costs nothing. With the jigsaws selected, the same 0 is not enough.
    /// </summary>
    [Fact]
    public void TheTutorialsThemesAreFreeAndNothingRefillsWhileItRuns()
    {
        using var game = TestGame.OnScreen(107, Away(stamina: 0, seconds: 9000, () => TestGame.BackInTutorial(TutorialStep.FirstTheme)));
        Assert.True(Stamina.CheckIfStaminaEnough());
        Stamina.ConsumeOneStamina();
        Assert.Equal(0, Stamina.currentStaminaCount);

        Mode.Jigsaw.Select();
        Assert.False(Stamina.CheckIfStaminaEnough());
    }

    /// <summary>
    /// 10 + 2 gives 12. A title value of 0 isn't taken as it stands, which would give 2.
    /// </summary>
    [Theory]
    [InlineData(10, 12)]
    [InlineData(0, 8)]
    public void TheMaximumIsTheTitlesPlusThePlayersExtra(int titleMaximum, int maximum)
    {
        using var game = TestGame.AtTitle(Away(stamina: 1, seconds: 0, () =>
        {
            PlayFabManager.Instance.MAX_STAMINA_COUNT_PLAYFAB = titleMaximum;
            UserAssetData.Instance.UpdateStaminaMaxExtra(2, true);
        }));
        Assert.Equal(maximum, Stamina.MAX_STAMINA_COUNT);
    }

    /// <summary>
    /// 590 of the 600 s are gone, so the refill is due within 10 s.
    /// </summary>
    [Theory]
    [InlineData(Localization.English, "MAX")]
    [InlineData(Localization.Chinese, "已满")]
    public void TheScreenCountsDownToTheMaximum(string language, string full)
    {
        using var game = TestGame.OnScreen(options: Away(stamina: 7, seconds: 590) with { Language = language });
        Assert.Contains(game.Texts, text => text.StartsWith("0:0", StringComparison.Ordinal));

        game.WaitUntil(() => game.Assets.stamina == 8, atMost: 10);
        Assert.Contains(Sounds.StaminaReceived, game.Audio.Played);
        Assert.Contains(full, game.Texts);
        Assert.Equal(("8", Stamina.greenColor), (ThemeUICanvas.Instance.staminaText.Value, ThemeUICanvas.Instance.staminaText.Color));
    }

    [Fact]
    public void ARefillClosesTheWindowThatWaitsForIt()
    {
        using var game = TestGame.OnScreen(options: Away(stamina: 0, seconds: 590));
        game.ClickWhenReady("Play");
        game.Wait(1.5f);
        Assert.True(SecondaryUICanvas.Instance.staminaEmptyWindow.IsShown);
        Assert.Contains("0:0", SecondaryUICanvas.Instance.staminaEmptyCountDown.Value);

        game.WaitUntil(() => game.Assets.stamina == 1, atMost: 10);
        game.ClickWhenReady("Play", atMost: 1);
        game.WaitFor(AllScenes.Play);
    }

    /// <summary>Plays down to a count in the menu, which the time that the game is closed then refills.</summary>
    private static void SpendDownTo(TestGame game, int stamina)
    {
        game.WaitFor(AllScenes.MainMenu);
        game.Wait(1);
        UserAssetData.Instance.UpdateStamina(stamina, shoudCacheToLocal: false);
        // The clock stands still at the maximum, so a fresh menu is needed to start it for the
        // stamina just spent.
        game.Change(AllScenes.MainMenu);
        game.Wait(1);
    }

    /// <summary>A player who left with 600 s on the countdown, as a save of any version stores it.</summary>
    private static TestOptions Away(int stamina, int seconds, Action? also = null) => new()
    {
        Arrange = () =>
        {
            UserAssetData.Instance.UpdateStamina(stamina, true);
            // The times are stored as int; checked throws instead of wrapping round when the clock
            // is too late for one.
            var left = checked((int)UtilityMethods.GetSystemTimestamp() - seconds);
            Prefs.SetInt(StaminaClock.AwaySinceKey, left);
            Prefs.SetInt(StaminaClock.SavedAtKey, left);
            Prefs.SetFloat(StaminaClock.CountdownKey, 600);
            also?.Invoke();
        },
    };
}
