/*
 * Plays sound effects and music through Application.Audio, each behind its own setting in
 * GameManager. Effects count as on while there is no GameManager, whereas music then counts as
 * off. PlayBGM picks the playlist from the current scene, and Start calls it for the play scene
 * once the tutorial is past KeySolved.
 */
using static Tesvinor.Game.Shell.LoadingScreenManager;

namespace Tesvinor.Game.Shell;

/// <summary>Plays sounds and music as far as the player's settings allow.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public const string MainMenuPlaylist = "MainMenuPlaylistController";
    public const string PlayPlaylist = "PlayBGMPlaylistController";

    private const float TransitionSoundDelay = 0.1f;

    private static bool IsMusicOn => GameManager.IfPresent?.GetBackgroundMusicStatus() == GameManager.On;

    public static void Click() => Instance.PlaySoundAndForget(Sounds.Click);

    public void PlaySoundAndForget(string soundName)
    {
        if ((GameManager.IfPresent?.GetSoundEffectStatus() ?? GameManager.On) == GameManager.On)
            Application.Audio.Play(soundName);
    }

    public void PauseSoundGroup(string soundName) => Application.Audio.Pause(soundName);

    /// <summary>Restarts or stops the scene's music, as the setting says.</summary>
    public void PlayBGM()
    {
        // A scene other than these two has no playlist, so the call returns and leaves whatever is
        // playing alone.
        var playlist = IsIn(AllScenes.MainMenu) ? MainMenuPlaylist : IsIn(AllScenes.Play) ? PlayPlaylist : null;
        if (playlist is null || GameManager.IfPresent is null)
            return;
        if (IsMusicOn)
            Application.Audio.RestartPlaylist(playlist);
        else
            Application.Audio.StopPlaylist(playlist);
    }

    public void ToggleMainMenuBGM(bool status)
    {
        if (!status)
            Application.Audio.StopPlaylist(MainMenuPlaylist);
        else if (IsMusicOn)
            Application.Audio.RestartPlaylist(MainMenuPlaylist);
    }

    public IEnumerable<Wait> DelayedPlayTransitionUISound()
    {
        // The effects setting is read after this wait, so turning effects off within the 0.1
        // seconds still silences the sound.
        yield return Wait.Seconds(TransitionSoundDelay);
        PlaySoundAndForget(Sounds.Transition);
    }

    protected override void Start()
    {
        if (IsIn(AllScenes.Play) && Tutorial.Step > TutorialStep.KeySolved)
            PlayBGM();
    }
}
