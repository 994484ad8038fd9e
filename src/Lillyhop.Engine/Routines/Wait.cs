namespace Lillyhop.Engine.Routines;

/// <summary>What a routine yields to say when it wants to go on; never sooner than the next frame.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Goes on in this same frame, after every tween and late update.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal bool IsEndOfFrame { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Nested { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine inside this one: it starts at once, and this one goes on as soon as it ends.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Nested = steps };

    /// <summary>Waits until a tween has completed or been killed.</summary>
    public static Wait For(Tween? tween) => Until(() => tween is not { IsRunning: true });
}
