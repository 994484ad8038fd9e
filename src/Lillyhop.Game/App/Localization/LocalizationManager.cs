using System.Globalization;

namespace Lillyhop.Game.App;

/// <summary>Gives every text that the player reads, by key, in the current language.</summary>
public static class LocalizationManager
{
    public static AvailableLanguage CurrentLanguage => Current.Language;

    /// <summary>The languages that have texts and that this machine has fonts for.</summary>
    public static IReadOnlyList<AvailableLanguage> OfferedLanguages => [.. Enum.GetValues<AvailableLanguage>().Where(HasLanguage)];

    private static State Current => Stage.State<State>();

    public static bool HasLanguage(AvailableLanguage language) =>
        language == AvailableLanguage.English
        || Enum.IsDefined(language) && TextTable.Exists(Stage.Current.Resources, language)
        && Stage.Current.Host.CanDraw(language.NativeName());

    public static bool HasKey(string key) => Current.English.ContainsKey(key);

    /// <summary>The text in the current language, else in English, else the key itself.</summary>
    public static string GetStringByKey(string key)
    {
        var state = Current;
        if (state.Texts.TryGetValue(key, out var text))
        {
            return text;
        }

        var inEnglish = state.English.TryGetValue(key, out text);
        if (state.Reported.Add((state.Language, key)))
        {
            Action<string> report = inEnglish ? Log.Warning : Log.Error;
            report($"There is no {(inEnglish ? state.Language : AvailableLanguage.English)} text for {key}.");
        }

        return text ?? key;
    }

    /// <summary>The text with values in place of "@param1" and "@param2".</summary>
    public static string GetStringByKey(string key, object? param1, object? param2 = null) =>
        Fill(Fill(GetStringByKey(key), "@param1", param1), "@param2", param2);

    /// <summary>Switches every text, unless the language is not offered.</summary>
    public static void ChangeLanguage(AvailableLanguage language)
    {
        if (HasLanguage(language))
        {
            Current.Language = language;
            Current.Texts = TextTable.Of(Stage.Current.Resources, language);
            Stage.Current.TextLocale = language.Locale();
            EventManager.OnLanguageChangeEventHandler.Raise();
        }
    }

    private static string Fill(string text, string marker, object? value) =>
        value is null ? text : text.Replace(marker, Convert.ToString(value, CultureInfo.InvariantCulture));

    private sealed class State
    {
        public State() => Texts = English;

        public IReadOnlyDictionary<string, string> English { get; } = TextTable.Of(Stage.Current.Resources, AvailableLanguage.English);

        public IReadOnlyDictionary<string, string> Texts { get; set; }

        public AvailableLanguage Language { get; set; } = AvailableLanguage.English;

        public HashSet<(AvailableLanguage, string)> Reported { get; } = [];
    }
}
