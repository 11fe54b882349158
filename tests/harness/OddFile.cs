using System.Diagnostics;

namespace Tesvinor.Tests;

/// <summary>What can stand in a data folder where a small file of the game belongs.</summary>
public static class OddFile
{
    /// <summary>3 GB that take no room on the disk.</summary>
    public static void MakeHuge(string path)
    {
        File.Delete(path);
        using var file = File.Create(path);
        file.SetLength(3L << 30);
    }

    /// <summary>A named pipe: whoever opens it waits until its other end is opened too. False where there are none.</summary>
    public static bool MakePipe(string path)
    {
        if (OperatingSystem.IsWindows())
            return false;
        File.Delete(path);
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
        return true;
    }
}
