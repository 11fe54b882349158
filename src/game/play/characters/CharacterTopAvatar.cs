namespace Tesvinor.Game.Play;

/// <summary>A character's place in the row above the board, where it stands while it is not on a path.</summary>
public sealed class CharacterTopAvatar(int id, Animator animator) : Component
{
    private readonly Vector2 fullScale = animator.Object.Scale;

    public int charId => id;

    public bool isShown { get; private set; }

    public bool isHidden { get; private set; }

    public void ShowCharacter()
    {
        if (isShown)
            return;
        (isShown, isHidden) = (true, false);
        animator.Object.Scale = fullScale;
        animator.SetTrigger("show");
    }

    public void HideCharacter()
    {
        if (isHidden)
            return;
        (isShown, isHidden) = (false, true);
        animator.SetTrigger("hide");
    }

    public void SetCharacterIdle()
    {
        if (!isHidden)
            animator.SetTrigger("idle");
    }
}
