/*
 * Checks how language and audio settings reach what is presented. The first test hangs objects
 * with language switches on the stage, and a step of the game applies the chosen variant. The
 * others open a collection's animation with a given selection and settings, then read the audio
 * and the canvas.
 */
namespace Tesvinor.Tests;

public sealed class PresentationTests
{
    [Theory]
    [InlineData(Localization.Chinese, 0)]
    [InlineData(Localization.English, 1)]
    [InlineData(Localization.Japanese, 2)]
    [InlineData("French", 1)]
    public void TheSwitchesTakeTheLanguagesVariantAndElseTheEnglishOne(string language, int variant)
    {
        using var game = new TestGame();
        game.Step();
        Localization.CurrentLanguage = language;
        // The order is Chinese, English, Japanese, so the variant serves as index here and in the
        // font list below.
        Sprite[] sprites = [Art.Sprite("logo/chinese"), Art.Sprite("icons/key"), Art.Sprite("stage/curtain")];
        // Positions are 0 by default, 1 for English and 2 for Japanese, so the expected position
        // equals the variant; the font sizes 40 to 42 follow the same pattern.
        var image = new Image().With(new ImageSwitch(sprites[0], sprites[1], sprites[2]) { enPosition = new(1), jpPosition = new(2) });
        var text = new Text("", Kit.Plain()).With(new TextSwitch(40, 41, 42));
        var chineseOnly = Group("Chinese");
        // Nulls leave the other two languages without an object, so the group may be active in
        // Chinese alone.
        game.Engine.Stage.Root.Add(Group("Switches", image, text, chineseOnly).With(new ObjectSwitch(chineseOnly, null, null)));
        game.Step();

        Assert.Equal((sprites[variant], sprites[variant].Size, new Vector2(variant)), (image.Sprite, image.Size, image.Position));
        Assert.Equal((new[] { Font.Chinese, Font.English, Font.Japanese }[variant], 40f + variant), (text.Font, text.FontSize));
        Assert.Equal(variant == 0, chineseOnly.Active);
    }

    [Theory]
    [InlineData(GameManager.Off, GameManager.On)]
    [InlineData(GameManager.On, GameManager.Off)]
    public void ACollectionsTuneObeysTheSoundSettingAndTheMenusMusicItsOwn(string sound, string music)
    {
        using var game = TestGame.OnScreen(107);
        GameManager.Instance.SetSoundEffectStatus(sound);
        GameManager.Instance.SetBackgroundMusicStatus(music);
        var animation = FullAnimationUICanvas.Instance;
        animation.OpenUI();
        // Opening twice must still leave a single animation in the holder.
        animation.OpenUI();
        game.Step();
        Assert.Single(animation.animationHolder.Children);
        // The tune plays as a sound effect and follows that setting, while the menu's playlist
        // stops even if music is on.
        Assert.Equal((sound == GameManager.On, null), (game.Audio.Played.Contains("107_BGM"), game.Audio.Playlist));

        animation.CloseUI();
        Assert.Equal(music == GameManager.On ? AudioManager.MainMenuPlaylist : null, game.Audio.Playlist);
    }

    [Theory]
    [InlineData(0, "currentThemeId为0")]
    [InlineData(999, "FullAnimationUICanvas - Could not find the right theme data holder: ThemeDataHolder999")]
    public void NoAnimationOpensForASelectionThatNamesNothing(int themeId, string logged)
    {
        using var game = TestGame.OnScreen(107);
        Mode.Theme.SelectedId = themeId;
        FullAnimationUICanvas.Instance.OpenUI();
        Assert.Equal(logged, game.Logged[^1]);
        // A refused opening must leave the canvas off and the menu's music running.
        Assert.Equal((false, AudioManager.MainMenuPlaylist), (FullAnimationUICanvas.Instance.canvas.Enabled, game.Audio.Playlist));
    }
}
