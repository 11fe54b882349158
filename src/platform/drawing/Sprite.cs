namespace Tesvinor.Platform.Drawing;

/// <summary>A vector picture with a natural size. It never changes, so any number of objects and threads can share it.</summary>
public sealed class Sprite
{
    private Sprite(string name, Vector2 size, SKPicture picture) => (Name, Size, Picture) = (name, size, picture);

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The drawing, with its origin in the middle and y growing downwards. Its cull rectangle is what it inks.</summary>
    public SKPicture Picture { get; }

    /// <summary>Records a drawing made from its upper left corner.</summary>
    /// <param name="bleed">How far the drawing may reach beyond its size.</param>
    public static Sprite Draw(string name, Vector2 size, Action<SKCanvas> draw, float bleed = 0) =>
        Draw(name, size, size / 2, draw, bleed);

    internal static Sprite Draw(string name, Vector2 size, Vector2 origin, Action<SKCanvas> draw, float bleed = 0)
    {
        using var recorder = new SKPictureRecorder();
        var limits = SKRect.Inflate(SKRect.Create(-origin.X, -origin.Y, size.X, size.Y), bleed, bleed);
        // Recording with a spatial index trims the cull rectangle to what is drawn.
        var canvas = recorder.BeginRecording(limits, useRTree: true);
        canvas.Translate(-origin.X, -origin.Y);
        draw(canvas);
        return new Sprite(name, size, recorder.EndRecording());
    }

    public Sprite Renamed(string name) => new(name, Size, Picture);
}
