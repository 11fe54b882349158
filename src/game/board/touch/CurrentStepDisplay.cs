using System.Globalization;

namespace Tesvinor.Game.Board;

/// <summary>The bubble that follows the tip of the path in hand and counts its cells.</summary>
public sealed class CurrentStepDisplay : Singleton<CurrentStepDisplay>
{
    public const string Tag = "current_step_display";
    public const string Spawn = "spawn", Done = "done";

    private const float LeaveSeconds = 0.6f;

    // However far the camera has drawn back, the count stays readable.
    private const float LeastScaleOnScreen = 0.7f;

    // This near the right edge of the screen, the bubble changes to the left of its cell.
    private const float RoomOnScreen = 250;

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
        KeepInView(currentCell);
        CurrentStage = isGreen ? StepStage.Closed : currentStep == start?.allStepCount ? StepStage.Full : StepStage.Short;
        showStage(CurrentStage);
        currentStepCountDisplay.Value = currentStep.ToString(CultureInfo.InvariantCulture);
        ToggleAnimation(Spawn);
    }

    /// <summary>Lets the bubble appear or leave, unless it has done so already.</summary>
    public void ToggleAnimation(string animatorName)
    {
        var appears = animatorName == Spawn;
        if (appears == isShowing)
            return;
        (currentStepSpawn.Active, currentStepDone.Active) = (appears, !appears);
        leaving?.Stop();
        if (!appears)
            leaving = After(LeaveSeconds, HideCurrentStepDone);
    }

    private void HideCurrentStepDone() => currentStepDone.Active = false;

    private void KeepInView(TouchCell cell)
    {
        var board = GridManager.Instance;
        var zoom = board.mainCamera.Scale.X * board.mazeDefaultSize.X;
        currentStepSpawn.Scaled(Math.Max(1, LeastScaleOnScreen / zoom));
        var side = cell.Object.ScreenPosition.X > Screen.Width - RoomOnScreen ? -1 : 1;
        Object.Scale = currentStepCountDisplay.Scale = new Vector2(side, 1);
    }

    private void GoTo(Vector2 position, bool glides)
    {
        target = position;
        Object.StopTweens();
        if (glides)
            Object.MoveTo(position, Riding.StepSeconds, Ease.InOutCubic);
        else
            Object.Position = position;
    }
}
