namespace Tesvinor.Game.Play;

/// <summary>Keeps an avatar out of sight once it has left the row.</summary>
public sealed class HideTopDisplayCharEvent : StateRelay
{
    public override void OnStateEnter(Animator animator) => animator.Object.Scale = Vector2.Zero;
}
