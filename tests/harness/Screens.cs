/*
 * Saves the tests' pictures as PNG files in one folder below the repository root, which it finds
 * by walking up from the folder of the test binaries.
 */
namespace Tesvinor.Tests;

/// <summary>The pictures that the tests leave under artifacts/screens/ for people to look at.</summary>
public static class Screens
{
    private static readonly string Folder = Directory.CreateDirectory(Path.Combine(RepositoryRoot(), "artifacts", "screens")).FullName;

    public static void Write(string name, SKBitmap picture)
    {
        using var pixels = picture.PeekPixels();
        // Replaces an earlier picture of the same name.
        using var file = File.Create(Path.Combine(Folder, name + ".png"));
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
    }

    public static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Without the solution file this ends at the root of the drive and does not throw.
        while (folder.Parent is not null && !File.Exists(Path.Combine(folder.FullName, "Tesvinor.slnx")))
            folder = folder.Parent;
        return folder.FullName;
    }
}
