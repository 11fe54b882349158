namespace Tesvinor.Game.Menus;

// UNBUILT (hub)
public sealed class ShopUIRewardCanvas : Singleton<ShopUIRewardCanvas>
{
}
