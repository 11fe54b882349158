/*
 * Start requests the settings through BackendAnswers, which later calls RemoteSettingsUpdated on
 * the main loop. No error handler is passed, so a failed request changes nothing here.
 */
namespace Tesvinor.Game.Online;

/// <summary>Receives the remote settings once a run. Play does not depend on them.</summary>
public sealed class RemoteSettingsManager : Singleton<RemoteSettingsManager>
{
    private const string IntervalKey = "STAMINA_REFRESH_INTERVAL_KEY";

    public int STAMINA_REFRESH_INTERVAL_REMOTE { get; private set; }

    public void RemoteSettingsUpdated(IReadOnlyDictionary<string, string> settings)
    {
        Log.Write("***** New Remote Settings Updated ******");
        // A missing or malformed entry is logged and leaves the interval as it was, which is 0
        // until a first text is accepted. The IsAmount check comes before int.Parse, which throws
        // on text that is no number.
        if (!settings.TryGetValue(IntervalKey, out var text))
            Log.Write($"{IntervalKey} not found!");
        else if (!NumberList.IsAmount(text))
            Log.Write($"Ignored the malformed remote setting '{text}' of {IntervalKey}");
        else
        {
            STAMINA_REFRESH_INTERVAL_REMOTE = int.Parse(text);
            Log.Write($"{STAMINA_REFRESH_INTERVAL_REMOTE}");
        }
    }

    protected override void Start() =>
        BackendAnswers.Instance.Await(GameSetup.Current.Backend.GetRemoteSettingsAsync(), RemoteSettingsUpdated);
}
