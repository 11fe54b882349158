namespace Tesvinor.Game.Shell;

/// <summary>A reward in its rays. Its animator takes the trigger "appear" and the flag "is_disappear".</summary>
public sealed class RewardSlot(string name) : SceneObject(name)
{
    private const float SecondsToLeave = 2;

    public Image Icon = null!;
    public Text Count = null!;
    public Animator Animator = null!;

    private Job? leaving;

    public void Appear(Sprite icon, string count)
    {
        (Icon.Sprite, Count.Value) = (icon, count);
        Appear();
    }

    public void Appear()
    {
        leaving?.Stop();
        Active = true;
        Animator.SetTrigger("appear");
    }

    /// <summary>Lets a slot that is showing play its exit, and deactivates it afterwards.</summary>
    public void Skip()
    {
        if (!Active)
            return;
        Animator.SetFlag("is_disappear");
        leaving?.Stop();
        leaving = Animator.After(SecondsToLeave, () => Active = false);
    }
}
