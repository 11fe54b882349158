/*
 * Groups the components that scenes need but do not show. Lasting is built once at the start and
 * kept across scenes, while the other methods make new components at each call, so a scene that
 * uses them gets its own set. State already contains Presentation; the loading scene takes
 * Presentation alone.
 */
namespace Tesvinor.Game.Scenes;

/// <summary>The components that no one sees.</summary>
internal static class SceneServices
{
    /// <summary>Those that last for the whole run.</summary>
    public static SceneObject Lasting() =>
        Group("Lasting",
            Carrier(new NoticeManager(NoticeWindow.Build)),
            Carrier(new BackendAnswers()),
            Carrier(new PlayFabManager()),
            Carrier(new RemoteSettingsManager()),
            Carrier(new PushNotificationManager()),
            Carrier(new GameAnalyticsManager()));

    /// <summary>Those that the splash, the main menu and the play scene each begin with.</summary>
    public static SceneObject State() =>
        Group("State",
            Carrier(new GameManager
            {
                allTutThemeIds = [107, 108, 109],
                tutThemeIdsWithInfinityStamina = [107, 108, 109],
                tutThemeIdsHideZoomRecenterDragAndUI = [107],
                tutThemeIdsBeforeGirl = [107, 108],
            }),
            Carrier(new ThemeData()),
            Carrier(new JigsawData()),
            Carrier(new LevelData()),
            Carrier(new ExchangeData()),
            Carrier(new UserThemeData()),
            Carrier(new UserJigsawData()),
            Carrier(new UserLevelData()),
            Carrier(new UserAssetData()),
            Carrier(new AudioManager()),
            Presentation());

    /// <summary>
    /// Kept apart from State because the main menu and the play scene use it but the splash does
    /// not.
    /// </summary>
    public static SceneObject Stamina() => Carrier(new StaminaManager { whiteColor = Palette.Ink, greenColor = Tone.Go.Shade });

    /// <summary>
    /// Gives the UIManager its fonts and a lookup of materials by font and material key. Three
    /// fonts with, say, four materials would give twelve entries. ToDictionary throws on a repeated
    /// key, so the fonts must differ from one another.
    /// </summary>
    public static SceneObject Presentation() =>
        Carrier(new UIManager
        {
            deviceName = Kit.IsTablet ? "iPad" : "Phone",
            cnFont = Font.Chinese,
            enFont = Font.English,
            jpFont = Font.Japanese,
            Materials = new[] { Font.Chinese, Font.English, Font.Japanese }
                .SelectMany(font => Kit.Materials.Select(material => (Key: (font, material.Key), material.Value)))
                .ToDictionary(),
        });
}
