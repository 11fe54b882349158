namespace Tesvinor.Platform.Input;

/// <summary>
/// Reads the fingers on a touch screen. One is the pointer. Two either pan or pinch, whichever they begin with,
/// and the one that is left when the other lifts draws nothing.
/// </summary>
public sealed class Fingers(PointerInput input)
{
    private const float DecidingDistance = 30;

    private readonly List<(ulong Id, Vector2 Point)> down = [];
    private Grip grip;
    private Vector2 lastMiddle;
    private float lastSpread;

    private enum Grip
    {
        None,
        One,
        Undecided,
        Pan,
        Pinch,
    }

    public bool AreDown => down.Count > 0;

    private Vector2 Middle => (down[0].Point + down[1].Point) / 2;

    private float Spread => Math.Max(1, Vector2.Distance(down[0].Point, down[1].Point));

    public void Down(ulong id, Vector2 at)
    {
        down.Add((id, at));
        if (down.Count == 1)
        {
            grip = Grip.One;
            input.Press(at);
        }
        else if (down.Count == 2)
        {
            (grip, lastMiddle, lastSpread) = (Grip.Undecided, Middle, Spread);
            input.Cancel();
        }
    }

    public void Move(ulong id, Vector2 to)
    {
        if (IndexOf(id) is not (var index and >= 0))
            return;
        down[index] = (id, to);
        if (grip == Grip.One)
            input.Move(to);
    }

    public void Up(ulong id)
    {
        if (IndexOf(id) is not (var index and >= 0))
            return;
        down.RemoveAt(index);
        if (index >= 2)
            return;
        if (grip == Grip.One)
            input.Release();
        else if (grip == Grip.Pan)
            input.EndPan();
        grip = Grip.None;
    }

    public void Cancel()
    {
        down.Clear();
        grip = Grip.None;
        input.Cancel();
    }

    /// <summary>Two fingers are judged once a frame: they report in turn, and half of a pan looks like a pinch.</summary>
    public void EndFrame()
    {
        if (grip == Grip.Undecided)
            Decide();
        if (grip is not (Grip.Pan or Grip.Pinch))
            return;
        if (grip == Grip.Pan && Middle != lastMiddle)
            input.Pan(Middle);
        else if (grip == Grip.Pinch && Spread != lastSpread)
            input.Pinch(Middle, Spread / lastSpread);
        (lastMiddle, lastSpread) = (Middle, Spread);
    }

    private void Decide()
    {
        var (moved, spread) = (Vector2.Distance(Middle, lastMiddle), MathF.Abs(Spread - lastSpread));
        if (Math.Max(moved, spread) < DecidingDistance)
            return;
        grip = spread > moved ? Grip.Pinch : Grip.Pan;
        if (grip == Grip.Pan)
            input.StartPan(lastMiddle);
    }

    private int IndexOf(ulong id)
    {
        var index = down.Count - 1;
        while (index >= 0 && down[index].Id != id)
            index--;
        return index;
    }
}
