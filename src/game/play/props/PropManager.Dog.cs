namespace Tesvinor.Game.Play;

public sealed partial class PropManager
{
    private const float DogLeaveSeconds = 0.3f;

    public Func<SceneObject> pixelDogStartTemplate = null!;
    public Func<PropPixelDog> pixelDogTemplate = null!;

    private SceneObject? spawnedDogStart;
    private PropPixelDog? spawnedDog;

    /// <summary>When dog food is armed, sends the dog to the other end of the number under the finger.</summary>
    public void UseDogFoodOn(TouchCell touched)
    {
        if (!touched.TakesProps || Prefs.GetInt(PlayUICanvas.dogFoodPropOnKey) != 1 || touched.attachedPropPixelDog is not null)
            return;
        if (FindOtherEndOfCell(touched) is { } otherEnd)
            SpawnDog(touched, otherEnd);
    }

    public TouchCell? FindOtherEndOfCell(TouchCell startCell)
    {
        if (startCell.pathConnection is not { allConnectedCells: [var first, .., var last] } path || !IsWaiting(path))
            return null;
        return (startCell == first ? last : first) is { isConnected: false } otherEnd ? otherEnd : null;
    }

    /// <summary>A gift's dog, which spends a dog food like any other but leaves the play screen as it is.</summary>
    public void FindLongestPathAndPlaceDog()
    {
        if (LongestWaitingPaths().FirstOrDefault()?.allConnectedCells is not [var first, .., var last])
            return;
        PlaceDog(first, last);
        if (!Tutorial.HasFreeProps)
            SpendDogFood();
    }

    /// <summary>Puts the level's one marker and one dog on these cells for the armed dog food, and spends one.</summary>
    public void SpawnDog(TouchCell startCheckCell, TouchCell cellForDog)
    {
        PlaceDog(startCheckCell, cellForDog);
        Prefs.SetInt(PlayUICanvas.dogFoodPropOnKey, 0);
        if (Tutorial.HasFreeProps)
        {
            Log.Write("无限使用小狗！");
            PlayUICanvas.Instance.ToggleUsingDogFoodTick(false);
            return;
        }
        ShowLeft(SpendDogFood(), PlayUICanvas.Instance.dogFood, PlayUICanvas.Instance.UpdateDogFoodCount);
    }

    /// <summary>Sends the dog away, with its marker and the arrow, when one is out.</summary>
    public void DismissDog()
    {
        if (TouchManager.Instance.foundCellForDog is null || spawnedDog is not { startCell: { } markerCell, endCell: { } dogCell })
            return;
        TakeOff(markerCell);
        TakeOff(dogCell);
        spawnedDog.Leave();
        TouchManager.Instance.foundCellForDog = null;
        PropDirection.Instance.TogglePropDirection(false);
    }

    /// <summary>Sends the dog away when the path that it marks is finished, also by a join, which is no round.</summary>
    public void DismissDogFrom(List<TouchCell> finishedPath)
    {
        if (spawnedDog is { startCell: { } markerCell, endCell: { } dogCell }
            && (finishedPath.Contains(markerCell) || finishedPath.Contains(dogCell)))
            DismissDog();
    }

    private void PlaceDog(TouchCell startCheckCell, TouchCell cellForDog)
    {
        DismissDog();
        TouchManager.Instance.foundCellForDog = cellForDog;
        spawnedDogStart ??= pixelDogStartTemplate();
        spawnedDog ??= pixelDogTemplate();
        Place(spawnedDogStart, startCheckCell);
        Place(spawnedDog.Object, cellForDog);
        (spawnedDog.startCell, spawnedDog.endCell) = (startCheckCell, cellForDog);
        PropDirection.Instance.SetTarget(spawnedDog.Object, PropDirection.DogIcon);
        AudioManager.Instance.PlaySoundAndForget(Sounds.DogPlaced);
    }

    /// <returns>The count that is left.</returns>
    private static int SpendDogFood()
    {
        Prefs.Increment(GameManager.playPropDogUsageCountKey);
        return SpendOne(Asset.DogFood);
    }

    private static void Place(SceneObject prop, TouchCell cell)
    {
        // One that is still leaving another cell begins afresh.
        prop.StopTweens();
        (prop.Active, prop.Scale) = (false, Vector2.One);
        cell.attachedPropPixelDog = cell.Object.Add(prop);
        prop.Active = true;
    }

    private static void TakeOff(TouchCell cell)
    {
        if (cell.attachedPropPixelDog is { } prop)
            prop.ScaleTo(Vector2.Zero, DogLeaveSeconds, Ease.InBack, () => prop.Active = false);
        cell.attachedPropPixelDog = null;
    }
}
