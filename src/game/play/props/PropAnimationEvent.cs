namespace Tesvinor.Game.Play;

/// <summary>Ends a gift box, the parent of the animated object, once its last animation has played.</summary>
public sealed class PropAnimationEvent(bool shouldPlayDisappearSound) : StateRelay
{
    public override void OnStateEnter(Animator animator)
    {
        if (shouldPlayDisappearSound)
            AudioManager.Instance.PlaySoundAndForget(Sounds.GiftBoxDisappear);
        animator.Object.Parent?.Destroy();
    }
}
