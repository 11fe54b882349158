/*
 * Gives short names to two arrangements, setting asset counts in the local cache and opening the
 * shop, for tests to pass along.
 */
namespace Tesvinor.Tests;

/// <summary>For <see cref="TestOptions.Arrange"/>.</summary>
public static class HubArrangements
{
    public static void Give(params (Asset Asset, int Count)[] assets)
    {
        foreach (var (asset, count) in assets)
            UserAssetData.Instance.Update(asset, count, shoudCacheToLocal: true);
    }

    public static void OpenTheShop() => PlayFabManager.Instance.IS_SHOP_CLOSED_PLAYFAB = "0";
}
