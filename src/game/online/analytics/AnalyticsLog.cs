using System.Text.Json.Nodes;

namespace Tesvinor.Game.Online;

/// <summary>Writes the events of both analytics services as lines of JSON.</summary>
internal static class AnalyticsLog
{
    public static void Write(string kind, string name, params (string Key, JsonNode? Value)[] parameters)
    {
        var line = new JsonObject { ["time"] = Application.Time.GetUtcNow(), ["kind"] = kind, ["event"] = name };
        foreach (var (key, value) in parameters)
            line[key] = value;
        GameSetup.Current.Analytics(line.ToJsonString());
    }
}
