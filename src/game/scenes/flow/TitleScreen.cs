using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The logo over the morning hills, and the whole cast on the lawn.</summary>
internal static class TitleScreen
{
    private const float Ground = -440;
    private const float LogoHeight = 480;
    private const float PopSeconds = 0.35f;

    /// <summary>From the back row to the front: who stands where, and what they do.</summary>
    private static readonly (string Puppet, float X, float Y, string Clip)[] Lineup =
    [
        ("104", 0, 96, "idle"),
        ("106", -215, 84, "idle"),
        ("105", 220, 84, "idle"),
        ("103", -425, 0, "idle"),
        ("107", 425, 0, "idle"),
        ("101", -235, -124, "wave"),
        ("102", 235, -124, "cheer"),
        ("dog", 0, -110, "idle"),
    ];

    public static SceneObject Build()
    {
        var title = new StartUICanvas();
        var logoSwitch = new StartUILogoSwitch { keyOpen_1080 = KeyOpening, logo_1080 = LogoAndCast };
        var version = Digits(36);
        return new Canvas("StartUICanvas", SortingLayers.Screens).Disabled().With(title).Holding(
            Group("LogoAnimation",
                new Fill(Palette.Paper).Blocking(),
                Scenery(),
                Carrier(logoSwitch)).Inactive().As(out title.logoAnimationObj),
            Group("EnterGame",
                Group("StartButton", StartButton(title).With(Pulse(0.04f))).At(0, Bottom + 228).With(PopIn()).Inactive()
                    .As(out title.startSkipBtn),
                version.At(Right - 96, Top - 54).With(new GameVersion(version), FadeIn()))
                .Inactive().As(out logoSwitch.enterGameClickPanel));
    }

    /// <summary>The parts of the scenery that turn, each a few plain shapes.</summary>
    private static readonly string[] Turning = ["sun", "sails", "flowers1", "flowers2"];

    /// <summary>Its motions are slow, and they move in the frames between those in which the cast does.</summary>
    private static Puppet Scenery()
    {
        var scenery = new Puppet("scenery/title");
        scenery.Animator.FramesPerLoopPose = 2;
        foreach (var image in Turning.SelectMany(part => scenery.Part(part).Descendants()).OfType<Image>())
            image.TurnsAsShapes = true;
        return scenery.With(new StillUnderVeil(scenery));
    }

    private static PillButton StartButton(StartUICanvas title) =>
        new("Start", Tone.Gold, title.StartGameBtnClicked, 576, 168, Row(Gap, Glyph("play", 84), Heading("title_start", 84, 280)));

    private static Animator KeyOpening()
    {
        var gate = new Puppet("props/gate").Animator;
        gate["open"].Triggers = ["start_playing"];
        return gate;
    }

    private static Animator LogoAndCast()
    {
        var logo = new Image().Sized(940, 420);
        var spread = IsTablet ? 1.2f : 1;
        var sign = Group("Logo", logo, Twinkle(-400, 130, 0), Twinkle(420, -110, 0.5f), Twinkle(250, 190, 1)).At(0, LogoHeight);
        var actors = Lineup.Select((member, i) => Actor(member.Puppet, member.Clip, i).At(member.X * spread, Ground + member.Y));
        return Group("Title", [sign, .. actors])
            .Attach(new Animator(Drop("play_english", "logo/english"), Drop("play_chinese", "logo/chinese")));

        AnimatorState Drop(string trigger, string sprite) =>
            new(trigger, 0.9f,
                new Track(sign, Channel.Y, (0, 720), (0.9f, 0, Ease.OutBounce)),
                new Track(sign, Channel.Rotation, (0, 9), (0.9f, 0, Ease.OutBack)))
            { Entered = () => logo.Sprite = Art.Sprite(sprite) };
    }

    private static SceneObject Actor(string name, string clip, int place)
    {
        var puppet = new Puppet($"cast/{name}");
        var (frames, turn) = clip == "idle" ? (4, 1 + place % 2 * 2) : (2, 1);
        (puppet.Animator.FramesPerLoopPose, puppet.Animator.PoseTurn) = (frames, turn);
        TweenAnimation popping = null!;
        popping = new TweenAnimation(Channel.Scale, 0, 1, PopSeconds, Ease.OutBack)
        {
            AutoPlay = true,
            // Starting one after another also keeps them from breathing in step.
            Delay = 0.25f + 0.09f * place,
            OnStart = () =>
            {
                puppet.Playing(clip);
                if (clip != "idle")
                    return;
                // Breathing cannot be told apart from the growth, and limbs turned even slightly take far longer to draw
                // than upright ones, so the first pose is held until the actor is in.
                puppet.Animator.FramesPerLoopPose = int.MaxValue;
                popping.After(PopSeconds, () =>
                {
                    puppet.Animator.FramesPerLoopPose = frames;
                    puppet.Playing(clip);
                });
            },
        };
        return Group("Actor", new Box(140, 32, Palette.Shadow), puppet).With(popping);
    }

    private static Image Twinkle(float x, float y, float delay) =>
        Picture("effects/sparkle").Sized(84).At(x, y)
            .With(new TweenAnimation(Channel.Scale, 0, 1, 0.8f) { Loop = Loop.Yoyo, AutoPlay = true, Delay = delay });
}
