using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Lillyhop.Engine.Audio;

/// <summary>An Ogg Vorbis file and its length; decoding it is the sound device's business.</summary>
public sealed record SoundClip(string Name, string File, float Seconds)
{
    private static readonly ConcurrentDictionary<string, SoundClip?> Known = new();

    /// <summary>The clip at a path such as "Audio/AudioClips/button_click", or null when there is none.</summary>
    public static SoundClip? Find(string path) => Known.GetOrAdd(Stage.Current.Resources.FullPath(path + ".ogg"), Read);

    // The first header gives the sample rate, and the last page says how many samples end with it.
    private static SoundClip? Read(string file)
    {
        ReadOnlySpan<byte> bytes = System.IO.File.Exists(file) ? System.IO.File.ReadAllBytes(file) : [];
        var (header, lastPage) = (bytes.IndexOf("\u0001vorbis"u8), bytes.LastIndexOf("OggS\0"u8));
        if (header < 0 || lastPage < 0 || Math.Max(header + 16, lastPage + 14) > bytes.Length)
        {
            return null;
        }

        var samples = BinaryPrimitives.ReadInt64LittleEndian(bytes[(lastPage + 6)..]);
        return new SoundClip(Path.GetFileNameWithoutExtension(file), file, (float)samples / BinaryPrimitives.ReadInt32LittleEndian(bytes[(header + 12)..]));
    }
}
