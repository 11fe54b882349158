namespace Tesvinor.Platform;

/// <summary>
/// The one fixed screen that the game sees. Screen points count from its lower left corner; scene objects are placed
/// from its middle. In both, y grows upwards.
/// </summary>
public static class Screen
{
    public static Vector2 Size => Engine.Current.Setup.ScreenSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;
}
