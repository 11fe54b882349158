using System.Globalization;

namespace Tesvinor.Game.Board;

/// <summary>The bubble that follows the tip of the path in hand and counts its cells.</summary>
public sealed class CurrentStepDisplay : Singleton<CurrentStepDisplay>
{
    private const float LeaveSeconds = 0.6f;

    public SceneObject currentStepSpawn = null!;
    public SceneObject currentStepDone = null!;
    public Text currentStepCountDisplay = null!;

    /// <summary>The looks of the count: below the path's number, at it, and with the path closed.</summary>
    public (StepLook Short, StepLook Full, StepLook Closed) textMaterials;

    /// <summary>Colours the bubble behind the count.</summary>
    public Action<Tone> paintBubble = null!;

    private Vector2 target;
    private Job? leaving;

    public bool isShowing => currentStepSpawn.Active;

    /// <summary>Moves the bubble to a cell, and with it the character that rides the cell's path.</summary>
    public void MovePosition(TouchCell currentCell, int currentStep, bool isGreen)
    {
        var newPos = currentCell.Object.Position;
        if (currentStep > 1 && currentCell.currentStartingCell?.characterInstance is { } rider)
        {
            // Seen from the last cell rather than from the rider, who may be between two cells after a quick stroke.
            rider.Face(newPos - (isShowing ? target : rider.Object.Position));
            rider.RideTo(newPos);
        }
        target = newPos;
        Object.MoveTo(newPos, Riding.StepSeconds, Ease.InOutCubic);
        if (currentStep == 1 || !isShowing)
        {
            Object.StopTweens();
            Object.Position = newPos;
        }

        var isFull = currentStep > 1 && currentStep == currentCell.currentStartingCell?.allStepCount;
        var look = isGreen ? textMaterials.Closed : isFull ? textMaterials.Full : textMaterials.Short;
        (currentStepCountDisplay.Color, currentStepCountDisplay.Material) = (look.Digits, look.Material);
        currentStepCountDisplay.Value = currentStep.ToString(CultureInfo.InvariantCulture);
        paintBubble(look.Bubble);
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

    public readonly record struct StepLook(Tone Bubble, SKColor Digits, TextMaterial Material);
}
