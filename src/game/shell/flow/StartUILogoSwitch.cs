namespace Tesvinor.Game.Shell;

/// <summary>Plays the title's animation. After the tutorial's first board, its key opens the gate first.</summary>
public sealed class StartUILogoSwitch : Component
{
    private const float delayedShowStartUIAnimation = 4.4f;

    public SceneObject enterGameClickPanel = null!;

    /// <summary>Makes the gate, whose animator takes the flag "start_playing".</summary>
    public required Func<Animator> keyOpen_1080 { get; init; }

    /// <summary>Makes the logo and the cast, whose animator takes the triggers "play_chinese" and "play_english".</summary>
    public required Func<Animator> logo_1080 { get; init; }

    protected override void Start()
    {
        var hasKey = Tutorial.IsAt(TutorialStep.KeySolved);
        if (hasKey)
        {
            TutorialManager.Instance.MarkStartTutorialDone();
            Instantiate(keyOpen_1080).SetFlag("start_playing");
            AudioManager.Instance.PlaySoundAndForget(Sounds.Key);
        }
        After(hasKey ? delayedShowStartUIAnimation : 0, ShowTitle);
    }

    private void ShowTitle()
    {
        enterGameClickPanel.Active = StartUICanvas.Instance.startSkipBtn.Active = true;
        AudioManager.Instance.PlayBGM();
        Instantiate(logo_1080).SetTrigger(Localization.IsChinese ? "play_chinese" : "play_english");
    }

    private Animator Instantiate(Func<Animator> template)
    {
        var animator = template();
        Object.Add(animator.Object).SiblingIndex = 0;
        return animator;
    }
}
