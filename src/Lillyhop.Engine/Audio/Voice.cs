namespace Lillyhop.Engine.Audio;

/// <summary>One playing of a clip.</summary>
public sealed class Voice(SoundClip clip)
{
    public SoundClip Clip { get; } = clip;

    public float Volume { get; internal set; } = 1;

    public bool Loops { get; internal set; }

    public bool IsPaused { get; internal set; }

    /// <summary>It was cut off, as opposed to having played to its end.</summary>
    public bool IsStopped { get; internal set; }

    public double Elapsed { get; internal set; }

    public bool HasEnded => IsStopped || !Loops && Elapsed >= Clip.Seconds;

    internal bool IsOneShot { get; init; }
}
