/*
 * Holds the shipped tunes and effects to a common balance. Whole tunes and effects are rendered
 * once, on first use, and kept for the tests that compare their loudness, low end and likeness.
 * The melody test instead renders each line alone, through a bank rewritten by ScoreLines. Most
 * tests gather their faults as sentences and assert that the list is empty, so one run names every
 * offender with its figure.
 */
using Tesvinor.Platform.Audio;

namespace Tesvinor.Tests.Platform;

/// <summary>The balance of the music, measured as it is heard: loudness in LUFS, differences in LU (1 LU is 1 dB).</summary>
public class ShippedMusicTests
{
    private const string MenuMusic = "MainMenuPlaylistController", PlayMusic = "PlayBGMPlaylistController";

    /// <summary>A window quieter than this under the tune is a rest of the whole band.</summary>
    private const double Hush = 20;
    private const double Window = 0.05;

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above Tunes, which
    /// reads it at once.
    /// </summary>
    private static readonly SoundBank bank = SoundBank.Load(ContentFolder.Shipped);

    private static readonly string[] Tunes = [.. bank.Playlists.Concat(bank.Groups.Where(name => name.Contains("BGM"))).Order()];

    /// <summary>Each tune's loudness, its share of low end, and how long the band rests before it comes round.</summary>
    private static readonly Lazy<Dictionary<string, (double Lufs, double LowEnd, double Resting)>> Whole = new(() =>
        Tunes.AsParallel().ToDictionary(name => name, name =>
        {
            // Just one round is recorded, and its last 2 s are searched backwards for windows more
            // than 20 LU under the tune's own loudness. The rest found is thus at most 2 s, and a
            // tune shorter than 2 s would throw when sliced.
            var loop = bank.SecondsOf(name);
            var recording = bank.Record(name, loop);
            var lufs = recording.Lufs;
            var ending = recording[loop - 2, loop].LevelsEvery(Window);
            var rest = ending.Reverse().TakeWhile(level => level < lufs - Hush).Count() * Window;
            return (lufs, recording.LowEndShare, rest);
        }));

    /// <summary>
    /// The extra second lets the tails ring out; the gate in Lufs leaves out any silence after
    /// them.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Recording>> Effects = new(() =>
        bank.Groups.Except(Tunes).AsParallel().ToDictionary(name => name, name => bank.Record(name, bank.SecondsOf(name) + 1)));

    /// <summary>The line that carries the tune, in each tune or section; a call and its answer are both melody.</summary>
    private static readonly Dictionary<string, string[]> Melodies = new()
    {
        ["101_BGM"] = ["xylophone"],
        ["102_BGM"] = ["flute"],
        ["103_BGM"] = ["clarinet"],
        ["104_BGM"] = ["steelpan"],
        ["105_BGM"] = ["glock"],
        ["106_BGM"] = ["theremin"],
        ["107_BGM"] = ["musicbox"],
        ["108_BGM"] = ["bleep"],
        ["109_BGM"] = ["whistle"],
        ["201_BGM"] = ["squeezebox"],
        ["202_BGM"] = ["koto"],
        ["203_BGM"] = ["pizzicato"],
        ["204_BGM"] = ["flute"],
        ["205_BGM"] = ["horn"],
        ["206_BGM"] = ["vibes"],
        ["BGM_First_Char_Loop"] = ["xylophone"],
        [MenuMusic] = ["tune/marimba", "answer/flute", "middle/vibes", "break/clarinet", "break/marimba", "home/marimba"],
        [PlayMusic] = ["tune/vibes", "answer/flute", "middle/musicbox", "rest/keys"],
    };

    [Fact]
    public void Every_tune_comes_round_without_the_band_resting()
    {
        // Two quiet windows, 0.1 s, are allowed; a third makes the tune a fault.
        Assert.Empty(Whole.Value.Where(tune => tune.Value.Resting > 2 * Window).Select(tune => $"{tune.Key} rests {tune.Value.Resting:F2} s"));
    }

    [Fact]
    public void The_melody_leads_and_every_other_line_is_heard_under_it()
    {
        const double Under = 3, Audible = 12;
        // A tune added without an entry in Melodies, or an entry whose tune is gone, fails here
        // before anything is measured.
        Assert.Equal(Tunes, Melodies.Keys.Order());
        var faults = Melodies.AsParallel().SelectMany(tune =>
        {
            // Keys must match a line's full name, section and register included, or the line is
            // judged as accompaniment.
            var lines = ScoreLines.Of(tune.Key).ToDictionary(line => line, line => SoloLufs(tune.Key, line));
            return lines.Where(line => !tune.Value.Contains(line.Key.ToString())).Select(line =>
            {
                // A line is compared with the loudest melody line of its own section. With the
                // melody at -20 LUFS, a line at -26 passes, one at -22 covers it and one at -33 is
                // lost. A section with no melody line makes Max throw.
                var melody = lines.Where(other => other.Key.Section == line.Key.Section && tune.Value.Contains(other.Key.ToString()));
                return (Line: $"{tune.Key} {line.Key}", Under: melody.Max(other => other.Value) - line.Value);
            });
        }).Where(line => line.Under is < Under or > Audible).Select(line => $"{line.Line} is {line.Under:F1} LU under the melody");
        Assert.Empty(faults);
    }

    [Fact]
    public void The_low_end_leaves_small_speakers_something_to_play()
    {
        const double MostLowEnd = 0.25;
        Assert.Empty(Whole.Value.Where(tune => tune.Value.LowEnd > MostLowEnd)
            .Select(tune => $"{tune.Key} has {tune.Value.LowEnd:P0} of its power under 150 Hz"));
    }

    [Fact]
    public void Collection_tunes_match_the_menu_music_and_the_play_music_sits_under_them()
    {
        var menu = Whole.Value[MenuMusic].Lufs;
        // Only names that begin with a digit count as collection tunes, so BGM_First_Char_Loop is
        // not held to this.
        Assert.Empty(Whole.Value.Where(tune => char.IsAsciiDigit(tune.Key[0]) && Math.Abs(tune.Value.Lufs - menu) > 1)
            .Select(tune => $"{tune.Key} is {tune.Value.Lufs - menu:+0.0;-0.0} LU from the menu music"));
        Assert.InRange(menu - Whole.Value[PlayMusic].Lufs, 1, 4);
    }

    /// <summary>The board's sounds play over the play music; the others may play over the menu's, which is louder.</summary>
    [Fact]
    public void Every_effect_is_heard_over_the_music_under_it()
    {
        const double Over = 3;
        var faults = Effects.Value.Select(effect =>
        {
            // The file that defines an effect decides which music it must beat, so moving a score
            // into or out of board.txt changes its target.
            var music = Whole.Value[ScoreLines.FileOf(effect.Key) == "sound/board.txt" ? PlayMusic : MenuMusic].Lufs;
            return (effect.Key, Over: effect.Value.Lufs - music);
        });
        // A silent effect reads minus infinity and so is listed as well.
        Assert.Empty(faults.Where(effect => effect.Over < Over).Select(effect => $"{effect.Key} is {effect.Over:+0.0;-0.0} LU over its music"));
    }

    /// <summary>They can follow one another, so each has its own tune, rhythm and colour.</summary>
    [Fact]
    public void The_three_rewards_do_not_sound_alike()
    {
        const double MostAlike = 0.5;
        string[] rewards = ["Win", "character_reward_received", "theme_jigsaw_completed"];
        var effects = Effects.Value;
        foreach (var reward in rewards)
        {
            // The effect closest in colour to a reward must be an ordinary one, so the outcome
            // depends on all the other effects and can change when one is added.
            var nearest = effects.Keys.Where(name => name != reward).MaxBy(name => effects[reward].TimbreLikeness(effects[name]));
            Assert.DoesNotContain(nearest, rewards);
            Assert.All(rewards.Where(other => other != reward),
                other => Assert.InRange(effects[reward].Likeness(effects[other]), -1, MostAlike));
        }
    }

    private static double SoloLufs(string tune, ScoreLines.Line line)
    {
        // The length comes from the solo bank, since a line in a section is played with the form
        // cut down to that section.
        var solo = ScoreLines.Solo(tune, line);
        return solo.Record(tune, solo.SecondsOf(tune)).Lufs;
    }
}
