namespace Tesvinor.Platform.Scene;

/// <summary>The rectangle by which a <see cref="Camera"/> picks an object of the world.</summary>
public sealed class BoxCollider(int layer, Vector2 size) : Component
{
    public int Layer => layer;

    public Vector2 Size { get; set; } = size;

    public bool Enabled { get; set; } = true;
}
