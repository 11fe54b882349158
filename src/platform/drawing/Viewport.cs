namespace Tesvinor.Platform.Drawing;

/// <summary>The game's fixed screen, fitted into the middle of a surface of any size.</summary>
public readonly record struct Viewport(SKSizeI Surface, Vector2 ScreenSize)
{
    public float Scale => Math.Min(Surface.Width / ScreenSize.X, Surface.Height / ScreenSize.Y);

    internal Matrix3x2 StageToSurface => Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(Middle);

    internal SKRectI ScreenArea
    {
        get
        {
            var corner = Middle - ScreenSize * Scale / 2;
            return SKRectI.Round(SKRect.Create(corner.X, corner.Y, ScreenSize.X * Scale, ScreenSize.Y * Scale));
        }
    }

    private Vector2 Middle => new Vector2(Surface.Width, Surface.Height) / 2;

    /// <summary>The screen point that a pixel of the surface shows.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - Middle) * new Vector2(1, -1) / Scale + ScreenSize / 2;
}
