namespace Tesvinor.Tests;

/// <summary>Ways onto the theme and jigsaw screens with some progress made.</summary>
internal static class MenuStart
{
    public static CollectionUICanvas Shown => CollectionUICanvas.All.Single(screen => screen.canvas.Enabled);

    /// <summary>On the screen of a collection, at rest, with its first levels passed and every collection before it finished.</summary>
    public static TestGame Reached(int collectionId, int passed = 0, TestOptions? options = null) =>
        TestGame.OnScreen(collectionId, Arranged(options, () => PassUpTo(collectionId, passed)));

    /// <summary>At the first frame of a collection's screen, back from the first win of the last of its passed levels.</summary>
    public static TestGame BackFromWin(int collectionId, int passed, TestOptions? options = null) =>
        TestGame.AtTitle(Arranged(options, () =>
        {
            PassUpTo(collectionId, passed);
            var (mode, levelId) = (Catalogue.Current.Find(collectionId)!.Mode, collectionId * 100 + passed);
            mode.Select();
            Prefs.SetInt(ReturnToMainMenuModeIdKey, collectionId);
            Prefs.SetInt(GameManager.currentSelectedLevelIdKey, levelId);
            Prefs.SetString(GameManager.levelIdsFirstTimePassedKey, $"{levelId}");
            Prefs.SetInt(GameManager.isThemeJigsawJustCompletedKey, mode.Progress.GetDataById(collectionId).is_passed);
        }));

    private static TestOptions Arranged(TestOptions? options, Action first) =>
        (options ?? new TestOptions()) with { Arrange = first + options?.Arrange };

    private static void PassUpTo(int collectionId, int passed)
    {
        var mode = Catalogue.Current.Find(collectionId)!.Mode;
        TestGame.Pass(TestGame.LevelsOf([.. mode.Data.GetAllData().Select(row => row.id).TakeWhile(id => id != collectionId)]));
        TestGame.Pass(TestGame.LevelsOf(collectionId).Take(passed));
    }
}
