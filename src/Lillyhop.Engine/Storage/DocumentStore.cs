using System.Text.Json;

namespace Lillyhop.Engine.Storage;

/// <summary>One JSON document for each key. Neither a damaged document nor a failing disk stops the game.</summary>
public sealed class DocumentStore(IFileFolder files)
{
    private const string Extension = ".json";

    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, RespectNullableAnnotations = true, IgnoreReadOnlyProperties = true };

    public IReadOnlyList<string> Keys => [.. files.Names().Where(name => name.EndsWith(Extension, StringComparison.Ordinal)).Select(name => name[..^Extension.Length])];

    public bool Exists(string key) => files.LengthOf(key + Extension) is not null;

    /// <summary>The stored value, or the fallback when there is none. One that cannot be read, or is not sound, is set aside.</summary>
    public T Load<T>(string key, T fallback, Func<T, bool>? isSound = null)
    {
        if (!Exists(key))
        {
            return fallback;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(files.Read(key + Extension), Format) is { } value && isSound?.Invoke(value) != false
                ? value
                : throw new JsonException("It holds no usable value.");
        }
        catch (Exception fault) when (fault is JsonException || fault.IsFileFault())
        {
            Log.Warning($"The saved {key} cannot be read and was set aside: {fault.Message}");
            Attempt(key, () => files.Move(key + Extension, FreeAsideName(key)));
            return fallback;
        }
    }

    /// <summary>Works out on a spare thread how values of these types are written. Left to the first save of each type, that took
    /// tens of milliseconds of one frame, such as the one in which a won level is first recorded.</summary>
    public static void Prepare(IEnumerable<Type> types)
    {
        var distinct = types.Distinct().ToArray();
        Task.Run(() =>
        {
            foreach (var type in distinct)
            {
                try
                {
                    Format.GetTypeInfo(type);
                }
                catch (Exception fault) when (fault is NotSupportedException or InvalidOperationException or ArgumentException)
                {
                    // The save itself meets the same fault, and reports it.
                }
            }
        });
    }

    public void Save<T>(string key, T value) => Attempt(key, () => files.Write(key + Extension, JsonSerializer.SerializeToUtf8Bytes(value, Format)));

    public void Delete(string key) => Attempt(key, () => files.Delete(key + Extension));

    public void DeleteAll()
    {
        foreach (var key in Keys)
        {
            Delete(key);
        }
    }

    private static void Attempt(string key, Action change)
    {
        try
        {
            change();
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"The saved {key} cannot be written: {fault.Message}");
        }
    }

    private string FreeAsideName(string key) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{key}.damaged{number}").First(name => files.LengthOf(name) is null);
}
