namespace Tesvinor.Game.Play;

/// <summary>The old man has leapt onto the board: his figure gives way to the one that draws the paths.</summary>
public sealed class OldManEnterGridAnimationEvent : StateRelay
{
    public override void OnStateEnter(Animator animator)
    {
        GridManager.Instance.AutoConnectSpecifiedCellsForRemovePathWrapper();
        animator.Object.Active = false;
    }
}
