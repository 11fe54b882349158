/*
 * Builds a collection's art holder on demand and keeps it as the only child of this component's
 * object. GetDataHolder returns that child while the same id is asked for, and otherwise replaces
 * it. The two subclasses fix the mode, and Of picks between their instances, so callers can work
 * from a Mode alone.
 */
namespace Tesvinor.Game.State;

/// <summary>Keeps the art of the one collection that was asked for last.</summary>
/// <param name="templates">Builders of the holders, by collection id.</param>
public abstract class DataHolderManager(Mode mode, IReadOnlyDictionary<int, Func<DataHolder>> templates) : Component
{
    /// <summary>What to log when no collection is selected.</summary>
    public string NoSelectionMessage => $"current{Kind}Id为0";

    private string Kind => mode == Mode.Theme ? nameof(Theme) : nameof(Jigsaw);

    public static DataHolderManager Of(Mode mode) =>
        mode == Mode.Theme ? ThemeDataHolderManager.Instance : JigsawDataHolderManager.Instance;

    public DataHolder? GetDataHolder(int id)
    {
        // This case logs for itself and leaves the children alone. An unknown id returns null
        // silently, and the caller can log MissingMessage.
        if (templates.Count == 0)
        {
            Log.Write($"No {mode}DataHolder specified!");
            return null;
        }
        // Reuse needs exactly one child, holding a holder with this id; anything else is cleared
        // and built anew.
        if (Object.Children is [var child] && child.Get<DataHolder>() is { } loaded && loaded.CollectionId == id)
            return loaded;
        // The old art goes before the new id is looked up, so asking for an unknown id also
        // unloads the previous collection.
        Object.DestroyChildren();
        return templates.TryGetValue(id, out var template) ? Object.Add(new SceneObject(NameOf(id))).Attach(template()) : null;
    }

    /// <summary>
    /// Takes the first sprite whose name matches exactly, or null when none does.
    /// </summary>
    public Sprite? FindLevelSprite(DataHolder dataHolder, string? searchSpriteName) =>
        dataHolder.allLevelSprites.FirstOrDefault(sprite => sprite.Name == searchSpriteName);

    /// <summary>What to log when a collection has no holder.</summary>
    public string MissingMessage(int id) => $"Could not find the right {mode} data holder: {NameOf(id)}";

    /// <summary>
    /// Kind is capitalised, unlike the mode's own name: theme 107 gives "ThemeDataHolder107".
    /// </summary>
    private string NameOf(int id) => $"{Kind}DataHolder{id}";
}

public sealed class ThemeDataHolderManager(IReadOnlyDictionary<int, Func<DataHolder>> allThemeDataHolders)
    : DataHolderManager(Mode.Theme, allThemeDataHolders)
{
    public static ThemeDataHolderManager Instance => Live<ThemeDataHolderManager>.Instance;

    /// <summary>
    /// Null for a jigsaw's holder as well as for a level without such a sprite.
    /// </summary>
    public Sprite? FindFinalLevelSprite(DataHolder dataHolder, int levelId) =>
        (dataHolder as ThemeDataHolder)?.allFinalLevelDisplaySprites.GetValueOrDefault(levelId);

    /// <summary>
    /// Claims the place that Instance reads, so Of depends on this having run.
    /// </summary>
    protected override void Awake() => Live<ThemeDataHolderManager>.Claim(this);
}

public sealed class JigsawDataHolderManager(IReadOnlyDictionary<int, Func<DataHolder>> allJigsawDataHolders)
    : DataHolderManager(Mode.Jigsaw, allJigsawDataHolders)
{
    public static JigsawDataHolderManager Instance => Live<JigsawDataHolderManager>.Instance;

    protected override void Awake() => Live<JigsawDataHolderManager>.Claim(this);
}
