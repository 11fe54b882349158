/*
 * Turns positions of an endless list into collections by wrapping round their count, both when
 * items are filled and when the list jumps to the selected one. While it scrolls, a late update
 * sizes and fades the items by distance, and each snap change marks which one is centred.
 */
namespace Tesvinor.Game.Menus;

/// <summary>Fills the looping list with collections, and lets its items fade and shrink away from the middle.</summary>
public abstract class QuickSelectionCanvas(Mode mode) : Component, ILateUpdate
{
    public const float ListHeight = 1100;

    private const float FadeDistance = 700;
    /// <summary>
    /// Floor for scale and opacity alike: 140 from the middle gives 1 - 140/700 = 0.8, and from 280
    /// on it stays 0.6.
    /// </summary>
    private const float Faintest = 0.6f;

    public SKColor inactiveColor = new(126, 126, 126);
    public LoopListView mLoopListView = null!;
    public Func<SceneObject> itemTemplate = null!;

    public IEnumerable<SelectionBtn> Items => mLoopListView.Items.Select(item => item.Get<SelectionBtn>()!);

    private IReadOnlyList<CollectionRow> allCollections => SelectionUICanvas.Of(mode).allCollections;

    /// <summary>The opacity and the scale of an item at a distance from the middle.</summary>
    public static float Prominence(float distance) => Math.Clamp(1 - MathF.Abs(distance) / FadeDistance, Faintest, 1);

    public void SnapToCurrent()
    {
        // Jumps within the current lap: with 12 collections, position 25 has index 1, so index 4
        // lies at 25 + 4 - 1 = 28. An id that is not found gives -1 and no jump.
        if (allCollections.ToList().FindIndex(collection => collection.id == mode.SelectedId) is >= 0 and var index)
            mLoopListView.JumpTo(mLoopListView.NearestPosition + index - IndexAt(mLoopListView.NearestPosition));
    }

    void ILateUpdate.LateUpdate()
    {
        for (var i = 0; i < mLoopListView.Items.Count; i++)
        {
            var item = mLoopListView.Items[i];
            item.Alpha = Prominence(item.Position.Y);
            item.Scale = new Vector2(item.Alpha);
        }
    }

    protected override void Start()
    {
        Object.Size = Object.Size with { Y = ListHeight };
        mLoopListView.SnapChanged += MarkCentredItem;
        mLoopListView.Init(itemTemplate, (item, position) => item.Get<SelectionBtn>()!.Show(allCollections[IndexAt(position)].id));
        // The items pop up together, and one sound does for all.
        Items.First().isPlayingSound = true;
    }

    /// <summary>
    /// A remainder keeps its sign in C#, hence the added count: with 12 collections, position -1
    /// becomes 11. The count must not be zero.
    /// </summary>
    private int IndexAt(int position) => (position % allCollections.Count + allCollections.Count) % allCollections.Count;

    private void MarkCentredItem()
    {
        foreach (var item in Items)
            item.Mark(isCentred: item.Object == mLoopListView.Nearest, inactiveColor);
    }
}

public sealed class ThemeQuickSelectionCanvas() : QuickSelectionCanvas(Mode.Theme);

public sealed class JigsawQuickSelectionCanvas() : QuickSelectionCanvas(Mode.Jigsaw);
