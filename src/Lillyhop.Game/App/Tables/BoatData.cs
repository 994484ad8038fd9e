/*
 * Loads the wheel values of a boat from its JSON file and checks them before anyone can use them.
 * Load keeps each result by resource folder and boat, so a stage with other resources gets its own
 * data.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lillyhop.Game.App;

/// <summary>The trips that a boat can roll on the wheel.</summary>
/// <param name="BoatMoveSteps">One value from 1 to 9 for each segment of the wheel.</param>
public sealed record BoatData(BoatId BoatId, IReadOnlyList<int> BoatMoveSteps)
{
    public const int Faces = 6;

    private static readonly JsonSerializerOptions Format = new() { Converters = { new JsonStringEnumConverter<BoatId>() } };
    private static readonly ConcurrentDictionary<(ResourceFolder Resources, BoatId Boat), BoatData> Cache = new();

    public static BoatData Load(BoatId boat) =>
        Cache.GetOrAdd((Stage.Current.Resources, boat), static key => Read(key.Resources, key.Boat));

    private static BoatData Read(ResourceFolder resources, BoatId boat)
    {
        var path = $"{GameConstants.ResourcePath.BoatDataPath}{boat}.json";
        var data = JsonSerializer.Deserialize<BoatData>(resources.ReadText(path) ?? "null", Format);
        // A missing file is read as the text "null", which gives a null record and ends in the
        // same exception as a wrong count or a step of 0 or 10.
        return data is { BoatMoveSteps.Count: Faces } && data.BoatMoveSteps.All(steps => steps is >= 1 and <= 9)
            ? data
            : throw new InvalidDataException($"{path} must give {Faces} step values from 1 to 9.");
    }
}
