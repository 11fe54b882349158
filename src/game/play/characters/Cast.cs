namespace Tesvinor.Game.Play;

/// <summary>The seven characters, by the ids under which they are stored.</summary>
public static class Cast
{
    public const int Boy = 101, Girl = 102, OldMan = 103, Adai = 104, Lady = 105, Gentleman = 106, OldLady = 107;

    private static readonly Dictionary<int, string> Voices = new()
    {
        [Boy] = "char1_boy",
        [Girl] = "char2_xiaonvhai",
        [OldMan] = "char3_laotou",
        [Adai] = "char4_adai",
        [Lady] = "char5_nvshi",
        [Gentleman] = "char6_nanshi",
        [OldLady] = "char7_laotai",
    };

    public static IReadOnlyList<int> All { get; } = [Boy, Girl, OldMan, Adai, Lady, Gentleman, OldLady];

    /// <summary>The player's characters, in the order in which they were awarded.</summary>
    public static List<int> Owned => NumberList.Parse(UserAssetData.Instance.GetData().character_ids);

    /// <summary>The owned characters less those whose gift is still to be opened: a friend first shows herself in her gift.</summary>
    public static List<int> Introduced => [.. Owned.Where(charId => !IsGiftPending(charId))];

    private static bool IsGiftPending(int charId) => charId switch
    {
        Girl => Tutorial.IsAt(TutorialStep.GirlAwarded),
        Adai => Tutorial.IsAt(TutorialStep.AdaiAwarded) && Prefs.GetInt(ThemeUICanvas.AdaiRewardedKey) == 0,
        _ => false,
    };

    /// <summary>The character's sound group; null for an id that is none of the seven.</summary>
    public static string? VoiceOf(int charId) => Voices.GetValueOrDefault(charId);

    public static string NameTermOf(int charId) => $"character_{charId}";
}
