namespace Tesvinor.Tests;

public sealed partial class TestGame
{
    /// <summary>Everything that is on screen, in the order of the tree.</summary>
    public IEnumerable<SceneObject> Shown => Engine.Stage.Root.Descendants().Where(o => o.IsShown);

    /// <summary>The words of every text on screen.</summary>
    public IEnumerable<string> Texts => Shown.OfType<Text>().Where(text => text.Enabled).Select(text => text.Value);

    /// <summary>The buttons that a click would reach now, each with a point at which it would.</summary>
    public IEnumerable<(Button Button, Vector2 Point)> Clickable =>
        from button in Shown.OfType<Button>()
        where button.TakesClicks
        let point = PointOn(button)
        where point is not null
        select (button, point.Value);

    public bool Shows(string name) => Shown.Any(o => o.Name == name);

    public bool CanClick(string name) => PointOn(name) is not null;

    /// <summary>Clicks a button with the pointer. Fails when it is hidden, off or covered.</summary>
    public void Click(string name) => Click(PointOf(name));

    /// <summary>Waits until a button can be clicked, as a player would, and clicks it.</summary>
    public void ClickWhenReady(string name, float atMost = 30)
    {
        for (var waited = 0f; waited < atMost && !CanClick(name); waited += 0.1f)
            Wait(0.1f);
        Click(name);
    }

    /// <summary>Presses and releases at a screen point, within one frame.</summary>
    public void Click(Vector2 point)
    {
        Engine.Input.Press(point);
        Engine.Input.Release();
        Step();
    }

    /// <summary>Clicks a button twice on one spot, as a double click does: in one frame, or in two frames in a row.</summary>
    public void DoubleClick(string name, bool inOneFrame)
    {
        var point = PointOf(name);
        Engine.Input.Press(point);
        Engine.Input.Release();
        if (!inOneFrame)
            Step();
        Click(point);
    }

    /// <summary>A point at which a click would reach a button now. Fails when it is hidden, off or covered.</summary>
    public Vector2 PointOf(string name) => PointOn(name) ?? throw new InvalidOperationException(
        $"'{name}' cannot be clicked in {Scene}; these can: {string.Join(", ", Clickable.Select(found => found.Button))}");

    /// <summary>Presses at the first screen point and moves through the others, one a frame, without lifting.</summary>
    public void Hold(params IEnumerable<Vector2> points)
    {
        foreach (var (index, point) in points.Index())
        {
            if (index == 0)
                Engine.Input.Press(point);
            else
                Engine.Input.Move(point);
            Step();
        }
    }

    public void Lift()
    {
        Engine.Input.Release();
        Step();
    }

    private static Vector2? PointOn(Button button)
    {
        Vector2[] spots = [new(0, 0), new(0, -0.4f), new(0, 0.4f), new(-0.4f, 0), new(0.4f, 0), new(0.45f, -0.47f)];
        return spots
            .Select(spot => (Vector2?)(button.ScreenPosition + spot * Vector2.Min(button.Size, Screen.Size)))
            .FirstOrDefault(point => Vector2.Clamp(point!.Value, default, Screen.Size) == point && HitTest.ButtonAt(point.Value) == button);
    }

    private Vector2? PointOn(string name) => Engine.Stage.Root.Descendants().OfType<Button>()
        .Where(button => button.Name == name && button.TakesClicks)
        .Select(PointOn)
        .FirstOrDefault(point => point is not null);
}
