using System.Collections.Concurrent;
using System.Text.Json;

namespace Lillyhop.Game.App;

/// <summary>The shipped texts of one language, read once for the process, with their line breaks in place.</summary>
public static class TextTable
{
    private const string Folder = "Localization/";
    private const string Extension = ".json";

    private static readonly ConcurrentDictionary<(ResourceFolder, AvailableLanguage), Dictionary<string, string>> Cache = new();

    public static bool Exists(ResourceFolder resources, AvailableLanguage language) => Files(resources, language).Any();

    public static IReadOnlyDictionary<string, string> Of(ResourceFolder resources, AvailableLanguage language) =>
        Cache.GetOrAdd((resources, language), static key => Read(key.Item1, key.Item2));

    private static IEnumerable<string> Files(ResourceFolder resources, AvailableLanguage language) =>
        resources.Names(Folder + language, Extension).Select(name => $"{Folder}{language}/{name}{Extension}")
            .Append(Folder + language + Extension)
            .Where(resources.Exists);

    private static Dictionary<string, string> Read(ResourceFolder resources, AvailableLanguage language)
    {
        var texts = new Dictionary<string, string>();
        foreach (var file in Files(resources, language))
        {
            try
            {
                foreach (var (key, text) in JsonSerializer.Deserialize<Dictionary<string, string?>>(resources.ReadText(file) ?? "{}") ?? [])
                {
                    if (text is not null)
                    {
                        texts[key] = text.Replace("@lb", "\n");
                    }
                }
            }
            catch (JsonException fault)
            {
                Log.Error($"{file} cannot be read: {fault.Message}");
            }
        }

        return texts;
    }
}
