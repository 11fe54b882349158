namespace Tesvinor.Platform.Audio;

/// <summary>One note of a score. Over its length it glides through its pitches and, if it is sung, its vowels.</summary>
internal readonly record struct Note(
    Instrument Instrument, float Start, float Seconds, float Volume, int[] Pitches, Vowel[] Vowels)
{
    public float PitchAt(float progress)
    {
        var (from, to, amount) = Between(Pitches.Length, progress);
        return float.Lerp(Pitches[from], Pitches[to], amount);
    }

    public Vowel VowelAt(float progress)
    {
        if (Vowels.Length == 0)
            return Vowel.Open;

        var (from, to, amount) = Between(Vowels.Length, progress);
        return Vowels[from].Towards(Vowels[to], amount);
    }

    private static (int From, int To, float Amount) Between(int count, float progress)
    {
        var position = progress * (count - 1);
        var from = (int)position;
        return (from, Math.Min(from + 1, count - 1), position - from);
    }
}
