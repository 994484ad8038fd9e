/*
 * Turns a language's JSON file into a lookup of texts by key. Of asks the cache first and calls
 * Read only for a folder and language not held yet.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Lillyhop.Game.App;

/// <summary>The shipped texts of one language, read once for the process, with their line breaks in place.</summary>
public static class TextTable
{
    /// <summary>
    /// The folder is part of the key, so two folders never share texts. An empty table from a
    /// failed read is kept too, and not retried.
    /// </summary>
    private static readonly ConcurrentDictionary<(ResourceFolder, AvailableLanguage), Dictionary<string, string>> Cache = new();

    public static bool Exists(ResourceFolder resources, AvailableLanguage language) => resources.Exists(PathOf(language));

    public static IReadOnlyDictionary<string, string> Of(ResourceFolder resources, AvailableLanguage language) =>
        Cache.GetOrAdd((resources, language), static key => Read(key.Item1, key.Item2));

    private static string PathOf(AvailableLanguage language) => $"Localization/{language}.json";

    private static Dictionary<string, string> Read(ResourceFolder resources, AvailableLanguage language)
    {
        try
        {
            // Null values are dropped, so their keys count as missing. "Hi@lbyou" becomes two
            // lines.
            var texts = JsonSerializer.Deserialize<Dictionary<string, string?>>(resources.ReadText(PathOf(language)) ?? "{}") ?? [];
            return texts.Where(entry => entry.Value is not null).ToDictionary(entry => entry.Key, entry => entry.Value!.Replace("@lb", "\n"));
        }
        catch (JsonException fault)
        {
            Log.Error($"{PathOf(language)} cannot be read: {fault.Message}");
            return [];
        }
    }
}
