/*
 * Checks the notices shown for a damaged save, a disk that refuses writes and a missing font. Each
 * test provokes the fault in a running game or during a restart, looks for the notice, dismisses
 * it and checks what follows.
 */
namespace Tesvinor.Tests;

public sealed class NoticeTests
{
    private const string Dismiss = "DismissNotice";

    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Chinese)]
    public void ADamagedSaveIsToldOfUntilThePlayerHasReadIt(string language)
    {
        // Coarse frames make the 15 s wait below take about 150 steps.
        using var game = new TestGame(new TestOptions { Language = language }) { FrameSeconds = 0.1f };
        game.Restart(() => File.WriteAllText(Path.Combine(game.DataFolder, "save.db"), "Not a database at all."));
        game.Wait(15);
        Assert.NotEqual(AllScenes.Splash, game.Scene);
        Assert.Contains("save.db.damaged-1", game.Texts);
        game.Screenshot("notice-damaged");
        game.Click(Dismiss);
        game.Wait(1);
        Assert.False(game.Shows("Notice"));
    }

    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Chinese)]
    public void ADiskThatTakesNoWritesIsToldOfOncePerOutage(string language)
    {
        using var game = TestGame.AtTitle(new TestOptions { Language = language });
        // The second round shows that the notice returns for a new outage, while the second write
        // within a round shows that it stays away once dismissed.
        for (var outage = 1; outage <= 2; outage++)
        {
            game.Engine.Setup.Save.Query<int>("PRAGMA query_only = 1");
            Prefs.Increment("writes");
            game.Wait(1);
            game.Screenshot("notice-disk");
            game.Click(Dismiss);
            Prefs.Increment("writes");
            game.Wait(3);
            Assert.False(game.Shows("Notice"));
            game.Engine.Setup.Save.Query<int>("PRAGMA query_only = 0");
            game.Wait(3);
        }
        game.Restart();
        // Two outages with two increments each make 4, so the values refused during an outage must
        // still have reached the save before the restart.
        Assert.Equal(4, Prefs.GetInt("writes"));
    }

    [Fact]
    public void WithoutAFontForTheLanguageTheGameIsInEnglishAndNamesOne()
    {
        using var game = new TestGame(new TestOptions { Language = Localization.Japanese });
        game.Restart(() => game.Device.HasFonts = false);
        Assert.Equal(Localization.English, Localization.CurrentLanguage);
        game.Wait(1);
        Assert.Contains("Noto Sans CJK JP", game.Texts);
        game.Screenshot("notice-font");
        game.Click(Dismiss);

        // Choosing another language that lacks a font must fall back again, and the notice must
        // name that language's font.
        Localization.CurrentLanguage = Localization.Chinese;
        game.Step();
        Assert.Equal(Localization.English, Localization.CurrentLanguage);
        Assert.Contains("Noto Sans CJK SC", game.Texts);
    }
}
