namespace Tesvinor.Game.Menus;

/// <summary>A pack in the shop: its button, and the window that shows what is in it.</summary>
public sealed class PackOffer
{
    public readonly PackCounts counts = new();

    public Button btn = null!;
    public SceneObject window = null!;

    public void Show(Pack pack, bool isOnSale)
    {
        counts.Show(pack);
        btn.Active = isOnSale;
        if (isOnSale)
            UIManager.PlayAllTweenAnimations(btn);
    }
}
