namespace Lillyhop.Engine.Tweening;

/// <summary>A key-framed animation: curves over normalised time, each driving one value.</summary>
public sealed class Clip(float seconds, bool loops = false)
{
    private readonly List<(Curve Curve, Action<float> Show)> _tracks = [];

    public float Seconds { get; } = seconds;

    public bool Loops { get; } = loops;

    /// <summary>Adds a track whose value glides from key to key; key times run from 0 to 1.</summary>
    public Clip Track(Action<float> show, params (float Time, float Value)[] keys) => Track(show, new Curve(keys) { Ease = Ease.InOutSine });

    public Clip Track(Action<float> show, Curve curve)
    {
        _tracks.Add((curve, show));
        return this;
    }

    internal void Show(float normalizedTime)
    {
        foreach (var (curve, show) in _tracks)
        {
            show(curve.At(Loops ? normalizedTime % 1 : normalizedTime));
        }
    }
}
