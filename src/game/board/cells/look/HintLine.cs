namespace Tesvinor.Game.Board;

/// <summary>The navigator's trail from a cell to the next. It is dotted, so that no one takes it for a drawn line.</summary>
public sealed class HintLine : Graphic
{
    private const int Dots = 3;
    private const float Radius = 0.07f, HaloRadius = 0.11f;
    private const float GrowSeconds = 0.1f;

    public HintLine() => this.OnBoard(BoardOrder.Hint).Color = Tone.Sky.Shade;

    protected override SKRect Bounds => new(-HaloRadius, -HaloRadius, 1 + HaloRadius, HaloRadius);

    private float Length { get; set => Change(ref field, value); }

    public void Grow(Direction direction)
    {
        (Active, Rotation, Length, Alpha) = (true, PathLine.DegreesOf(direction), 0, 0);
        this.TweenValue(0, 1, GrowSeconds, Ease.Linear, grown => Length = Alpha = grown);
    }

    protected override void Draw(Painter painter)
    {
        for (var dot = 0; dot < Dots * Length; dot++)
        {
            painter.Canvas.DrawCircle((float)dot / Dots, 0, HaloRadius, painter.Fill(SKColors.White));
            painter.Canvas.DrawCircle((float)dot / Dots, 0, Radius, painter.Fill(Color));
        }
    }
}
