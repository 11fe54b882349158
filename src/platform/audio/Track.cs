namespace Tesvinor.Platform.Audio;

/// <summary>
/// Where the mixer stands in one score. Any thread may ask it to restart or stop; the audio thread acts on the latest
/// request only, so nobody waits, nothing queues up, and ten restarts in one frame are one.
/// </summary>
internal sealed class Track(Score score)
{
    private Request request;
    private int nextNote;
    private double seconds;

    private enum Request
    {
        None,
        Restart,
        Stop,
    }

    public bool Loops => score.Loops;

    public bool IsPlaying { get; private set; }

    public void Restart() => Interlocked.Exchange(ref request, Request.Restart);

    public void Stop() => Interlocked.Exchange(ref request, Request.Stop);

    public void ObeyRequest(VoicePool voices)
    {
        var latest = Interlocked.Exchange(ref request, Request.None);
        if (latest != Request.None)
        {
            voices.FadeOut(this);
            IsPlaying = latest == Request.Restart;
            nextNote = 0;
            seconds = 0;
        }
    }

    /// <summary>Starts the notes of the next block. Notes ring on across the end of a loop, so it has no seam.</summary>
    public void Advance(VoicePool voices)
    {
        seconds += Block.Seconds;
        StartDueNotes(voices);
        if (IsPlaying && seconds > score.Seconds)
        {
            IsPlaying = score.Loops;
            seconds -= score.Seconds;
            nextNote = 0;
            StartDueNotes(voices);
        }
    }

    private void StartDueNotes(VoicePool voices)
    {
        while (IsPlaying && nextNote < score.Notes.Length && score.Notes[nextNote].Start < seconds)
            voices.Start(this, score.Notes[nextNote++]);
    }
}
