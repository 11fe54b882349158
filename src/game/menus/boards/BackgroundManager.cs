/*
 * Builds a picture board on request from a table of builder functions, with one manager for themes
 * and one for jigsaws. Of picks the manager for a mode, and GetBackground runs the builder for an
 * id and hangs the new board in the given parent. Each subclass claims its Live slot in Awake, and
 * Of reads that slot through Instance.
 */
namespace Tesvinor.Game.Menus;

/// <summary>Makes the picture boards.</summary>
/// <param name="templates">Builders of the boards, by collection id.</param>
public abstract class BackgroundManager(Mode mode, IReadOnlyDictionary<int, Func<CollectionBackground>> templates) : Component
{
    /// <summary>Above the frame and its shadow, and under the lock view.</summary>
    private const int PlaceInPanel = 2;

    public static BackgroundManager Of(Mode mode) =>
        mode == Mode.Theme ? ThemeBackgroundManager.Instance : JigsawBackgroundManager.Instance;

    public CollectionBackground? GetBackground(int id, SceneObject parentTransform)
    {
        if (templates.Count == 0)
            Log.Write($"No {mode}Background specified!");
        // Null tells the caller that the id has no builder. An empty table is logged first and
        // then ends here too.
        if (!templates.TryGetValue(id, out var template))
            return null;
        var board = template();
        // The index is a place among the parent's children, so the board has to be added before it
        // is set.
        parentTransform.Add(board.Object).SiblingIndex = PlaceInPanel;
        return board;
    }
}

public sealed class ThemeBackgroundManager(IReadOnlyDictionary<int, Func<CollectionBackground>> allThemeBackgrounds)
    : BackgroundManager(Mode.Theme, allThemeBackgrounds)
{
    public static ThemeBackgroundManager Instance => Live<ThemeBackgroundManager>.Instance;

    protected override void Awake() => Live<ThemeBackgroundManager>.Claim(this);
}

public sealed class JigsawBackgroundManager(IReadOnlyDictionary<int, Func<CollectionBackground>> allJigsawBackgrounds)
    : BackgroundManager(Mode.Jigsaw, allJigsawBackgrounds)
{
    public static JigsawBackgroundManager Instance => Live<JigsawBackgroundManager>.Instance;

    protected override void Awake() => Live<JigsawBackgroundManager>.Claim(this);
}
