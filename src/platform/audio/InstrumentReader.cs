/*
 * Builds an instrument from a definition by folding its lines, one setting each, over the default
 * instrument. Settings that are left out keep their defaults, and a repeated one replaces the
 * earlier. Numbers are checked as they are read, so an error names the line at fault.
 */
namespace Tesvinor.Platform.Audio;

internal static class InstrumentReader
{
    /// <summary>
    /// Harmonics 1 to 24 at levels 1, 1/2, 1/3 and so on, each with a decay factor of 1, which
    /// means no fading.
    /// </summary>
    private static readonly Partial[] VocalCords =
        [.. Enumerable.Range(1, Instrument.MostPartials).Select(harmonic => new Partial(harmonic, 1f / harmonic, 1))];

    public static Instrument Read(Definition definition)
    {
        var instrument = definition.Body.Aggregate(new Instrument(), Apply);
        // Checked only after the last line, as the source of the tone may come anywhere in the
        // body. 'throat' passes because it fills in the partials.
        return instrument.Partials.Length > 0 || instrument.Noise.Level > 0
            ? instrument
            : throw definition.Heading.Error("an instrument needs 'partials', 'noise' or 'throat'");
    }

    /// <summary>
    /// 'partials' and 'throat' both set Partials, so the later line decides them, while Throat
    /// itself stays set. More than 24 partials match no case and end in the error at the bottom.
    /// </summary>
    private static Instrument Apply(Instrument instrument, ContentLine line) => line.Words switch
    {
        ["partials", .. { Length: <= Instrument.MostPartials } words] =>
            instrument with { Partials = [.. words.Select(word => ReadPartial(word, line))] },
        ["noise", var band, var width] =>
            instrument with { Noise = ReadPartial(band, line), NoiseWidth = line.Within(width, 0.01f, 2) },
        ["throat", var size] => instrument with { Throat = line.Within(size, 0.5f, 2), Partials = VocalCords },
        ["attack", var seconds] => instrument with { Attack = line.Seconds(seconds) },
        ["swell", var fraction] => instrument with { Swell = line.Within(fraction, 0, 1) },
        ["release", var seconds] => instrument with { ReleaseDecay = Block.Decay(line.Seconds(seconds)) },
        ["scoop", var semitones, var seconds] =>
            instrument with { ScoopSemitones = line.Within(semitones, -48, 48), ScoopDecay = Block.Decay(line.Seconds(seconds)) },
        ["vibrato", var semitones, var hertz] =>
            instrument with { VibratoSemitones = line.Within(semitones, 0, 12), VibratoHertz = line.Within(hertz, 0, 60) },
        ["home", var note] => instrument with { Home = Pitch.Parse(note, line) },
        ["pan", var side] => instrument with { Pan = line.Within(side, -1, 1) },
        ["room", var level] => instrument with { Room = line.Level(level) },
        _ => throw line.Error($"'{line.Text}' is not a setting of an instrument"),
    };

    /// <summary>
    /// "2:0.5" is twice the note's frequency at level 0.5, without fading. "2:0.5:0.2" falls by 60
    /// dB in 0.2 seconds, which Block.Decay turns into a factor of about 0.951 per block.
    /// </summary>
    private static Partial ReadPartial(string word, ContentLine line) => word.Split(':') switch
    {
        [var ratio, var level] => new(line.Within(ratio, 0.1f, 100), line.Level(level), 1),
        [var ratio, var level, var seconds] =>
            new(line.Within(ratio, 0.1f, 100), line.Level(level), Block.Decay(line.Seconds(seconds))),
        _ => throw line.Error($"'{word}' is neither ratio:level nor ratio:level:seconds"),
    };
}
