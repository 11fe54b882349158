namespace Tesvinor.Platform;

public static class Chance
{
    /// <summary>A uniform value from 0 to 1.</summary>
    public static float Value => (float)Engine.Current.Setup.Random.NextDouble();

    /// <summary>A uniform integer from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Engine.Current.Setup.Random.Next(min, max);
}
