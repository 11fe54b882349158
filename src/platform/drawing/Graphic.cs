namespace Tesvinor.Platform.Drawing;

/// <summary>A scene object that draws something. Only what has changed is drawn again, so every change must be reported.</summary>
public abstract class Graphic(string name = "") : SceneObject(name)
{
    /// <summary>A disabled graphic is not drawn; its children are.</summary>
    public bool Enabled { get; set; } = true;

    public SKColor Color { get; set => Change(ref field, value); } = SKColors.White;

    /// <summary>
    /// A picture drawn after this one that inks all this one inks, and inks it opaque: while it is active, it and its
    /// parents up to this one's parent stand where they rest, and neither it nor this one is faded, this one is hidden
    /// under it and is not drawn. This one must stand at its parent's middle, unmoved, unscaled and unturned.
    /// </summary>
    public Image? HiddenBy { get; set; }

    internal int Version { get; private set; }

    /// <summary>How the graphic appeared in the frame that was drawn last.</summary>
    internal DrawItem Drawn;

    /// <summary>All that <see cref="Draw"/> may ink, in its coordinates.</summary>
    protected internal virtual SKRect Bounds => SKRect.Create(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y);

    /// <summary>It draws from rasters made for its scale, which are worth making only once it keeps that scale.</summary>
    protected internal virtual bool IsRastered => false;

    public void Redraw() => Version++;

    /// <summary>Draws around the origin, with y growing downwards.</summary>
    protected internal abstract void Draw(Painter painter);

    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Redraw();
    }

    private protected override void OnResized() => Redraw();
}
