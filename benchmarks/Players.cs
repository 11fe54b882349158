namespace Tesvinor.Benchmarks;

internal static class Players
{
    /// <summary>The level with the most cells: a full 14 × 14.</summary>
    public const int LargestLevel = 20609;

    /// <summary>Has all seven characters, and stamina to spare.</summary>
    public static TestOptions Seasoned(Action? arrange = null) => new()
    {
        Arrange = () =>
        {
            UserAssetData.Instance.UpdateCharacterIds(string.Join('|', Cast.All), true);
            UserAssetData.Instance.UpdateStamina(99, true);
            arrange?.Invoke();
        },
    };

    public static void ShowWholeBoard(this TestGame game)
    {
        game.Board.ShowAt(game.Board.fullWidthCameraSize, Vector2.Zero);
        game.Wait(1);
    }

    /// <summary>Draws paths as their numbers appear until half of the cells are covered, and waits for the board to rest.</summary>
    public static void SolveHalf(this TestGame game)
    {
        while (game.Board.allTouchCells.Count(cell => cell.IsInFinishedPath) < game.Board.allTouchCells.Count / 2)
            game.FinishOnePath();
        game.Wait(4);
    }
}
