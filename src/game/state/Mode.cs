namespace Tesvinor.Game.State;

/// <summary>Themes or jigsaws: the two kinds of collection, and where each is kept.</summary>
public sealed class Mode
{
    private Mode(string name, string selectedIdKey, string analyticsPrefix) =>
        (Name, SelectedIdKey, AnalyticsPrefix) = (name, selectedIdKey, analyticsPrefix);

    public static Mode Theme { get; } = new("theme", GameManager.currentSelectedThemeIdKey, "zt-");

    public static Mode Jigsaw { get; } = new("jigsaw", GameManager.currentSelectedJigsawIdKey, "pt-");

    public static IReadOnlyList<Mode> All { get; } = [Theme, Jigsaw];

    /// <summary>The mode that the player chose last; null when the stored name is neither.</summary>
    public static Mode? Selected => Named(Prefs.GetString(GameManager.currentSelectedModeNameKey));

    public string Name { get; }

    public string AnalyticsPrefix { get; }

    /// <summary>The theme, or the jigsaw, that the player chose last.</summary>
    public int SelectedId
    {
        get => Prefs.GetInt(SelectedIdKey);
        set => Prefs.SetInt(SelectedIdKey, value);
    }

    public ICollectionData Data => this == Theme ? ThemeData.Instance : JigsawData.Instance;

    public IUserCollectionData Progress => this == Theme ? UserThemeData.Instance : UserJigsawData.Instance;

    private string SelectedIdKey { get; }

    public static Mode? Named(string name) => name == Theme.Name ? Theme : name == Jigsaw.Name ? Jigsaw : null;

    public void Select() => Prefs.SetString(GameManager.currentSelectedModeNameKey, Name);

    public List<Level> LevelsOf(int collectionId) => this == Theme
        ? LevelData.Instance.GetAllDataByThemeId(collectionId)
        : LevelData.Instance.GetAllDataByJigsawId(collectionId);

    /// <summary>False for a collection without levels.</summary>
    public bool AreAllLevelsPassed(int collectionId) =>
        LevelsOf(collectionId) is [_, ..] levels && levels.All(level => UserLevelData.Instance.GetDataById(level.id).IsPassed);

    public override string ToString() => Name;
}
