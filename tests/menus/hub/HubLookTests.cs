/*
 * Takes pictures of the hub's windows, the shop with its rewards, and the ads, once for each
 * language and device shape that Looks supplies. Picture opens something, waits for it to settle
 * and saves a screenshot under a given name. Neither test asserts anything itself. Each walks
 * through one running game, so the steps depend on the state that earlier ones leave behind.
 */
namespace Tesvinor.Tests;

public class HubLookTests
{
    [Theory]
    [ClassData(typeof(Looks))]
    public void EveryWindowIsPictured(string language, bool tablet)
    {
        // No stamina, two apples and 450 gold let the windows opened by name below differ in what
        // they offer.
        using var game = Player.InMenu(
            new TestOptions { Language = language, Tablet = tablet }, (Asset.Gold, 450), (Asset.Apple, 2), (Asset.Stamina, 0));
        var hub = SecondaryUICanvas.Instance;
        string[] names =
        [
            "stamina_empty", "stamina", "fruit-apple", "fruit-banana", "fruit-watermelon", "stamina-full", "exit-warning",
            "auto-connect", "revive", "dog-food", "generic-warning", "settings", "restart-tutorial",
        ];
        foreach (var name in names)
            Picture(game, $"hub-{name}", () => hub.SpecifiedBtnClicked(name));
        Picture(game, "hub-ready", hub.OpenStartUsingStaminaWindow);
        foreach (var status in new[] { "no_skip_previous", "no_complete_previous" })
        {
            Picture(game, $"hub-{status}_theme", () => hub.ThemeSelectionUnlockBtnResponse($"{status}_theme"));
            Picture(game, $"hub-{status}_jigsaw", () => hub.JigsawSelectionUnlockBtnResponse($"{status}_jigsaw"));
        }

        // Puts away the last locked-jigsaw notice, so that the closed-shop window is pictured
        // without it.
        game.Click("ok");
        Picture(game, "hub-shop-closed", () => hub.SpecifiedBtnClicked("store-under-construction"));
    }

    [Theory]
    [ClassData(typeof(Looks))]
    public void TheShopAndTheAdsArePictured(string language, bool tablet)
    {
        using var game = Player.InMenu(new TestOptions { Language = language, Tablet = tablet }, (Asset.Stamina, 0));
        Picture(game, "shop", () => game.Click("Gold"), seconds: 2);
        Picture(game, "shop-first-pack", () => game.Click("FirstBuyPack"));
        game.Click("pack_choose_gold");
        Picture(game, "shop-super-pack", () => game.Click("MostBuyPack"));
        Reward("shop-reward-super", "Buy");
        // Opens nothing: it pictures the shop as it stands after the first purchase, before the
        // regular pack is chosen.
        Picture(game, "shop-later", () => { });
        Picture(game, "shop-regular-pack", () => game.Click("MostBuyRegularPack"));
        Reward("shop-reward-regular", "Buy");
        Reward("shop-reward-gold", "product3");
        UserAssetData.Instance.UpdateCharacterIds("101", true);
        Reward("shop-reward-first", "product1");
        game.Click("Close");

        Picture(game, "ad", () => game.Click("WatchAd"), seconds: 2.5f);
        Picture(game, "ad-reward-gold", () => game.ClickWhenReady("CloseAd"), seconds: 2.5f);
        game.ClickThrough("CloseAdReward", "Play", "stamina_watch_ad");
        Picture(game, "ad-reward-stamina", () => game.ClickWhenReady("CloseAd"));

        // Waits 4.4 seconds for the reward to play out before the picture, then takes it, because
        // the next purchase needs the shop to be free again.
        void Reward(string name, string button)
        {
            Picture(game, name, () => game.Click(button), seconds: 4.4f);
            game.TakeShopReward();
        }
    }

    /// <summary>
    /// The wait has to come between opening and picturing, or the window would be caught before its
    /// opening is over.
    /// </summary>
    private static void Picture(TestGame game, string name, Action open, float seconds = 0.8f)
    {
        open();
        game.Wait(seconds);
        game.Screenshot(name);
    }
}
