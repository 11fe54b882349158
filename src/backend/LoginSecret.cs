using System.Text;

namespace Tesvinor.Backend;

/// <summary>The key to the player's account. It has a file of its own, so that it outlives a lost save file.</summary>
public static class LoginSecret
{
    public const string FileName = "login.secret";

    /// <summary>Where the file can be neither read nor made, the secret returned lasts for this run only.</summary>
    public static string LoadOrCreate(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        var secret = Token.Create();
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is var stored && Token.IsWellFormed(stored))
                return stored;

            Directory.CreateDirectory(dataFolder);
            Write(path, secret);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The game still plays from its save file, and reports a disk that takes no writes by itself.
        }
        return secret;
    }

    private static void Write(string path, string secret)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // The mode applies to a new file only.
        File.Delete(path);
        using var file = new FileStream(path, options);
        file.Write(Encoding.ASCII.GetBytes(secret));
        file.Flush(flushToDisk: true);
    }
}
