/*
 * Parses a level's JSON into ThreeMatchLevelData and reports bad input as a LevelFileException
 * that carries the file name. Load calls Read and then has LevelValidator judge the result, while
 * Read alone checks only the form. Inside, a Fields object wraps the JSON and notes each name it
 * is asked for; ReadRows and Decode turn drawn rows into per-cell arrays, and RefuseUnread finally
 * rejects names that nobody asked for.
 */
using System.Text.Json;

namespace Lillyhop.Game.Match3;

/// <summary>Reads and writes level files: JSON with the board drawn as rows of codes, the top row first.</summary>
public static partial class LevelFile
{
    /// <summary>Reads a level and checks it against the rules of <see cref="LevelValidator"/>.</summary>
    /// <exception cref="LevelFileException">It is malformed or breaks a rule.</exception>
    public static ThreeMatchLevelData Load(string text, string fileName)
    {
        var level = Read(text, fileName);
        var faults = LevelValidator.FindFaults(level);
        return faults.Count == 0 ? level : throw new LevelFileException(fileName, string.Join("; ", faults));
    }

    /// <summary>Reads a level without judging it.</summary>
    /// <exception cref="LevelFileException">It is malformed.</exception>
    public static ThreeMatchLevelData Read(string text, string fileName)
    {
        try
        {
            // The document is disposed on return, so the level must hold no JsonElement by then;
            // strings, numbers and arrays are taken out while it is open.
            using var document = JsonDocument.Parse(text);
            return Read(new Fields(document.RootElement));
        }
        catch (Exception fault) when (fault is JsonException or FormatException or InvalidOperationException)
        {
            throw new LevelFileException(fileName, fault.Message);
        }
    }

    private static ThreeMatchLevelData Read(Fields file)
    {
        // The two dimensions are read first because ReadRows checks each drawn list against them;
        // the full level is then made from this one.
        var size = new ThreeMatchLevelData { RowSize = file.Int("RowSize"), ColSize = file.Int("ColSize") };
        var blockCodes = ReadRows(file, "InitialBlocks", size) ?? throw new FormatException("InitialBlocks is missing");
        var blocks = Decode(blockCodes, CellCodes.Blocks, "InitialBlocks");
        // Without a Grids list the shape comes from InitialBlocks: a hole stays a hole, and every
        // other cell, empty or covered ones included, becomes "#".
        var gridCodes = ReadRows(file, "Grids", size) ?? [.. blockCodes.Select(code => code == CellCodes.Hole ? code : "#")];
        // Read ahead of the level itself, since KindsIn needs the drops as well as the blocks when
        // LevelBlockTypes is left out.
        var drops = file.List("SpecialSpawnData", drop => ReadDrop(new Fields(drop))) ?? [];
        var level = size with
        {
            LevelId = file.Int("LevelId"),
            Idea = file.Optional("Idea")?.GetString() ?? "",
            LevelBlockColors = file.List("LevelBlockColors", Named<ThreeMatchBlockColor>) ?? [],
            LevelBlockTypes = file.List("LevelBlockTypes", Named<ThreeMatchBlockType>) ?? KindsIn(blocks, drops),
            ColorSpawnRotationSize = file.Int("ColorSpawnRotationSize"),
            InitialColorSpawnMaxConnectedCount = file.Int("InitialColorSpawnMaxConnectedCount"),
            InitialConnect5Count = file.Optional("InitialConnect5Count")?.GetInt32() ?? 0,
            InitialConnect7Count = file.Optional("InitialConnect7Count")?.GetInt32() ?? 0,
            InitialConnect9Count = file.Optional("InitialConnect9Count")?.GetInt32() ?? 0,
            Grids = Decode(gridCodes, CellCodes.Grids, "Grids"),
            GridAttachments = Decode(ReadRows(file, "GridAttachments", size) ?? [], CellCodes.Attachments, "GridAttachments"),
            InitialBlocks = blocks,
            StepLimit = file.Int("StepLimit"),
            TimeLimit = file.Optional("TimeLimit")?.GetInt32() ?? 0,
            WinningGoals = file.List("WinningGoals", goal => ReadGoal(new Fields(goal))) ?? [],
            EraseCountPerStepToThreeStar = file.Required("EraseCountPerStepToThreeStar").GetSingle(),
            OneStarPercentage = file.Required("OneStarPercentage").GetSingle(),
            TwoStarPercentage = file.Required("TwoStarPercentage").GetSingle(),
            SpecialSpawnData = drops,
        };
        // Must follow the last read: a field that is asked for later would be refused here as
        // unknown.
        file.RefuseUnread();
        return level;
    }

    private static ThreeMatchWinningGoal ReadGoal(Fields goal) => new(Named<ThreeMatchGoal>(goal.Required("Goal")), goal.Int("Amount"));

    private static SpecialSpawnData ReadDrop(Fields drop) =>
        new(
            drop.Int("SpawnFrequencyMin"),
            drop.Int("SpawnFrequencyMax"),
            drop.Int("TotalDropAmount"),
            Named<ThreeMatchBlockType>(drop.Required("BlockType")),
            Named<ThreeMatchBlockColor>(drop.Required("BlockColor")));

    /// <summary>
    /// Union also removes repeats, so two RowBomb blocks and a RowBomb drop give one entry. Order
    /// sorts by enum value, which keeps the result independent of where the blocks lie.
    /// </summary>
    private static ThreeMatchBlockType[] KindsIn(BlockSpawnData[] blocks, SpecialSpawnData[] drops) =>
        [.. blocks.Select(block => block.BlockType).Union(drops.Select(drop => drop.BlockType)).Except([ThreeMatchBlockType.None]).Order()];

    /// <summary>The codes of a drawn list, by cell index.</summary>
    private static string[]? ReadRows(Fields file, string name, ThreeMatchLevelData size)
    {
        // A missing list and an empty one both give null, and the caller picks the fallback.
        // Repeated spaces between codes do not count, so padded columns are fine.
        if (file.List(name, row => (row.GetString() ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)) is not { Length: > 0 } rows)
        {
            return null;
        }

        // The file has the top row first, but cell 0 is the bottom left. With two rows "a b" and
        // "c d" the result is c, d, a, b.
        return rows.Length == size.RowSize && rows.All(row => row.Length == size.ColSize)
            ? [.. Enumerable.Reverse(rows).SelectMany(row => row)]
            : throw new FormatException($"{name} must have {size.RowSize} rows of {size.ColSize} codes");
    }

    /// <summary>
    /// Keeps the length and order of the codes, so the index remains the cell index. A code that
    /// the table lacks ends the read.
    /// </summary>
    private static T[] Decode<T>(string[] codes, IReadOnlyDictionary<string, T> table, string name) =>
        Array.ConvertAll(codes, code => table.TryGetValue(code, out var value) ? value : throw Unknown($"code of {name}", code));

    /// <summary>
    /// IsDefined matches the exact member name. Enum.Parse alone would also accept a number written
    /// as text, such as "3".
    /// </summary>
    private static T Named<T>(JsonElement name)
        where T : struct, Enum =>
        name.GetString() is { } text && Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : throw Unknown(typeof(T).Name, $"{name}");

    private static FormatException Unknown(string what, string text) => new($"\"{text}\" is no {what}");

    /// <summary>A JSON object that remembers which fields were asked for, so that a misspelt one does not pass unseen.</summary>
    private sealed class Fields(JsonElement json)
    {
        /// <summary>
        /// Holds names that were asked for but absent, too; this does no harm, as RefuseUnread
        /// starts from the names in the JSON.
        /// </summary>
        private readonly HashSet<string> _asked = [];

        public JsonElement? Optional(string name)
        {
            _asked.Add(name);
            return json.TryGetProperty(name, out var value) ? value : null;
        }

        public JsonElement Required(string name) => Optional(name) ?? throw new FormatException($"{name} is missing");

        public int Int(string name) => Required(name).GetInt32();

        /// <summary>
        /// Null means that the field is absent, while an empty JSON list gives an empty array.
        /// ToArray runs the reader at once, so its errors surface inside Read's try block.
        /// </summary>
        public T[]? List<T>(string name, Func<JsonElement, T> read) => Optional(name)?.EnumerateArray().Select(read).ToArray();

        public void RefuseUnread()
        {
            // Compares names exactly, so a wrong capital counts as unknown; the first stray name
            // is enough to refuse the file.
            if (json.EnumerateObject().Select(field => field.Name).Except(_asked).FirstOrDefault() is { } name)
            {
                throw Unknown("field of a level", name);
            }
        }
    }
}
