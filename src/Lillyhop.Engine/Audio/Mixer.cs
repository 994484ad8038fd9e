namespace Lillyhop.Engine.Audio;

/// <summary>The model of what is playing, on real time. The sound device follows it; without one it runs just the same.</summary>
public sealed class Mixer
{
    public const int MostOneShots = 24;
    public const int MostOfOneClip = 4;

    private readonly List<Voice> _voices = [];

    public IReadOnlyList<Voice> Voices => _voices;

    public Signal<Voice> Started { get; } = new();

    /// <summary>Plays a clip over whatever is playing. Copies in one frame would only be louder, so they count as one; over a limit the oldest gives way.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        var (copies, all) = (0, 0);
        for (var index = _voices.Count - 1; index >= 0 && clip is not null; index--)
        {
            if (_voices[index] is { IsOneShot: true, HasEnded: false } voice)
            {
                if (voice.Clip == clip && voice.Elapsed == 0)
                {
                    return;
                }

                voice.IsStopped = voice.Clip == clip && ++copies >= MostOfOneClip || ++all >= MostOneShots;
            }
        }

        if (clip is not null)
        {
            Start(new Voice(clip) { Volume = volume, IsOneShot = true });
        }
    }

    internal void Start(Voice voice)
    {
        _voices.Add(voice);
        Started.Raise(voice);
    }

    internal void Advance(double seconds)
    {
        foreach (var voice in _voices)
        {
            voice.Elapsed += voice.IsPaused ? 0 : seconds;
        }

        _voices.RemoveAll(static voice => voice.HasEnded);
    }
}
