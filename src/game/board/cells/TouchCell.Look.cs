namespace Tesvinor.Game.Board;

// All but the background and the rim is made on first use, which keeps a large board quick to build and to draw.
public sealed partial class TouchCell
{
    private const float PulseScale = 1.2f, PulseSeconds = 0.2f;
    private const float PictureFadeSeconds = 0.6f;
    private const float OutlineSeconds = 0.3f;

    // An outline of this scale lies wholly under its cell.
    private static readonly Vector2 TuckedAway = new(0.65f);

    public Tile cellBG = null!;

    /// <summary>The cell's share of the rim round the picture.</summary>
    public SceneObject CellBGBelowBorder = null!;

    /// <summary>Makes the cell's share of the outline that the finished picture has on the win screen.</summary>
    public Func<SceneObject> shadowTemplate = null!;

    public PathLine? line { get; private set; }

    public HintLine? hintLine { get; private set; }

    public PathCover? cellBGBelow { get; private set; }

    public Tile? coverCell { get; private set; }

    /// <summary>The sides on which the picture goes on.</summary>
    internal Sides Neighbours => Sides.Where(direction => GridManager.Instance.grid[cellPoint.Towards(direction)] is not null);

    private SKColor PathColor => (currentStartingCell ?? this).cellColor;

    /// <summary>Grows the hint line towards a neighbour after a delay.</summary>
    public IEnumerable<Wait> ConnectWithCellAutoConnect(TouchCell connectingCell, float delayedTime)
    {
        yield return Wait.Seconds(delayedTime);
        if (!IsDestroyed && cellPoint.DirectionTo(connectingCell.cellPoint) is { } direction)
            (hintLine ??= Object.Add(new HintLine())).Grow(direction);
    }

    public void ResetAllAutoConnectLines() => hintLine?.Active = false;

    /// <summary>The look of a cell whose path is finished.</summary>
    public void ShowCellCoveredAnimated(bool isAnimated)
    {
        (cellBGBelow ??= Object.Add(new PathCover())).Show(PathColor, Sides.Where(direction => links[(int)direction] is not null));
        endMarker?.IsCovered = true;
        UndrawLine();
        if (isAnimated)
            Object.ScaleTo(new Vector2(Side * PulseScale), PulseSeconds, Ease.OutBack, CoverCellAnimateBackToDefaultScale);
    }

    /// <summary>Fades into a pixel of the finished picture, which shows each path in the colour of its start.</summary>
    public void ShowFinalCellAnimated()
    {
        if (pathConnection is null)
            return;
        var cover = ShowCover();
        cover.Alpha = 0;
        cover.FadeTo(1, PictureFadeSeconds, done: () => cellBGBelow?.Active = false);
        endMarker?.FadeTo(0, PictureFadeSeconds / 2);
        cellBG.Color = cellColor;
    }

    public void TrimBorder()
    {
        var neighbours = Neighbours;
        if (neighbours.IsAll)
            CellBGBelowBorder.Active = false;
        else if (neighbours.RunThrough)
        {
            foreach (var part in CellBGBelowBorder.Children.Prepend(CellBGBelowBorder).OfType<Box>())
                part.Radius = 0;
        }
    }

    /// <summary>
    /// Hides the rim once nothing of it can be seen: with all eight cells round it there, their squares cover it wholly,
    /// as long as the board is drawn opaque.
    /// </summary>
    public void HideCoveredBorder()
    {
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                if (GridManager.Instance.grid[(coordX + dx, coordY + dy)] is null)
                    return;
            }
        }
        CellBGBelowBorder.Active = false;
    }

    public void HideBorder() =>
        CellBGBelowBorder.ScaleTo(TuckedAway, OutlineSeconds, Ease.InQuad, () => CellBGBelowBorder.Active = false);

    /// <summary>Lifts the cell's pixel above the win screen, and gives the picture its outline.</summary>
    public void RaiseForWinScreen()
    {
        ShowCover().OnLayer(SortingLayers.WorldUI, 2);
        if (Neighbours.IsAll)
            return;
        var outline = Object.Add(shadowTemplate().OnLayer(SortingLayers.WorldUI).Scaled(TuckedAway.X));
        outline.ScaleTo(Vector2.One, OutlineSeconds, Ease.OutQuad);
    }

    private Tile ShowCover() =>
        coverCell ??= Object.Add(new Tile(PathColor) { Joined = Neighbours }.OnBoard(BoardOrder.Picture));

    private void CoverCellAnimateBackToDefaultScale() => Object.ScaleTo(new Vector2(Side), PulseSeconds, Ease.OutBack);

    private void DrawLine(Direction direction) => (line ??= Object.Add(new PathLine())).Grow(direction, PathColor);

    private void UndrawLine() => line?.Active = false;

    private void RemoveCoverCellAndShowCircle()
    {
        cellBGBelow?.Remove();
        endMarker?.IsCovered = false;
        HideCloseBtn();
    }
}
