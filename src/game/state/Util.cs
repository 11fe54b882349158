using System.Diagnostics;

namespace Tesvinor.Game.State;

public static class Util
{
    /// <summary>The board's chatter, which is discarded unless the game is built with VERBOSE defined.</summary>
    [Conditional("VERBOSE")]
    public static void Log(string logString) => Platform.Log.Write(logString);
}
