using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>Scraps of paper that shoot up from the object's place and flutter down. At rest it draws nothing.</summary>
public sealed class Confetti : Graphic
{
    private const float Seconds = 3.2f, SecondsToFade = 0.7f;

    /// <summary>How quickly the air stops a scrap, per second.</summary>
    private const float Drag = 4.5f;

    private const float FallSpeed = 0.42f, Flutter = 0.03f;

    // Half the longest side of a scrap, whose corners reach a little further.
    private const float ScrapHalfWidth = 17, ScrapCorner = 21;

    private static readonly SKColor[] Colors =
        [Tone.Gold.Color, Tone.Danger.Color, Tone.Sky.Color, Tone.Go.Color, Tone.Jigsaw.Color, 0xFFFF9ECB, SKColors.White];

    private readonly Scrap[] scraps;
    private readonly float reach;
    private Job? flight;
    private float time;

    /// <param name="reach">How far the fastest scraps are thrown.</param>
    /// <param name="aim">The direction of the throw in degrees, anticlockwise from straight up.</param>
    /// <param name="spread">The angle that the throw fans out over.</param>
    public Confetti(int count = 80, float reach = 800, float aim = 0, float spread = 150)
        : base(nameof(Confetti))
    {
        (this.reach, Enabled, Size) = (reach, false, new Vector2(2.2f * reach, 2 * (1 + FallSpeed * Seconds) * reach));
        // Its own generator, so that a celebration never shifts the game's draws.
        var random = new Random(count + (int)aim);
        scraps = [.. Enumerable.Range(0, count).Select(i => new Scrap(
            Throw: Around((90 + aim + spread * (random.NextSingle() - 0.5f)) / 360) * MathF.Sqrt(0.05f + 0.95f * random.NextSingle()),
            Weight: 0.55f + 0.45f * random.NextSingle(),
            Phase: random.NextSingle() * MathF.Tau,
            Colors[i % Colors.Length],
            IsRound: i % 4 == 0))];
    }

    public void Burst()
    {
        flight?.Stop();
        (time, Enabled) = (0, true);
        flight = this.TweenValue(0, Seconds, Seconds, Ease.Linear, now => Change(ref time, now), () => Enabled = false);
    }

    /// <summary>Makes it burst by itself whenever it becomes active.</summary>
    public Confetti WhenShown(float delay = 0) =>
        this.With(new TweenAnimation(Channel.Alpha, 1, 1, Seconds) { AutoPlay = true, Delay = delay, OnStart = Burst });

    /// <summary>Round the scraps where they are now, so that only the air they fly through is drawn again.</summary>
    protected override SKRect Bounds
    {
        get
        {
            var thrown = Thrown;
            var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var scrap in scraps)
            {
                var place = PlaceOf(scrap, thrown);
                (least, most) = (Vector2.Min(least, place), Vector2.Max(most, place));
            }
            // A scrap reaches no further than this from its middle, however it turns.
            var reachOfAScrap = ScrapCorner * thrown + 2;
            return scraps.Length == 0 ? default
                : new SKRect(least.X - reachOfAScrap, -most.Y - reachOfAScrap, most.X + reachOfAScrap, -least.Y + reachOfAScrap);
        }
    }

    /// <summary>How far the scraps have gone on their throw, from 0 to nearly 1.</summary>
    private float Thrown => 1 - MathF.Exp(-Drag * time);

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        var thrown = Thrown;
        var alpha = (byte)(byte.MaxValue * Math.Min(1, (Seconds - time) / SecondsToFade));
        foreach (var scrap in scraps)
        {
            var turn = TurnOf(scrap);
            var place = PlaceOf(scrap, thrown);
            canvas.Save();
            canvas.Translate(place.X, -place.Y);
            canvas.RotateRadians(scrap.Phase + turn / 3);
            canvas.Scale(thrown, thrown * (0.25f + 0.75f * MathF.Abs(MathF.Cos(turn))));
            var (halfWidth, radius) = scrap.IsRound ? (11f, 11f) : (ScrapHalfWidth, 4f);
            canvas.DrawRoundRect(-halfWidth, -11, 2 * halfWidth, 22, radius, radius, painter.Fill(scrap.Color.WithAlpha(alpha)));
            canvas.Restore();
        }
    }

    private float TurnOf(Scrap scrap) => scrap.Phase + time * 9 * scrap.Weight;

    /// <summary>Where a scrap's middle is now, with y growing upwards.</summary>
    private Vector2 PlaceOf(Scrap scrap, float thrown)
    {
        var fallen = FallSpeed * (time - thrown / Drag);
        return reach * (scrap.Throw * thrown + new Vector2(Flutter * thrown * MathF.Sin(TurnOf(scrap) / 2), -fallen * scrap.Weight));
    }

    private readonly record struct Scrap(Vector2 Throw, float Weight, float Phase, SKColor Color, bool IsRound);
}
