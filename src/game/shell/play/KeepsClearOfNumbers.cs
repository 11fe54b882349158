namespace Tesvinor.Game.Shell;

/// <summary>
/// Keeps something laid over the board off every shown number in view and the cell under the finger: from its own height
/// it rises to the first free one, or else takes refuge on the banner, and stays where it is for as long as that is free.
/// </summary>
public sealed class KeepsClearOfNumbers : Component, ILateUpdate
{
    private const float Step = 24;

    private readonly List<Disc> numbers = [];
    private readonly Predicate<Disc> isOutOfView;
    private bool isPlaced;

    public KeepsClearOfNumbers() => isOutOfView = number => number.Centre.Y < View.Low || number.Centre.Y > View.High;

    /// <summary>In screen pixels.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The height at which it would rather be.</summary>
    public required float HomeY { get; init; }

    /// <summary>The heights between which the board is in view; the screen's own bars hide the rest.</summary>
    public required (float Low, float High) View { get; init; }

    /// <summary>A height outside the view, where it hides no number.</summary>
    public required float RefugeY { get; init; }

    /// <summary>The lowest height in view from <paramref name="y"/> up at which the box hides no number, or else the refuge.</summary>
    public float FindRoom(float x, float y, List<Disc> numbers)
    {
        for (var at = y; at + Size.Y / 2 <= View.High; at += Step)
        {
            if (Disc.CountUnder(new Vector2(x, at), Size, numbers) == 0)
                return at;
        }
        return RefugeY;
    }

    protected override void OnDisable() => isPlaced = false;

    void ILateUpdate.LateUpdate()
    {
        if (GridManager.IfPresent is not { } board)
            return;
        board.FindNumbersOnScreen(numbers);
        numbers.RemoveAll(isOutOfView);
        // The parent's own offset, so that the box can be placed in screen pixels whatever it is nested in.
        var offset = Object.ScreenPosition - Screen.Size / 2 - Object.Position;
        var middle = offset + Object.Position;
        if (isPlaced && Disc.CountUnder(middle, Size, numbers) == 0)
            return;
        Object.Position = Object.Position with { Y = FindRoom(middle.X, offset.Y + HomeY, numbers) - offset.Y };
        isPlaced = true;
    }
}
