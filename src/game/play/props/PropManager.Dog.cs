namespace Tesvinor.Game.Play;

public sealed partial class PropManager
{
    public Func<SceneObject> pixelDogStartTemplate = null!;
    public Func<PropPixelDog> pixelDogTemplate = null!;

    private SceneObject? spawnedDogStart;
    private PropPixelDog? spawnedDog;

    /// <summary>When dog food is armed, sends the dog to the other end of the number under the finger.</summary>
    public void UseDogFoodOn(TouchCell touched)
    {
        if (!CanHelpWith(touched) || Prefs.GetInt(PlayUICanvas.dogFoodPropOnKey) != 1 || touched.attachedPropPixelDog is not null)
            return;
        if (FindOtherEndOfCell(touched) is { } otherEnd)
            SpawnDog(touched, otherEnd);
    }

    public TouchCell? FindOtherEndOfCell(TouchCell startCell)
    {
        if (startCell.pathConnection is not { } path || !IsWaiting(path))
            return null;
        foreach (var cell in path.allConnectedCells)
        {
            if (cell != startCell && cell is { isConnectionEndPoint: true, isConnected: false })
                return cell;
        }
        return null;
    }

    public void FindLongestPathAndPlaceDog()
    {
        if (LongestWaitingPaths().FirstOrDefault()?.allConnectedCells is [var first, .., var last])
            SpawnDog(first, last);
    }

    /// <summary>Puts the level's one marker and one dog on these cells, and spends a dog food.</summary>
    public void SpawnDog(TouchCell startCheckCell, TouchCell cellForDog)
    {
        DismissDog();
        TouchManager.Instance.foundCellForDog = cellForDog;
        spawnedDogStart ??= pixelDogStartTemplate();
        spawnedDog ??= pixelDogTemplate();
        Place(spawnedDogStart, startCheckCell);
        Place(spawnedDog.Object, cellForDog);
        (spawnedDog.startCell, spawnedDog.endCell) = (startCheckCell, cellForDog);
        PropDirection.Instance.SetTarget(spawnedDog.Object, PropDirection.DogIcon);
        Prefs.SetInt(PlayUICanvas.dogFoodPropOnKey, 0);
        AudioManager.Instance.PlaySoundAndForget(Sounds.DogPlaced);
        if (Tutorial.HasFreeProps)
        {
            Log.Write("无限使用小狗！");
            PlayUICanvas.Instance.ToggleUsingDogFoodTick(false);
            return;
        }
        PlayUICanvas.Instance.UpdateDogFoodCount(SpendOne(Asset.DogFood));
        Prefs.Increment(GameManager.playPropDogUsageCountKey);
    }

    /// <summary>Hides the dog, its marker and the arrow, when a dog is out.</summary>
    public void DismissDog()
    {
        if (TouchManager.Instance.foundCellForDog is null || spawnedDog is not { startCell: { } markerCell, endCell: { } dogCell })
            return;
        TakeOff(markerCell);
        TakeOff(dogCell);
        TouchManager.Instance.foundCellForDog = null;
        PropDirection.Instance.TogglePropDirection(false);
    }

    private static void Place(SceneObject prop, TouchCell cell)
    {
        cell.attachedPropPixelDog = cell.Object.Add(prop);
        prop.Active = true;
    }

    private static void TakeOff(TouchCell cell)
    {
        cell.attachedPropPixelDog?.Active = false;
        cell.attachedPropPixelDog = null;
    }
}
