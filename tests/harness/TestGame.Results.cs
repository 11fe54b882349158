namespace Tesvinor.Tests;

public sealed partial class TestGame
{
    /// <summary>Draws a path whose numbers are shown, lets it close, and returns one of its points.</summary>
    public GridPoint FinishOnePath()
    {
        var path = Board.allPathConnections.First(path => path.IsRevealed && !path.IsFinished);
        Draw(path);
        Wait(1.5f);
        return path.allConnectedCells[0].cellPoint;
    }

    /// <summary>Removes a path with no stamina left, and waits for the failed screen.</summary>
    public void Fail()
    {
        var point = FinishOnePath();
        UserAssetData.Instance.UpdateStamina(0, true);
        Touch(point);
        ClickWhenReady("RemovePath");
        Wait(1.5f);
    }
}
