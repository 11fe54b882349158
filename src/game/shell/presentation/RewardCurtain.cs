namespace Tesvinor.Game.Shell;

/// <summary>The full-screen panel behind a reward. It takes a click, and says so, once the reward has had its moment.</summary>
public sealed class RewardCurtain(string name, Action onClick) : Button(name, onClick)
{
    public SceneObject Hint = null!;

    private Job? waiting;

    /// <summary>Comes up and ignores clicks.</summary>
    public void Raise()
    {
        waiting?.Stop();
        (Active, Enabled, Hint.Active) = (true, false, false);
    }

    public void AcceptClicksAfter(float seconds, Component owner) =>
        waiting = owner.After(seconds, () => Enabled = Hint.Active = true);
}
