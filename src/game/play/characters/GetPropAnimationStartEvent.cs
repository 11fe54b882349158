namespace Tesvinor.Game.Play;

// UNBUILT (life)
public sealed class GetPropAnimationStartEvent : StateRelay
{
}
