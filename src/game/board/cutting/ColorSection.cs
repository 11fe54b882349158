namespace Tesvinor.Game.Board;

/// <summary>One colour of a picture with all its points, in grid order. They need not touch each other.</summary>
public sealed record ColorSection(SKColor color, IReadOnlyList<GridPoint> allPoints)
{
    /// <summary>The sections in the order in which their colours first occur.</summary>
    public static List<ColorSection> Of(LevelPixelAsset picture) =>
    [
        .. from pixel in picture.allPixColors.Index()
           where pixel.Item.Alpha > 0
           group new GridPoint(pixel.Index % picture.horizontalTilesCount, pixel.Index / picture.horizontalTilesCount)
           by pixel.Item into points
           select new ColorSection(points.Key, [.. points]),
    ];
}
