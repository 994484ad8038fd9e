namespace Lillyhop.Game.Services;

/// <summary>The sprites of one folder by id; each name is composed only once.</summary>
public sealed class SpriteTable<TKey>(string folder, Func<TKey, string>? nameOf = null)
    where TKey : notnull
{
    private readonly Dictionary<TKey, Sprite?> _sprites = [];

    /// <summary>The id's sprite, or null when the folder has none of that name.</summary>
    public Sprite? this[TKey key] =>
        _sprites.TryGetValue(key, out var sprite)
            ? sprite
            : _sprites[key] = Sprite.Find($"Sprites/{folder}/{nameOf?.Invoke(key) ?? key.ToString()}");
}
