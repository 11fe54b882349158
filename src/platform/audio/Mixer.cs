namespace Tesvinor.Platform.Audio;

/// <summary>
/// Plays a bank's scores, synthesising them as they sound. <see cref="Render"/> belongs to one thread, the audio
/// device's; the other methods may be called from any, and return at once.
/// </summary>
public sealed class Mixer : IAudioPlayer
{
    public const int SampleRate = 44100;

    private readonly Dictionary<string, Track> groups;
    private readonly Dictionary<string, Track> playlists;
    private readonly Track[] tracks;
    private readonly List<Track> playing;
    private readonly VoicePool voices = new();
    private readonly Bus bus = new();
    private readonly Room room = new();
    private readonly Limiter limiter = new();
    private readonly float[] block = new float[Block.Frames * 2];
    private int samplesLeft;

    public Mixer(SoundBank bank)
    {
        groups = bank.GroupScores.ToDictionary(entry => entry.Key, entry => new Track(entry.Value));
        playlists = bank.PlaylistScores.ToDictionary(entry => entry.Key, entry => new Track(entry.Value));
        tracks = [.. groups.Values, .. playlists.Values];
        playing = new(tracks.Length);
    }

    public void Play(string group) => groups.GetValueOrDefault(group)?.Restart();

    public void Pause(string group) => groups.GetValueOrDefault(group)?.Stop();

    public void RestartPlaylist(string playlist) => playlists.GetValueOrDefault(playlist)?.Restart();

    public void StopPlaylist(string playlist) => playlists.GetValueOrDefault(playlist)?.Stop();

    public void StopMusic()
    {
        foreach (var track in tracks.Where(track => track.Loops))
            track.Stop();
    }

    /// <summary>Fills a buffer of any length with the next samples, left and right in turn, all within ±1.</summary>
    public void Render(Span<float> interleavedStereo)
    {
        ObeyRequests();
        while (!interleavedStereo.IsEmpty)
        {
            if (samplesLeft == 0)
            {
                MixBlock();
                samplesLeft = block.Length;
            }

            var count = Math.Min(samplesLeft, interleavedStereo.Length);
            block.AsSpan(block.Length - samplesLeft, count).CopyTo(interleavedStereo);
            interleavedStereo = interleavedStereo[count..];
            samplesLeft -= count;
        }
    }

    private void ObeyRequests()
    {
        playing.Clear();
        foreach (var track in tracks)
        {
            track.ObeyRequest(voices);
            if (track.IsPlaying)
                playing.Add(track);
        }
    }

    private void MixBlock()
    {
        foreach (var track in playing)
            track.Advance(voices);

        bus.Clear();
        voices.AddTo(bus);
        room.Echo(bus);
        limiter.Pass(bus, block);
    }
}
