namespace Tesvinor.Game.Play;

/// <summary>The names of the tutorial's windows, and the ids of their tweens.</summary>
public static class TutorialWindow
{
    public const string Boy = "TutStepWindowNormalChar";
    public const string Adai = "TutStepWindowAdaiChar";
    public const string Girl = "TutStepWindowGirlChar";
    public const string DrawingAssistants = "TutStepWindowAllDrawAssistants";
    public const string DogFood = "TutStepWindowDogFood";
    public const string AutoConnect = "TutStepWindowAutoConnect";
    public const string GiftBox = "TutStepWindowGiftBox";
    public const string Zoom = "TutStepWindowZoom";
    public const string RemovePath = "TutStepWindowRemovePath";
    public const string ProtectionComplete = "TutPlayerProtectionComplete";

    /// <summary>Follows a window's name in the id of its opening tween.</summary>
    public const string Opening = "WindowAnimationStart";

    public const string ProtectionShrinks = ProtectionComplete + "ScaleToZero", ProtectionFades = ProtectionComplete + "FadeToZero";
}
