namespace Tesvinor.Tests;

/// <summary>Where things are inked on the screen, judged from the bounds of what their sprites draw.</summary>
public static class Ink
{
    /// <summary>Whether any shown, visible sprite under the object inks some point of the circle.</summary>
    public static bool Covers(SceneObject figure, Vector2 centre, float radius) =>
        Images(figure).Any(image => CircleAround(centre, radius).Any(point => Inks(image, point)));

    /// <summary>The screen rectangle round what the object's shown, visible sprites ink. As y grows upwards, its Bottom is its highest point.</summary>
    public static SKRect Bounds(SceneObject figure)
    {
        var bounds = SKRect.Empty;
        foreach (var image in Images(figure))
        {
            var ink = image.Sprite!.Picture.CullRect;
            var fit = Math.Min(image.Size.X / image.Sprite.Size.X, image.Size.Y / image.Sprite.Size.Y);
            Matrix3x2.Invert(ToLocal(image), out var toScreen);
            var corners = new[] { (ink.Left, ink.Top), (ink.Right, ink.Top), (ink.Left, ink.Bottom), (ink.Right, ink.Bottom) }
                .Select(corner => Vector2.Transform(new Vector2(corner.Item1, -corner.Item2) * fit, toScreen)).ToList();
            var rect = new SKRect(corners.Min(p => p.X), corners.Min(p => p.Y), corners.Max(p => p.X), corners.Max(p => p.Y));
            bounds = bounds.IsEmpty ? rect : SKRect.Union(bounds, rect);
        }
        return bounds;
    }

    /// <summary>How many screen units one unit of the object's own space spans.</summary>
    public static float ScaleOf(SceneObject thing)
    {
        var centre = thing.ScreenPosition;
        return 1 / (thing.ToLocal(centre + Vector2.UnitX) - thing.ToLocal(centre)).Length();
    }

    /// <summary>The object's screen-to-local map, read back from where it takes three screen points.</summary>
    private static Matrix3x2 ToLocal(SceneObject thing)
    {
        var origin = thing.ToLocal(Vector2.Zero);
        var (alongX, alongY) = (thing.ToLocal(Vector2.UnitX) - origin, thing.ToLocal(Vector2.UnitY) - origin);
        return new Matrix3x2(alongX.X, alongX.Y, alongY.X, alongY.Y, origin.X, origin.Y);
    }

    private static bool Inks(Image image, Vector2 screenPoint)
    {
        var local = image.ToLocal(screenPoint);
        var fit = Math.Min(image.Size.X / image.Sprite!.Size.X, image.Size.Y / image.Sprite.Size.Y);
        return image.Sprite.Picture.CullRect.Contains(local.X / fit, -local.Y / fit);
    }

    private static IEnumerable<Image> Images(SceneObject figure) => figure.Descendants().Prepend(figure).OfType<Image>().Where(IsVisible);

    private static bool IsVisible(Image image)
    {
        if (!image.IsShown || image.Sprite is null)
            return false;
        for (SceneObject? part = image; part is not null; part = part.Parent)
            if (part.Alpha * part.Pose[Channel.Alpha] * part.Pose[Channel.Scale] * part.Scale.X * part.Scale.Y == 0)
                return false;
        return true;
    }

    private static IEnumerable<Vector2> CircleAround(Vector2 centre, float radius) =>
        [centre, .. Enumerable.Range(0, 12).Select(i => centre + radius * new Vector2(MathF.Cos(i * MathF.Tau / 12), MathF.Sin(i * MathF.Tau / 12)))];
}
