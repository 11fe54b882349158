namespace Tesvinor.Platform.Audio;

/// <summary>The scores of every sound group and playlist. It never changes once loaded, so threads may share it.</summary>
public sealed class SoundBank
{
    private const string Folder = "sound";

    private SoundBank()
    {
    }

    public IReadOnlyCollection<string> Groups => GroupScores.Keys;

    public IReadOnlyCollection<string> Playlists => PlaylistScores.Keys;

    internal Dictionary<string, Score> GroupScores { get; } = [];

    internal Dictionary<string, Score> PlaylistScores { get; } = [];

    /// <exception cref="ContentException">A file under sound/ is malformed.</exception>
    public static SoundBank Load(ContentFolder content)
    {
        var definitions = content.List(Folder, ".txt")
            .SelectMany(file => Definition.Split(content.ReadLines(file)))
            .ToLookup(definition => definition.Kind);

        var instruments = new Dictionary<string, Instrument>();
        foreach (var definition in definitions[Definition.Instrument])
            definition.AddTo(instruments, InstrumentReader.Read(definition));

        var bank = new SoundBank();
        foreach (var definition in definitions[Definition.Sound])
            definition.AddTo(bank.GroupScores, ScoreReader.Read(definition, instruments));

        foreach (var definition in definitions[Definition.Playlist])
            definition.AddTo(bank.PlaylistScores, ScoreReader.Read(definition, instruments) with { Loops = true });
        return bank;
    }

    /// <summary>How long a group or playlist lasts, or takes to come round, not counting the ring of its last notes.</summary>
    public float SecondsOf(string name) => (GroupScores.GetValueOrDefault(name) ?? PlaylistScores[name]).Seconds;

    /// <summary>
    /// Plays a moment of every group to nobody, so that the synthesiser is compiled before the audio device waits on it.
    /// Optional, and safe on any thread.
    /// </summary>
    public void WarmUp()
    {
        var mixer = new Mixer(this);
        foreach (var group in Groups)
            mixer.Play(group);

        mixer.Render(new float[Mixer.SampleRate / 4]);
    }
}
