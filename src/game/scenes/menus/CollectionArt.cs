using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The art holder of every theme and jigsaw, with its completion animation.</summary>
internal static class CollectionArt
{
    /// <summary>How much wider and higher a frame is than its picture.</summary>
    public const float FramePadding = 56;

    private const float AnimationSide = 960;

    public static SceneObject Holders() =>
        Group("Holders",
            Carrier(new ThemeDataHolderManager(Templates(Mode.Theme, ThemeHolder))),
            Carrier(new JigsawDataHolderManager(Templates(Mode.Jigsaw, JigsawHolder))));

    /// <summary>A builder for each collection of a mode, by its id.</summary>
    public static Dictionary<int, Func<T>> Templates<T>(Mode mode, Func<Collection, T> build) =>
        Catalogue.Current.Collections.Where(collection => collection.Mode == mode)
            .ToDictionary(collection => collection.Id, collection => (Func<T>)(() => build(collection)));

    /// <summary>The place that a theme's objects move into, or what plays over a jigsaw's painting.</summary>
    public static Puppet Scenery(Collection collection, bool animated) => new($"boards/{collection.Id}", animated);

    /// <summary>A finished object, resting on the bottom edge of its slot.</summary>
    public static Image Resting(Sprite sprite, SceneObject slot)
    {
        var size = sprite.Size * Math.Min(slot.Size.X / sprite.Size.X, slot.Size.Y / sprite.Size.Y);
        return new Image(sprite).Sized(size.X, size.Y).At(0, (size.Y - slot.Size.Y) / 2);
    }

    public static Box Frame(float radius) => Slab(0, 0, new Tone(SKColors.White, Tone.Paper.Shade), radius, lip: 12);

    private static DataHolder ThemeHolder(Collection theme)
    {
        var sprites = theme.Levels.ToDictionary(level => level.id, level => FinishedArt.Dressed(Catalogue.Current.Picture(level)));
        return new ThemeDataHolder(theme.Id)
        {
            allLevelSprites = [.. sprites.Values],
            allFinalLevelDisplaySprites = sprites,
            finalAnimationDisplaySize = DisplayScale(theme),
            finalAnimation = () => Animation(theme, radius: 32, furnish: scenery =>
            {
                foreach (var (levelId, sprite) in sprites)
                {
                    var slot = scenery.Part($"{levelId}");
                    slot.Add(Resting(sprite, slot)).SnapsToPixels = false;
                }
            }),
        };
    }

    private static DataHolder JigsawHolder(Collection jigsaw) => new JigsawDataHolder(jigsaw.Id)
    {
        allLevelSprites = [.. jigsaw.Levels.Select(level => FinishedArt.Flat(Catalogue.Current.Picture(level)))],
        finalAnimationDisplaySize = DisplayScale(jigsaw),
        finalAnimation = () => Animation(jigsaw, radius: 8, furnish: scenery =>
        {
            var slot = scenery.Part("painting");
            slot.Add(new Image(FinishedArt.Flat(Catalogue.Current.Painting(jigsaw.Id))) { Size = slot.Size });
        }),
    };

    private static Vector2 DisplayScale(Collection collection)
    {
        var size = Scenery(collection, animated: false).Size;
        return new Vector2(AnimationSide / Math.Max(size.X, size.Y));
    }

    private static SceneObject Animation(Collection collection, float radius, Action<Puppet> furnish)
    {
        var scenery = Scenery(collection, animated: true).Set(furnish);

        // The frame is drawn at screen scale, so that its outline has the same weight round every painting.
        var scale = DisplayScale(collection).X;
        var framed = scenery.Size * scale + new Vector2(FramePadding);
        return Group("FinalAnimation",
            Frame(radius + FramePadding / 2).Sized(framed.X, framed.Y).Scaled(1 / scale),
            scenery.Clipped(radius / scale));
    }
}
