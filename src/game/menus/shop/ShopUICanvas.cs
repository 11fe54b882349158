namespace Tesvinor.Game.Menus;

// UNBUILT (hub)
public sealed class ShopUICanvas : Singleton<ShopUICanvas>
{
    public bool isConnectedToInternet { get; set; }
    public void OpenUI() { }
}
