using System.Text;

namespace Tesvinor.Backend;

/// <summary>The key to the player's account. It has a file of its own, so that it outlives a lost save file.</summary>
public static class LoginSecret
{
    public const string FileName = "login.secret";

    private const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Where the file can be neither read nor made, the secret returned lasts for this run only.</summary>
    public static string LoadOrCreate(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        var secret = Token.Create();
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is var stored && Token.IsWellFormed(stored))
            {
                MakePrivate(path);
                return stored;
            }

            Directory.CreateDirectory(dataFolder);
            Write(path, secret);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The game still plays from its save file, and reports a disk that takes no writes by itself.
        }
        return secret;
    }

    /// <summary>A file brought from another machine comes with whatever mode the copy gave it.</summary>
    private static void MakePrivate(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            if (File.GetUnixFileMode(path) != Private)
                File.SetUnixFileMode(path, Private);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Someone else's file: it stays as it is, and the secret in it is still the player's.
        }
    }

    private static void Write(string path, string secret)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = Private;

        // The mode applies to a new file only.
        File.Delete(path);
        using var file = new FileStream(path, options);
        file.Write(Encoding.ASCII.GetBytes(secret));
        file.Flush(flushToDisk: true);
    }
}
