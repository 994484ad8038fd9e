namespace Lillyhop.Game.Services;

/// <summary>One looping tune at a time, which fades in, out and with the music setting.</summary>
internal sealed class MusicChannel
{
    private const float FadeSeconds = 1;

    private readonly SoundSource _source = new() { Loops = true };
    private Tween? _fade;
    private bool _isEnding;

    /// <summary>The tune that is playing, paused or fading out.</summary>
    public AudioId Current { get; private set; }

    public void Play(AudioId tune, SoundClip clip, float volume)
    {
        (Current, _source.Clip, _source.Volume) = (tune, clip, 0);
        _source.Play();
        FadeTo(volume, FadeSeconds);
    }

    public void SetVolume(float volume)
    {
        if (Current != AudioId.None && !_isEnding)
        {
            FadeTo(volume, FadeSeconds);
        }
    }

    public void Stop(float seconds)
    {
        if (Current != AudioId.None)
        {
            _isEnding = true;
            FadeTo(0, seconds);
        }
    }

    public void Pause() => _source.Pause();

    public void Resume() => _source.Resume();

    private void FadeTo(float volume, float seconds)
    {
        var replaced = _fade;
        var fade = _fade = _source.FadeTo(volume, seconds).Unscaled();
        replaced?.Kill();

        // A level switch kills every tween. The fade must still arrive, or a half-stopped tune would block all others for good.
        fade.OnKill(() =>
        {
            if (_fade == fade)
            {
                Arrive(volume);
            }
        });
    }

    private void Arrive(float volume)
    {
        _source.Volume = volume;
        if (_isEnding)
        {
            _source.Stop();
            (Current, _isEnding) = (AudioId.None, false);
        }
    }
}
