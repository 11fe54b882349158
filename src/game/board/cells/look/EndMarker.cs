using System.Globalization;

namespace Tesvinor.Game.Board;

/// <summary>The end of a path: a small stud while its number is hidden, and then a disc that shows it.</summary>
public sealed class EndMarker : SceneObject
{
    private const float OneDigitSize = 55, TwoDigitSize = 45, DigitScale = 0.0108f;
    private const float StudScale = 0.42f, RevealSeconds = 0.35f;
    private const float RingSide = 0.88f, DiscSide = 0.77f;
    private const float CoveredAlpha = 0.3f;

    private readonly SKColor color;

    public EndMarker(SKColor pathColor, int number)
        : base("End")
    {
        color = pathColor.WithAlpha(byte.MaxValue);
        touchCircleSmall = new Box(DiscSide, DiscSide, color);
        touchCircle = new Box(RingSide, RingSide, color.Mixed(Palette.Ink, 0.45f))
            .Holding(touchCircleSmall)
            .With(new TweenAnimation(Channel.Scale, 1, 1.18f, 0.45f) { Loop = Loop.Yoyo });
        var digits = new TextStyle(number < 10 ? OneDigitSize : TwoDigitSize, color.IsPale ? Palette.Ink : SKColors.White)
        {
            OwnDigits = true,
            Material = color.IsPale ? default : new TextMaterial(color.Mixed(Palette.Ink, 0.55f), 0.06f),
        };
        stepCountDisplay = new Text(number.ToString(CultureInfo.InvariantCulture), digits) { Enabled = false }.Scaled(DigitScale);
        this.Holding(touchCircle, stepCountDisplay).Scaled(StudScale);
        Restack();
    }

    /// <summary>The ring, whose tween draws the eye to the number.</summary>
    public Box touchCircle { get; }

    public Box touchCircleSmall { get; }

    public Text stepCountDisplay { get; }

    /// <summary>The disc has made way for the finished path, on which the number stays faintly.</summary>
    public bool IsCovered
    {
        get => !touchCircle.Active;
        set
        {
            (touchCircle.Active, stepCountDisplay.Alpha) = (!value, value ? CoveredAlpha : 1);
            if (value)
                UIManager.RewindAllTweenAnimations(touchCircle);
        }
    }

    public bool IsGrey { get; set => Restack(ref field, value); }

    public bool IsUnderFinger { get; set => Restack(ref field, value); }

    /// <summary>Pulses above the blocker of an armed prop, and lets a press through to the board.</summary>
    public bool IsRaised
    {
        get;
        set
        {
            if (value)
                UIManager.PlayAllTweenAnimations(touchCircle);
            else if (field)
                UIManager.RewindAllTweenAnimations(touchCircle);
            (Touches, Size) = value ? (Touches.PassToWorld, Vector2.One) : (Touches.Ignore, Vector2.Zero);
            Restack(ref field, value);
        }
    }

    public void Reveal()
    {
        if (stepCountDisplay.Enabled)
            return;
        stepCountDisplay.Enabled = true;
        touchCircle.Color = Palette.Ink;
        if (color.IsNearBlack)
            touchCircleSmall.Border = (0.05f, Palette.Paper);
        else
            touchCircleSmall.Lip = (0.07f, color.Shade);
        this.ScaleTo(Vector2.One, RevealSeconds, Ease.OutBack);
    }

    private void Restack(ref bool state, bool value)
    {
        state = value;
        Restack();
    }

    private void Restack()
    {
        (Layer, touchCircleSmall.Layer, stepCountDisplay.Layer) =
            IsRaised ? (SortingLayers.TouchCircleAboveUI, SortingLayers.TouchCircleSmallAboveUI, SortingLayers.StepCountTotalAboveUI)
            : IsUnderFinger ? (SortingLayers.TouchCircleAboveAll, SortingLayers.TouchCircleAboveAll, SortingLayers.StepCountTotal)
            : (SortingLayers.TouchCircle, SortingLayers.TouchCircleSmall, SortingLayers.StepCountTotal);
        if (IsGrey)
            stepCountDisplay.Layer = SortingLayers.StepCountTotalGrey;
    }
}
