namespace Tesvinor.Game.Play;

public sealed partial class PropManager
{
    private const float GiftBoxScale = 0.9f;
    private const float SecondsUntilBoxesAge = 0.5f;

    public Func<PropGiftBox> giftBoxTemplate = null!;

    /// <summary>In percent, for each roll.</summary>
    public int CHANCE_TO_SPAWN_GIFT_BOX { get; set; } = 10;

    /// <summary>Rolls for one new box.</summary>
    public void SpawnGiftBox()
    {
        if (UtilityMethods.ChooseWithProbs([CHANCE_TO_SPAWN_GIFT_BOX, 100 - CHANCE_TO_SPAWN_GIFT_BOX]) == 0)
            StartRoutine(SpawnSpecifiedAmountOfGiftbox(1, waitTime: 0, delayTime: 0));
    }

    /// <summary>Places as many of the boxes as there is room for, one to a path.</summary>
    /// <param name="waitTime">Passes once, at the start.</param>
    /// <param name="delayTime">Passes before each box.</param>
    public IEnumerable<Wait> SpawnSpecifiedAmountOfGiftbox(int giftboxAmount, float waitTime, float delayTime)
    {
        yield return Wait.Seconds(waitTime);
        for (var box = 0; box < giftboxAmount && PlacementCells().Any(); box++)
        {
            yield return Wait.Seconds(delayTime);
            // Listed after the wait, during which the player may have drawn over a cell.
            if (PlacementCells().ToList() is { Count: > 0 } allPlacementCells)
                PlaceGiftBox(allPlacementCells[Chance.Range(0, allPlacementCells.Count)]);
        }
    }

    public IEnumerable<Wait> UpdateAllPropGiftBoxStayRounds()
    {
        yield return Wait.Seconds(SecondsUntilBoxesAge);
        foreach (var box in Stage.Current.FindAllWithTag(PropGiftBox.Tag))
            box.Get<PropGiftBox>()?.UpdateStayRounds();
    }

    private static IEnumerable<TouchCell> PlacementCells() =>
        GridManager.Instance.allPathConnections
            .Select(path => path.allConnectedCells)
            .Where(cells => cells[0].IsRevealed && !cells.Exists(cell => cell.attachedPropGiftBox is not null))
            .SelectMany(cells => cells)
            .Where(cell => !cell.isConnected && !cell.isConnectionEndPoint);

    private void PlaceGiftBox(TouchCell cell)
    {
        var box = cell.attachedPropGiftBox = giftBoxTemplate();
        cell.Object.Add(box.Object.Scaled(GiftBoxScale));
        PropDirection.IfPresent?.SetTarget(box.Object, PropDirection.GiftBoxIcon);
        AudioManager.Instance.PlaySoundAndForget(Sounds.GiftBoxReceive);
    }
}
