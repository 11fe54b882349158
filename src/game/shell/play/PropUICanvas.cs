namespace Tesvinor.Game.Shell;

/// <summary>The line that tells how to use the armed prop, or why it cannot be used yet.</summary>
public sealed class PropUICanvas : Singleton<PropUICanvas>
{
    public Text instruction = null!;

    public void OpenUI(PropButton prop)
    {
        instruction.Term = GridManager.Instance.HasNumberFor(prop.Name) ? $"play_use_{prop.Name}" : "play_use_later";
        Object.Active = true;
    }

    public void CloseUI() => Object.Active = false;
}
