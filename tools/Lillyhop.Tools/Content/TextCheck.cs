/*
 * Compares text tables with the code and with each other, and words each difference as a fault.
 * KeyFaults sets the English keys against those TextKeys.AskedFor gathers, in both directions.
 * Faults goes through the keys of a translation and of the English together and lets FaultOf judge
 * each pair.
 */
using System.Text.RegularExpressions;
using Lillyhop.Desktop.Text;

namespace Lillyhop.Tools.Content;

/// <summary>Holds the English texts against the code, and every translation against the English.</summary>
public static partial class TextCheck
{
    private static readonly string[] Placeholders = ["@param1", "@param2"];

    public static IEnumerable<string> KeyFaults(IReadOnlyDictionary<string, string> english, GameSource source)
    {
        // An English key counts as used if it stands anywhere in the code as a whole literal, even
        // outside a known call, but only known calls and families can show that a key is lacking.
        var asked = TextKeys.AskedFor(source).ToHashSet();
        return
        [
            .. asked.Except(english.Keys).Select(key => $"English lacks {key}"),
            .. english.Keys.Except(asked).Except(source.Literals).Select(key => $"Nothing asks for {key}"),
        ];
    }

    public static IEnumerable<string> Faults(
        AvailableLanguage language, IReadOnlyDictionary<string, string> texts, IReadOnlyDictionary<string, string> english) =>
        texts.Count == 0
            ? [$"{language} has no texts"]
            : english.Keys.Union(texts.Keys)
                .Select(key => (Key: key, Fault: FaultOf(language, texts.GetValueOrDefault(key), english.GetValueOrDefault(key))))
                .Where(found => found.Fault is not null)
                .Select(found => $"{language} {found.Key} {found.Fault}");

    /// <summary>
    /// The first fault found wins, so a key has at most one. A marker must be in both texts or in
    /// neither; how often it occurs is not compared.
    /// </summary>
    private static string? FaultOf(AvailableLanguage language, string? text, string? english) =>
        string.IsNullOrWhiteSpace(text) ? "is missing"
        : english is null ? "is not an English key"
        : Placeholders.FirstOrDefault(marker => text.Contains(marker) != english.Contains(marker)) is { } lost ? $"differs in {lost}"
        : !Fonts.CanDraw(text) ? "has a character that no font can draw"
        : language == AvailableLanguage.Thai && UnbrokenThai().IsMatch(text) ? "needs U+200B between its words"
        : null;

    /// <summary>
    /// U+200B lies outside this range and so ends a run: 25 Thai characters in a row pass and 26 do
    /// not.
    /// </summary>
    [GeneratedRegex("[\u0e00-\u0e7f]{26}")]
    private static partial Regex UnbrokenThai();
}
