/*
 * Offers the situations in which a random game can begin, each with a name for the report and a
 * function that opens the game. Monkey picks by the remainder of its seed, so the order and number
 * of entries in All decide which seed plays what. The function shares the monkey's Random, and its
 * draws shift those of the actions that follow.
 */
namespace Tesvinor.Tests;

/// <summary>A player whose game a monkey takes over.</summary>
public sealed record StartingPoint(string Name, Func<TestOptions, Random, TestGame> Begin)
{
    private const int TutorialLevels = 12;

    public static StartingPoint[] All { get; } =
    [
        new("new player", (options, _) => new TestGame(options)),
        new("mid-tutorial", (options, random) => InTutorial(options, levels: random.Next(1, TutorialLevels + 1))),
        new("rich", (options, _) => TestGame.AtTitle(options with { Arrange = () => Own(gold: 1_000_000, stamina: 8, goods: 20) })),
        new("broke", (options, _) => TestGame.OnLevel(10101, options with { Arrange = () => Own(gold: 0, stamina: 0, goods: 0) })),
        new("late game", (options, random) => TestGame.AtTitle(options with { Arrange = () => PassAllButAFew(random) })),
    ];

    private static TestGame InTutorial(TestOptions options, int levels)
    {
        var game = new TestGame(options) { FrameSeconds = FrameClock.LongestFrame };
        try
        {
            for (var level = 0; level < levels; level++)
                game.IntoNextLevel();
            return game;
        }
        catch
        {
            // The caller disposes only a game it has received, so one that fails on the way must
            // be disposed here.
            game.Dispose();
            throw;
        }
    }

    private static void Own(int gold, int stamina, int goods)
    {
        UserAssetData.Instance.UpdateGold(gold, true);
        UserAssetData.Instance.UpdateStamina(stamina, true);
        foreach (var asset in new[] { Asset.DogFood, Asset.AutoConnect, Asset.Apple, Asset.Banana, Asset.Watermelon })
            UserAssetData.Instance.Update(asset, goods, true);
    }

    /// <summary>Each mode is left at most one level short of the end of one of its collections.</summary>
    private static void PassAllButAFew(Random random)
    {
        foreach (var mode in Mode.All)
        {
            int[] collections = [.. mode.Data.GetAllData().Select(row => row.id)];
            // Drops the last 0 to 5 collections, then in two cases of three one more level. With
            // six collections, drawing 2 and then 1 passes the first four, less the last level of
            // the fourth. A mode needs at least five collections for the range to hold for every
            // draw.
            var passed = TestGame.LevelsOf(collections[..^random.Next(6)]).SkipLast(random.Next(3) == 0 ? 0 : 1);
            TestGame.Pass(passed);
        }
    }
}
