namespace Tesvinor.Game.Play;

/// <summary>Introduces by name each character won from a pack or a completion reward, after that reward's own display.</summary>
public sealed class CharacterRewardCanvas : Singleton<CharacterRewardCanvas>
{
    public SceneObject characterRewardWindow = null!;
    public Animator characterRewardAnimator = null!;
    public Text characterName = null!;
    public SceneObject characterStand = null!;

    private readonly Queue<int> newcomers = [];

    public required Func<int, SceneObject> FigureTemplate { get; init; }

    /// <summary>Sounds the award of a character, and notes it for <see cref="OpenUI"/>.</summary>
    public void Expect(int charId)
    {
        // These two are the tutorial's gifts, which have windows and fanfares of their own.
        if (charId is Cast.Adai or Cast.Girl)
            return;
        // Two who come in one pack share a fanfare.
        if (newcomers.Count == 0)
            AudioManager.Instance.PlaySoundAndForget(Sounds.CharacterAwarded);
        newcomers.Enqueue(charId);
    }

    /// <summary>Opens the window for the next character that has not been introduced, if there is one.</summary>
    public void OpenUI()
    {
        if (characterRewardWindow.Active || !newcomers.TryDequeue(out var charId))
            return;
        characterName.Term = Cast.NameTermOf(charId);
        characterStand.DestroyChildren();
        characterStand.Add(FigureTemplate(charId));
        characterRewardWindow.Active = characterRewardAnimator.Object.Active = true;
        characterRewardAnimator.SetTrigger("appear");
        AudioManager.Instance.PlaySoundAndForget(Sounds.CharacterWindow);
    }

    public void CloseUI()
    {
        AudioManager.Click();
        characterRewardWindow.Active = characterRewardAnimator.Object.Active = false;
        OpenUI();
    }
}
