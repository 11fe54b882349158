using System.Collections.Concurrent;

namespace Tesvinor.Platform.Typography;

/// <summary>The system's bold faces for one language, chosen glyph by glyph: a Chinese face may hold no Latin letters.</summary>
public sealed class Font
{
    private static readonly string[] LatinFamilies =
        ["Nunito", "Quicksand", "SF Pro Rounded", "Arial Rounded MT Bold", "Segoe UI", "Noto Sans", "Liberation Sans", "DejaVu Sans"];

    private static readonly Lazy<SKTypeface> Latin =
        new(() => Installed(LatinFamilies) ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold));

    private readonly ConcurrentDictionary<int, SKTypeface?> faces = [];
    private readonly Lazy<SKTypeface?> preferred;
    private readonly string languageTag;
    private readonly char sample;

    private Font(string languageTag, char sample, params string[] families) =>
        (this.languageTag, this.sample, preferred) = (languageTag, sample, new(() => Installed(families)));

    public static Font Chinese { get; } = new("zh-Hans", '绘', "Yuanti SC", "PingFang SC", "Microsoft YaHei", "Noto Sans CJK SC");

    public static Font Japanese { get; } = new("ja", 'あ', "Hiragino Maru Gothic ProN", "Yu Gothic", "Noto Sans CJK JP");

    /// <summary>Falls back like the Chinese font, for the few Chinese words that English screens show.</summary>
    public static Font English { get; } = new("zh-Hans", 'a', "Yuanti SC", "PingFang SC", "Microsoft YaHei", "Noto Sans CJK SC");

    /// <summary>Whether the machine has a face that can write the language.</summary>
    public bool IsInstalled => Find(sample) is not null;

    public static Font Of(string language) => language switch
    {
        Localization.Chinese => Chinese,
        Localization.Japanese => Japanese,
        _ => English,
    };

    internal SKTypeface FaceFor(int codePoint) => Find(codePoint) ?? Latin.Value;

    /// <summary>How much ink a face needs round its glyphs, as a share of the size, to look as bold as the others.</summary>
    internal static float WeightToAdd(SKTypeface face) => face.FamilyName == "Quicksand" ? 0.022f : face.FontWeight < 600 ? 0.03f : 0;

    private static SKTypeface? Installed(string[] families) => families
        .Select(family =>
            SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family ? face : null)
        .FirstOrDefault(face => face is not null);

    private static bool Holds(SKTypeface? face, int codePoint)
    {
        using var font = face?.ToFont();
        return font?.ContainsGlyph(codePoint) == true;
    }

    private SKTypeface? Find(int codePoint) => faces.GetOrAdd(codePoint, wanted =>
        Holds(Latin.Value, wanted) ? Latin.Value
        : Holds(preferred.Value, wanted) ? preferred.Value
        : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [languageTag], wanted));
}
