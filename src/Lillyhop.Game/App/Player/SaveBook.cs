namespace Lillyhop.Game.App;

/// <summary>The player's documents in the save store. Whatever it loads is fit to play with, however the file was damaged.</summary>
public sealed class SaveBook(DocumentStore store)
{
    /// <summary>No loaded count is larger, so that adding to one cannot overflow.</summary>
    public const int LargestCount = 999_999_999;

    private readonly Dictionary<string, object?> _values = [];
    private bool _isDeleted;

    public T Load<T>(string key, T fallback, Func<T, bool>? isSound = null) => Remember(key, store.Load(key, fallback, isSound));

    /// <summary>Loads a value and lets a function put right what is wrong with it.</summary>
    public T LoadMended<T>(string key, T fallback, Func<T, T> mend) => Remember(key, mend(store.Load(key, fallback)));

    public int LoadCount(string key, int fallback = 0, int min = 0, int max = LargestCount) =>
        LoadMended(key, fallback, count => Math.Clamp(count, min, max));

    public T LoadId<T>(string key, T fallback)
        where T : struct, Enum =>
        Load(key, fallback, id => Enum.IsDefined(id));

    /// <summary>A collection without strangers or repeats, which always begins with what a new player has.</summary>
    public List<T> LoadIds<T>(string key, IReadOnlyList<T> catalogue, params T[] starting) =>
        LoadMended<List<T>>(key, [], ids => [.. starting.Union(ids.Where(catalogue.Contains))]);

    public Vector3 LoadVector(string key) => Load(key, Vector3.Zero, vector => float.IsFinite(vector.LengthSquared()));

    /// <summary>A time stamp. One from the future would hold its timer for as long as it lies ahead, so it becomes the present.</summary>
    public int LoadStamp(string key, int secondsAgo)
    {
        var now = ExtensionMethods.TimeNow();
        return LoadMended(key, now - secondsAgo, stamp => now - stamp < 0 ? now : stamp);
    }

    public void Save<T>(string key, T value)
    {
        Remember(key, value);
        Save(key);
    }

    /// <summary>Writes the value last loaded or saved under a key again, with whatever has changed inside it.</summary>
    public void Save(string key)
    {
        if (!_isDeleted)
        {
            store.Save(key, _values[key]);
        }
    }

    public void SaveAll()
    {
        foreach (var key in _values.Keys.Where(key => _values[key] is not null))
        {
            Save(key);
        }
    }

    /// <summary>Readies, on a spare thread, the writing of every kind of value that has been loaded.</summary>
    public void PrepareSaving() => DocumentStore.Prepare(_values.Values.OfType<object>().Select(value => value.GetType()));

    /// <summary>Deletes every document and writes no more, so that the next start is a first run.</summary>
    public void DeleteAll()
    {
        _isDeleted = true;
        store.DeleteAll();
    }

    private T Remember<T>(string key, T value)
    {
        _values[key] = value;
        return value;
    }
}
