namespace Tesvinor.Tests;

public class StaminaTests
{
    private static StaminaManager Stamina => StaminaManager.Instance;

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

    [Theory]
    [InlineData(1799.6f, "29:59")]
    [InlineData(65.9f, "1:05")]
    [InlineData(-100, "0:00")]
    public void TheCountdownReadsAsMinutesAndSeconds(float timeLeft, string text) => Assert.Equal(text, StaminaClock.Format(timeLeft));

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

    [Fact]
    public void ALongAbsenceFillsUpAndStopsTheClock()
    {
        using var game = TestGame.OnScreen(options: Away(stamina: 7, seconds: 36700));
        Assert.Equal((8, StaminaClock.Stopped, 1800f), (game.Assets.stamina, StaminaClock.Stored, Stamina.timeLeft));

        Assert.Equal(13, Stamina.RewardStamina(5));
        Assert.Equal(13, game.Assets.stamina);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void ALevelPaysNothingItselfAndTheNextMenuOnlyTheCountdown(int sittings)
    {
        using var game = TestGame.OnLevel(10101, Away(stamina: 2, seconds: 0));
        game.FrameSeconds = 20;
        for (var sitting = 0; sitting < sittings; sitting++)
        {
            game.Engine.SetFocused(false);
            game.Engine.SetFocused(true);
            game.Wait((2 * 1800 + 700) / sittings);
        }
        Assert.Equal(2, game.Assets.stamina);

        game.FrameSeconds = 0.1f;
        game.Change(AllScenes.MainMenu);
        game.Wait(1);
        Assert.Equal(3, game.Assets.stamina);
    }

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

    /// <summary>A player who left with 600 s on the countdown.</summary>
    private static TestOptions Away(int stamina, int seconds, Action? also = null) => new()
    {
        Arrange = () =>
        {
            UserAssetData.Instance.UpdateStamina(stamina, true);
            var left = UtilityMethods.GetSystemTimestamp() - seconds;
            StaminaClock.Stored = new StaminaClock(left, left, 600);
            also?.Invoke();
        },
    };
}
