namespace Tesvinor.Game.Play;

/// <summary>Sets a resting character's next antic going.</summary>
public sealed class CharacterCompletedAnimationEvent : StateRelay
{
    public override void OnStateEnter(Animator animator) => animator.Object.Parent?.Get<Character>()?.PlayCharacterAnimations();
}
