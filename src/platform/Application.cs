/*
 * Forwards to the engine of the calling thread, so all but the version throw on a thread without
 * one; the version is read once, as three numbers.
 */
using System.Reflection;
using Tesvinor.Platform.Audio;

namespace Tesvinor.Platform;

/// <summary>The running program and what it was handed.</summary>
public static class Application
{
    public static string Version { get; } = (Assembly.GetExecutingAssembly().GetName().Version ?? new Version()).ToString(3);

    public static IDevice Device => Engine.Current.Setup.Device;

    public static IAudioPlayer Audio => Engine.Current.Setup.Audio;

    public static TimeProvider Time => Engine.Current.Setup.Time;

    public static float FrameTime => Engine.Current.FrameTime;
}
