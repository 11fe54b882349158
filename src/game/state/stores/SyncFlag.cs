namespace Tesvinor.Game.State;

/// <summary>The flag that is kept beside each synchronised asset and table. Its values are stored.</summary>
public static class SyncFlag
{
    public const int NeverChanged = 0;
    public const int Confirmed = 1;
    public const int Pending = 4;

    public static bool IsPending(string flagKey) => Prefs.GetInt(flagKey) == Pending;

    public static void MarkPending(string flagKey)
    {
        Prefs.SetInt(flagKey, Pending);
        NoteChange(flagKey);
    }

    /// <summary>Rises with every change and send. An answer to a request made at an earlier revision is out of date.</summary>
    public static int Revision(string flagKey) => Services.GetOrCreate<Revisions>().GetValueOrDefault(flagKey);

    public static void NoteChange(string flagKey) => Services.GetOrCreate<Revisions>()[flagKey] = Revision(flagKey) + 1;

    private sealed class Revisions : Dictionary<string, int>;
}
