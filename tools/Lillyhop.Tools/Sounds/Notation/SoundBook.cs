/*
 * Indexes the top-level lines of the audio texts by name. Load reads the files, the constructor
 * rejects unknown kinds and repeated names, and Mixer then uses Find to resolve the names that
 * lines mention.
 */
namespace Lillyhop.Tools.Sounds.Notation;

/// <summary>Every instrument, recipe and score under content/audio/.</summary>
internal sealed class SoundBook
{
    private readonly Dictionary<string, Line> _entries = [];

    public SoundBook(IEnumerable<Line> entries)
    {
        foreach (var entry in entries)
        {
            if (entry.Word is not ("instrument" or "piece" or "effect" or "loop" or "voice" or "music"))
            {
                throw entry.Error($"\"{entry.Word}\" is not a kind of sound");
            }

            // All kinds share one set of names, so an effect and an instrument cannot both be
            // called the same.
            if (!_entries.TryAdd(entry.Name, entry))
            {
                throw entry.Error($"{entry.Name} is defined twice");
            }
        }
    }

    /// <summary>The entries that become files.</summary>
    public IEnumerable<Line> Clips => _entries.Values.Where(entry => entry.Word is not ("instrument" or "piece"));

    /// <summary>
    /// Sorting makes the order of entries, and so which duplicate is reported, independent of the
    /// file system.
    /// </summary>
    public static SoundBook Load() =>
        new(Directory.GetFiles(ResourceFolder.Shipped.FullPath("../content/audio"), "*.txt", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .SelectMany(file => Line.Outline(File.ReadAllText(file), Path.GetFileName(file))));

    public static bool Loops(Line clip) => clip.Word is "loop" or "music";

    public static string FileOf(Line clip) =>
        ResourceFolder.Shipped.FullPath($"Audio/{(clip.Word == "voice" ? "FrogAudioClips" : "AudioClips")}/{clip.Name}.ogg");

    /// <summary>
    /// The error carries the place of the line that asked, which is where the wrong name was
    /// written.
    /// </summary>
    public Line Find(string name, Line wantedBy) => _entries.GetValueOrDefault(name) ?? throw wantedBy.Error($"nothing is called \"{name}\"");
}
