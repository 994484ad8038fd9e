/*
 * Writes each report as a line with a time, a kind, a name and its parameters. The public methods
 * differ in the kind and the parameters that they pass, and Write does the appending for them. Set
 * the version before StartSession, whose line carries whatever is stored by then, an empty text at
 * first.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Lillyhop.Game.Services;

/// <summary>Keeps the analytics on this machine, one JSON object a line, in a file of bounded size.</summary>
public sealed class AnalyticsJournal(IFileFolder folder) : IAnalyticsService
{
    public const string FolderName = "analytics";
    public const string FileName = "events.jsonl";

    private readonly RollingFile _file = new(folder, FileName);
    private string _version = "";

    public void SetVersionName(string version) => _version = version;

    /// <summary>
    /// The key stays out of the file.
    /// </summary>
    public void StartSession(string apiKey) => Write("session", "start", new JsonObject { ["version"] = _version });

    public void SetUserAge(int age) => Write("user", "age", new JsonObject { ["age"] = age });

    public void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters) => Write("event", name, ToJson(parameters));

    public void TimedEvent(string name, IReadOnlyDictionary<string, string> parameters) => Write("timed_event", name, ToJson(parameters));

    private static JsonObject ToJson<T>(IReadOnlyDictionary<string, T> parameters) =>
        new(parameters.Select(parameter => KeyValuePair.Create(parameter.Key, ToJsonValue(parameter.Value))));

    /// <summary>
    /// Values of other types become text: an enum its name, null an empty string. A float that is
    /// NaN or infinite does too, as JSON has no number for it.
    /// </summary>
    private static JsonNode? ToJsonValue(object? value) => value switch
    {
        bool truth => truth,
        int number => number,
        long number => number,
        float number when float.IsFinite(number) => number,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    private void Write(string kind, string name, JsonObject parameters) =>
        _file.TryAppend(new JsonObject
        {
            ["at"] = Time.Wall.ToString("O", CultureInfo.InvariantCulture),
            ["kind"] = kind,
            ["name"] = name,
            ["parameters"] = parameters,
        }.ToJsonString());
}
