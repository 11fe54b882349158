namespace Tesvinor.Game.Shell;

/// <summary>The large view of the small picture that shows how a board should be drawn.</summary>
public sealed class MinimapUICanvas : Singleton<MinimapUICanvas>
{
    public void OpenUI() => ((Canvas)Object).Enabled = true;

    public void CloseUI() => ((Canvas)Object).Enabled = false;
}
