namespace Tesvinor.Game.Play;

/// <summary>Sounds a reward item as its animation begins.</summary>
public sealed class GetPropAnimationStartEvent : StateRelay
{
    public override void OnStateEnter(Animator animator) => AudioManager.Instance.PlaySoundAndForget(Sounds.RewardItem);
}
