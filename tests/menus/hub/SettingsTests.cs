/*
 * Goes through the settings window: the switches, the feedback mail, the account window and the
 * replay of the tutorial. Each test opens it from the menu, presses its buttons and compares what
 * is shown with what the game has stored or done. What the tests have in common is the rule that a
 * change holds at once, while opening another window or cancelling leaves the settings usable
 * underneath.
 */
namespace Tesvinor.Tests;

public class SettingsTests
{
    [Fact]
    public void TheSwitchesActAtOnceAndShowWhatIsStored()
    {
        using var game = Player.InMenu();
        var (hub, settings) = (SecondaryUICanvas.Instance, GameManager.Instance);
        game.ClickThrough("Settings", "Music", "Push");
        Assert.Null(game.Audio.Playlist);
        Assert.False(game.Shows("Vibration"));

        // Forgets the sounds so far. The two presses below turn the sound off and on again, and
        // only the one for switching off may be heard.
        game.Audio.Played.Clear();
        game.ClickThrough("Sound", "Sound");
        Assert.Equal([Sounds.SwitchOff], game.Audio.Played);

        // The vibration switch is not shown here, so it is toggled by a direct call and read back
        // from the settings below.
        hub.ToggleSettingsBtn("vibration");
        // Opening the window again makes the switches show what was stored, not merely where the
        // presses left them.
        game.ClickThrough("Close", "Settings");
        Assert.Equal((false, true, false), (hub.musicSwitch.IsOn, hub.soundSwitch.IsOn, hub.pushSwitch.IsOn));
        // Music is off and sound is on, so the knob of a switch that is off stands further to the
        // right.
        Assert.True(hub.musicSwitch.Knob.ScreenPosition.X > hub.soundSwitch.Knob.ScreenPosition.X);
        Assert.Equal((GameManager.Off, GameManager.Off), (settings.GetPushNotificationStatus(), settings.GetVibrationStatus()));
        Assert.Matches($@"^ID: \d{{3}}{Prefs.GetString(PlayFabManager.LoginUserKey)}\d{{4}}$", hub.userId.Value);

        game.ClickThrough("Music");
        Assert.Equal(AudioManager.MainMenuPlaylist, game.Audio.Playlist);
    }

    [Theory]
    [InlineData(Localization.English, "Suggestions/issues/feedbacks for Tesvinor",
        "Model: Test Model\n\nOS: Test OS\n\nDevice ID: test-device")]
    [InlineData(Localization.Chinese, "关于连连绘的建议/反馈/吐槽",
        "手机型号: Test Model\n\n操作系统: Test OS\n\n设备ID: test-device")]
    public void FeedbackOpensAFilledInMail(string language, string subject, string details)
    {
        using var game = Player.InMenu(new TestOptions { Language = language });
        game.ClickThrough("Settings", "settings_feedback");
        var link = Assert.Single(game.Device.OpenedUrls);
        // The link may hold no bare plus, space or line break. Spaces must be percent-encoded, as
        // unescaping below would leave a plus as it is.
        Assert.DoesNotMatch("[+ \n]", link);
        Assert.StartsWith($"mailto:support@tesvinor.example?subject={subject}&body=", Uri.UnescapeDataString(link));
        Assert.Contains(details, Uri.UnescapeDataString(link));

        // With no program to take the mail, the second press has to log that and show a warning
        // instead of doing nothing.
        game.Device.HasMailProgram = false;
        game.ClickThrough("settings_feedback");
        Assert.Contains("No program took the feedback mail", game.Logged);
        Assert.Equal("GenericWarningWindow", game.HubWindow);
    }

    [Fact]
    public void TheAccountWindowOpensOverTheSettings()
    {
        using var game = Player.InMenu();
        game.ClickThrough("Settings", "settings_account");
        Assert.True(game.Shows(FacebookCanvas.GuestWindow));
        game.ClickThrough("Close");
        // Music can be pressed again without reopening anything, so the settings had stayed open
        // beneath the account window.
        Assert.True(game.CanClick("Music"));
    }

    [Fact]
    public void TheTutorialStartsOverOnlyOnceThatIsConfirmed()
    {
        using var game = Player.InMenu((Asset.Gold, 321));
        UserAssetData.Instance.UpdateCharacterIds("101|104|102", shoudCacheToLocal: false);
        Prefs.SetInt("TutorialHasAdaiRewarded", 1);
        game.ClickThrough("Settings", "settings_tutorial", "cancel");
        // Cancelling returns to the settings and leaves the tutorial passed.
        Assert.Equal(("SettingsWindow", true), (game.HubWindow, Tutorial.IsPassed));

        // Copied before the restart, so all other assets, such as the 321 gold, must come through
        // unchanged. Only the characters go back to 101 and the tutorial to not passed.
        var expected = game.Assets with { character_ids = "101", is_passed_tutorial = 0 };
        game.ClickThrough("settings_tutorial", "replay_tutorial_confirm");
        game.WaitFor(AllScenes.Play);
        Assert.True(Tutorial.IsBefore(TutorialStep.KeySolved));
        Assert.Equal((expected, 0), (game.Assets, Prefs.GetInt("TutorialHasAdaiRewarded")));
        Assert.Equal(0, UserLevelData.Instance.GetLatestPassedLevelData().Id);
    }
}
