using System.Text.Json;

namespace Lillyhop.Tools.Windowed;

/// <summary>Passes records from a flight to the process that started it, each as a line that begins with the name of its type.</summary>
public static class Report
{
    public static void Send<T>(T record) => Console.WriteLine($"{typeof(T).Name} {JsonSerializer.Serialize(record)}");

    public static List<T> Read<T>(IEnumerable<string> lines) =>
    [
        .. lines.Select(line => line.Split(' ', 2))
            .Where(parts => parts[0] == typeof(T).Name)
            .Select(parts => JsonSerializer.Deserialize<T>(parts[1])!),
    ];

    /// <summary>Whether a line is other than a record cut short, as the last that a killed program was writing may be.</summary>
    public static bool IsWhole(string line)
    {
        if (line.Split(' ', 2) is not [_, ['{', ..] json])
        {
            return true;
        }

        try
        {
            using var _ = JsonDocument.Parse(json);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
