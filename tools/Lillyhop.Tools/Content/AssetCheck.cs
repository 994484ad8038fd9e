using Lillyhop.Tools.Globe;
using Lillyhop.Tools.Sounds;
using Lillyhop.Tools.Sounds.Notation;
using static Lillyhop.Game.App.GameConstants;

namespace Lillyhop.Tools.Content;

/// <summary>Opens every sound clip and data file that an id can name.</summary>
public static class AssetCheck
{
    public static IEnumerable<string> SoundFaults()
    {
        var loops = SoundBook.Load().Clips.Where(SoundBook.Loops).Select(clip => clip.Name).ToHashSet();
        string[] clips =
        [
            // The frog's own id plays its voice and has no clip.
            .. SpriteNames.Named<AudioId>().Except([AudioId.frog_unique_id]).Select(id => ResourcePath.AudioClipPath + id),
            .. SpriteNames.Named<FrogId>().Select(frog => ResourcePath.FrogAudioClipPath + frog),
        ];
        return clips.AsParallel().SelectMany(clip => FaultsOfClip(clip, loops.Contains(Path.GetFileName(clip))));
    }

    public static IEnumerable<string> FaultsOfClip(string clip, bool loops) =>
        (ResourceFolder.Shipped.Exists(clip + ".ogg")
            ? ClipMeter.Measure(ResourceFolder.Shipped.FullPath(clip + ".ogg")).Faults(loops)
            : ["is missing"])
        .Select(fault => $"{clip} {fault}");

    /// <summary>The game loads the graph that ./tool globe builds from content/globe; a change there that is not built stays out of the game.</summary>
    public static IEnumerable<string> GraphFaults(ResourceFolder resources, string sources)
    {
        var built = GraphBuilder.ToJson(GraphBuilder.Build(new SourceFolder(sources)));
        return File.ReadAllText(resources.FullPath(GlobeGraph.ResourcePath)) == built
            ? []
            : [$"{GlobeGraph.ResourcePath} is not what {Path.GetFileName(sources)} builds: run ./tool globe"];
    }

    /// <summary>The game's own loaders log what is wrong with a file.</summary>
    public static IEnumerable<string> DataFaults()
    {
        using var driver = new StageDriver();
        return driver.CollectErrors(() => Log.Guard(() =>
        {
            DatabaseManager.Instance.InitDatabaseManager();
            GlobeGraph.Load(ResourceFolder.Shipped);
            SectionFile.LoadAll();
            Array.ForEach(Enum.GetValues<BoatId>(), boat => BoatData.Load(boat));
            foreach (var id in Enumerable.Range(1, ThreeMatchGameplay.CurrentMaxLevelId).Where(id => LevelLibrary.Instance.Find(id) is null))
            {
                Log.Error($"{LevelLibrary.PathOf(id)} cannot be played");
            }
        }));
    }
}
