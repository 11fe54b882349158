/*
 * Draws one end of a path as a shrunken box, which Reveal enlarges and gives an inner disc and a
 * number. The inner disc is a child of touchCircle while the number hangs on the marker itself, so
 * hiding or pulsing touchCircle takes the disc along and leaves the number alone. Disc and number
 * are null until Reveal, hence the null-conditional accesses. The layer flags only store their
 * value and call Restack, which weighs them together.
 */
using System.Globalization;

namespace Tesvinor.Game.Board;

/// <summary>The end of a path: a small stud while its number is hidden, and then a ringed disc that shows it.</summary>
public sealed class EndMarker : SceneObject
{
    /// <summary>How far from the cell's middle the disc of a shown number reaches, in cells.</summary>
    public const float DiscRadius = RingSide / 2;

    private const float OneDigitSize = 55, TwoDigitSize = 45, DigitScale = 0.0108f;
    private const float StudScale = 0.46f, RevealSeconds = 0.35f;
    private const float RingSide = 0.88f, RingWidth = 0.055f, StudRingWidth = 0.1f;
    private const float CoveredAlpha = 0.3f;

    private readonly SKColor color;
    private readonly Box touchCircle;
    private Box? touchCircleSmall;
    private Text? stepCountDisplay;
    private TweenAnimation? pulse;

    public EndMarker(SKColor pathColor)
        : base("End")
    {
        color = pathColor.WithAlpha(byte.MaxValue);
        touchCircle = Add(new Box(RingSide, RingSide, color) { Border = (StudRingWidth, color.Edge) });
        // The border shrinks along with the box: the stud is 0.88 × 0.46, about 0.40 cells wide.
        Scale = new Vector2(StudScale);
        Restack();
    }

    /// <summary>The disc has made way for the finished path, on which the number stays faintly.</summary>
    public bool IsCovered
    {
        get => !touchCircle.Active;
        set
        {
            touchCircle.Active = !value;
            stepCountDisplay?.Alpha = value ? CoveredAlpha : 1;
            if (value)
                IsPulsing = false;
        }
    }

    public bool IsPulsing
    {
        get => pulse is { IsPlaying: true };
        set
        {
            if (value)
                (pulse ??= touchCircle.Attach(new TweenAnimation(Channel.Scale, 1, 1.18f, 0.45f) { Loop = Loop.Yoyo })).Restart();
            else
                pulse?.Rewind();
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
            // The field still holds the old value here, so lowering a marker that was not raised
            // leaves a pulse begun through IsPulsing running.
            if (value || field)
                IsPulsing = value;
            (Touches, Size) = value ? (Touches.PassToWorld, Vector2.One) : (Touches.Ignore, Vector2.Zero);
            Restack(ref field, value);
        }
    }

    public void Reveal(int number)
    {
        // 0.88 − 2 × 0.055 = 0.77, which leaves an ink ring 0.055 wide showing around the disc.
        const float discSide = RingSide - 2 * RingWidth;
        (touchCircle.Color, touchCircle.Border) = (Palette.Ink, default);
        touchCircleSmall = touchCircle.Add(new Box(discSide, discSide, color));
        if (color.IsNearBlack)
            touchCircleSmall.Border = (RingWidth, Palette.Paper);
        else
            touchCircleSmall.Lip = (0.07f, color.Shade);
        stepCountDisplay = Add(new Text(number.ToString(CultureInfo.InvariantCulture), DigitsFor(number)).Scaled(DigitScale));
        // The cover may have come first, when the IsCovered setter had no number to fade.
        stepCountDisplay.Alpha = IsCovered ? CoveredAlpha : 1;
        // The disc and number have only just been made, so flags set earlier must be applied to
        // them now.
        Restack();
        this.ScaleTo(Vector2.One, RevealSeconds, Ease.OutBack);
    }

    private TextStyle DigitsFor(int number)
    {
        // In cells, 9 is set at 55 × 0.0108 = 0.594 and 10 at 45 × 0.0108 = 0.486, which leaves
        // room for the second digit.
        var inked = new TextStyle(number < 10 ? OneDigitSize : TwoDigitSize, Palette.Ink) { OwnDigits = true };
        return color.IsPale ? inked : inked with { Color = SKColors.White, Material = new(color.Mixed(Palette.Ink, 0.55f), 0.06f) };
    }

    private void Restack(ref bool state, bool value)
    {
        // Stored first, because the other overload reads the flags back through their properties.
        state = value;
        Restack();
    }

    private void Restack()
    {
        // Being raised wins over being under the finger, whichever was set last.
        var (ring, disc, digits) =
            IsRaised ? (SortingLayers.TouchCircleAboveUI, SortingLayers.TouchCircleSmallAboveUI, SortingLayers.StepCountTotalAboveUI)
            : IsUnderFinger ? (SortingLayers.TouchCircleAboveAll, SortingLayers.TouchCircleAboveAll, SortingLayers.StepCountTotal)
            : (SortingLayers.TouchCircle, SortingLayers.TouchCircleSmall, SortingLayers.StepCountTotal);
        Layer = ring;
        touchCircleSmall?.Layer = disc;
        // Grey overrides the digits' layer in all three cases, while ring and disc keep theirs.
        stepCountDisplay?.Layer = IsGrey ? SortingLayers.StepCountTotalGrey : digits;
    }
}
