using System.Runtime.InteropServices;
using NVorbis;

namespace Lillyhop.Desktop.Sound;

/// <summary>Decodes an Ogg Vorbis file to 16-bit samples of exactly its stated length, so that a loop joins without a click.</summary>
public sealed class OggReader : IDisposable
{
    private readonly float[] _block = new float[4096];
    private readonly string _file;
    private readonly long _length;
    private VorbisReader _vorbis;
    private long _position;

    public OggReader(string file)
    {
        (_file, _vorbis) = (file, new VorbisReader(file));
        _length = _vorbis.TotalSamples * Channels;
    }

    public int SampleRate => _vorbis.SampleRate;

    public int Channels => _vorbis.Channels;

    public static Task<Decoded> DecodeAsync(string file) => Task.Run(() =>
    {
        using var reader = new OggReader(file);
        var samples = new byte[reader._length * sizeof(short)];
        reader.Read(samples, loops: false);
        return new Decoded(samples, reader.SampleRate, reader.Channels);
    });

    /// <summary>Fills a buffer and returns the number of bytes, which falls short only at the end of a clip that does not loop.</summary>
    public int Read(Span<byte> buffer, bool loops)
    {
        var samples = MemoryMarshal.Cast<byte, short>(buffer);
        var filled = 0;
        while (filled < samples.Length)
        {
            // The decoder would give a few samples beyond the end.
            var count = _vorbis.ReadSamples(
                _block, 0, (int)Math.Min(Math.Min(_block.Length, samples.Length - filled), _length - _position));
            for (var index = 0; index < count; index++)
            {
                samples[filled++] = (short)(Math.Clamp(_block[index], -1, 1) * short.MaxValue);
            }

            _position += count;
            if (count == 0)
            {
                if (!loops || _position == 0)
                {
                    break;
                }

                _vorbis.Dispose();
                (_vorbis, _position) = (new VorbisReader(_file), 0);
            }
        }

        return filled * sizeof(short);
    }

    public void Dispose() => _vorbis.Dispose();

    public sealed record Decoded(byte[] Samples, int SampleRate, int Channels);
}
