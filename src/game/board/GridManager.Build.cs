namespace Tesvinor.Game.Board;

public sealed partial class GridManager
{
    private const float BorderPassDelay = 2;

    // The room for a two-finger drag, in boards across and up.
    private static readonly Vector2 DragReach = new(3, 1.6f);

    public Func<GridPoint, SKColor, TouchCell> singleSprite = null!;
    public BoxCollider dragBoxCollider = null!;

    /// <summary>The picture of the tutorial's first board, which is no level.</summary>
    public LevelPixelAsset? sourceTexture;

    /// <summary>Holds no cell where the picture has a hole.</summary>
    public RectGrid<TouchCell> grid { get; private set; } = new(0, 0);

    public RectMap map { get; private set; }

    public int horizontalTilesCount => map.Width;

    public int verticalTilesCount => map.Height;

    /// <summary>In grid order.</summary>
    public List<TouchCell> allTouchCells { get; private set; } = [];

    public List<PathConnection> allPathConnections { get; private set; } = [];

    /// <summary>A finished path runs through cells that the cut gave to another path: it may be a dead end.</summary>
    public bool HasStrayingPath => allTouchCells.Exists(cell =>
        cell.IsInFinishedPath && cell.currentStartingCell!.pathConnection != cell.pathConnection);

    public TouchCell? leftMostCell => allTouchCells.MinBy(cell => cell.coordX);

    public TouchCell? rightMostCell => allTouchCells.MaxBy(cell => cell.coordX);

    public TouchCell? topMostCell => allTouchCells.MaxBy(cell => cell.coordY);

    public TouchCell? bottomMostCell => allTouchCells.MinBy(cell => cell.coordY);

    public TouchCell? FindSpecifiedCell(int x, int y) => grid[(x, y)];

    /// <summary>The cell under a screen point, unless the board is hidden.</summary>
    public TouchCell? CellAt(Vector2 screenPoint) =>
        root.IsActiveInTree && map.PointAt(root.ToLocal(screenPoint)) is { } point ? grid[point] : null;

    public void CreatePlayMaze()
    {
        AnalyticsEventManager.LevelStart(currentLevelId);
        if (LoadPicture() is not { } picture)
            return;
        BuildGridWithSprite(picture);
        ProcessPathConnectionsWithSinglePoint();
        allTouchCells.FindAll(cell => cell.pathConnection is null).ForEach(cell => cell.CloseAsPicture());
        FitCamera();
        dragBoxCollider.Size = map.Size * DragReach;
        RevealFirstNumbers();
        StartRoutine(HideBorderAndShadowBottomCells());
    }

    /// <summary>Empties the board for another build. The characters and the step bubble stay.</summary>
    public void ResetCurrentPlayGrid()
    {
        allTouchCells.ForEach(cell => cell.Object.Destroy());
        (grid, allTouchCells, allPathConnections) = (new(0, 0), [], []);
    }

    private LevelPixelAsset? LoadPicture()
    {
        if (Tutorial.IsAt(TutorialStep.KeyBoard))
            return sourceTexture;
        try
        {
            return Catalogue.Current.Picture(currentLevelData);
        }
        catch (ContentException fault)
        {
            Log.Write($"The board of level {currentLevelId} stays empty: {fault.Message}");
            return null;
        }
    }

    private void BuildGridWithSprite(LevelPixelAsset picture)
    {
        grid = new(picture.horizontalTilesCount, picture.verticalTilesCount);
        map = new(picture.horizontalTilesCount, picture.verticalTilesCount, TouchCell.Side);
        foreach (var point in grid.Points.Where(point => picture[point.X, point.Y].Alpha > 0))
        {
            var cell = grid[point] = singleSprite(point, picture[point.X, point.Y]);
            (cell.Object.Name, cell.Object.Position) = (point.ToString(), map[point]);
            root.Add(cell.Object);
            allTouchCells.Add(cell);
        }
        foreach (var points in ColorSection.Of(picture).SelectMany(GenerateColorSectionPoints))
            AddPath(new PathConnection([.. points.Select(point => grid[point]!)]));
    }

    private List<GridPoint[]> GenerateColorSectionPoints(ColorSection section) =>
        FixedBoard.For(currentLevelId)?.CreateTutorialFixedMazeForTutorial(section)
        ?? PathCutter.MazeRecursiveBacktracker(section, LONGEST_PATH_ALLOWED, count => Chance.Range(0, count));

    private void AddPath(PathConnection path)
    {
        foreach (var cell in path.allConnectedCells)
            cell.pathConnection = path;
        path.allConnectedCells[0].UpdateStepCountWhenStart(path.GetConnectedCellsCount());
        path.allConnectedCells[^1].UpdateStepCountWhenStart(path.GetConnectedCellsCount());
        allPathConnections.Add(path);
    }

    private void ProcessPathConnectionsWithSinglePoint()
    {
        foreach (var path in allPathConnections)
        {
            if (path.allConnectedCells is [var only])
                only.CloseAsSingleCell();
        }
    }

    /// <summary>Spares the drawing of the rims, and of the rims' round corners, that other cells hide anyway.</summary>
    private IEnumerable<Wait> HideBorderAndShadowBottomCells()
    {
        yield return Wait.Seconds(BorderPassDelay);
        allTouchCells.ForEach(cell => cell.TrimBorder());
    }
}
