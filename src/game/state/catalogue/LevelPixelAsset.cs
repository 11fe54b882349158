namespace Tesvinor.Game.State;

/// <summary>
/// A pixel picture. Pixel i is the point (i mod width, i div width), row 0 is the bottom row, and alpha 0 is a hole.
/// </summary>
public sealed record LevelPixelAsset(string spriteName, int horizontalTilesCount, int verticalTilesCount, SKColor[] allPixColors)
{
    public SKColor this[int x, int y] => allPixColors[y * horizontalTilesCount + x];

    public LevelPixelAsset Part(string name, int left, int bottom, int width, int height) =>
        new(name, width, height, [.. Enumerable.Range(0, width * height).Select(i => this[left + i % width, bottom + i / width])]);

    /// <summary>Without the columns of holes that pad a tall picture.</summary>
    public LevelPixelAsset Trimmed()
    {
        var columns = allPixColors.Index()
            .Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => pixel.Index % horizontalTilesCount)
            .ToList();
        return columns.Count == 0 ? this : Part(spriteName, columns.Min(), 0, columns.Max() - columns.Min() + 1, verticalTilesCount);
    }
}
