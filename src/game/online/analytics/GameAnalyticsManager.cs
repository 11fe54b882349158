/*
 * Reports how levels go, in two forms: design events, which pack all details into one id, and
 * progression events, which carry them as separate fields. LogCurrentLevel gathers the details
 * from the board and from Prefs and calls both methods with the same numbers. Both end in
 * AnalyticsLog and also write to the game's log.
 */
namespace Tesvinor.Game.Online;

/// <summary>Design events, whose ids are composed of their details, and progression events.</summary>
public sealed class GameAnalyticsManager : Singleton<GameAnalyticsManager>
{
    public const string Launch = "event_game_launch";
    public const string Started = "event_game_start";
    public const string Completed = "event_game_complete";
    public const string Failed = "event_game_failed";
    public const string Quit = "event_game_quit";

    /// <summary>Reports the level on the board with the props used in it so far.</summary>
    /// <param name="progressionType">"start", "complete" or "fail"; null sends the design event alone.</param>
    public void LogCurrentLevel(string eventName, string? progressionType = null)
    {
        var board = GridManager.Instance;
        // Without a current mode the collection is empty, and the id keeps its place open, as in
        // "event_game_start::level-5".
        var collection = board.currentModeName is { } mode ? mode.AnalyticsPrefix + board.CurrentCollectionId : "";
        // The three counts are read at the moment of the call, so the event has to be logged
        // before they are reset for another level.
        var autoConnects = Prefs.GetInt(GameManager.playPropAutoConnectUsageCountKey);
        var dogs = Prefs.GetInt(GameManager.playPropDogUsageCountKey);
        var removals = Prefs.GetInt(GameManager.playRemovePathUsageCountKey);
        LogProgessionEvent(eventName, collection, board.currentLevelId, autoConnects, dogs, removals);
        if (progressionType is not null)
            LogStandardProgression(progressionType, collection, board.currentLevelId, autoConnects, dogs, removals);
    }

    public void LogProgessionEvent(
        string? eventName, string themeIdOrJigsawId, int levelId,
        int propAutoConnectCount, int propDogCount, int removePathCount)
    {
        var level = $"{eventName}:{themeIdOrJigsawId}:level-{levelId}";
        // The event name decides the shape. Completed with collection "x3", level 7, two
        // auto-connects, one dog and no removal gives
        // "event_game_complete:x3:level-7:path-2-dog-1:shanchu-0", while Started stops after
        // "level-7".
        var id = eventName switch
        {
            Started => level,
            Completed or Failed or Quit => $"{level}:{Props(propAutoConnectCount, propDogCount)}:shanchu-{removePathCount}",
            _ => "",
        };
        // Launch also has an empty id but is sent under its bare name. For null or an unknown name
        // no event is written.
        if (id.Length > 0 || eventName == Launch)
            AnalyticsLog.Write("design", id.Length > 0 ? id : Launch);
        Log.Write(id);
    }

    public void LogStandardProgression(
        string progressionType, string themeIdOrJigsawId, int levelId,
        int propAutoConnectCount, int propDogCount, int removePathCount)
    {
        Log.Write(nameof(LogStandardProgression));
        var (collection, level) = (("progression1", themeIdOrJigsawId), ("progression2", $"level-{levelId}"));
        // A start has no props to report yet. The two endings add them as a third field, with the
        // number of removed paths as the score, and another type writes no event.
        if (progressionType == "start")
            AnalyticsLog.Write("progression", progressionType, collection, level);
        else if (progressionType is "complete" or "fail")
            AnalyticsLog.Write(
                "progression", progressionType, collection, level,
                ("progression3", Props(propAutoConnectCount, propDogCount)), ("score", removePathCount));
    }

    /// <summary>
    /// Shared by both forms, so that the same use of props reads the same in each.
    /// </summary>
    private static string Props(int autoConnects, int dogs) => $"path-{autoConnects}-dog-{dogs}";
}
