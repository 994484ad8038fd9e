/*
 * Matches playing sounds to the mixer's voices each time Follow is called: it updates or drops the
 * existing playbacks first, then starts voices that have none. Long clips are streamed, while
 * short ones are decoded once in the background and kept as effects for reuse. Starting never
 * waits for a decoder; a voice that is not ready is tried again on the next call.
 */
using Microsoft.Xna.Framework.Audio;

namespace Lillyhop.Desktop.Sound;

/// <summary>Makes the speakers follow the mixer's voices.</summary>
internal sealed class SoundDevice : IDisposable
{
    /// <summary>In seconds; longer clips are streamed instead of kept decoded.</summary>
    private const float LongestEffect = 8;

    /// <summary>In seconds; an effect that is not decoded by then would no longer match the picture.</summary>
    private const float LatestStart = 0.25f;

    private readonly Dictionary<SoundClip, Task<OggReader.Decoded>> _decoding = [];
    /// <summary>
    /// A null value marks a clip that failed to decode, so it is neither tried nor logged again.
    /// </summary>
    private readonly Dictionary<SoundClip, SoundEffect?> _effects = [];
    private readonly Dictionary<Voice, Playback> _playing = [];

    /// <summary>Returns null on a machine that cannot play sound.</summary>
    public static SoundDevice? Open()
    {
        try
        {
            Alsa.Hush();
            // Initialising here brings a missing device to light inside the try rather than at the
            // first sound.
            SoundEffect.Initialize();
            return new SoundDevice();
        }
        catch (Exception fault) when (fault is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            Log.Info("There is no sound device; playing in silence.");
            return null;
        }
    }

    public void Follow(Mixer mixer)
    {
        foreach (var (voice, playback) in _playing)
        {
            if (!playback.Follow(voice))
            {
                playback.Dispose();
                // Removing entries from a Dictionary during its enumeration is allowed in modern
                // .NET.
                _playing.Remove(voice);
            }
        }

        for (var index = 0; index < mixer.Voices.Count; index++)
        {
            var voice = mixer.Voices[index];
            if (!voice.HasEnded && !voice.IsPaused && !_playing.ContainsKey(voice) && Start(voice) is { } playback)
            {
                _playing[voice] = playback;
                // An effect begins to play only in its own Follow, so without this call it would
                // stay silent until the next round.
                playback.Follow(voice);
            }
        }
    }

    public void Dispose()
    {
        // Playbacks go before the effects whose instances they hold.
        foreach (var part in _playing.Values.Concat<IDisposable?>(_effects.Values))
        {
            part?.Dispose();
        }
    }

    private Playback? Start(Voice voice)
    {
        if (voice.Clip.Seconds > LongestEffect)
        {
            return new StreamedPlayback(voice);
        }

        // The effect is looked up first, so even a voice that comes too late gets its clip decoded
        // for the next one. A one-off voice at 0.3 seconds is skipped, but a loop may join at any
        // time.
        return EffectOf(voice.Clip) is { } effect && (voice.Loops || voice.Elapsed <= LatestStart) ? new EffectPlayback(effect) : null;
    }

    private SoundEffect? EffectOf(SoundClip clip)
    {
        if (_effects.TryGetValue(clip, out var effect))
        {
            return effect;
        }

        // The first request only starts the decoding and returns null; a later call picks up the
        // result.
        if (!_decoding.TryGetValue(clip, out var decoding))
        {
            _decoding[clip] = OggReader.DecodeAsync(clip.File);
        }
        else if (decoding.IsCompletedSuccessfully)
        {
            var (samples, rate, channels) = decoding.Result;
            _effects[clip] = effect = new SoundEffect(samples, rate, (AudioChannels)channels);
            _decoding.Remove(clip);
        }
        else if (decoding.IsFaulted)
        {
            _effects[clip] = null;
            Log.Error($"{clip.Name} cannot be played: {decoding.Exception.GetBaseException().Message}");
        }

        return effect;
    }
}
