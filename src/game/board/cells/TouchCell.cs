using System.Runtime.CompilerServices;

namespace Tesvinor.Game.Board;

/// <summary>
/// One square of the board, and the path that the player has drawn through it. A drawn path belongs to the end on which
/// it was begun. It is open until it reaches a second end, which the rules allow only at the right length.
/// </summary>
public sealed partial class TouchCell(GridPoint point, SKColor color) : Component
{
    /// <summary>In world units. The cell's object has this scale, so its children measure in cells.</summary>
    public const float Side = 121;

    public const string Tag = "touch_cell";

    // The drawn path of every cell that starts none, and so never changed. A board has thousands of cells.
    private static readonly List<TouchCell> NoCells = [];

    // In the cell itself rather than in an array of its own: a board has thousands of cells.
    private Links links;

    public GridPoint cellPoint => point;

    public int coordX => point.X;

    public int coordY => point.Y;

    public SKColor cellColor => color;

    /// <summary>The path that the cell was cut into.</summary>
    public PathConnection? pathConnection { get; internal set; }

    /// <summary>The number of an end, and 0 on every other cell.</summary>
    public int allStepCount { get; private set; }

    public bool isConnectionEndPoint => allStepCount > 0;

    /// <summary>Whether this is an end that shows its number.</summary>
    public bool IsRevealed { get; private set; }

    public TouchCell? currentStartingCell { get; private set; }

    public bool isConnected => currentStartingCell is not null;

    /// <summary>On a start, its drawn path in the order of drawing; empty on every other cell.</summary>
    public List<TouchCell> currentConnectedCells { get; private set; } = NoCells;

    /// <summary>The cells of the drawn path that holds this one. A free cell and a one-cell path have none.</summary>
    public List<TouchCell> DrawnPath => (currentStartingCell ?? this).currentConnectedCells;

    /// <summary>The place in the drawn path, counted from 0.</summary>
    public int orderNumber { get; private set; }

    public bool IsInFinishedPath => DrawnPath is [_, .., { isConnectionEndPoint: true }];

    public bool IsOpenTip => !isConnectionEndPoint && DrawnPath is [.., var tip] && tip == this;

    public Character? characterInstance { get; set; }

    /// <summary>Null again once the box has opened or expired.</summary>
    public PropGiftBox? attachedPropGiftBox { get => field is { IsDestroyed: false } ? field : null; set; }

    public SceneObject? attachedPropPixelDog { get; set; }

    public bool isCellAutoConnectPathDisplayed { get; set; }

    public List<TouchCell> GetConnectedCells()
    {
        List<TouchCell> connected = [];
        foreach (var link in links)
        {
            if (link is not null)
                connected.Add(link);
        }
        return connected;
    }

    /// <summary>Whether one of the second cell's links holds the first.</summary>
    public static bool CheckIfTwoCellsConnected(TouchCell one, TouchCell other) => other.IndexOfLink(one) >= 0;

    public void BeginPath() => Append(this, start: this);

    /// <summary>Adds a free neighbour to the path whose last cell this is.</summary>
    public void ExtendPathTo(TouchCell next)
    {
        Append(next, currentStartingCell!);
        Link(this, next);
    }

    /// <summary>Lets this free end finish the path of a neighbouring tip.</summary>
    public void FinishPathOf(TouchCell tip)
    {
        Append(this, tip.currentStartingCell!);
        Link(this, tip);
    }

    /// <summary>Makes one path of two halves, of which this cell and its neighbour are the tips.</summary>
    public void JoinPathOf(TouchCell otherTip)
    {
        var otherHalf = otherTip.DrawnPath;
        otherTip.currentStartingCell!.currentConnectedCells = NoCells;
        foreach (var cell in Enumerable.Reverse(otherHalf))
            Append(cell, currentStartingCell!);
        Link(this, otherTip);
    }

    /// <summary>Frees every cell that was drawn after this one.</summary>
    public void CutPathBehind()
    {
        var path = DrawnPath;
        DisconnectWithCell(path[orderNumber + 1]);
        path[(orderNumber + 1)..].ForEach(cell => cell.ResetCell());
        path.RemoveRange(orderNumber + 1, path.Count - orderNumber - 1);
    }

    /// <summary>Frees the whole drawn path that holds this cell.</summary>
    public void ClearPath() => DrawnPath.ForEach(cell => cell.ResetCell());

    /// <summary>Gives up the character, which is needed elsewhere, and with it the path unless that is finished.</summary>
    public void ResetPartialConnectedPath()
    {
        characterInstance = null;
        if (!IsInFinishedPath)
            ClearPath();
    }

    /// <summary>Sends the cell's character back to those who wait.</summary>
    /// <returns>The character, if there was one.</returns>
    public Character? ReleaseCharacter()
    {
        var character = characterInstance;
        characterInstance = null;
        if (character is not null)
            CharacterManager.Instance.MakeCharacterInactive(character);
        return character;
    }

    /// <summary>A path of one cell needs no drawing: it is its own start and is covered for good.</summary>
    internal void CloseAsSingleCell()
    {
        currentStartingCell = this;
        ShowCellCoveredAnimated(false);
    }

    /// <summary>A cell that no path takes in is a pixel of the picture from the start, and nothing is drawn over it.</summary>
    internal void CloseAsPicture()
    {
        currentStartingCell = this;
        ShowCover();
    }

    private static void Append(TouchCell cell, TouchCell start)
    {
        (cell.currentStartingCell, cell.orderNumber) = (start, start.currentConnectedCells.Count);
        if (start.currentConnectedCells == NoCells)
            start.currentConnectedCells = [];
        start.currentConnectedCells.Add(cell);
    }

    private static void Link(TouchCell from, TouchCell to)
    {
        var direction = from.cellPoint.DirectionTo(to.cellPoint)!.Value;
        from.ConnectWithCell(direction, to, shouldDrawLine: true);
        to.ConnectWithCell(direction.Opposite(), from, shouldDrawLine: false);
    }

    private void ConnectWithCell(Direction direction, TouchCell connectingCell, bool shouldDrawLine)
    {
        links[(int)direction] = connectingCell;
        if (shouldDrawLine)
            DrawLine(direction);
        ShowCellConnectionAnimated();
    }

    private void DisconnectWithCell(TouchCell disconnectingCell)
    {
        links[IndexOfLink(disconnectingCell)] = null;
        UndrawLine();
    }

    private void ResetCell()
    {
        links = default;
        (currentStartingCell, currentConnectedCells) = (null, NoCells);
        if (isConnectionEndPoint)
            isCellAutoConnectPathDisplayed = false;
        UndrawLine();
        RemoveCoverCellAndShowCircle();
    }

    /// <returns>-1 when no link holds the cell.</returns>
    private int IndexOfLink(TouchCell cell)
    {
        for (var direction = 0; direction < Directions.All.Length; direction++)
        {
            if (links[direction] == cell)
                return direction;
        }
        return -1;
    }

    /// <summary>The linked neighbour in each direction, by the direction's number.</summary>
    [InlineArray(4)]
    private struct Links
    {
        private TouchCell? element;
    }
}
