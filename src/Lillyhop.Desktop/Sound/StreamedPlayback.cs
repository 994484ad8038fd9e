/*
 * Streams a clip through a single chunk shared by two threads. The decoder fills the chunk and
 * announces it by its length; Follow submits it to the output, sets the length to 0 and frees the
 * chunk through the semaphore. Follow has to be called often enough to keep the output supplied,
 * and Dispose ends the thread.
 */
using Microsoft.Xna.Framework.Audio;

namespace Lillyhop.Desktop.Sound;

/// <summary>Plays a long clip while another thread decodes it a little ahead.</summary>
internal sealed class StreamedPlayback : Playback
{
    /// <summary>About a second of stereo, which outlasts any stall of the frame.</summary>
    private const int ChunksAhead = 6;
    /// <summary>
    /// At 44,100 Hz in 16-bit stereo this lasts about 0.19 seconds.
    /// </summary>
    private const int ChunkBytes = 32 * 1024;

    private readonly byte[] _chunk = new byte[ChunkBytes];
    private readonly SemaphoreSlim _chunkIsFree = new(1);
    private readonly Voice _voice;
    private DynamicSoundEffectInstance? _output;
    private (int Rate, int Channels) _format;
    /// <summary>
    /// Zero means that there is nothing to submit. It is written after the chunk and the format, so
    /// a reader that sees a length also sees both.
    /// </summary>
    private volatile int _chunkLength;
    private volatile Exception? _fault;
    private volatile bool _isClosed;

    public StreamedPlayback(Voice voice)
    {
        _voice = voice;
        new Thread(Decode) { IsBackground = true, Name = "Music" }.Start();
    }

    public override bool Follow(Voice voice)
    {
        if (_fault is { } fault)
        {
            _fault = null;
            Log.Error($"{voice.Clip.Name} cannot be played: {fault.Message}");
        }

        if (_chunkLength > 0 && (_output?.PendingBufferCount ?? 0) < ChunksAhead && !voice.IsPaused)
        {
            Submit();
        }

        if (_output is not null)
        {
            Steer(_output, voice);
        }

        // A stopped voice is cut off at once, while one that ended by itself plays out its queued
        // buffers.
        return !voice.IsStopped && (!voice.HasEnded || _output?.PendingBufferCount > 0);
    }

    public override void Dispose()
    {
        // The flag is set before the release, so a decoder woken by it sees the flag and leaves.
        _isClosed = true;
        _chunkIsFree.Release();
        _output?.Dispose();
    }

    private void Submit()
    {
        _output ??= new DynamicSoundEffectInstance(_format.Rate, (AudioChannels)_format.Channels) { Volume = _voice.Volume };
        _output.SubmitBuffer(_chunk, 0, _chunkLength);
        if (_output.State == SoundState.Stopped)
        {
            _output.Play();
        }

        // The length must be cleared before the release. Otherwise the decoder could announce a
        // new chunk that this line wipes out, and both sides would wait for good.
        _chunkLength = 0;
        _chunkIsFree.Release();
    }

    private void Decode()
    {
        try
        {
            using var reader = new OggReader(_voice.Clip.File);
            _format = (reader.SampleRate, reader.Channels);
            while (_chunkIsFree.Wait(Timeout.Infinite) && !_isClosed)
            {
                // At the end of a clip that does not loop this gives 0, so nothing is submitted or
                // freed and the thread sleeps until Dispose.
                _chunkLength = reader.Read(_chunk, _voice.Loops);
            }
        }
        catch (Exception fault)
        {
            // An exception that escaped this thread would end the process, so it is left for
            // Follow to log.
            _fault = fault;
        }
    }
}
