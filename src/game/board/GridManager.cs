namespace Tesvinor.Game.Board;

// UNBUILT (board)
public sealed partial class GridManager : Singleton<GridManager>
{
    public SceneObject root = new("Board");
    public LevelPixelAsset? sourceTexture;
    public Mode? CurrentMode { get; private set; }
    public int currentThemeId { get; private set; }
    public int currentJigsawId { get; private set; }
    public int CurrentCollectionId => CurrentMode == Mode.Theme ? currentThemeId : currentJigsawId;
    public int currentLevelId { get; private set; }
    public Level currentLevelData { get; private set; } = new();
    public int LONGEST_PATH_ALLOWED { get; private set; } = 12;
    public int horizontalTilesCount { get; private set; }
    public int verticalTilesCount { get; private set; }
    public List<TouchCell> allTouchCells { get; private set; } = [];
    public List<PathConnection> allPathConnections { get; private set; } = [];
    public void ResetCurrentPlayGrid() { }
    public void CreatePlayMaze() { }
    public void TogglePropBtnApplicableCells(bool status, string propName) { }
    public void AutoConnectSpecifiedCellsForRemovePathWrapper() { }
}
