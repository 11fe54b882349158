namespace Tesvinor.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string Model { get; }

    string OperatingSystem { get; }

    string UniqueIdentifier { get; }

    /// <summary>True keeps the display awake; false leaves it to the system's setting.</summary>
    bool NeverSleep { get; set; }

    bool HasFontFor(string language);

    /// <returns>False when no program takes the link.</returns>
    bool OpenUrl(string url);

    void Vibrate();
}
