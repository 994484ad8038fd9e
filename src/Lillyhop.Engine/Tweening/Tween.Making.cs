namespace Lillyhop.Engine.Tweening;

// The tweens that have no node to hang on; those of nodes are in NodeTweens.
public abstract partial class Tween
{
    /// <summary>Plays tweens one after another.</summary>
    public static Sequence Sequence(params ReadOnlySpan<Tween> steps)
    {
        var sequence = new Sequence();
        foreach (var step in steps)
        {
            sequence.Append(step);
        }

        return sequence;
    }

    /// <summary>Plays tweens side by side.</summary>
    public static Sequence Together(params ReadOnlySpan<Tween> steps)
    {
        var sequence = new Sequence();
        foreach (var step in steps)
        {
            sequence.Insert(0, step);
        }

        return sequence;
    }

    /// <summary>A pause, as a step of a sequence.</summary>
    public static Tween Interval(float seconds) => new Interval(seconds);

    /// <summary>A callback, as a step of a sequence.</summary>
    public static Tween Call(Action? callback) => Interval(0).OnComplete(callback);

    /// <summary>A delayed call on real time.</summary>
    public static Tween After(float realSeconds, Action? callback) => Interval(realSeconds).OnComplete(callback).Unscaled();

    public static Tween Value(float from, float to, float seconds, Action<float> show, Ease ease = Ease.OutQuad) =>
        Value(() => from, to, seconds, show, ease);

    /// <summary>Moves a number from whatever it is when the tween starts.</summary>
    public static Tween Value(Func<float> read, float to, float seconds, Action<float> show, Ease ease = Ease.OutQuad) =>
        new ValueTween(() => new Vector4(read()), new Vector4(to), seconds, value => show(value.X), ease);

    public static Tween Value(Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> show, Ease ease = Ease.OutQuad) =>
        new ValueTween(() => read().AsVector4(), to.AsVector4(), seconds, value => show(value.AsVector3()), ease);
}
