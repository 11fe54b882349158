namespace Tesvinor.Game.Shell;

/// <summary>The one way from scene to scene: the loading scene takes over at once, and gives way when the target is ready.</summary>
public sealed class LoadingScreenManager : Component
{
    public const string LoadingSceneControlKey = "LoadingSceneControl";
    public const string ReturnToMainMenuModeIdKey = "ReturnToMainMenuModeId";
    public const string EnterMainUIFromPlayUIKey = "EnterMainUIFromPlayUI";

    /// <summary>The values under <see cref="LoadingSceneControlKey"/>.</summary>
    public const string AfterSplash = "splash", AfterAnyOther = "play";

    public SceneObject splashLogo = null!;
    public Bilingual<Image> splashLogoTextImage = null!;
    public SceneObject splashDeclare = null!;
    public SceneObject tutorialKeyReplacement = null!;
    public Animator avatarsLoadingAnimation = null!;

    /// <summary>Holds the three looks. It outstays the scene for a moment, so that a load of a few frames does not flicker.</summary>
    public Veil veil = null!;

    /// <summary>Offered when there is nothing to load.</summary>
    public SceneObject wayOut = null!;

    public enum AllScenes
    {
        Splash,
        MainMenu,
        Play,
        LoadingScene,
    }

    public static bool IsIn(AllScenes scene) => Stage.Current.SceneNumber == (int)scene;

    public static void LoadScene(AllScenes scene)
    {
        // A slow login must not open the shop or an ad in a scene that did not ask for it.
        PlayFabManager.IfPresent?.AbandonRequest();
        Services.GetOrCreate<Destination>().sceneToLoad = (int)scene;
        Stage.Current.Load((int)AllScenes.LoadingScene);
    }

    protected override void Start()
    {
        ShowLook();
        if (Services.GetOrCreate<Destination>().sceneToLoad is >= 0 and var sceneToLoad)
            StartRoutine(Load(sceneToLoad));
        else
        {
            Log.Write("没有指定需要加载的场景ID！");
            wayOut.Active = true;
        }
    }

    private void ShowLook()
    {
        if (Prefs.GetString(LoadingSceneControlKey) == AfterSplash)
        {
            Prefs.SetString(LoadingSceneControlKey, AfterAnyOther);
            splashLogo.Active = true;
            splashLogoTextImage.ShowCurrent();
            splashDeclare.Active = Localization.IsChinese;
        }
        else if (Tutorial.IsAt(TutorialStep.KeySolved))
            tutorialKeyReplacement.Active = true;
        else
        {
            if (Prefs.GetInt(EnterMainUIFromPlayUIKey) == 1)
                Prefs.SetInt(EnterMainUIFromPlayUIKey, 0);
            avatarsLoadingAnimation.Object.Active = true;
            avatarsLoadingAnimation.SetTrigger(Localization.IsChinese ? "set_chinese" : "set_english");
        }
    }

    private IEnumerable<Wait> Load(int sceneNumber)
    {
        yield return Wait.NextFrame;
        var operation = Stage.Current.LoadInBackground(sceneNumber);
        while (operation.Progress < SceneLoad.Ready)
            yield return Wait.NextFrame;

        // The title opens on the same gate, which would only turn pale under a fading copy of itself.
        if (!tutorialKeyReplacement.Active)
            veil.Lift();
        operation.AllowActivation();
    }

    /// <summary>The target of the latest scene change, kept for the whole run.</summary>
    private sealed class Destination
    {
        public int sceneToLoad = -1;
    }
}
