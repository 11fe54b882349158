/*
 * Presses buttons at random for 200 rounds, on the menu or in a level, and checks after each round
 * that no asset is negative and that no blocking panel is left with nothing on it. The choice is
 * limited by IsFair, which keeps the game on its starting screen. Every 20 rounds ChangeTheWorld
 * changes the assets, the outcome of ads and whether the backend answers. All chance comes from
 * the seed, so a failing case can be run again.
 */
using Tesvinor.Backend;

namespace Tesvinor.Tests;

public class RandomClickTests
{
    private const int Clicks = 200;

    // What opens a window from the screens. Every other button of theirs would only lead away.
    private static readonly string[] Openers = ["Stamina", "Gold", "Settings", "WatchAd", "DogFood", "Navigator", "Exit"];
    /// <summary>
    /// Left out even when they stand in a window, since they would leave the screen, start the
    /// tutorial over or change the language.
    /// </summary>
    private static readonly string[] WaysOut = ["leave", "play", "replay_tutorial_confirm", "language_chinese"];
    private static readonly string[] Events =
        ["stamina_empty", "fruit-apple", "stamina", "dog-food", "auto-connect", "generic-warning"];

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void NoOrderOfClicksStrandsThePlayerOrOverdrawsAnAsset(int seed, bool inLevel)
    {
        var (random, line) = (new Random(seed), new Line());
        var options = line.Options with { Seed = seed };
        using var game = inLevel ? Player.InLevel(options) : Player.InMenu(options);
        game.FrameSeconds = 0.1f;
        var hub = SecondaryUICanvas.Instance;
        for (var click = 0; click < Clicks; click++)
        {
            if (click % 20 == 0)
                ChangeTheWorld();
            var choices = game.Clickable.Where(found => IsFair(found.Button)).ToList();
            // Nothing fair can be pressed while an ad runs, so the wait is as long as an ad and
            // one second more. Running past it means the player is stranded.
            if (choices.Count == 0)
                game.WaitUntil(() => game.Clickable.Any(found => IsFair(found.Button)), atMost: HouseAds.AdSeconds + 1);
            else if (game.CanClick("Gold") && random.Next(3) == 0)
                hub.SpecifiedBtnClicked(Events[random.Next(Events.Length)]);
            else
            {
                var point = choices[random.Next(choices.Count)].Point;
                // Next(3) / 2 gives 0, 0 or 1, so one round in three presses twice. The button is
                // looked up anew each time, because the first press may have put something else at
                // that point.
                for (var times = random.Next(3) / 2; times >= 0 && HitTest.ButtonAt(point) is { } button && IsFair(button); times--)
                    game.Click(point);
            }

            game.Wait(random.Next(6) * 0.1f);
            Assert.All(Asset.All, asset => Assert.True(asset.Count >= 0, $"{asset} at click {click}"));
            var isCovered = hub.windows.Children.Any(window => window.Active) || IsAdUnderWay();
            // The panel swallows presses, so it may be active only beneath a window or while an ad
            // is under way.
            Assert.True(isCovered || !hub.blockingPanel.Active, $"Nothing stands on the blocking panel at click {click}");
            Assert.Equal(hub.shopUnderConsWindow.Active, hub.shopUnderConsBlockingPanel.Active);
        }

        void ChangeTheWorld()
        {
            line.Fault = random.Next(5) == 0 ? ErrorCode.Unavailable : null;
            TGAdsManager.Instance.Package.Outcome = (AdOutcome)random.Next(Enum.GetValues<AdOutcome>().Length);
            // Starts the daily count afresh, so that the gold ad does not run out during the long
            // run.
            Prefs.SetInt(TGAdsManager.currentTimesWatchedAdsOnMainUIKey, 0);
            foreach (var (asset, limit) in new[] { (Asset.Gold, 900), (Asset.Stamina, 11), (Asset.Apple, 2), (Asset.DogFood, 1) })
                UserAssetData.Instance.Update(asset, random.Next(limit), shoudCacheToLocal: true);
        }

        // A refusal is reported a frame after the request.
        bool IsAdUnderWay() =>
            game.Shows("AdCard") || hub.isConnectedToInternet && TGAdsManager.Instance.Package.Outcome == AdOutcome.Fails;
    }

    /// <summary>
    /// From the windows' layer upwards every button counts except the ways out. Below it only the
    /// openers do.
    /// </summary>
    private static bool IsFair(Button button) =>
        LayerOf(button).Rank >= SortingLayers.Windows.Rank ? !WaysOut.Contains(button.Name) : Openers.Contains(button.Name);

    /// <summary>
    /// A button often has no layer of its own, so the nearest parent with one decides. Some parent
    /// must have one.
    /// </summary>
    private static SortingLayer LayerOf(SceneObject target) => target.Layer ?? LayerOf(target.Parent!);
}
