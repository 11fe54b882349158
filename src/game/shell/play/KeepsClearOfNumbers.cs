namespace Tesvinor.Game.Shell;

/// <summary>
/// Keeps something laid over the board off every shown number in view and the cell under the finger: from its own height
/// it rises to the first free one, or else takes refuge on the banner, and stays where it is for as long as that is free.
/// A number raised above the banner for a prop counts wherever it is; on the banner only such a number counts, since the
/// banner hides the rest.
/// </summary>
public sealed class KeepsClearOfNumbers : Component, ILateUpdate
{
    private const float Step = 24;

    // Heights of a view that the bars hide whole, so that only raised numbers are seen.
    private static readonly (float Low, float High) NoView = (float.PositiveInfinity, float.NegativeInfinity);

    private readonly List<Disc> numbers = [], raised = [];
    private bool isPlaced;

    /// <summary>In screen pixels.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The height at which it would rather be.</summary>
    public required float HomeY { get; init; }

    /// <summary>The heights between which the board is in view; the screen's own bars hide the rest.</summary>
    public required (float Low, float High) View { get; init; }

    /// <summary>A height above the view, where only a number raised above the banner could be hidden.</summary>
    public required float RefugeY { get; init; }

    /// <summary>
    /// The height that its top keeps under in refuge while a free height is left there, so that what the banner shows
    /// higher stays uncovered.
    /// </summary>
    public required float RefugeCeiling { get; init; }

    /// <summary>
    /// The lowest height in view from <paramref name="y"/> up at which the box hides no number, or else the free height
    /// nearest the refuge above the view, under its ceiling if there is one there, or else the refuge.
    /// </summary>
    private float FindRoom(float x, float y)
    {
        for (var at = y; at + Size.Y / 2 <= View.High; at += Step)
        {
            if (IsFree(at))
                return at;
        }
        return NearestRefuge(RefugeCeiling) ?? NearestRefuge(Screen.Height / 2) ?? RefugeY;

        float? NearestRefuge(float ceiling)
        {
            for (var away = 0f; away < Screen.Height / 2; away += Step)
            {
                if (RefugeY + away + Size.Y / 2 <= ceiling && IsFree(RefugeY + away))
                    return RefugeY + away;
                if (RefugeY - away - Size.Y / 2 >= View.High && IsFree(RefugeY - away))
                    return RefugeY - away;
            }
            return null;
        }

        bool IsFree(float at) => IsFreeAt(new Vector2(x, at));
    }

    private bool IsFreeAt(Vector2 middle) =>
        Disc.CountUnder(middle, Size, middle.Y - Size.Y / 2 >= View.High ? raised : numbers) == 0;

    protected override void OnDisable() => isPlaced = false;

    void ILateUpdate.LateUpdate()
    {
        if (GridManager.IfPresent is not { } board)
            return;
        board.FindNumbersOnScreen(numbers, View);
        board.FindNumbersOnScreen(raised, NoView);
        // The parent's own offset, so that the box can be placed in screen pixels whatever it is nested in.
        var offset = Object.ScreenPosition - Screen.Size / 2 - Object.Position;
        var middle = offset + Object.Position;
        if (isPlaced && IsFreeAt(middle))
            return;
        Object.Position = Object.Position with { Y = FindRoom(middle.X, offset.Y + HomeY) - offset.Y };
        isPlaced = true;
    }
}
