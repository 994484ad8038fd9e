namespace Lillyhop.Engine.Tweening;

/// <summary>Plays one <see cref="Tweening.Clip"/> at a time on game time, while it is active. A level switch does not end it.</summary>
public sealed class ClipPlayer(Clip? first = null) : Node, IUpdatable
{
    private Clip? _next;

    public Clip? Current { get; private set; } = first;

    public float Speed { get; set; } = 1;

    public float NormalizedTime { get; private set; }

    /// <summary>Starts a clip from its beginning; one that does not loop is followed by <paramref name="then"/>.</summary>
    public void Play(Clip clip, Clip? then = null)
    {
        HoldAt(clip, 0);
        (_next, Speed) = (then, 1);
    }

    /// <summary>Shows one moment of a clip and stays there until the speed is set again.</summary>
    public void HoldAt(Clip clip, float normalizedTime)
    {
        (Current, NormalizedTime, _next, Speed) = (clip, normalizedTime, null, 0);
        clip.Show(normalizedTime);
    }

    void IUpdatable.Update()
    {
        if (Current is null || Speed == 0 || !Current.Loops && NormalizedTime >= 1)
        {
            return;
        }

        NormalizedTime += Time.Delta * Speed / Current.Seconds;
        NormalizedTime = Current.Loops ? NormalizedTime % 1 : NormalizedTime;
        Current.Show(NormalizedTime);
        if (NormalizedTime >= 1 && _next is not null)
        {
            Play(_next);
        }
    }
}
