namespace Lillyhop.Engine.Tweening;

/// <summary>Advances a stage's tweens in the order of their creation. Callbacks may create and kill tweens at any point.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    /// <summary>How many tweens are running, not counting those inside sequences.</summary>
    public int Count => _tweens.Count(IsLive);

    public void Reserve(int capacity) => _tweens.EnsureCapacity(capacity);

    public bool IsTweening(object target, TweenChannels channels = TweenChannels.All)
    {
        foreach (var tween in _tweens)
        {
            if (IsLive(tween) && Aims(tween, target, channels))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Kills a target's tweens. Pooled blocks ask it of hundreds of tweens for each of dozens of blocks in a frame, so the
    /// target, which rules nearly all of them out, is compared first and no callback is made for the others.</summary>
    public void Kill(object target, TweenChannels channels = TweenChannels.All)
    {
        for (int index = 0, count = _tweens.Count; index < count; index++)
        {
            var tween = _tweens[index];
            if (tween.Target == target && IsLive(tween) && (tween.Channel & channels) != 0)
            {
                tween.Kill();
            }
        }
    }

    public void Complete(object target, TweenChannels channels = TweenChannels.All) =>
        ForEachLive((target, channels), static (tween, aim) => Aims(tween, aim.target, aim.channels), static tween => tween.Complete());

    public void KillById(string id) => ForEachLive(id, static (tween, id) => tween.Id == id, static tween => tween.Kill());

    /// <summary>Completes the tweens that are running now; those that their callbacks create are left running.</summary>
    public void CompleteAll(string? exceptId = null) =>
        ForEachLive(exceptId, static (tween, id) => id is null || tween.Id != id, static tween => tween.Complete());

    public void KillAll() => ForEachLive(0, static (_, _) => true, static tween => tween.Kill());

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void KillOrphans() => ForEachLive(0, static (tween, _) => tween.IsOrphan, static tween => tween.Kill());

    internal void Advance(double delta, double realDelta)
    {
        for (int index = 0, count = _tweens.Count; index < count; index++)
        {
            var tween = _tweens[index];
            var step = tween.IsUnscaled ? realDelta : delta;
            if (IsLive(tween) && tween.Target is Node { IsDestroyed: true })
            {
                tween.Kill();
            }
            else if (IsLive(tween) && (step > 0 || tween.Duration == 0))
            {
                tween.Seek(tween.Elapsed += step);
            }
        }

        _tweens.RemoveAll(static tween => !IsLive(tween));
    }

    private static bool IsLive(Tween tween) => tween.IsRunning && !tween.IsNested;

    private static bool Aims(Tween tween, object target, TweenChannels channels) => tween.Target == target && (tween.Channel & channels) != 0;

    private void ForEachLive<T>(T argument, Func<Tween, T, bool> matches, Action<Tween> act)
    {
        for (int index = 0, count = _tweens.Count; index < count; index++)
        {
            if (IsLive(_tweens[index]) && matches(_tweens[index], argument))
            {
                act(_tweens[index]);
            }
        }
    }
}
