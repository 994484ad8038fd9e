namespace Lillyhop.Engine.Tweening;

/// <summary>A tween that only lets time pass.</summary>
internal sealed class Interval(float seconds) : Tween
{
    private protected override double RoundSeconds => seconds > 0 ? seconds : 0;

    private protected override void Show(float fraction, int roundsAhead, bool silent)
    {
    }
}
