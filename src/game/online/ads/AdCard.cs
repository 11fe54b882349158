namespace Tesvinor.Game.Online;

/// <summary>The full-screen card of <see cref="HouseAds"/>. Its close button takes the countdown's place.</summary>
public sealed class AdCard() : SceneObject("AdCard")
{
    public SceneObject Countdown = null!, TestMark = null!;
    public Text Seconds = null!;
    public Button CloseButton = null!;
}
