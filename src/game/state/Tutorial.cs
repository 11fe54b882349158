namespace Tesvinor.Game.State;

/// <summary>The tutorial's two stored values. Before the splash has first decided, it is neither running nor passed.</summary>
public static class Tutorial
{
    public static bool IsRunning => Prefs.GetString(GameManager.IsPassedTutorialKey) == "NO";

    public static bool IsPassed => Prefs.GetString(GameManager.IsPassedTutorialKey) == "YES";

    public static TutorialStep Step
    {
        get => (TutorialStep)Prefs.GetInt(GameManager.CurrenTutorialStepKey);
        set => Prefs.SetInt(GameManager.CurrenTutorialStepKey, (int)value);
    }

    /// <summary>Until the gift boxes are taught, dog food and the navigator cost nothing.</summary>
    public static bool HasFreeProps => IsBefore(TutorialStep.GiftBoxLesson);

    public static bool IsAt(TutorialStep step) => IsRunning && Step == step;

    public static bool IsBefore(TutorialStep step) => IsRunning && Step < step;

    public static void SetPassed(bool isPassed) => Prefs.SetString(GameManager.IsPassedTutorialKey, isPassed ? "YES" : "NO");
}
