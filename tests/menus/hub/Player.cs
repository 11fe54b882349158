/*
 * Starts a game on the menu or in level 10101 with given assets and the shop open. The overloads
 * all end in Owning, which wraps the arrangement, and Hurried, which sets the frame length and
 * lets a second pass before the test begins.
 */
namespace Tesvinor.Tests;

/// <summary>Players with something in their pockets and an open shop, played in long frames.</summary>
public static class Player
{
    public static TestGame InMenu(params (Asset Asset, int Count)[] assets) => InMenu(new TestOptions(), assets);

    public static TestGame InMenu(TestOptions options, params (Asset Asset, int Count)[] assets) =>
        Hurried(TestGame.OnScreen(options: Owning(options, assets)));

    public static TestGame InLevel(params (Asset Asset, int Count)[] assets) => InLevel(new TestOptions(), assets);

    public static TestGame InLevel(TestOptions options, params (Asset Asset, int Count)[] assets) =>
        Hurried(TestGame.OnLevel(10101, Owning(options, assets)));

    private static TestOptions Owning(TestOptions options, (Asset Asset, int Count)[] assets) => options with
    {
        Arrange = () =>
        {
            PlayFabManager.Instance.IS_SHOP_CLOSED_PLAYFAB = "0";
            foreach (var (asset, count) in assets)
                UserAssetData.Instance.Update(asset, count, shoudCacheToLocal: true);
            // The test's own arrangement runs last, so it can override the assets and the open
            // shop set above.
            options.Arrange?.Invoke();
        },
    };

    private static TestGame Hurried(TestGame game)
    {
        game.FrameSeconds = 0.05f;
        game.Wait(1);
        return game;
    }
}
