/*
 * Reads a diary entry's numbers from a table row by column name; a missing or non-numeric field
 * throws.
 */
namespace Lillyhop.Game.App;

/// <summary>One entry of the diary.</summary>
public sealed record DiaryData(int Id, int Priority, int ImageCount, int TextCount) : ICsvRecord<DiaryData>
{
    public static DiaryData Read(CsvRow row) =>
        new(row.Int(nameof(Id)), row.Int(nameof(Priority)), row.Int(nameof(ImageCount)), row.Int(nameof(TextCount)));
}
