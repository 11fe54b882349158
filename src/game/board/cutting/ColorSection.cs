namespace Tesvinor.Game.Board;

/// <summary>One colour of a picture with all its points, in grid order. They need not touch each other.</summary>
public sealed record ColorSection(SKColor color, IReadOnlyList<GridPoint> allPoints)
{
    /// <summary>The sections in the order in which their colours first occur.</summary>
    public static List<ColorSection> Of(LevelPixelAsset picture)
    {
        var (pixels, width) = (picture.allPixColors, picture.horizontalTilesCount);
        List<ColorSection> sections = [];
        Dictionary<SKColor, List<GridPoint>> points = [];
        for (var index = 0; index < pixels.Length; index++)
        {
            var color = pixels[index];
            if (color.Alpha == 0)
                continue;
            if (!points.TryGetValue(color, out var ofColor))
            {
                points.Add(color, ofColor = []);
                sections.Add(new ColorSection(color, ofColor));
            }
            ofColor.Add(new GridPoint(index % width, index / width));
        }
        return sections;
    }
}
