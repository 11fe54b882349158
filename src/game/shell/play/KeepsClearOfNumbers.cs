namespace Tesvinor.Game.Shell;

/// <summary>
/// Keeps something laid over the board off every shown number in view and the cell under the finger: from its own height
/// it rises to the first free one, or else takes refuge on the banner, and stays where it is for as long as that is free.
/// A number raised above the banner for a prop counts wherever it is.
/// </summary>
public sealed class KeepsClearOfNumbers : Component, ILateUpdate
{
    private const float Step = 24;

    private readonly List<Disc> numbers = [];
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
    /// The lowest height in view from <paramref name="y"/> up at which the box hides no number, or else the free height
    /// nearest the refuge above the view, or else the refuge.
    /// </summary>
    public float FindRoom(float x, float y, List<Disc> numbers)
    {
        for (var at = y; at + Size.Y / 2 <= View.High; at += Step)
        {
            if (IsFree(at))
                return at;
        }
        for (var away = 0f; away < Screen.Height / 2; away += Step)
        {
            if (RefugeY + away + Size.Y / 2 <= Screen.Height / 2 && IsFree(RefugeY + away))
                return RefugeY + away;
            if (RefugeY - away - Size.Y / 2 >= View.High && IsFree(RefugeY - away))
                return RefugeY - away;
        }
        return RefugeY;

        bool IsFree(float at) => Disc.CountUnder(new Vector2(x, at), Size, numbers) == 0;
    }

    protected override void OnDisable() => isPlaced = false;

    void ILateUpdate.LateUpdate()
    {
        if (GridManager.IfPresent is not { } board)
            return;
        board.FindNumbersOnScreen(numbers, View);
        // The parent's own offset, so that the box can be placed in screen pixels whatever it is nested in.
        var offset = Object.ScreenPosition - Screen.Size / 2 - Object.Position;
        var middle = offset + Object.Position;
        if (isPlaced && Disc.CountUnder(middle, Size, numbers) == 0)
            return;
        Object.Position = Object.Position with { Y = FindRoom(middle.X, offset.Y + HomeY, numbers) - offset.Y };
        isPlaced = true;
    }
}
