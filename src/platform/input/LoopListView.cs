namespace Tesvinor.Platform.Input;

/// <summary>
/// An endless vertical list that snaps an item to the middle of its object. Positions grow downwards and may be negative.
/// It makes only as many items as fill its height, and hands each a new position when it leaves the view.
/// </summary>
/// <param name="pitch">The distance from one item to the next.</param>
public sealed class LoopListView(float pitch) : Component, IDragTarget, IUpdate
{
    private readonly Scroller scroller = new(pitch);
    private readonly List<SceneObject> items = [];
    private Action<SceneObject, int> showPosition = null!;

    /// <summary>Raised when another item has become <see cref="Nearest"/>.</summary>
    public event Action? SnapChanged;

    /// <summary>From the top down. An item's y is its distance from the middle.</summary>
    public IReadOnlyList<SceneObject> Items => items;

    public SceneObject Nearest => items[Reach];

    public int NearestPosition { get; private set; }

    private int Reach => items.Count / 2;

    /// <summary>Fills the list, with position 0 in the middle.</summary>
    /// <param name="show">Makes an item show what belongs at a position.</param>
    public void Init(Func<SceneObject> template, Action<SceneObject, int> show)
    {
        showPosition = show;
        var reach = (int)MathF.Ceiling(Object.Size.Y / 2 / pitch);
        for (var position = -reach; position <= reach; position++)
        {
            items.Add(Object.Add(template()));
            show(items[^1], position);
        }
        Arrange();
        SnapChanged?.Invoke();
    }

    public void JumpTo(int position)
    {
        scroller.JumpTo(position * pitch);
        Arrange();
    }

    /// <summary>Glides on by a number of items; a negative one goes towards the top.</summary>
    public void Step(int count) => scroller.GlideBy(count * pitch);

    public void GlideTo(SceneObject item) => scroller.GlideTo(scroller.Offset - item.Position.Y);

    void IDragTarget.OnDragStart() => scroller.Grab();

    void IDragTarget.OnDrag(Vector2 delta) => scroller.Drag(delta.Y);

    void IDragTarget.OnDragEnd(Vector2 velocity) => scroller.Release(velocity.Y);

    void IDragTarget.OnWheel(float notches) => scroller.GlideBy(-notches * pitch);

    void IUpdate.Update(float seconds)
    {
        scroller.Advance(seconds);
        Arrange();
    }

    private void Arrange()
    {
        var steps = (int)MathF.Round(scroller.Offset / pitch) - NearestPosition;
        for (var i = 0; i < Math.Abs(steps); i++)
            Recycle(Math.Sign(steps));
        for (var i = 0; i < items.Count; i++)
            items[i].Position = new Vector2(0, scroller.Offset - (NearestPosition - Reach + i) * pitch);
        if (steps != 0)
            SnapChanged?.Invoke();
    }

    private void Recycle(int direction)
    {
        var leaving = direction > 0 ? items[0] : items[^1];
        items.Remove(leaving);
        items.Insert(direction > 0 ? items.Count : 0, leaving);
        NearestPosition += direction;
        showPosition(leaving, NearestPosition + direction * Reach);
    }
}
