using System.Collections.Concurrent;

namespace Lillyhop.Game.Match3;

/// <summary>Finds levels by id. Each shipped file is read and validated once, for all stages.</summary>
public sealed class LevelLibrary
{
    private static readonly ConcurrentDictionary<string, ThreeMatchLevelData> Shipped = new();

    private readonly Dictionary<int, ThreeMatchLevelData> _drafts = [];

    public static LevelLibrary Instance => Stage.State<LevelLibrary>();

    public static string PathOf(int levelId) => $"{GameConstants.ResourcePath.ThreeMatchLevelDataPath}Level_{levelId}.json";

    /// <summary>The level in a folder's file, or null when there is no such file.</summary>
    /// <exception cref="LevelFileException">The file is malformed or breaks a rule.</exception>
    public static ThreeMatchLevelData? Load(ResourceFolder resources, int levelId)
    {
        var path = PathOf(levelId);
        if (!Shipped.TryGetValue(resources.FullPath(path), out var level) && resources.ReadText(path) is { } text)
        {
            level = LevelFile.Load(text, path);
            Shipped[resources.FullPath(path)] =
                level.LevelId == levelId ? level : throw new LevelFileException(path, $"LevelId must be {levelId}");
        }

        return level;
    }

    /// <summary>Puts a level in place of the shipped one with its id, on this stage only.</summary>
    public void UseDraft(ThreeMatchLevelData level) => _drafts[level.LevelId] = level;

    /// <summary>The level, or null when it is missing or broken; a broken file is logged as an error.</summary>
    public ThreeMatchLevelData? Find(int levelId)
    {
        try
        {
            return _drafts.GetValueOrDefault(levelId) ?? Load(Stage.Current.Resources, levelId);
        }
        catch (LevelFileException fault)
        {
            Log.Error(fault.Message);
            return null;
        }
    }

    /// <summary>Past the last level, and in place of a missing one, gives the unfinished level again or else a random one.</summary>
    public ThreeMatchLevelData FindOrSubstitute(int levelId, int lastLevelId)
    {
        if (levelId <= GameConstants.ThreeMatchGameplay.CurrentMaxLevelId)
        {
            if (Find(levelId) is { } level)
            {
                return level;
            }

            Log.Warning($"{PathOf(levelId)} cannot be loaded; another level takes its place.");
        }

        return (lastLevelId != 0 ? Find(lastLevelId) : null)
            ?? Find(GameConstants.ThreeMatchGameplay.RandomLevelIdAtMaxLevel)
            ?? Find(1)
            ?? throw new LevelFileException(PathOf(1), "no level can be loaded");
    }
}
