using System.Globalization;

namespace Lillyhop.Game.App;

/// <summary>A record that can be read from a row of a table.</summary>
public interface ICsvRecord<out TSelf>
{
    static abstract TSelf Read(CsvRow row);
}

/// <summary>One line of a table, whose fields are found by the header's names. A fault names the file and the line.</summary>
public sealed class CsvRow(string file, int line, string[] header, string[] fields)
{
    public string Text(string column)
    {
        var index = Array.IndexOf(header, column);
        return fields.Length > header.Length ? throw Fault("the row has more fields than the header")
            : index < 0 || index >= fields.Length ? throw Fault($"there is no {column} column")
            : fields[index];
    }

    public int Int(string column) => Parse(Text(column)) ?? throw Fault($"{column} is \"{Text(column)}\", which is not a whole number");

    /// <summary>The field at a position as a number, or null when it is none.</summary>
    public int? IntAt(int index) => index < fields.Length ? Parse(fields[index]) : throw Fault("the row has too few fields");

    public InvalidDataException Fault(string problem) => new($"{file}, line {line}: {problem}.");

    private static int? Parse(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
