/*
 * Reads the word lists that the graph and the terrain are built from. Records splits the lines
 * into words, and callers turn single words into values with Number and Point.
 */
using System.Globalization;

namespace Lillyhop.Tools.Globe;

/// <summary>The text files of content/globe: a record a line, in words; "#" begins a remark and an indented line continues a record.</summary>
internal sealed class SourceFolder(string folder)
{
    /// <summary>
    /// The decimal sign is a point whatever the machine's language.
    /// </summary>
    public static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    public static GeoPoint Point(string word) =>
        word.Split(',') is [var latitude, var longitude]
            ? new GeoPoint(Number(latitude), Number(longitude))
            : throw new InvalidDataException($"\"{word}\" is not a latitude,longitude.");

    public List<string[]> Records(string file)
    {
        List<string[]> records = [];
        foreach (var line in File.ReadLines(Path.Combine(folder, file)))
        {
            var words = line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // Indentation is judged on the raw line. An indented line before the first record
            // starts one.
            if (line.StartsWith(' ') && records.Count > 0)
            {
                records[^1] = [.. records[^1], .. words];
            }
            else if (words.Length > 0)
            {
                records.Add(words);
            }
        }

        return records;
    }
}
