/*
 * Checks that a change of language reaches every text, at once and without a restart, and that it
 * is stored. The strongest check compares pictures: PicturesOfTour switches the language in a
 * running game, presses its way through Tour and hashes the screen after each press. A game
 * started in one language and switched must then give the same list as a game started in the
 * other.
 */
using System.Security.Cryptography;

namespace Tesvinor.Tests;

public class LanguageTests
{
    /// <summary>Through both screens and their lists, the windows, the shop, a reward and an ad.</summary>
    private static readonly string[] Tour =
    [
        "Close", "List", "Close", "Play", "Close", "Stamina", "Apple", "Close", "Close",
        "Gold", "MostBuyPack", "Buy", "CloseReward", "new_friend_welcome", "new_friend_welcome", "Close", "WatchAd", "CloseAd",
        "CloseAdReward", "ModeSwitch", "Next", "Unlock", "ok", "List", "Close",
    ];

    [Theory]
    [InlineData(101)]
    [InlineData(205)]
    public void TheSettingsAndTheScreenBehindThemChangeAtOnceAndTheChoiceIsStored(int collectionId)
    {
        using var game = TestGame.OnScreen(collectionId, new TestOptions { Language = Localization.Chinese });
        game.ClickThrough("Settings", "language_english");
        Assert.Equal(Localization.English, Prefs.GetString(GameManager.languageKey));
        // The range covers the common Chinese characters, so any text left untranslated is found.
        // The language button keeps its own name in Chinese and is let through.
        Assert.DoesNotContain(game.Texts, text => text != "中文" && text.Any(letter => letter is >= '一' and <= '鿿'));
        Assert.False(game.Shows("language_english"));
    }

    [Theory]
    [InlineData(Localization.English, Localization.Chinese)]
    [InlineData(Localization.Chinese, Localization.English)]
    public void AfterAChangeEveryScreenLooksAsIfTheGameHadStartedInThatLanguage(string before, string after) =>
        Assert.Equal(PicturesOfTour(after, after), PicturesOfTour(before, after));

    [Fact]
    public void WithoutAFontChineseIsOfferedInEnglishAndRefusedWithAdvice()
    {
        using var game = Player.InMenu();
        game.Device.HasFonts = false;
        // The restart lets the game start up with the font already missing.
        game.Restart();
        game.ClickThrough("Start", "Settings", "language_chinese_plain");
        Assert.Equal(("GenericWarningWindow", Localization.English), (game.HubWindow, Localization.CurrentLanguage));
        Assert.Contains(game.Texts, text => text.Contains("Noto Sans CJK SC"));
        Assert.Empty(Prefs.GetString(GameManager.languageKey));
    }

    private static List<string> PicturesOfTour(string startedIn, string switchedTo)
    {
        using var game = Player.InMenu(
            new TestOptions { Language = startedIn, Arrange = () => TestGame.Pass(TestGame.LevelsOf(101)) }, (Asset.Stamina, 3));
        game.FrameSeconds = 0.1f;
        // What has been shown once is what might keep its old words.
        game.ClickThrough("List", "Close", "ModeSwitch", "List", "Close", "ModeSwitch", "Stamina", "Apple", "Close", "Close");
        // Leaves the settings open during the switch, which is why Tour begins with Close.
        game.ClickThrough("Gold", "Close", "Settings");
        SecondaryUICanvas.Instance.SwitchLanguage(switchedTo);
        return [.. Tour.Select(button =>
        {
            game.ClickThrough(button);
            game.Wait(1);
            // A small picture is enough to compare, and the button's name before the hash shows
            // which press led to a difference.
            using var picture = Renderer.Snapshot(new SKSizeI(135, 240));
            return $"{button} {Convert.ToHexString(SHA1.HashData(picture.Bytes))}";
        })];
    }
}
