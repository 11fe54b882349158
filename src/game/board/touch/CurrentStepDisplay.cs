using System.Globalization;

namespace Tesvinor.Game.Board;

/// <summary>The bubble that follows the tip of the path in hand and counts its cells.</summary>
public sealed class CurrentStepDisplay : Singleton<CurrentStepDisplay>
{
    private const float LeaveSeconds = 0.6f;

    // However far the camera has drawn back, the count stays readable.
    private const float LeastScaleOnScreen = 0.8f;

    public SceneObject currentStepSpawn = null!;
    public SceneObject currentStepDone = null!;
    public Text currentStepCountDisplay = null!;
    public Action<StepStage> showStage = null!;

    private Vector2 target;
    private Job? leaving;

    public bool isShowing => currentStepSpawn.Active;

    public StepStage CurrentStage { get; private set; }

    /// <summary>Moves the bubble to a cell, and with it the character that rides the cell's path.</summary>
    public void MovePosition(TouchCell currentCell, int currentStep, bool isGreen)
    {
        var start = currentStep > 1 ? currentCell.currentStartingCell : null;
        var newPos = currentCell.Object.Position;
        if (start?.characterInstance is { } rider)
        {
            // Seen from the last cell rather than from the rider, who lags behind a quick stroke.
            rider.Face(newPos - (isShowing ? target : rider.Object.Position));
            rider.RideTo(newPos);
        }
        GoTo(newPos, glides: currentStep > 1 && isShowing);
        CurrentStage = isGreen ? StepStage.Closed : currentStep == start?.allStepCount ? StepStage.Full : StepStage.Short;
        showStage(CurrentStage);
        currentStepCountDisplay.Value = currentStep.ToString(CultureInfo.InvariantCulture);
        (currentStepSpawn.Active, currentStepDone.Active) = (true, false);
    }

    public void Leave()
    {
        if (!isShowing)
            return;
        (currentStepSpawn.Active, currentStepDone.Active) = (false, true);
        leaving?.Stop();
        leaving = After(LeaveSeconds, () => currentStepDone.Active = false);
    }

    private void GoTo(Vector2 position, bool glides)
    {
        var board = GridManager.Instance;
        target = position;
        Object.StopTweens();
        Object.Scale = Vector2.Max(Vector2.One, new Vector2(LeastScaleOnScreen) / (board.mainCamera.Scale * board.mazeDefaultSize));
        if (glides)
            Object.MoveTo(position, Riding.StepSeconds, Ease.InOutCubic);
        else
            Object.Position = position;
    }
}
