using Xunit.Abstractions;

namespace Tesvinor.Tests;

/// <summary>
/// MONKEY_ACTIONS sets the number of actions in all, and MONKEY_SEED the first seed. Each seed is one game of a thousand
/// actions, so <c>MONKEY_SEED=17 MONKEY_ACTIONS=1000</c> repeats a failure of seed 17.
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int ActionsPerSeed = 1000;

    [Fact]
    public void NothingThrowsOverdrawsAnAssetOrStrandsThePlayer()
    {
        var seeds = Enumerable.Range(Setting("MONKEY_SEED", 0), Math.Max(1, Setting("MONKEY_ACTIONS", 5000) / ActionsPerSeed));
        List<string> failures = [], reached = [];
        foreach (var monkey in seeds.Select(seed => new Monkey(seed)))
        {
            if (monkey.Run(ActionsPerSeed) is { } failure)
                failures.Add(failure);
            reached.AddRange(monkey.Reached);
        }

        var places = reached.CountBy(place => place).OrderBy(place => place.Key).Select(place => $"{place.Key} {place.Value}");
        output.WriteLine($"{failures.Count} of {seeds.Count()} games failed. Games that reached: {string.Join(", ", places)}");
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

    private static int Setting(string name, int otherwise) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } text ? int.Parse(text) : otherwise;
}
