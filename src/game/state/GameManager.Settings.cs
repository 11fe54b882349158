/*
 * Stores the player's sound, vibration and notification choices as "on" or "off" strings in the
 * preferences. Start calls ApplyDefaultSettings, which turns on whatever is still empty and leaves
 * a stored choice alone, except for vibration on a device that should not vibrate. Until that has
 * run, the getters other than vibration's can return an empty string.
 */
namespace Tesvinor.Game.State;

public sealed partial class GameManager
{
    public const string On = "on", Off = "off";

    public const string backgroundMusicStatusKey = "BackgroundMusicStatus";
    public const string soundEffectStatusKey = "SoundEffectStatus";
    public const string vibrationStatusKey = "VibrationStatus";
    public const string pushNotificationStatusKey = "PushNotificationStatus";

    /// <summary>The language that the player chose in the settings; empty until then.</summary>
    public const string languageKey = "Language";

    public bool deviceShouldVibrate { get; init; }

    public string GetBackgroundMusicStatus() => Prefs.GetString(backgroundMusicStatusKey);

    public string GetSoundEffectStatus() => Prefs.GetString(soundEffectStatusKey);

    public string GetPushNotificationStatus() => Prefs.GetString(pushNotificationStatusKey);

    /// <summary>
    /// Reading can write: an empty value is first stored as On.
    /// </summary>
    public string GetVibrationStatus()
    {
        TurnOnIfUnset(vibrationStatusKey);
        return Prefs.GetString(vibrationStatusKey);
    }

    public void SetBackgroundMusicStatus(string status) => Prefs.SetString(backgroundMusicStatusKey, status);

    public void SetSoundEffectStatus(string status) => Prefs.SetString(soundEffectStatusKey, status);

    public void SetPushNotificationStatus(string status) => Prefs.SetString(pushNotificationStatusKey, status);

    /// <summary>
    /// On is stored as Off where deviceShouldVibrate is false; other values are stored as given.
    /// </summary>
    public void SetVibrationStatus(string status) =>
        Prefs.SetString(vibrationStatusKey, status == On && !deviceShouldVibrate ? Off : status);

    /// <summary>No device that the game ships on has a pulse gentle enough.</summary>
    public bool CheckIfAllowedVibrationDevice() => false;

    private static void TurnOnIfUnset(string key)
    {
        if (Prefs.GetString(key).Length == 0)
            Prefs.SetString(key, On);
    }

    private void ApplyDefaultSettings()
    {
        TurnOnIfUnset(backgroundMusicStatusKey);
        TurnOnIfUnset(soundEffectStatusKey);
        TurnOnIfUnset(pushNotificationStatusKey);
        // Going through the setter with Off also overwrites an On that the preferences already
        // hold, which TurnOnIfUnset would keep.
        if (deviceShouldVibrate)
            TurnOnIfUnset(vibrationStatusKey);
        else
            SetVibrationStatus(Off);
    }
}
