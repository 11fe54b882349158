/*
 * Builds the splash: a studio logo and a partner logo over a paper backdrop. Both start inactive,
 * and SplashManager holds the references through which they can be shown. The timing within each
 * logo lies in its own tracks and tweens, so the delays have to be changed together.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

internal static class SplashScene
{
    private const float LogoSide = 480;

    public static SceneObject Build()
    {
        var splash = new SplashManager { companyLogo = Bilingual.Of(Studio) };
        return Group("Splash",
            SceneServices.State(),
            Backdrop(Palette.Paper, "stage/orchard"),
            new Canvas("Logos", SortingLayers.Screens).With(splash).Holding(
                [.. splash.companyLogo.Both, Partner().At(0, -540).Inactive().As(out splash.partnerLogo)]));
    }

    /// <summary>
    /// Built once per language. The moth settles at 1.3 seconds, the sparks brighten from 1.25, the
    /// name pops in at 1.35 and the last line fades in from 2, so moving the landing means moving
    /// the others.
    /// </summary>
    private static SceneObject Studio(string language)
    {
        var moth = Picture("logo/studio").Sized(LogoSide);
        // Eight sparks stand an eighth apart on a circle of radius 330, large and small in turn.
        var sparks = Group("Sparks", Enumerable.Range(0, 8).Select(i =>
            Picture("effects/sparkle").Sized(i % 2 == 0 ? 84 : 54).At(Around(i / 8f + 0.06f) * 330)));
        var flutter = new AnimatorState("flutter", 4,
            new Track(moth, Channel.X, (0, -760), (0.7f, 170, Ease.OutQuad), (1.3f, 0)),
            new Track(moth, Channel.Y, (0, -620), (0.45f, -90), (0.9f, 130), (1.3f, 0)),
            new Track(moth, Channel.Rotation, (0, -40), (0.7f, -12), (1, 16), (1.5f, 0)),
            new Track(moth, Channel.Scale, (0, 0.35f), (1.3f, 1, Ease.InQuad), (1.42f, 1.08f), (1.6f, 1)),
            new Track(moth, Channel.ScaleX, [.. WingBeats(0, 6), .. WingBeats(3.2f, 2)]),
            new Track(sparks, Channel.Scale, (1.3f, 0.5f), (2.2f, 1.2f, Ease.OutCubic)),
            new Track(sparks, Channel.Alpha, (1.25f, 0), (1.35f, 1), (1.8f, 1), (2.3f, 0)));
        return Group($"Studio{language}",
            Group("Emblem", sparks, moth).At(0, 290).With(new Animator(flutter)),
            Label("studio_name", language, Outlined(96) with { Color = Tone.Gold.Color }).Sized(940, 130).At(0, -40)
                .With(PopIn(1.35f)),
            Label("studio_presents", language, Plain() with { Color = Palette.MutedInk }).At(0, -150).With(FadeIn(0.6f, delay: 2)))
            .Inactive();
    }

    /// <summary>
    /// Each beat takes two keys, plus one to close, so the wings begin and end at full width.
    /// WingBeats(0, 6) gives 13 keys, the last at 12 * 0.108 = 1.296, just as the moth lands;
    /// WingBeats(3.2f, 2) ends at 3.632. The two runs are joined in order of time.
    /// </summary>
    private static IEnumerable<Key> WingBeats(float from, int beats) =>
        Enumerable.Range(0, 2 * beats + 1).Select(i => new Key(from + i * 0.108f, i % 2 == 0 ? 1 : 0.6f));

    /// <summary>
    /// Holds both credits and lets ObjectSwitch choose between them; Japanese reuses the English
    /// one.
    /// </summary>
    private static SceneObject Partner()
    {
        var credit = Bilingual.Of(PartnerCredit);
        return Group("Partner", credit.Both).With(new ObjectSwitch(credit.CN, credit.EN, jpObject: credit.EN));
    }

    private static SceneObject PartnerCredit(string language) =>
        Column(Gap / 2,
            Label("partner_with", language, Plain(40) with { Color = Palette.MutedInk }).Sized(600, 56).With(FadeIn()),
            Picture("logo/partner").Sized(240).With(PopIn(), Sway(Channel.Rotation, -4, 4, 0.5f)),
            Label("partner_name", language, Outlined(68)).Sized(600, 92).With(PopIn(0.15f)));
}
