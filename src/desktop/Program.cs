using System.Runtime.InteropServices;

namespace Tesvinor.Desktop;

internal static partial class Program
{
    private const int ParentProcess = -1;

    private static int Main(string[] args)
    {
        // On Windows a program with a window has no terminal unless it asks for the one that it was started from.
        var hasTerminal = !OperatingSystem.IsWindows() || AttachConsole(ParentProcess);
        try
        {
            if (LaunchOptions.Parse(args) is { } options)
                Launcher.Run(options);
            return 0;
        }
        catch (LaunchException error)
        {
            Console.Error.WriteLine(error.Message);
            if (!hasTerminal)
                GameWindow.ShowError(error.Message);
            return 1;
        }
    }

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
