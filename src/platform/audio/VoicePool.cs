namespace Tesvinor.Platform.Audio;

/// <summary>All the voices there are, made once so that starting a note allocates nothing.</summary>
internal sealed class VoicePool
{
    private const int Size = 128;

    // The sounding voices come first.
    private readonly Voice[] voices = [.. Enumerable.Range(0, Size).Select(_ => new Voice())];
    private int sounding;

    /// <summary>Starts the note, unless every voice is busy: in such a din it will not be missed.</summary>
    public void Start(Track owner, in Note note)
    {
        if (sounding < Size)
            voices[sounding++].Start(owner, note);
    }

    public void FadeOut(Track owner)
    {
        foreach (var voice in voices.AsSpan(0, sounding))
        {
            if (voice.Owner == owner)
                voice.FadeOut();
        }
    }

    public void AddTo(Bus bus)
    {
        for (var i = sounding - 1; i >= 0; i--)
        {
            voices[i].AddTo(bus);
            if (voices[i].Owner is null)
            {
                sounding--;
                (voices[i], voices[sounding]) = (voices[sounding], voices[i]);
            }
        }
    }
}
