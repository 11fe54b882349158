namespace Tesvinor.Game.State;

/// <summary>The finished art of one theme or jigsaw.</summary>
public abstract class DataHolder(int collectionId) : Component
{
    public int CollectionId => collectionId;

    /// <summary>Each is named like its level's <see cref="Level.main_sprite"/>.</summary>
    public required IReadOnlyList<Sprite> allLevelSprites { get; init; }

    /// <summary>Builds the completion animation: an object that holds a <see cref="Puppet"/>.</summary>
    public required Func<SceneObject> finalAnimation { get; init; }

    /// <summary>The scale at which the completion animation is shown.</summary>
    public required Vector2 finalAnimationDisplaySize { get; init; }
}

public sealed class ThemeDataHolder(int themeId) : DataHolder(themeId)
{
    /// <summary>What the win screen shows in place of the solved board, by level id.</summary>
    public required IReadOnlyDictionary<int, Sprite> allFinalLevelDisplaySprites { get; init; }
}

public sealed class JigsawDataHolder(int jigsawId) : DataHolder(jigsawId);
