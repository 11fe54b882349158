namespace Tesvinor.Platform.Scene;

/// <summary>A screen's root. While it is disabled nothing below it is drawn or touched, but its components go on working.</summary>
public sealed class Canvas : SceneObject
{
    public Canvas(string name, SortingLayer layer, short order = 0)
        : base(name) => (Layer, Order, Size) = (layer, order, Screen.Size);

    public bool Enabled { get; set; } = true;

    internal override bool HidesTree => !Enabled;

    public Canvas Disabled()
    {
        Enabled = false;
        return this;
    }
}
