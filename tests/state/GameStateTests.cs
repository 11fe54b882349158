/*
 * Checks behaviour that belongs to no single screen: settings and counters, sound, the weighted
 * choice, the clock, language variants and analytics. xUnit builds a new instance for each test
 * case, so each gets its own game at the title and disposes of it afterwards. Tests that read
 * recorded sounds or events clear the record first, so that only what they trigger is compared.
 */
namespace Tesvinor.Tests;

public sealed class GameStateTests : IDisposable
{
    private readonly TestGame game = TestGame.AtTitle();

    private static GameManager State => GameManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The scene change sets the counter back to 0, while the music setting survives it. The sound
    /// and notification settings aren't written here and read as on.
    /// </summary>
    [Fact]
    public void ASceneStartKeepsTheSettingsAndClearsTheUsageCounters()
    {
        State.SetBackgroundMusicStatus("off");
        State.SetVibrationStatus("on");
        Prefs.SetInt(GameManager.playPropDogUsageCountKey, 2);
        PlayFabManager.Instance.IS_SHOP_CLOSED_PLAYFAB = "0";
        game.Change(AllScenes.MainMenu);

        Assert.Equal(
            ("off", "on", "on", "off"),
            (State.GetBackgroundMusicStatus(), State.GetSoundEffectStatus(), State.GetPushNotificationStatus(), State.GetVibrationStatus()));
        Assert.Equal((0, false), (Prefs.GetInt(GameManager.playPropDogUsageCountKey), State.IS_SHOP_CLOSED));
    }

    [Fact]
    public void SoundAndMusicEachFollowTheirOwnSwitch()
    {
        State.SetSoundEffectStatus("off");
        game.Audio.Played.Clear();
        game.ClickWhenReady("Start");
        Assert.Empty(game.Audio.Played);
        Assert.Equal(AudioManager.MainMenuPlaylist, game.Audio.Playlist);

        State.SetBackgroundMusicStatus("off");
        // With the music switched off, neither of these two calls may set a playlist.
        AudioManager.Instance.PlayBGM();
        AudioManager.Instance.ToggleMainMenuBGM(true);
        Assert.Null(game.Audio.Playlist);
    }

    [Fact]
    public void AWeightedChoiceFollowsItsWeights()
    {
        // Weights 10, 0 and 30 give index 0 a quarter of 4000 draws, about 1000; the margin of 100
        // is some 3.7 standard deviations. The sum below shows that index 1, with weight 0, was
        // not drawn.
        var wins = Enumerable.Range(0, 4000).Select(_ => UtilityMethods.ChooseWithProbs([10, 0, 30])).ToLookup(index => index);
        Assert.InRange(wins[0].Count(), 900, 1100);
        Assert.Equal(4000, wins[0].Count() + wins[2].Count());
        Assert.Equal(-1, UtilityMethods.ChooseWithProbs([]));
    }

    /// <summary>
    /// The 0.9 s is dropped, not rounded up, and the date has no leading zeros. The 2099 timestamp
    /// exceeds int.MaxValue, so it has to be a long.
    /// </summary>
    [Theory]
    [InlineData("2025-01-01T00:00:01.9Z", 1735689601, "2025-1-1")]
    [InlineData("2099-12-31T00:00:00Z", 4_102_358_400, "2099-12-31")]
    public void TheClockReadsAsWholeSecondsAndAPlainDate(string now, long timestamp, string date)
    {
        game.Clock.Now = DateTimeOffset.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal((timestamp, date), (UtilityMethods.GetSystemTimestamp(), UtilityMethods.GetCurrentDate()));
    }

    [Theory]
    [InlineData(Localization.Chinese, "cn")]
    [InlineData(Localization.Japanese, "jp")]
    [InlineData("French", "en")]
    public void TheSwitchesTakeTheVariantOfTheLanguage(string language, string variant)
    {
        Localization.CurrentLanguage = language;
        var sprite = Art.Sprite("icons/gold");
        var image = new Image().With(new ImageSwitch(sprite.Renamed("cn"), sprite.Renamed("en"), sprite.Renamed("jp")));
        var text = Kit.Digits(1).With(new TextSwitch(cnFontSize: 10, enFontSize: 20, jpFontSize: 30));
        SceneObject[] objects = [new("cn"), new("en"), new("jp")];
        game.Engine.Stage.Root.Add(Group("Switches", [image, text, .. objects]).With(new ObjectSwitch(objects[0], objects[1], objects[2])));
        game.Step();

        Assert.Equal((variant, sprite.Size), (image.Sprite?.Name, image.Size));
        Assert.Equal(variant, objects.Single(o => o.Active).Name);
        // The font size follows the position of the active object: cn at index 0 gives 10, en 20
        // and jp 30.
        Assert.Equal((Array.FindIndex(objects, o => o.Active) * 10 + 10f, Font.Of(language)), (text.FontSize, text.Font));
    }

    /// <summary>
    /// Start carries only the collection and level, complete and quit add the three counts, launch
    /// stands alone, and the unlisted name sends nothing.
    /// </summary>
    [Theory]
    [InlineData("event_game_start", "event_game_start:zt-107:level-10704")]
    [InlineData("event_game_complete", "event_game_complete:zt-107:level-10704:path-1-dog-0:shanchu-2")]
    [InlineData("event_game_quit", "event_game_quit:zt-107:level-10704:path-1-dog-0:shanchu-2")]
    [InlineData("event_game_launch", "event_game_launch")]
    [InlineData("event_game_other")]
    public void ADesignEventCarriesItsDetailsInItsId(string name, params string[] sent)
    {
        game.Analytics.Clear();
        GameAnalyticsManager.Instance.LogProgessionEvent(name, "zt-107", 10704, 1, 0, 2);
        Assert.Equal(sent, game.Events);
    }

    [Theory]
    [InlineData("start", "start pt-203 level-20301")]
    [InlineData("fail", "fail pt-203 level-20301 path-1-dog-0 2")]
    [InlineData("quit")]
    public void AProgressionEventCarriesThePropsOnlyAtTheEnd(string type, params string[] sent)
    {
        game.Analytics.Clear();
        GameAnalyticsManager.Instance.LogStandardProgression(type, "pt-203", 20301, 1, 0, 2);
        // The values are joined in the order of their fields, so a changed order fails too.
        Assert.Equal(sent, game.Analytics.Select(line =>
            string.Join(' ', line.AsObject().Where(field => field.Key is not ("time" or "kind")).Select(field => field.Value))));
    }
}
