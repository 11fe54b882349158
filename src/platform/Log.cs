/*
 * Passes messages to the log action of the calling thread's engine, and throws where there is
 * none.
 */
namespace Tesvinor.Platform;

public static class Log
{
    public static void Write(string message) => Engine.Current.Setup.Log(message);
}
