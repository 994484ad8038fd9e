/*
 * Begin samples the start value and turns a relative goal into an absolute one, and Show then
 * hands the callback a blend of the two.
 */
namespace Lillyhop.Engine.Tweening;

/// <summary>Moves up to four numbers from where they are to a goal.</summary>
internal sealed class ValueTween : Tween
{
    private readonly Func<Vector4> _read;
    private readonly Action<Vector4> _show;
    private Vector4 _from;
    private Vector4 _to;

    public ValueTween(Func<Vector4> read, Vector4 to, float seconds, Action<Vector4> show, Ease ease)
    {
        (_read, _to, _show, Easing) = (read, to, show, ease);
        RoundSeconds = seconds > 0 ? seconds : 0;
    }

    private protected override double RoundSeconds { get; }

    private protected override void Begin()
    {
        _from = _read();
        _to += IsRelative ? _from : default;
    }

    private protected override void Show(float fraction, int roundsAhead, bool silent)
    {
        var progress = Easing.At(fraction, Overshoot) + roundsAhead;
        // At a progress of exactly 1 the goal itself is passed, because the blend could miss it by
        // a rounding error.
        Log.Guard(_show, progress == 1 ? _to : _from + (_to - _from) * progress);
    }
}
