using static Tesvinor.Game.Shell.LoadingScreenManager;

namespace Tesvinor.Game.Scenes;

/// <summary>Where a host starts the game.</summary>
public static class TesvinorGame
{
    public static Vector2 PhoneScreen { get; } = new(UIManager.UIReferenceWidth, UIManager.UIReferenceHeight);

    public static Vector2 TabletScreen { get; } = new(1440, UIManager.UIReferenceHeight);

    /// <summary>Prepares the save file and returns an engine whose first step opens the splash.</summary>
    public static Engine Start(EngineSetup engineSetup, GameSetup setup)
    {
        var catalogue = new Catalogue(engineSetup.Content);
        Schema.Prepare(engineSetup.Save, catalogue);
        var engine = new Engine(engineSetup,
        [
            new(nameof(AllScenes.Splash), SplashScene.Build),
            new(nameof(AllScenes.MainMenu), MainMenuScene.Build),
            new(nameof(AllScenes.Play), PlayScene.Build),
            new(nameof(AllScenes.LoadingScene), LoadingScene.Build),
        ]);
        Services.Add(setup);
        Services.Add(catalogue);
        engine.Stage.KeepAcrossScenes(SceneServices.Lasting());
        engine.Stage.Load((int)AllScenes.Splash);
        return engine;
    }

    /// <summary>Does, on any thread, what would otherwise stall the frame that first needs it.</summary>
    public static void WarmUp(ContentFolder content)
    {
        Code.Compile(typeof(Engine).Assembly);
        Art.WarmUp(content);
        Code.Compile(typeof(TesvinorGame).Assembly);
        _ = Font.Chinese.IsInstalled;
    }
}
