using System.Text;

namespace Tesvinor.Backend;

/// <summary>The key to the player's account. It has a file of its own, so that it outlives a lost save file.</summary>
public static class LoginSecret
{
    public const string FileName = "login.secret";

    private const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// Where the file can be neither read nor made, the secret returned lasts for this run only. A damaged file is moved
    /// aside, for it may be the only way back to a cloud save; a new secret takes its place.
    /// </summary>
    /// <exception cref="BlockedException">A folder stands where the file belongs.</exception>
    public static string LoadOrCreate(string dataFolder, Action<string>? log = null)
    {
        var path = Path.Combine(dataFolder, FileName);
        // Written over, it could lose what it holds; left, it would make a new account at every start.
        if (Directory.Exists(path))
            throw new BlockedException(path);
        var secret = Token.Create();
        try
        {
            if (File.Exists(path))
            {
                if (Normalise(SmallFile.ReadText(path)) is { } stored)
                {
                    MakePrivate(path);
                    return stored;
                }
                var aside = MoveAside(path);
                log?.Invoke($"The damaged key to the cloud save was moved to {aside}, and a new one made");
            }

            Directory.CreateDirectory(dataFolder);
            Write(path, secret);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The game still plays from its save file, and reports a disk that takes no writes by itself.
            log?.Invoke($"The key to the cloud save lasts for this run only: {e.Message}");
        }
        return secret;
    }

    /// <summary>Written by hand or copied out of a mail, a secret may come in capitals and with white space round it.</summary>
    private static string? Normalise(string? text) =>
        text?.Trim().ToLowerInvariant() is { } secret && Token.IsWellFormed(secret) ? secret : null;

    private static string MoveAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        MakePrivate(aside);
        return aside;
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

    /// <summary>Something other than a file stands where the secret belongs.</summary>
    public sealed class BlockedException(string path) : Exception($"{path} is a folder, where the key to the cloud save belongs.");
}
