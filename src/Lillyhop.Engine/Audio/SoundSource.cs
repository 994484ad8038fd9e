namespace Lillyhop.Engine.Audio;

/// <summary>A channel that plays one clip at a time and can loop, pause and fade it.</summary>
public sealed class SoundSource
{
    private readonly Mixer _mixer = Stage.Current.Mixer;
    private Voice? _voice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loops
    {
        get;
        set
        {
            field = value;
            _voice?.Loops = value && !_voice.HasEnded;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Geometry.Clamp01(value);
            _voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => _voice is { HasEnded: false, IsPaused: false };

    public bool IsPaused => _voice is { HasEnded: false, IsPaused: true };

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            _mixer.Start(_voice = new Voice(Clip) { Volume = Volume, Loops = Loops });
        }
    }

    public void Pause() => _voice?.IsPaused = true;

    public void Resume() => _voice?.IsPaused = false;

    public void Stop() => _voice?.IsStopped = true;

    public Tween FadeTo(float volume, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => Volume, volume, seconds, value => Volume = value, ease).OwnedBy(this);
}
