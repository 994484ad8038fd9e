/*
 * Maps each language to its locale tag and its own name, and picks a language from a system's
 * locale tag. The two extension methods look the language up in one shared table, while ForSystem
 * works from the tag's parts alone and does not consult that table.
 */
namespace Lillyhop.Game.App;

/// <summary>What is known about each language apart from its texts.</summary>
public static class Languages
{
    /// <summary>
    /// Needs an entry for each member of AvailableLanguage: the lookups below use the indexer,
    /// which throws KeyNotFoundException for a language that is missing.
    /// </summary>
    private static readonly Dictionary<AvailableLanguage, (string Locale, string NativeName)> Facts = new()
    {
        [AvailableLanguage.English] = ("en", "English"),
        [AvailableLanguage.ChineseTrad] = ("zh-HK", "繁體中文（香港）"),
        [AvailableLanguage.ChineseGuoYu] = ("zh-TW", "繁體中文（台灣）"),
        [AvailableLanguage.ChineseSimp] = ("zh-CN", "简体中文"),
        [AvailableLanguage.Japanese] = ("ja", "日本語"),
        [AvailableLanguage.Korean] = ("ko", "한국어"),
        [AvailableLanguage.German] = ("de", "Deutsch"),
        [AvailableLanguage.French] = ("fr", "Français"),
        [AvailableLanguage.Russian] = ("ru", "Русский"),
        [AvailableLanguage.Portuguese] = ("pt", "Português"),
        [AvailableLanguage.Spanish] = ("es", "Español"),
        [AvailableLanguage.Italian] = ("it", "Italiano"),
        [AvailableLanguage.Turkish] = ("tr", "Türkçe"),
        [AvailableLanguage.Danish] = ("da", "Dansk"),
        [AvailableLanguage.Finnish] = ("fi", "Suomi"),
        [AvailableLanguage.Greek] = ("el", "Ελληνικά"),
        [AvailableLanguage.Indonesian] = ("id", "Bahasa Indonesia"),
        [AvailableLanguage.Swedish] = ("sv", "Svenska"),
        [AvailableLanguage.Arabic] = ("ar", "العربية"),
        [AvailableLanguage.Thai] = ("th", "ไทย"),
        [AvailableLanguage.Norwegian] = ("nb", "Norsk"),
        [AvailableLanguage.Vietnamese] = ("vi", "Tiếng Việt"),
    };

    /// <summary>The tag that chooses the language's fonts.</summary>
    public static string Locale(this AvailableLanguage language) => Facts[language].Locale;

    /// <summary>What the language calls itself.</summary>
    public static string NativeName(this AvailableLanguage language) => Facts[language].NativeName;

    /// <summary>The language of a first run on a system with a tag such as "de-AT" or "zh-Hant-HK".</summary>
    public static AvailableLanguage ForSystem(string locale)
    {
        // Lower case and three separators bring different spellings to one form: "zh-Hant-HK"
        // becomes zh, hant, hk, and "pt_BR.UTF-8" becomes pt, br, utf, 8. Split returns at least
        // one part, so tags[0] exists even for an empty string.
        var tags = locale.ToLowerInvariant().Split('-', '_', '.');
        // Looks for the region anywhere in the tag, since a script part may stand before it.
        var isCantonese = tags.Contains("hk") || tags.Contains("mo");
        // The arms are tried in order, so a script part outranks the region: "zh-Hans-HK" gives
        // ChineseSimp although isCantonese is true. Only a Chinese tag without either script
        // reaches the third arm, where "zh-SG" gives ChineseSimp. For the other languages the
        // region is ignored, so "de-AT" gives German, and a first part that is not listed gives
        // English.
        return tags[0] switch
        {
            "zh" when tags.Contains("hans") => AvailableLanguage.ChineseSimp,
            "zh" when tags.Contains("hant") => isCantonese ? AvailableLanguage.ChineseTrad : AvailableLanguage.ChineseGuoYu,
            "zh" => isCantonese || tags.Contains("tw") ? AvailableLanguage.ChineseTrad : AvailableLanguage.ChineseSimp,
            "ja" => AvailableLanguage.Japanese,
            "ko" => AvailableLanguage.Korean,
            "de" => AvailableLanguage.German,
            "fr" => AvailableLanguage.French,
            "ru" => AvailableLanguage.Russian,
            "pt" => AvailableLanguage.Portuguese,
            "es" => AvailableLanguage.Spanish,
            "it" => AvailableLanguage.Italian,
            _ => AvailableLanguage.English,
        };
    }
}
