namespace Tesvinor.Game.Scenes;

public static partial class Kit
{
    public const float ButtonWidth = 456;
    public const float ButtonHeight = 132;
    public const float WindowWidth = 888;

    /// <summary>A pill with a caption. It is named after its term.</summary>
    public static PillButton TextButton(string term, Tone tone, Action onClick, float width = ButtonWidth) =>
        new(term, tone, onClick, width, ButtonHeight, Heading(term, 56, width - 72));

    /// <summary>A disc with a glyph.</summary>
    public static PillButton RoundButton(string name, string glyph, Tone tone, Action onClick, float size = 120) =>
        new(name, tone, onClick, size, size, Glyph(glyph, size * 0.58f));

    /// <summary>Makes anything a button that shrinks a little under the finger.</summary>
    public static Button Tappable(string name, Action onClick, SceneObject face)
    {
        var pressed = Group("Face", face);
        var button = new Button(name, onClick) { Size = face.Size * Vector2.Abs(face.Scale) }.Holding(pressed);
        button.LookChanged += () => pressed.ScaleTo(new Vector2(button.IsPressed ? 0.93f : 1), 0.08f, Ease.OutQuad);
        return button;
    }

    /// <summary>An unseen button over the whole window.</summary>
    public static Button TapAnywhere(string name, Action onClick) => new(name, onClick) { Size = Screen.Size * 4 };

    /// <summary>
    /// A paper card with a ribbon title and its content in a column. It starts inactive, and pops with the tween that
    /// <see cref="UIManager.OpenWindow"/> plays.
    /// </summary>
    /// <param name="onClose">Given the window by its round close button; null leaves that button out.</param>
    public static SceneObject Window(string name, Text title, Tone tone, Action<SceneObject>? onClose, params SceneObject[] content)
    {
        const float headroom = 108, footroom = 66;
        var body = Column(Gap * 1.5f, content).At(0, (footroom - headroom) / 2);
        var height = body.Size.Y + headroom + footroom;
        var window = Group(name,
            new Box(WindowWidth, height, Palette.Shadow, 60).At(8, -16),
            Slab(WindowWidth, height, Tone.Paper, radius: 60, lip: 20),
            Ribbon(title, tone).At(0, height / 2),
            body);
        if (onClose is not null)
        {
            var corner = new Vector2(WindowWidth / 2 - 30, height / 2 - 22);
            window.Add(RoundButton("Close", "close", Tone.Danger, () => onClose(window), 112).At(corner));
        }
        return window.Sized(WindowWidth, height).Blocking().Inactive().With(Pop(name + "AnimationStart"));
    }

    public static SceneObject Window(string name, string title, Action<SceneObject>? onClose, params SceneObject[] content) =>
        Window(name, Heading(title), Tone.Sky, onClose, content);

    /// <summary>A banner with folded tails. The title is fitted onto it.</summary>
    public static SceneObject Ribbon(SceneObject title, Tone tone, float width = 564)
    {
        const float height = 124;
        return Group("Ribbon",
            new Image(RibbonTail(tone)).At(-width / 2 - 8, -22),
            new Image(RibbonTail(tone)).At(width / 2 + 8, -22).Scaled(-1, 1),
            Slab(width, height, tone, radius: 34),
            title.Sized(width - 64, height - 40).At(0, 5)).Sized(width + 128, height);
    }

    /// <summary>An icon overlapping a capsule that holds a count. The count punches when its tween is played.</summary>
    public static SceneObject Counter(string icon, out Text count, float width = 288)
    {
        const float height = 84, iconSize = 112;
        return Group("Counter",
            Slab(width - 32, height, Tone.Paper, lip: 10).At(16, 0),
            Icon(icon, iconSize).At((iconSize - width) / 2, 2),
            new Text("0", Plain(50) with { OwnDigits = true }).Sized(width - iconSize - 32, 60).At(iconSize / 2 - 14, 3)
                .With(Punch()).As(out count))
            .Sized(width, iconSize);
    }

    public static Rays Rays(float size) => new Rays(size).With(Spin(14));

    /// <summary>An inactive <see cref="RewardSlot"/>: an icon that bursts out of turning rays, with a line under it.</summary>
    public static RewardSlot Reward(string name, float iconSize = 260)
    {
        var slot = new RewardSlot(name);
        var rays = Group("Rays", Rays(iconSize * 2.2f));
        var sparks = Group("Sparks", Enumerable.Range(0, 8).Select(i =>
            Picture("effects/sparkle").Sized(iconSize * (i % 2 == 0 ? 0.24f : 0.16f)).At(Around(i / 8f + 0.04f) * iconSize * 0.85f)));
        slot.Icon = new Image().Sized(iconSize);
        slot.Count = Digits(Math.Clamp(iconSize * 0.24f, 44, 64)).Sized(iconSize * 1.75f, 80).At(0, -iconSize * 0.5f - 52);
        slot.Animator = new Animator(
            new AnimatorState("hidden", 0, new Track(slot, Channel.Alpha, (0, 0))),
            new AnimatorState("appear", 0.7f,
                new Track(rays, Channel.Scale, (0, 0), (0.4f, 1, Ease.OutCubic)),
                new Track(slot.Icon, Channel.Scale, (0, 0), (0.4f, 1, Ease.OutBack)),
                new Track(slot.Icon, Channel.Rotation, (0, -25), (0.5f, 0, Ease.OutBack)),
                new Track(slot.Count, Channel.Scale, (0.15f, 0), (0.45f, 1, Ease.OutBack)),
                new Track(sparks, Channel.Scale, (0, 0.2f), (0.7f, 1.25f, Ease.OutCubic)),
                new Track(sparks, Channel.Alpha, (0.35f, 1), (0.7f, 0))),
            new AnimatorState("is_disappear", 0.3f,
                new Track(slot, Channel.Scale, (0, 1), (0.3f, 0, Ease.InBack)),
                new Track(sparks, Channel.Alpha, (0, 0))));
        return slot.Holding(rays, sparks, slot.Icon, slot.Count).With(slot.Animator).Sized(iconSize * 1.5f).Inactive();
    }

    /// <summary>The point on the unit circle at a share of a full turn.</summary>
    public static Vector2 Around(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));

    private static Sprite RibbonTail(Tone tone) => Sprite.Draw("RibbonTail", new Vector2(112, 104), canvas =>
    {
        using var tail = SKPath.ParseSvgPathData("M108 4 H8 L36 52 L8 100 H108 Z");
        using var paint = new SKPaint { IsAntialias = true, Color = tone.Shade };
        canvas.DrawPath(tail, paint);
        (paint.IsStroke, paint.Color, paint.StrokeWidth, paint.StrokeJoin) = (true, Palette.Ink, InkWidth, SKStrokeJoin.Round);
        canvas.DrawPath(tail, paint);
    });
}
