/*
 * Checks the score language from both ends: what a valid score sounds like, and what a broken one
 * reports. Each case is one string whose semicolons become line breaks before the test bank loads
 * it. Valid scores are rendered and their pitch is measured step by step; faulty ones must throw
 * while loading.
 */
namespace Tesvinor.Tests.Platform;

/// <summary>In these tables a semicolon stands for the end of a line.</summary>
public class ScoreFormatTests
{
    /// <summary>
    /// With a meter, a bar's notes share its steps evenly: in a meter of 4, C4 D4 gives 0, 0, 2, 2.
    /// Numbers count chord tones upwards from the pitch after the @: over C from E4 they run 4, 7,
    /// 12, 16, 19, so 5 is 19.
    /// </summary>
    [Theory]
    [InlineData("sine 0.5 | C4 F#4 - Bb3; | C5", new[] { 0, 6, 6, -2, 12 })]
    [InlineData("meter 4; sine 0.5 | C4 D4 | E4", new[] { 0, 0, 2, 2, 4, 4, 4, 4 })]
    [InlineData("meter 2; chords | C | F | Bm; sine 0.5 | r f", new[] { 0, 7, 5, 0, 11, 6 })]
    [InlineData("meter 4; chords | C | Dm7; sine@E4 0.5 | 1 2 3 5", new[] { 4, 7, 12, 19, 5, 9, 12, 17 })]
    [InlineData("section a; sine 0.5 | C4 D4; section b; sine 0.5 | G4; form a b a", new[] { 0, 2, 7, 0, 2 })]
    public void Each_step_sounds_the_written_pitch(string score, int[] semitones)
    {
        var bank = TestScores.Load($"sound tune; step 0.1; {score}".Replace(';', '\n'));
        // One second covers the longest case, 8 steps of 0.1 s.
        var recording = bank.Record("tune", 1);

        Assert.Equal(semitones.Length * 0.1, bank.SecondsOf("tune"), 0.001);
        // Each window opens 0.03 s into its step, once the previous note's release of 0.02 s is
        // over; step 2 is read from 0.23 s to 0.3 s.
        Assert.Equal(semitones, semitones.Select((_, step) => recording[step * 0.1 + 0.03, step * 0.1 + 0.1].Pitch()));
    }

    /// <summary>
    /// Lines count from 1. When two staves differ in length, the fault is expected at the first of
    /// them.
    /// </summary>
    [Theory]
    [InlineData("step 0.1", 1, "expected")]
    [InlineData("sound a; # nothing", 1, "no notes")]
    [InlineData("sound a; step 0", 2, "'0' is not between")]
    [InlineData("sound a; tuba 1 | C4", 2, "no instrument 'tuba'")]
    [InlineData("sound a; sine 1 | C4; | H4", 3, "'H4' is not a note")]
    [InlineData("sound a; sine 1 | C4 . -", 2, "no note to hold")]
    [InlineData("sound a; sine 1 | C4/ax", 2, "'x' is not a vowel")]
    [InlineData("sound a; sine 1 | 1+2", 2, "no chord")]
    [InlineData("sound a; chords | Cx; sine 1 | r", 2, "'Cx' is not a chord")]
    [InlineData("sound a; meter 4; sine 1 | C4 D4 E4", 3, "do not divide")]
    [InlineData("sound a; meter 1; sine 1 | C4 | D4; sine 1 | C4 | D4 | E4", 3, "do not fit")]
    [InlineData("sound a; section b; sine 1 | C4; form b c", 4, "no section 'c'")]
    [InlineData("sound a; sine 1 | C4; sound a; sine 1 | D4", 3, "already")]
    [InlineData("instrument a; partials 1:1 2", 2, "'2' is neither")]
    public void A_fault_names_its_file_and_line(string score, int line, string problem)
    {
        var fault = Assert.Throws<ContentException>(() => TestScores.Load(score.Replace(';', '\n')));

        Assert.StartsWith($"sound/test.txt:{line}: ", fault.Message);
        Assert.Contains(problem, fault.Message);
    }
}
