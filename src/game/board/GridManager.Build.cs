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
        var pathless = BuildGridWithSprite(picture);
        pathless.ForEach(cell => cell.CloseAsPicture());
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

    /// <summary>Makes the cells and cuts them into paths.</summary>
    /// <returns>The cells that no path takes in, in grid order.</returns>
    private List<TouchCell> BuildGridWithSprite(LevelPixelAsset picture)
    {
        var (width, height, pixels) = (picture.horizontalTilesCount, picture.verticalTilesCount, picture.allPixColors);
        grid = new(width, height);
        map = new(width, height, TouchCell.Side);
        // The cut needs only the colours, so each cell can take its path and its number as it is made. Visited again
        // later, in the order of the paths, the cells of a large board would have to be fetched anew from memory.
        var places = new (PathConnection? Path, int Step)[pixels.Length];
        foreach (var points in CutIntoPaths(picture))
        {
            var path = new PathConnection(points.Length);
            for (var step = 0; step < points.Length; step++)
                places[points[step].Y * width + points[step].X] = (path, step);
            allPathConnections.Add(path);
        }
        List<TouchCell> pathless = [];
        allTouchCells.EnsureCapacity(pixels.Length);
        for (var index = 0; index < pixels.Length; index++)
        {
            if (pixels[index].Alpha == 0)
                continue;
            var point = new GridPoint(index % width, index / width);
            var cell = grid[point] = singleSprite(point, pixels[index]);
            (cell.Object.Name, cell.Object.Position) = (point.ToString(), map[point]);
            if (places[index] is ({ } path, var step))
                TakeIntoPath(cell, path, step);
            else
                pathless.Add(cell);
            root.Add(cell.Object);
            allTouchCells.Add(cell);
        }
        return pathless;
    }

    /// <summary>The points of every path, by colour section and then in the order of the section's cut.</summary>
    private List<GridPoint[]> CutIntoPaths(LevelPixelAsset picture)
    {
        var fixedBoard = FixedBoard.For(currentLevelId);
        // The sections share their points with no other, so one set serves all the walks, empty between two of them.
        var unused = new PointSet(0, 0, picture.horizontalTilesCount, picture.verticalTilesCount);
        List<GridPoint[]> paths = [];
        foreach (var section in ColorSection.Of(picture))
        {
            paths.AddRange(fixedBoard?.CreateTutorialFixedMazeForTutorial(section)
                ?? PathCutter.MazeRecursiveBacktracker(section, LONGEST_PATH_ALLOWED, count => Chance.Range(0, count), unused));
        }
        return paths;
    }

    /// <summary>A path of one cell is closed at once: it needs no drawing.</summary>
    private static void TakeIntoPath(TouchCell cell, PathConnection path, int step)
    {
        path.Take(cell, step);
        if (path.GetConnectedCellsCount() == 1)
            cell.CloseAsSingleCell();
    }

    /// <summary>Spares the drawing of the rims, and of the rims' round corners, that other cells hide anyway.</summary>
    private IEnumerable<Wait> HideBorderAndShadowBottomCells()
    {
        yield return Wait.Seconds(BorderPassDelay);
        allTouchCells.ForEach(cell => cell.TrimBorder());
    }
}
