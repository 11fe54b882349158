namespace Tesvinor.Platform.Drawing;

/// <summary>A sprite, fitted into the object's size without distortion and multiplied by its colour.</summary>
public sealed class Image : Graphic
{
    public Image(Sprite? sprite = null)
        : base(sprite?.Name ?? "")
    {
        Sprite = sprite;
        SetNativeSize();
    }

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Keeps the picture crisp. Off for things that glide slowly or must stay joined to others.</summary>
    public bool SnapsToPixels { get; set; } = true;

    /// <summary>
    /// Draws its shapes themselves whenever it is turned: for a picture of a few plain shapes that costs far less than
    /// turning the pixels of a raster.
    /// </summary>
    public bool TurnsAsShapes { get; set; }

    protected internal override bool IsRastered => true;

    protected internal override SKRect Bounds =>
        Sprite is null ? default : SKMatrix.CreateScale(Fit, Fit).MapRect(Sprite.Picture.CullRect);

    private float Fit => Sprite is null ? 0 : Math.Min(Size.X / Sprite.Size.X, Size.Y / Sprite.Size.Y);

    public void SetNativeSize() => Size = Sprite?.Size ?? Size;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null && !(TurnsAsShapes && painter.DrawTurnedShapes(Sprite, Fit, Color)))
            painter.DrawSprite(Sprite, Fit, Color, SnapsToPixels);
    }
}
