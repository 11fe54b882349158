namespace Tesvinor.Platform.Typography;

public static class Localization
{
    public const string Chinese = "Chinese";
    public const string English = "English";
    public const string Japanese = "Japanese";

    /// <summary>Texts that show a term follow a change at once.</summary>
    public static string CurrentLanguage
    {
        get => Engine.Current.Language;
        set => Engine.Current.Language = value;
    }

    public static bool IsChinese => CurrentLanguage == Chinese;

    /// <summary>The term in Chinese when that is the language, and in English otherwise.</summary>
    public static string Translate(string term) => Translate(term, CurrentLanguage);

    public static string Translate(string term, string language) => Engine.Current.Terms.Translate(term, language);

    /// <summary>The variant for the current language; any language but the two named is English.</summary>
    public static T Choose<T>(T chinese, T english, T japanese) => CurrentLanguage switch
    {
        Chinese => chinese,
        Japanese => japanese,
        _ => english,
    };
}
