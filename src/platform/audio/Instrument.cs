namespace Tesvinor.Platform.Audio;

/// <summary>A tone made of sine waves and a band of noise, and the way a note of it begins and ends.</summary>
internal sealed record Instrument
{
    public const int MostPartials = 24;

    public Partial[] Partials { get; init; } = [];

    public Partial Noise { get; init; }

    public float NoiseWidth { get; init; } = 1;

    /// <summary>Above 0 the instrument sings vowels; this scales their resonances: 1 is a man, 1.4 a small child.</summary>
    public float Throat { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>The fraction of a note's length that it takes to reach full volume, if that is longer than the attack.</summary>
    public float Swell { get; init; }

    public float ReleaseDecay { get; init; } = Block.Decay(0.2f);

    /// <summary>How far from its pitch a note starts.</summary>
    public float ScoopSemitones { get; init; }

    public float ScoopDecay { get; init; }

    public float VibratoHertz { get; init; }

    public float VibratoSemitones { get; init; }

    /// <summary>The pitch of a plain hit, and the lowest that the instrument takes from a chord.</summary>
    public int Home { get; init; } = Pitch.MiddleC;

    public float Pan { get; init; }

    public float Room { get; init; } = 0.2f;
}
