using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Lillyhop.Desktop.Text;

/// <summary>Chooses an installed bold face for each character: a rounded one if it can, else the one for the language, else any.</summary>
public static class Fonts
{
    private static readonly string[] Rounded = ["Quicksand", "Comfortaa", "Arial Rounded MT Bold"];
    private static readonly string[] Plain =
        ["Noto Sans", "Noto Sans Arabic", "Noto Sans Thai", "Noto Sans Devanagari", "Noto Sans Hebrew"];

    /// <summary>The same character is written differently from region to region. The first prefix that matches holds.</summary>
    private static readonly (string LocalePrefix, string Region)[] HanForms =
        [("ja", "JP"), ("ko", "KR"), ("zh-HK", "HK"), ("zh-Hant-HK", "HK"), ("zh-TW", "TC"), ("zh-Hant", "TC"), ("", "SC")];

    private static readonly ConcurrentDictionary<string, SKFont?> Families = new();
    private static readonly ConcurrentDictionary<(int Character, string Locale), SKTypeface?> Choices = new();

    /// <summary>Whether the installed fonts cover every visible character of a text.</summary>
    public static bool CanDraw(string text) => text.EnumerateRunes().All(rune => IsInvisible(rune) || FaceFor(rune, "en") is not null);

    /// <summary>Chooses, and so opens, the faces for every character of the texts.</summary>
    public static void Prepare(IEnumerable<(string Text, string Locale)> texts)
    {
        foreach (var (text, locale) in texts)
        {
            foreach (var rune in text.EnumerateRunes())
            {
                _ = FaceFor(rune, locale);
            }
        }
    }

    /// <summary>How far to thicken a face on each side, in ems: the rounded ones are light for a game even in bold.</summary>
    internal static float ExtraWeightOf(SKTypeface face) => face.FamilyName switch { "Quicksand" => 0.014f, "Comfortaa" => 0.024f, _ => 0 };

    internal static SKTypeface? FaceFor(Rune rune, string locale) => Choices.GetOrAdd((rune.Value, locale), static key =>
    {
        var region = HanForms.First(form => key.Locale.StartsWith(form.LocalePrefix, StringComparison.OrdinalIgnoreCase)).Region;
        return Rounded.Concat(Plain).Append($"Noto Sans CJK {region}")
                .Select(family => Families.GetOrAdd(family, Open))
                .FirstOrDefault(font => font?.ContainsGlyph(key.Character) == true)?.Typeface
            ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [key.Locale], key.Character);
    });

    private static bool IsInvisible(Rune rune) => Rune.IsWhiteSpace(rune) || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format;

    // The system answers with a substitute for a family that it lacks.
    private static SKFont? Open(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family ? new SKFont(face) : null;
}
