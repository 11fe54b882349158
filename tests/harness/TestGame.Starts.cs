namespace Tesvinor.Tests;

public sealed partial class TestGame
{
    /// <summary>A signed-in player past the tutorial, with 8 stamina and the boy, at the first frame of the main menu.</summary>
    public static TestGame AtTitle(TestOptions? options = null) => Enter(AllScenes.MainMenu, options, () => { });

    /// <summary>The same player on the screen of a theme or jigsaw, once it has come to rest.</summary>
    public static TestGame OnScreen(int collectionId = 101, TestOptions? options = null) =>
        Enter(AllScenes.MainMenu, options, settle: 1.5f, select: () =>
        {
            SelectCollection(collectionId);
            Prefs.SetInt("ReturnToMainMenuModeId", collectionId);
        });

    /// <summary>The same player in a level, once its opening has played.</summary>
    public static TestGame OnLevel(int levelId, TestOptions? options = null, float settle = 2.2f) =>
        Enter(AllScenes.Play, options, settle: settle, select: () => Select(levelId));

    /// <summary>Makes a level the one that the play scene opens.</summary>
    public static void Select(int levelId)
    {
        SelectCollection(levelId / 100);
        Prefs.SetInt(GameManager.currentSelectedLevelIdKey, levelId);
    }

    /// <summary>A level with this picture, from the top row down, in the colours a to e, and paths of up to 12 cells.</summary>
    public static TestGame OnBoard(params string[] rows) => OnBoard(new TestOptions(), rows);

    public static TestGame OnBoard(TestOptions options, params string[] rows)
    {
        const string palette = "a #F0505A\nb #3F86E0\nc #FFD83D\nd #FFFFFF\ne #43302B\n";
        var level = new Catalogue(options.Content).Find(106)!.Levels[0];
        var picture = ($"levels/106/{level.main_sprite}.txt", palette + string.Join('\n', rows));
        return OnLevel(level.id, options with { Content = options.Content.With(picture) });
    }

    /// <summary>Marks levels passed, and each collection that this completes. For <see cref="TestOptions.Arrange"/>.</summary>
    public static void Pass(params IEnumerable<int> levelIds)
    {
        foreach (var level in levelIds.Select(LevelData.Instance.GetDataById))
        {
            UserLevelData.Instance.AddData(level.id, true);
            UserLevelData.Instance.SetIsPassed(level.id, true);
            var mode = level.Mode!;
            Unlock(mode, level.CollectionId);
            if (mode.AreAllLevelsPassed(level.CollectionId))
                mode.Progress.SetIsPassed(level.CollectionId, true);
        }
    }

    /// <summary>Every level of the game, for the sweeps over all of them.</summary>
    public static IEnumerable<int> AllLevels =>
        new Catalogue(ContentFolder.Shipped).Collections.SelectMany(collection => collection.Levels).Select(level => level.id);

    /// <summary>Whether on a tablet, for the sweeps that are made on the phone and on the tablet.</summary>
    public static TheoryData<bool> Devices => [false, true];

    public static IEnumerable<int> LevelsOf(params int[] collectionIds) =>
        collectionIds.SelectMany(id => Catalogue.Current.Find(id)!.Levels).Select(level => level.id);

    /// <summary>Puts the player back into the tutorial at a step, with no level passed. For <see cref="TestOptions.Arrange"/>.</summary>
    public static void BackInTutorial(TutorialStep step)
    {
        UserLevelData.Instance.DebugDeleteAll();
        Mode.All.ToList().ForEach(mode => mode.Progress.DebugDeleteAll());
        UserAssetData.Instance.UpdateIsPassedTutorial(0);
        Tutorial.SetPassed(false);
        Tutorial.Step = step;
    }

    private static void Unlock(Mode mode, int collectionId)
    {
        mode.Progress.AddData(collectionId, true);
        mode.Progress.SetIsUnlocked(collectionId, true);
    }

    private static void SelectCollection(int collectionId)
    {
        var mode = Catalogue.Current.Find(collectionId)!.Mode;
        mode.Select();
        mode.SelectedId = collectionId;
        mode.Progress.AddData(collectionId, true);
    }

    private static TestGame Enter(AllScenes scene, TestOptions? options, Action select, float settle = 0)
    {
        var game = new TestGame(options);
        try
        {
            // Long enough for the first login and its answers.
            game.Wait(0.2f);
            Tutorial.SetPassed(true);
            Tutorial.Step = TutorialStep.Done;
            UserAssetData.Instance.UpdateIsPassedTutorial(1);
            UserAssetData.Instance.UpdateStamina(8, true);
            UserAssetData.Instance.UpdateCharacterIds("101", true);
            Pass(LevelsOf(GameManager.Instance.allTutThemeIds));
            Unlock(Mode.Jigsaw, JigsawData.Instance.GetIdBySortingOrder(1));
            select();
            game.Options.Arrange?.Invoke();
            LoadScene(scene);
            game.WaitFor(scene);
            game.Wait(settle);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
