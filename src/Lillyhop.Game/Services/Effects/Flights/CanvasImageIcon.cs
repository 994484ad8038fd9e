/*
 * Flies an icon over the screen in two equal halves, first to a random point near its start, then
 * to its target, where it reports its arrival and returns to the pool.
 */
namespace Lillyhop.Game.Services;

/// <summary>An icon pops out to a random side, then darts to its counter.</summary>
public sealed class CanvasImageIcon : ScreenEffect
{
    private const float Scatter = 100;

    private readonly Image _image = new();

    public CanvasImageIcon()
        : base(Layers.Flights) =>
        Add(_image);

    public void InitCanvasImageIcon(Sprite? sprite, Vector2 size, Vector3 from, Vector3 to, float duration, Action? onArrived)
    {
        Place(from);
        (_image.Sprite, _image.Size, _image.Alpha, _image.Angle) = (sprite, size, 0, Chance.Looks.Range(-35f, 35f));
        // With a duration of 0.8 s, the icon is opaque at 0.2 s, turns for its target at 0.4 s and
        // arrives upright at 0.8 s.
        Tween.Together(this.MoveTo(from + Chance.Looks.InsideSphere() * Scatter, duration / 2, Ease.OutQuart))
            .Join(_image.FadeTo(1, duration / 4))
            .Append(this.MoveTo(to, duration / 2, Ease.OutQuint))
            .Join(_image.TurnTo(0, duration / 2))
            .AppendCallback(onArrived)
            .OnComplete(ReturnToPool);
    }
}
