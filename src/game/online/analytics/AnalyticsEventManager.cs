/*
 * Gives game moments their event names and parameters and passes them to AnalyticsLog, which
 * writes each as a line of JSON. Most methods go through Standard, the ad methods by way of Ad,
 * which fixes their shared parameters. The class keeps no state and checks no order, so pairing a
 * start with its end is up to the callers.
 */
using System.Text.Json.Nodes;

namespace Tesvinor.Game.Online;

/// <summary>The standard events, and the one custom event.</summary>
public static class AnalyticsEventManager
{
    public const string AdNetwork = "house_ads";

    private const string SoftCurrency = "soft";

    public static void TutorialStart() => Standard("tutorial_start");

    public static void TutorialComplete() => Standard("tutorial_complete");

    public static void StoreOpened() => Standard("store_opened", ("store_type", SoftCurrency));

    /// <summary>
    /// The product name is sent as the item id, so renaming a product splits its figures.
    /// </summary>
    public static void StoreItemClick(string productName) =>
        Standard("store_item_click", ("store_type", SoftCurrency), ("item_id", productName));

    public static void LevelStart(int levelId) => Standard("level_start", ("level_id", levelId));

    public static void LevelQuit(int levelId) => Standard("level_quit", ("level_id", levelId));

    public static void LevelFail(int levelId) => Standard("level_fail", ("level_id", levelId));

    public static void LevelComplete(int levelId) => Standard("level_complete", ("level_id", levelId));

    public static void AdOffer(bool rewarded, string placementId, string network) =>
        Ad("ad_offer", rewarded, placementId, network);

    public static void AdStart(bool rewarded, string placementId, string network) =>
        Ad("ad_start", rewarded, placementId, network);

    public static void AdComplete(bool rewarded, string placementId, string network) =>
        Ad("ad_complete", rewarded, placementId, network);

    public static void ScreenVisit(string screenName) => Standard("screen_visit", ("screen_name", screenName));

    /// <summary>
    /// Calls the log directly because Standard would mark the event as "standard".
    /// </summary>
    public static void NetworkRetry() => AnalyticsLog.Write(
        "custom", "network_retry", ("game_version", Application.Version), ("runtime_version", $"{Environment.Version}"));

    /// <summary>
    /// Keeps the parameters of the three ad events alike, so that offers, starts and completions
    /// can be matched by placement and network.
    /// </summary>
    private static void Ad(string name, bool rewarded, string placementId, string network) =>
        Standard(name, ("rewarded", rewarded), ("network", network), ("placement", placementId));

    /// <summary>
    /// LevelStart(7) becomes kind "standard", event "level_start" and level_id 7. The parameters
    /// share one JSON object with time, kind and event, so a parameter with one of those names
    /// would replace that entry.
    /// </summary>
    private static void Standard(string name, params (string, JsonNode?)[] parameters) =>
        AnalyticsLog.Write("standard", name, parameters);
}
