namespace Tesvinor.Game.Shell;

/// <summary>Gives the image that it sits on the current language's sprite and position.</summary>
public sealed class ImageSwitch(Sprite cnSprite, Sprite enSprite, Sprite jpSprite) : Component
{
    public Vector2 cnPosition { get; init; }

    public Vector2 enPosition { get; init; }

    public Vector2 jpPosition { get; init; }

    public void SwitchImage()
    {
        var image = (Image)Object;
        image.Sprite = Localization.Choose(cnSprite, enSprite, jpSprite);
        image.SetNativeSize();
        image.Position = Localization.Choose(cnPosition, enPosition, jpPosition);
    }

    protected override void Start() => SwitchImage();
}
