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

    /// <summary>Whole seconds since 1970. A clock beyond what the stored 32 bits hold stays at their limit.</summary>
    public static int GetSystemTimestamp() => int.CreateSaturating(Application.Time.GetUtcNow().ToUnixTimeSeconds());

    public static string GetCurrentDate() => Application.Time.GetLocalNow().ToString("yyyy-M-d", CultureInfo.InvariantCulture);
}
