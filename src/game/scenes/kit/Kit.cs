namespace Tesvinor.Game.Scenes;

/// <summary>The pieces that every screen is made of.</summary>
public static partial class Kit
{
    public const float Gap = 24;
    public const float Margin = 48;
    public const float InkWidth = 6;

    public static bool IsTablet => Screen.Width > UIManager.UIReferenceWidth;

    // The edges of the screen, seen from its middle.
    public static float Top => Screen.Height / 2;
    public static float Bottom => -Top;
    public static float Right => Screen.Width / 2;
    public static float Left => -Right;

    /// <summary>A sprite at its natural size.</summary>
    public static Image Picture(string sprite) => new(Art.Sprite(sprite));

    public static Image Icon(string name, float size = 160) => Picture($"icons/{name}").Sized(size);

    public static Image Glyph(string name, float size = 72) => Picture($"glyphs/{name}").Sized(size);

    /// <summary>A tint over the whole window, under a quiet wallpaper.</summary>
    public static Fill Backdrop(SKColor tint, string wallpaper = "effects/pattern") =>
        new Fill(tint).Named("Backdrop").OnLayer(SortingLayers.Backdrop).Holding(Picture(wallpaper));

    /// <summary>The sunny sky, hung with bunting, that every reward is given under.</summary>
    public static Fill FestiveSky() => new Fill(Tone.Sky.Color).Holding(Picture("stage/festive_sky"));

    /// <summary>Darkens and blocks everything beneath it, fading in whenever it is shown.</summary>
    public static Fill Dimmer(string name = "Dimmer") => new Fill(Palette.Dim).Named(name).Blocking().With(FadeIn(0.2f));

    /// <summary>Blocks everything beneath it without being seen.</summary>
    public static SceneObject Blocker(string name) => new SceneObject(name) { Size = Screen.Size * 4 }.Blocking();

    /// <summary>A slab with an ink outline and a darker lip.</summary>
    public static Box Slab(float width, float height, Tone tone, float radius = float.MaxValue, float lip = 14) =>
        new(width, height, tone.Color, radius) { Border = (InkWidth, Palette.Ink), Lip = (lip, tone.Shade) };

    /// <summary>A sunken area on a paper card.</summary>
    public static Box Well(float width, float height, float radius = 36) => new(width, height, Tone.Paper.Shade, radius);

    /// <summary>Stacks objects from the top down by their sizes, centred on the origin.</summary>
    public static SceneObject Column(float gap, params SceneObject[] items) => Stack("Column", -Vector2.UnitY, gap, items);

    /// <summary>Lines objects up from left to right by their sizes, centred on the origin.</summary>
    public static SceneObject Row(float gap, params SceneObject[] items) => Stack("Row", Vector2.UnitX, gap, items);

    /// <summary>Objects that share one place in a row or column, such as buttons of which only one is ever shown.</summary>
    public static SceneObject Either(params SceneObject[] items) =>
        Group("Either", items).Set(group => group.Size = items.Select(item => item.Size).Aggregate(Vector2.Max));

    private static SceneObject Stack(string name, Vector2 direction, float gap, SceneObject[] items)
    {
        var axis = Vector2.Abs(direction);
        var sizes = items.Select(item => item.Size * Vector2.Abs(item.Scale)).ToList();
        var length = sizes.Sum(size => Vector2.Dot(size, axis) + gap) - gap;
        var along = -length / 2;
        foreach (var (item, size) in items.Zip(sizes))
        {
            item.Position += direction * (along + Vector2.Dot(size, axis) / 2);
            along += Vector2.Dot(size, axis) + gap;
        }
        return Group(name, items).Set(stack => stack.Size = sizes.Aggregate(axis * length, Vector2.Max));
    }
}
