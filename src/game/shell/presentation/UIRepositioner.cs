namespace Tesvinor.Game.Shell;

/// <summary>Puts the top and the bottom element of a screen at their normal positions.</summary>
public sealed class UIRepositioner : Component
{
    public bool shouldRepositionAtStart { get; init; }

    public SceneObject? topElement { get; init; }

    public SceneObject? bottomElement { get; init; }

    public Vector2 topElementNormalPosition { get; init; }

    public Vector2 bottomElementNormalPosition { get; init; }

    public void RepositionUIElements()
    {
        topElement?.Position = topElementNormalPosition;
        bottomElement?.Position = bottomElementNormalPosition;
    }

    protected override void Start()
    {
        if (shouldRepositionAtStart)
            RepositionUIElements();
    }
}
