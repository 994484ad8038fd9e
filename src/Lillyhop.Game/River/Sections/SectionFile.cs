/*
 * Reads and writes section assets as JSON text. LoadAll passes each resource to Read, which
 * returns null after logging a fault, so that one bad file does not stop the others. Write lays
 * the text out by hand: Fields gives the plain values, and Records gives each list of records, one
 * record a line. Both directions share Format, whose converters turn vectors into short lists and
 * rotations into one angle. Since defaults are left out when writing, they come from the types'
 * own initial values when reading.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Lillyhop.Game.River;

/// <summary>A section as JSON: one record a line, without the values that are at their defaults.</summary>
public static class SectionFile
{
    public const string Extension = ".json";

    private const int Decimals = 3;

    /// <summary>
    /// An unknown field name is an error here, so a misspelt one is reported instead of being
    /// ignored. A Vector3 is stored as X and Y only, and its Z is not kept.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new Numbers<Vector2>(2, parts => new Vector2(parts), vector => [vector.X, vector.Y]),
            new Numbers<Vector3>(2, parts => new Vector2(parts).WithZ(), vector => [vector.X, vector.Y]),
            new Degrees(),
        },
    };

    /// <summary>Every shipped section, in the order of the files' names. A faulty file is logged and left out.</summary>
    public static List<GameLevelSectionData> LoadAll()
    {
        var (resources, folder) = (Stage.Current.Resources, GameConstants.ResourcePath.LevelSectionDataPath);
        return [.. resources.Names(folder, Extension)
            .Select(name => Read(name, resources.ReadText(folder + name + Extension) ?? ""))
            .OfType<GameLevelSectionData>()];
    }

    public static GameLevelSectionData? Read(string name, string text)
    {
        try
        {
            // The nullable check in Format does not reach the items of a list, so null records are
            // looked for here. The exception thrown for them is caught below and logged like any
            // other fault in the JSON.
            var data = JsonSerializer.Deserialize<GameLevelSectionData>(text, Format);
            if (data is not { Length: > 0 }
                || data.TrashDatas.Concat<object?>(data.FoodDatas).Concat(data.LevelSectionPropDatas).Concat(data.ShellDatas).Contains(null))
            {
                throw new JsonException("It needs a length, and no record may be null.");
            }

            data.Name = name;
            return data;
        }
        catch (JsonException fault)
        {
            Log.Error($"The section {name} cannot be read: {fault.Message}");
            return null;
        }
    }

    public static string Write(GameLevelSectionData data)
    {
        string[] lines =
        [
            .. Fields(data),
            .. Records(nameof(data.TrashDatas), data.TrashDatas),
            .. Records(nameof(data.FoodDatas), data.FoodDatas),
            .. Records(nameof(data.LevelSectionPropDatas), data.LevelSectionPropDatas),
            .. Records(nameof(data.ShellDatas), data.ShellDatas),
        ];
        return $"{{\n  {string.Join(",\n  ", lines)}\n}}\n";
    }

    /// <summary>
    /// An empty list gives no line at all, so Write joins no stray comma.
    /// </summary>
    private static IEnumerable<string> Records<T>(string name, List<T> records)
        where T : new() =>
        records.Count == 0
            ? []
            : [$"\"{name}\": [\n{string.Join(",\n", records.Select(record => $"    {{ {string.Join(", ", Fields(record))} }}"))}\n  ]"];

    private static IEnumerable<string> Fields<T>(T record)
        where T : new()
    {
        // A fresh instance supplies the defaults to compare with. Changing an initial value in a
        // data class therefore changes what existing files mean: a shell with a Mass of 1 is saved
        // without it and would load with the new default.
        var defaults = JsonSerializer.SerializeToNode(new T(), Format)!;
        // Lists of objects are left out because Records writes them. The sort is stable and false
        // comes first, so SpawnPosition leads and the other fields keep their order.
        return JsonSerializer.SerializeToNode(record, Format)!.AsObject()
            .Where(field => field.Value is not JsonArray { Count: > 0 } list || list[0] is not JsonObject)
            .Where(field => !JsonNode.DeepEquals(field.Value, defaults[field.Key]))
            .OrderBy(field => field.Key != nameof(PlacementData.SpawnPosition))
            .Select(field => $"\"{field.Key}\": {field.Value?.ToJsonString().Replace(",", ", ", StringComparison.Ordinal)}");
    }

    // Adding 0 turns -0 into 0.
    private static float Tidy(float number) => MathF.Round(number, Decimals) + 0;

    private sealed class Numbers<T>(int count, Func<float[], T> join, Func<T, float[]> split) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is { } parts && parts.Length == count
                ? join(parts)
                : throw new JsonException($"A vector is a list of {count} numbers.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, Array.ConvertAll(split(value), Tidy), options);
    }

    /// <summary>The river is flat, so a rotation is one angle.</summary>
    private sealed class Degrees : JsonConverter<Quaternion>
    {
        public override Quaternion Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Geometry.Euler(new Vector3(0, 0, reader.GetSingle()));

        /// <summary>
        /// Only the angle about Z is written; a turn about X or Y would be lost.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Quaternion value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Tidy(Geometry.DeltaAngle(0, Geometry.EulerAnglesOf(value).Z)));
    }
}
