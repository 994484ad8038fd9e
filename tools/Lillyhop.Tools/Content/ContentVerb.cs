/*
 * Runs the content checks behind one command and turns their faults into printed lines and an exit
 * code. Create builds the command and passes the parsed language to Run, which pairs each check
 * with a label and calls them in turn. Without a language the asset checks come first and the text
 * checks follow; with one, only texts and layout run.
 */
using System.CommandLine;

namespace Lillyhop.Tools.Content;

/// <summary>./tool content: checks that every picture, sound, table and text that the game can ask for is there and fit to show.</summary>
internal static class ContentVerb
{
    public static Command Create()
    {
        var language = new Option<AvailableLanguage?>("--language") { Description = "Check only this language's texts and their layout." };
        var command = new Command("content", "Check the pictures, sounds, data, texts and the layout in every language.") { language };
        command.SetAction(given => Run(given.GetValue(language)));
        return command;
    }

    /// <summary>
    /// Keeps a language without a text table out of the layout check, while the texts check still
    /// gets it.
    /// </summary>
    private static bool IsShipped(AvailableLanguage language) => TextTable.Exists(ResourceFolder.Shipped, language);

    private static int Run(AvailableLanguage? only)
    {
        var (resources, source) = (ResourceFolder.Shipped, GameSource.Load());
        AvailableLanguage[] languages = only is { } one ? [one] : Enum.GetValues<AvailableLanguage>();
        (string What, Func<IEnumerable<string>> Check)[] assets =
        [
            ("pictures", () => PictureCheck.Faults(SpriteLibrary.Shipped, SpriteNames.All(source))),
            ("sounds", AssetCheck.SoundFaults),
            ("data", AssetCheck.DataFaults),
            ("globe", () => AssetCheck.GraphFaults(resources, resources.FullPath("../content/globe"))),
            ("keys", () => TextCheck.KeyFaults(TextTable.Of(resources, AvailableLanguage.English), source)),
        ];
        (string What, Func<IEnumerable<string>> Check)[] texts =
        [
            ("texts", () => languages.SelectMany(language => TextCheck.Faults(
                language, TextTable.Of(resources, language), TextTable.Of(resources, AvailableLanguage.English)))),
            ("layout", () => LayoutCheck.Faults(languages.Where(IsShipped))),
        ];

        var total = 0;
        foreach (var (what, check) in only is null ? [.. assets, .. texts] : texts)
        {
            // The check itself runs here, not when the arrays are built. Some checks work in
            // parallel and yield in no fixed order, so the sort keeps the output stable, and
            // Distinct counts a fault seen in several shots once.
            var faults = check().Distinct().Order(StringComparer.Ordinal).ToList();
            faults.ForEach(Console.WriteLine);
            // The counts go to standard error, so they stay out of a redirected list of faults.
            Console.Error.WriteLine($"{what}: {faults.Count} faults");
            total += faults.Count;
        }

        Console.WriteLine($"{total} faults in the content, with {languages.Length} of {Enum.GetValues<AvailableLanguage>().Length} languages.");
        return total == 0 ? 0 : 1;
    }
}
