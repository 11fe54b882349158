namespace Tesvinor.Platform.Audio;

/// <summary>Named sound groups and named playlists. A name that does not exist plays nothing.</summary>
public interface IAudioPlayer
{
    /// <summary>Plays the group once from its start; a group whose score loops goes on until it is paused.</summary>
    void Play(string group);

    void Pause(string group);

    void RestartPlaylist(string playlist);

    void StopPlaylist(string playlist);

    /// <summary>The scene that owned the music has ended: playlists and looping groups stop, short sounds ring out.</summary>
    void StopMusic();
}
