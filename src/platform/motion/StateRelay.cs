namespace Tesvinor.Platform.Motion;

/// <summary>Sits on an animator's state and acts when it is entered or left.</summary>
public abstract class StateRelay
{
    public virtual void OnStateEnter(Animator animator)
    {
    }

    public virtual void OnStateExit(Animator animator)
    {
    }
}
