/*
 * Checks that live memory stops growing as play goes on. One game solves the last hundred levels
 * of the catalogue and takes a sample after each; the live objects after the hundredth may exceed
 * those after the twenty-fifth by one megabyte.
 */
namespace Tesvinor.Benchmarks;

internal static class MemoryFigures
{
    private const int Levels = 100, Settling = 25;
    private const double Megabyte = 1 << 20;

    /// <summary>Plays level after level by pointer, with the menus between them, and draws one frame in every few.</summary>
    public static void Measure(Report report)
    {
        using var game = TestGame.OnScreen(options: Players.Seasoned());
        // Eleven undrawn frames for each drawn one: one in twelve, or one in every 1.2 seconds of
        // play at the step set below.
        using var display = new Display(game, Display.Half) { FramesSkipped = 11 };
        game.FrameSeconds = 0.1f;
        var levels = TestGame.LevelsOf([.. Catalogue.Current.Collections.Select(collection => collection.Id)]).TakeLast(Levels);
        List<(double Managed, double Resident)> sizes = [];
        foreach (var level in levels)
        {
            TestGame.Select(level);
            game.Change(AllScenes.Play);
            game.Wait(2);
            game.ShowWholeBoard();
            game.Solve();
            game.ToCollectionScreen();
            // These records would grow with each level and pass for a leak in the game, so they
            // are emptied before the sample.
            game.Logged.Clear();
            game.Analytics.Clear();
            game.Audio.Played.Clear();
            // This level's sample is not in the list yet, hence the one added. Only the 25th and
            // the 100th are compared, so only they pay for a full collection.
            var managed = GC.GetTotalMemory(forceFullCollection: sizes.Count + 1 is Settling or Levels);
            sizes.Add((managed / Megabyte, Environment.WorkingSet / Megabyte));
        }
        // The megabyte of leeway is for the caches of text and rasters, which are still filling.
        report.Heading($"Memory over {Levels} levels, played and drawn");
        report.Add($"live objects after {Settling} levels", sizes[Settling - 1].Managed, "MB");
        report.Add($"live objects after {Levels} levels", sizes[^1].Managed, "MB", limit: sizes[Settling - 1].Managed + 1);
        report.Add($"resident after {Settling} levels", sizes[Settling - 1].Resident, "MB");
        report.Add($"resident after {Levels} levels", sizes[^1].Resident, "MB");
        report.Add("resident at most", sizes.Max(size => size.Resident), "MB", limit: 200);
    }
}
