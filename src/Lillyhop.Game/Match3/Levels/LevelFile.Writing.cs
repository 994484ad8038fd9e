/*
 * Builds a level's JSON text by hand, so that each row of the board stays on one line of text.
 * Write formats the fields with Field, draws the per-cell lists with Rows and joins the pieces.
 * Field inserts a value that is not an enum as it stands, so text handed to it must already be
 * finished JSON. The field names and the top-first row order have to match what Read expects.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lillyhop.Game.Match3;

public static partial class LevelFile
{
    /// <summary>The level's file, laid out so that the board can be read in it.</summary>
    public static string Write(ThreeMatchLevelData level)
    {
        // A level without attachments gets [] instead of a drawn board. Read turns that into an
        // empty list, for which AttachmentAt gives the default value.
        var hasAttachments = level.GridAttachments.Any(attachment => attachment != ThreeMatchGridAttachment.None);
        string[] fields =
        [
            Field("LevelId", level.LevelId),
            Field("Idea", $"\"{JsonEncodedText.Encode(level.Idea, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\""),
            Field("RowSize", level.RowSize),
            Field("ColSize", level.ColSize),
            Field("LevelBlockColors", Names(level.LevelBlockColors)),
            Field("LevelBlockTypes", Names(level.LevelBlockTypes)),
            Field("ColorSpawnRotationSize", level.ColorSpawnRotationSize),
            Field("InitialColorSpawnMaxConnectedCount", level.InitialColorSpawnMaxConnectedCount),
            Field("InitialConnect5Count", level.InitialConnect5Count),
            Field("InitialConnect7Count", level.InitialConnect7Count),
            Field("InitialConnect9Count", level.InitialConnect9Count),
            Field("Grids", Rows(level, cell => CellCodes.Grids.CodeOf(level.Grids[cell]))),
            Field("GridAttachments", hasAttachments ? Rows(level, cell => CellCodes.Attachments.CodeOf(level.AttachmentAt(cell))) : "[]"),
            Field("InitialBlocks", Rows(level, cell => BlockCode(level, cell))),
            Field("StepLimit", level.StepLimit),
            Field("TimeLimit", level.TimeLimit),
            Field("WinningGoals", Lines(level.WinningGoals.Select(WriteGoal))),
            Field("EraseCountPerStepToThreeStar", level.EraseCountPerStepToThreeStar),
            Field("OneStarPercentage", level.OneStarPercentage),
            Field("TwoStarPercentage", level.TwoStarPercentage),
            Field("SpecialSpawnData", Lines(level.SpecialSpawnData.Select(WriteDrop))),
        ];
        return $"{{\n  {string.Join(",\n  ", fields)}\n}}\n";
    }

    private static string WriteGoal(ThreeMatchWinningGoal goal) => Inline(Field("Goal", goal.Goal), Field("Amount", goal.Amount));

    private static string WriteDrop(SpecialSpawnData drop) =>
        Inline(
            Field("SpawnFrequencyMin", drop.SpawnFrequencyMin),
            Field("SpawnFrequencyMax", drop.SpawnFrequencyMax),
            Field("TotalDropAmount", drop.TotalDropAmount),
            Field("BlockType", drop.BlockType),
            Field("BlockColor", drop.BlockColor));

    private static string BlockCode(ThreeMatchLevelData level, int cell)
    {
        var (row, col) = Math.DivRem(cell, level.ColSize);
        // The order decides: a cell's own block wins, then a hole, then the cover of a 2 × 2
        // block. Such a block at row 0, column 0 is listed there only, so (0, 1), (1, 0) and (1,
        // 1) find it to the left, below and diagonally below.
        return level.InitialBlocks[cell].BlockType != ThreeMatchBlockType.None ? CellCodes.Blocks.CodeOf(level.InitialBlocks[cell])
            : !level.IsPlayable(row, col) ? CellCodes.Hole
            : IsBig(row, col - 1) || IsBig(row - 1, col) || IsBig(row - 1, col - 1) ? CellCodes.Covered
            : CellCodes.Nothing;

        // Contains must come first: for column -1 CellIndex would give a cell of the row below, or
        // -1.
        bool IsBig(int r, int c) => level.Contains(r, c) && level.InitialBlocks[level.CellIndex(r, c)].BlockType.Rows() > 1;
    }

    private static string Rows(ThreeMatchLevelData level, Func<int, string> codeOfCell)
    {
        var codes = Enumerable.Range(0, level.RowSize * level.ColSize).Select(codeOfCell).ToList();
        // The widest code sets the column width, and ReadRows drops the padding again. Max throws
        // on an empty list, so the board needs at least one cell.
        var width = codes.Max(code => code.Length);
        var rows = codes.Select(code => code.PadRight(width)).Chunk(level.ColSize);
        // Cell 0 is the bottom left, so the chunks come bottom row first and are reversed for
        // drawing.
        return Lines(rows.Reverse().Select(row => $"\"{string.Join(' ', row)}\""));
    }

    /// <summary>
    /// The invariant culture keeps the decimal point in fractions: 0.5 must not become 0,5, which
    /// is broken JSON.
    /// </summary>
    private static string Field(string name, object value) =>
        string.Create(CultureInfo.InvariantCulture, $"\"{name}\": {(value is Enum ? $"\"{value}\"" : value)}");

    private static string Inline(params string[] fields) => $"{{ {string.Join(", ", fields)} }}";

    private static string Names<T>(IEnumerable<T> values) => $"[{string.Join(", ", values.Select(value => $"\"{value}\""))}]";

    private static string Lines(IEnumerable<string> items) =>
        string.Join(",\n    ", items) is { Length: > 0 } lines ? $"[\n    {lines}\n  ]" : "[]";
}
