namespace Tesvinor.Game.Play;

// UNBUILT (tutorial)
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    public void SetCurrentTutorialStep(TutorialStep currentStep) => Tutorial.Step = currentStep;
    public void MarkStartTutorialDone() => SetCurrentTutorialStep(TutorialStep.FirstTheme);
    public void MarkAllTutorialPassed() { }
    public IEnumerable<Wait> TutorialModeLevelCompleted(float delayTime) => [];
    public void StartTutorial() { }
    public void ShowReceiveAdaiWindow() { }
    public void ShowSpecifiedStepWindow(string stepWindowName, bool shouldAnimate) { }
}
