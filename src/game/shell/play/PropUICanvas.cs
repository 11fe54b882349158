namespace Tesvinor.Game.Shell;

/// <summary>The line that tells how to use the armed prop.</summary>
public sealed class PropUICanvas : Singleton<PropUICanvas>
{
    public Text instruction = null!;

    public void OpenUI(PropButton prop)
    {
        instruction.Term = $"play_use_{prop.Name}";
        Object.Active = true;
    }

    public void CloseUI() => Object.Active = false;
}
