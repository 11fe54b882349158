/*
 * Plays the game from the tutorial to the end, then checks the number of passed levels, the cast
 * owned and the goods that each collection paid. The main loop plays one mode until its
 * collections are passed, then the other, and books what was gained after each win to the
 * collection just played. Goods takes the counts and GainSince compares them with the present
 * ones, so whatever changes between the two calls counts as reward.
 */
namespace Tesvinor.Tests;

public sealed class PlaythroughTests
{
    [Fact]
    public void ANewPlayerFinishesTheGameByPointerAlone()
    {
        using var game = new TestGame { FrameSeconds = FrameClock.LongestFrame };
        game.PlayTutorial();

        // Nothing but the completion reward changes these between the win screen and the resting menu.
        Dictionary<int, string> rewards = [];
        foreach (var mode in new[] { Mode.Theme, Mode.Jigsaw })
        {
            while (mode.Data.GetAllData().Any(collection => !mode.Progress.GetDataById(collection.id).IsPassed))
            {
                // Levels need stamina, and here it comes back by time: the clock moves on while
                // the game is closed.
                if (game.Assets.stamina == 0)
                    game.Restart(whileClosed: () => game.Clock.Now += TimeSpan.FromHours(8));
                if (game.ToCollectionScreen().Mode != mode)
                    game.ClickThrough("ModeSwitch");
                game.IntoNextLevel();
                var collection = game.Board.CurrentCollectionId;
                game.FinishBoard();
                game.ClickWhenReady("Continue");
                var before = Goods();
                game.ToCollectionScreen();
                // A level that pays nothing adds an empty string, so a collection shows only its
                // completion reward. Gains from two of its levels would run together and fail the
                // comparison below.
                rewards[collection] = rewards.GetValueOrDefault(collection) + GainSince(before);
            }
        }

        // The last two friends come with the shop's big pack.
        game.ClickThrough("Gold", "MostBuyPack", "Buy");
        game.TakeShopReward();
        game.Restart();
        game.ToCollectionScreen();

        var levels = Mode.All.SelectMany(mode => mode.Data.GetAllData().SelectMany(collection => mode.LevelsOf(collection.id)));
        Assert.Equal(105, levels.Count(level => UserLevelData.Instance.GetDataById(level.id).IsPassed));
        Assert.Equal(Cast.All, Cast.Owned.Order());
        Assert.Equal(
            [
                "101: StaminaMaxExtra+1 DogFood+5", "102: Banana+1", "103: Apple+2", "104: AutoConnect+2 Watermelon+1", "105: ",
                "106: DogFood+3 Apple+1", "205: StaminaMaxExtra+1", "201: StaminaMaxExtra+1", "202: DogFood+5 Banana+1",
                "203: Banana+1", "204: StaminaMaxExtra+1 Watermelon+1", "206: AutoConnect+1 Apple+2",
            ],
            rewards.Select(reward => $"{reward.Key}: {reward.Value}"));
    }

    private static Dictionary<Asset, int> Goods() =>
        Asset.All.Except([Asset.Stamina, Asset.CharacterIds]).ToDictionary(asset => asset, asset => asset.Count);

    /// <summary>
    /// DogFood going from 3 to 8 gives DogFood+5, the first four characters of the key being cut
    /// off. Unchanged goods are left out, so no gain gives an empty string.
    /// </summary>
    private static string GainSince(Dictionary<Asset, int> before) =>
        string.Join(' ',
            from had in before
            where had.Key.Count != had.Value
            select $"{had.Key.BackendKey["User".Length..]}+{had.Key.Count - had.Value}");
}
