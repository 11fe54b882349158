/*
 * Answers the game's questions about the machine from SDL and the .NET runtime; the identifier
 * comes from the caller.
 */
using System.Runtime.InteropServices;

namespace Tesvinor.Desktop;

internal sealed class DesktopDevice(string identifier) : IDevice
{
    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string UniqueIdentifier => identifier;

    public bool NeverSleep
    {
        // SDL tells whether the screen saver may run, the opposite of what is asked here, so both
        // accessors invert it.
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>The language that the user likes best, if the game has it, and English otherwise.</summary>
    public static unsafe string SystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The list runs from most to least preferred, and only its first entry counts. The code is
        // copied into a string before the list is freed.
        var code = locales is null || count == 0 ? null : Marshal.PtrToStringUTF8((nint)locales[0]->language);
        SDL_free(locales);
        return code switch
        {
            "zh" => Localization.Chinese,
            "ja" => Localization.Japanese,
            _ => Localization.English,
        };
    }

    public bool HasFontFor(string language) => Font.Of(language).IsInstalled;

    public bool OpenUrl(string url) => SDL_OpenURL(url);

    public void Vibrate()
    {
        // A desktop has nothing to shake.
    }
}
