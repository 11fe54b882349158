/*
 * Checks the tables behind the game: the fixed ones for themes, jigsaws, levels and prices, and
 * the player's own, whose flags in Prefs tell whether a change still has to be sent. Each test
 * case gets its own game, which runs for 0.2 s before the test begins. The player's tables are
 * filled directly, then read back as strings, flags or records, in one case after a restart.
 */
namespace Tesvinor.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly TestGame game = new();

    public StoreTests() => game.Wait(0.2f);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Themes don't come in the order of their ids. An unused sorting order gives 0, a jigsaw's id
    /// finds no theme levels, and an unknown level id gives an empty record, not null.
    /// </summary>
    [Fact]
    public void TheStaticTablesAnswerInOrderAndWithEmptyRecords()
    {
        Assert.Equal([107, 108, 109, 101, 102, 103, 104, 105, 106], ThemeData.Instance.GetAllData().Select(theme => theme.id));
        Assert.Equal((205, 0), (JigsawData.Instance.GetIdBySortingOrder(1), JigsawData.Instance.GetIdBySortingOrder(7)));
        Assert.Equal([10901, 10902, 10903], LevelData.Instance.GetAllDataByThemeId(109).Select(level => level.id));
        Assert.Equal(Catalogue.Current.Find(203)!.Levels, LevelData.Instance.GetAllDataByJigsawId(203));
        Assert.Empty(LevelData.Instance.GetAllDataByThemeId(203));
        Assert.Equal(new Level(), LevelData.Instance.GetDataById(-1));
    }

    /// <summary>
    /// The first field is the price and the second the amount; a third is ignored. A missing
    /// amount, an empty first field or a name in another case gives zeros and no name.
    /// </summary>
    [Theory]
    [InlineData("dog-food", "70|3|9", 70, 3)]
    [InlineData("banana-stamina", "70|3", 400, 1)]
    [InlineData("Dog-Food", "70|3", 0, 0)]
    [InlineData("dog-food", "70", 0, 0)]
    [InlineData("dog-food", "|70|3", 0, 0)]
    [InlineData(null, "70|3", 0, 0)]
    public void APriceIsReadFromItsTitleValue(string? name, string dogFood, int price, int amount)
    {
        PlayFabManager.Instance.GOLD_FOR_DOG_FOOD_PLAYFAB = dogFood;
        Assert.Equal(new Exchange(price, amount, price > 0 ? name : null), ExchangeData.Instance.GetDataByName(name));
    }

    /// <summary>
    /// An entry reads id-passed-unlocked, and entries are ordered by id although 102 was added
    /// first. Adding 101 again must neither reset its passed mark nor leave anything to send.
    /// </summary>
    [Fact]
    public void ACachedWriteLeavesItsTablePendingAndARepeatedAddChangesNothing()
    {
        var themes = UserThemeData.Instance;
        themes.AddData(102, true);
        themes.AddData(101, true);
        themes.SetIsUnlocked(102, true);
        themes.SetIsPassed(101, true);
        Assert.Equal(("101-1-0|102-0-1", SyncFlag.Pending), (themes.GetAllLocalData(), Prefs.GetInt("BOXED_VALUE_theme_progress_IS_CHANGED")));
        Assert.True(themes.CheckAndSyncFailedLocalDataToRemote());
        game.WaitUntil(() => Prefs.GetInt(themes.FlagKey) == SyncFlag.Confirmed);

        themes.AddData(101, true);
        Assert.Equal(("101-1-0|102-0-1", false), (themes.GetAllLocalData(), themes.CheckAndSyncFailedLocalDataToRemote()));
    }

    /// <summary>
    /// 10701 loses its pass but keeps its time, 10702 isn't named and stays, and the entries
    /// without a value are skipped. 10801 is new and has time 0, so 10702 is the latest level
    /// passed.
    /// </summary>
    [Fact]
    public void AProgressStringUpdatesItsRowsAndKeepsTheRestAndTheirTimes()
    {
        var levels = UserLevelData.Instance;
        TestGame.Pass(10701, 10702);
        var now = UtilityMethods.GetSystemTimestamp();

        levels.UpdateLocalProgressDB("10701-0|nonsense|10703|10801-1-7");
        Assert.Equal(("10701-0|10702-1|10801-1", SyncFlag.Confirmed), (levels.GetAllLocalData(), Prefs.GetInt(levels.FlagKey)));
        Assert.Equal((now, 0L), (levels.GetDataById(10701).latest_passed_time, levels.GetDataById(10801).latest_passed_time));
        Assert.Equal(10702, levels.GetLatestPassedLevelData().level_id);

        levels.ResetLocalProgressDB();
        Assert.Equal(("", new UserLevel()), (levels.GetAllLocalData(), levels.GetLatestPassedLevelData()));
    }

    [Fact]
    public void EachAssetKeepsItsOwnValueAcrossARestart()
    {
        var assets = new UserAsset(1, 2, 3, 4, 5, "101|104", 6, 7, 8, 1);
        UserAssetData.Instance.UpdateLocalData(assets);
        Assert.False(UserAssetData.Instance.CheckAndSyncFailedLocalDataToRemote());
        // The gold is already above zero, so the sum has to stop at int.MaxValue instead of
        // overflowing.
        UserAssetData.Instance.Add(Asset.Gold, int.MaxValue, true);

        game.Restart();
        Assert.Equal((SyncFlag.Pending, 4), (Prefs.GetInt("BOXED_VALUE_gold_IS_CHANGED"), Prefs.GetInt("BOXED_VALUE_dog_food")));
        game.Step();
        Assert.Equal(assets with { gold = int.MaxValue }, game.Assets);
        // Ids are matched whole: 1 is not found in 101|104.
        Assert.Equal((true, false), (GameManager.Instance.CheckIfCharIdRewarded(104), GameManager.Instance.CheckIfCharIdRewarded(1)));
    }

    /// <summary>
    /// A stored 3 is raised to 8 only while its flag says NeverChanged; once confirmed, it is left
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(SyncFlag.NeverChanged, 8)]
    [InlineData(SyncFlag.Confirmed, 3)]
    public void SendingEverythingRaisesOnlyAnUntouchedStaminaToTheStartingAmount(int flag, int stamina)
    {
        Prefs.SetInt(Asset.Stamina.Key, 3);
        Prefs.SetInt(Asset.Stamina.FlagKey, flag);
        UserAssetData.Instance.SyncAllLocalDataToRemote();
        Assert.Equal(stamina, game.Assets.stamina);
    }
}
