/*
 * Runs the start of the game as a timed sequence: Start shows the first logo and begins the login,
 * and StartUp waits 4.5 and then 2 more seconds before it leaves the scene. The login is not
 * awaited.
 */
using static Tesvinor.Game.Shell.LoadingScreenManager;

namespace Tesvinor.Game.Shell;

/// <summary>Shows the logos, starts the silent login, and decides between the tutorial's first board and the main menu.</summary>
public sealed class SplashManager : Component
{
    private const float CompanySeconds = 4.5f;
    private const float PartnerSeconds = 2;

    public Bilingual<SceneObject> companyLogo = null!;
    public SceneObject partnerLogo = null!;

    protected override void Start()
    {
        AudioManager.Instance.PlaySoundAndForget(Sounds.Splash);
        companyLogo.ShowCurrent();
        // Must be set before LoadScene, because the loading scene picks its look by this key.
        Prefs.SetString(LoadingSceneControlKey, AfterSplash);
        PlayFabManager.Instance.playFabLoginType = PlayFabLoginType.AUTO;
        PlayFabManager.Instance.Login();
        StartRoutine(StartUp());
    }

    private static void DecideTutorial()
    {
        // Any one of the three records is enough to count the tutorial as passed.
        Tutorial.SetPassed(
            UserAssetData.Instance.GetData().is_passed_tutorial == 1 || Tutorial.IsPassed
            || GameManager.Instance.AreAllTutorialThemesPassed);
        // A tutorial left before the first theme starts over; one that got further keeps its step.
        if (Tutorial.IsPassed)
            Tutorial.Step = TutorialStep.Done;
        else if (Tutorial.Step < TutorialStep.FirstTheme)
            Tutorial.Step = TutorialStep.NotBegun;
    }

    private IEnumerable<Wait> StartUp()
    {
        yield return Wait.Seconds(CompanySeconds);
        partnerLogo.Active = true;
        yield return Wait.Seconds(PartnerSeconds);
        // Settles the step first, since the choice of scene below reads it.
        DecideTutorial();
        LoadScene(Tutorial.IsAt(TutorialStep.NotBegun) ? AllScenes.Play : AllScenes.MainMenu);
    }
}
