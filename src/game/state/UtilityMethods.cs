using System.Globalization;

namespace Tesvinor.Game.State;

public static class UtilityMethods
{
    /// <summary>An index chosen with a chance proportional to its weight; -1 for no weights.</summary>
    public static int ChooseWithProbs(IReadOnlyList<float> probs)
    {
        var rest = probs.Sum() * Chance.Value;
        for (var i = 0; i < probs.Count; i++)
        {
            if (rest < probs[i])
                return i;
            rest -= probs[i];
        }
        return probs.Count - 1;
    }

    /// <summary>Whole seconds since 1970, in 64 bits: 32 would run out in January 2038.</summary>
    public static long GetSystemTimestamp() => Application.Time.GetUtcNow().ToUnixTimeSeconds();

    public static string GetCurrentDate() => Application.Time.GetLocalNow().ToString("yyyy-M-d", CultureInfo.InvariantCulture);
}
