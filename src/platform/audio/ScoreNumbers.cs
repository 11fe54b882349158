namespace Tesvinor.Platform.Audio;

/// <summary>Numbers are held to their range on loading: one bad sample would ring round the room for ever.</summary>
internal static class ScoreNumbers
{
    public static float Within(this ContentLine line, string word, float least, float most) =>
        line.Real(word) is var value && value >= least && value <= most
            ? value
            : throw line.Error($"'{word}' is not between {least} and {most}");

    public static float Seconds(this ContentLine line, string word) => line.Within(word, 0.001f, 60);

    public static float Level(this ContentLine line, string word) => line.Within(word, 0, 4);
}
