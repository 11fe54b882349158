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

    // Where the bubble may stand, in cells from the tip and mirrored for the left, best first: beside the character's
    // head between two rows, and then on the middles of nearby cells, where it can hide no more than that cell.
    private static readonly Vector2[] Places =
    [
        new(0.84f, 1.48f), new(1, 1), new(1, 0), new(1, -1), new(2, 1), new(1, 2), new(2, 0), new(2, -1), new(0, -1), new(0, 2),
        new(2, 2), new(2, -2), new(1, -2), new(0, -2), new(3, 0), new(3, 1), new(3, -1),
    ];

    private static readonly int[] Sides = [1, -1];

    private readonly List<Disc> numbers = [];

    public SceneObject currentStepSpawn = null!;
    public SceneObject currentStepDone = null!;
    public Text currentStepCountDisplay = null!;
    public Action<StepStage> showStage = null!;

    /// <summary>The bubble's size, tail included, at a scale of 1.</summary>
    public Vector2 bubbleSize;

    private Vector2 target;
    private TouchCell? tip;
    private Job? leaving;

    public bool isShowing => currentStepSpawn.Active;

    public StepStage CurrentStage { get; private set; }

    /// <summary>The bubble's middle and size, in pixels from the middle of the screen.</summary>
    public (Vector2 Middle, Vector2 Size) OnScreen =>
        (currentStepSpawn.ScreenPosition - Screen.Size / 2, bubbleSize * currentStepSpawn.Scale.X * Zoom);

    private static float Zoom => GridManager.Instance.CellSideOnScreen / TouchCell.Side;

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
        KeepInView(tip = currentCell);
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

    /// <summary>Finds the bubble a new place after numbers have been shown, such as those that a finished path reveals.</summary>
    public void MakeRoomForNewNumbers()
    {
        if (isShowing && tip is not null)
            KeepInView(tip);
    }

    /// <summary>Stands the bubble where it hides no shown number, nor the tip, and stays on the screen.</summary>
    private void KeepInView(TouchCell cell)
    {
        var (zoom, tip) = (Zoom, cell.Object.ScreenPosition - Screen.Size / 2);
        var scale = Math.Max(1, LeastScaleOnScreen / zoom);
        var size = bubbleSize * scale * zoom;
        GridManager.Instance.FindNumbersOnScreen(numbers);
        numbers.Add(new Disc(tip, EndMarker.DiscRadius * TouchCell.Side * zoom));
        var (place, side, fewest) = (Places[0], 1, int.MaxValue);
        foreach (var candidate in Places)
        {
            foreach (var mirror in Sides)
            {
                var middle = tip + new Vector2(mirror * candidate.X, candidate.Y) * TouchCell.Side * scale * zoom;
                var reach = Vector2.Abs(middle) + size / 2;
                if (reach.X > Screen.Width / 2 || reach.Y > Screen.Height / 2)
                    continue;
                var covered = Disc.CountUnder(middle, size, numbers);
                if (covered < fewest)
                    (place, side, fewest) = (candidate, mirror, covered);
                if (covered == 0)
                    break;
            }
            if (fewest == 0)
                break;
        }
        currentStepSpawn.Scaled(scale).Position = currentStepDone.Position = place * TouchCell.Side * scale;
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
