/*
 * Renders a note block by block. VoicePool calls Start on a free voice and then AddTo once per
 * block, until AddTo finds the note silent and clears Owner, at which the pool takes the voice
 * back. Envelope, pitch and partial levels are worked out once per block, so the decay factors
 * count blocks, not seconds.
 */
namespace Tesvinor.Platform.Audio;

/// <summary>Sounds one note at a time, and is used again for another when that has died away.</summary>
internal sealed class Voice
{
    /// <summary>The level, -74 dB, below which a wave is no longer worth computing.</summary>
    public const float Inaudible = 0.0002f;

    private const float FadeOutSeconds = 0.012f;
    private const float VibratoOnsetSeconds = 0.3f;

    private readonly Oscillator[] oscillators = new Oscillator[Instrument.MostPartials];
    private readonly float[] levels = new float[Instrument.MostPartials];
    private readonly float[] block = new float[Block.Frames];
    private Note note;
    private NoiseBand noise;
    private float noiseLevel;
    private float release;
    private float scoop;
    private float fade;
    private bool isFading;
    private int age;

    /// <summary>The track whose note is sounding; null while the voice is free.</summary>
    public Track? Owner { get; private set; }

    /// <summary>
    /// A swell of 0.5 on a note of 2 s gives an attack of 1 s, unless the fixed attack is longer.
    /// </summary>
    private float AttackSeconds => Math.Max(note.Instrument.Attack, note.Instrument.Swell * note.Seconds);

    public void Start(Track owner, in Note next)
    {
        Owner = owner;
        note = next;
        var instrument = note.Instrument;
        Array.Clear(oscillators);
        for (var i = 0; i < instrument.Partials.Length; i++)
            levels[i] = instrument.Partials[i].Level;

        // Taken from the start time, this number is the same whenever the note is played again.
        noise = new NoiseBand(BitConverter.SingleToUInt32Bits(note.Start));
        noiseLevel = instrument.Noise.Level;
        scoop = instrument.ScoopSemitones;
        release = fade = 1;
        isFading = false;
        age = 0;
    }

    public void FadeOut() => isFading = true;

    public void AddTo(Bus bus)
    {
        var instrument = note.Instrument;
        // Counting up first keeps the time above zero, so that an attack of zero seconds gives
        // full level in NextEnvelope instead of 0 / 0.
        var seconds = ++age * Block.Seconds;
        var progress = Math.Min(seconds / note.Seconds, 1);
        var envelope = NextEnvelope(seconds, progress);
        var hertz = NextFrequency(seconds, progress);
        var cyclesPerFrame = hertz / Mixer.SampleRate;
        if (instrument.Throat > 0)
            ShapeVowel(hertz, progress);

        Array.Clear(block);
        noiseLevel *= instrument.Noise.Decay;
        noise.AddTo(block, cyclesPerFrame * instrument.Noise.Ratio, instrument.NoiseWidth, noiseLevel * envelope);
        var isSilent = noise.IsSilent;
        var partials = instrument.Partials;
        for (var i = 0; i < partials.Length; i++)
        {
            levels[i] = levels[i] < Inaudible ? 0 : levels[i] * partials[i].Decay;
            oscillators[i].AddTo(block, cyclesPerFrame * partials[i].Ratio, levels[i] * envelope);
            isSilent &= oscillators[i].IsSilent;
        }

        bus.Add(block, instrument.Pan, instrument.Room);
        // A swelling note can be too faint to hear at first, so silence ends it only once the
        // attack is over.
        if (isSilent && seconds >= AttackSeconds)
            Owner = null;
    }

    private float NextEnvelope(float seconds, float progress)
    {
        if (progress >= 1)
            release *= note.Instrument.ReleaseDecay;

        if (isFading)
            fade = Math.Max(fade - Block.Seconds / FadeOutSeconds, 0);

        var attack = Math.Min(seconds / AttackSeconds, 1);
        // Eases in and out: a quarter of the way through the attack the level is 0.25 * 0.25 * (3
        // - 0.5), about 0.16.
        var smoothAttack = attack * attack * (3 - 2 * attack);
        return note.Volume * smoothAttack * release * fade;
    }

    private float NextFrequency(float seconds, float progress)
    {
        var instrument = note.Instrument;
        scoop = Math.Abs(scoop) < Inaudible ? 0 : scoop * instrument.ScoopDecay;
        // The vibrato grows in, with half its depth at 0.15 s and all of it from 0.3 s.
        var depth = instrument.VibratoSemitones * Math.Min(seconds / VibratoOnsetSeconds, 1);
        var vibrato = depth * MathF.Sin(MathF.Tau * instrument.VibratoHertz * seconds);
        // Scoop and vibrato are added in semitones, before the conversion, so they span the same
        // interval at any pitch.
        return Pitch.Hertz(note.PitchAt(progress) + scoop + vibrato);
    }

    /// <summary>Weighs the harmonics by the vowel, keeping their total power so that every vowel is equally loud.</summary>
    private void ShapeVowel(float hertz, float progress)
    {
        var vowel = note.VowelAt(progress);
        var harmonics = note.Instrument.Partials;
        var power = 0f;
        for (var i = 0; i < harmonics.Length; i++)
        {
            // Starts from the instrument's own levels, not the last block's, so the gains do not
            // pile up. Throat scales the resonances: at 2, a harmonic at 1520 Hz is weighed as one
            // at 760 Hz.
            levels[i] = harmonics[i].Level * vowel.Gain(hertz * harmonics[i].Ratio / note.Instrument.Throat);
            power += levels[i] * levels[i];
        }

        // Levels of 0.3 and 0.4 have a power of 0.25, so the gain is 2 and they become 0.6 and
        // 0.8.
        var gain = 1 / MathF.Sqrt(power);
        for (var i = 0; i < harmonics.Length; i++)
            levels[i] *= gain;
    }
}
