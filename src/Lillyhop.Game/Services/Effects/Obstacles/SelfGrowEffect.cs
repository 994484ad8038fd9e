/*
 * Stretches a piece of gum from one cell over its neighbour, calls back at full stretch, then
 * pulls it back and returns to the pool. One sequence times it all, without the base's live-time
 * routine.
 */
namespace Lillyhop.Game.Services;

/// <summary>Gum oozes over the next cell and snaps back, leaving a piece of itself there.</summary>
public sealed class SelfGrowEffect : BoardEffect
{
    private readonly SpriteNode _gum = CellPicture();

    public SelfGrowEffect() => Add(_gum);

    /// <summary>How far the gum is stretched along each axis.</summary>
    public static Vector2 TargetSize(Vector3 from, Vector3 to) =>
        MathF.Abs(Geometry.AngleOf((to - from).XY())) is > 45 and <= 135 ? new Vector2(1, 2) : new Vector2(2, 1);

    public void InitSelfGrowEffect(Vector3 from, Vector3 to, float liveTime, Action? onReached, ThreeMatchBlockColor color)
    {
        // Must come first: the sequence reads Scale as it is built, both for the stretch and for
        // the way back.
        Place(from);
        (_gum.Sprite, _gum.Alpha) = (Sprite.Load($"Sprites/Board/GumStretch_{color}"), 0);
        // A live time of 0.4 gives 0.3 out and 0.1 back, with onReached in between at 0.3.
        var (reach, snap) = (0.75f * liveTime, 0.25f * liveTime);
        // Moving the centre halfway while doubling the length keeps the gum on its own cell as it
        // covers the next.
        Tween.Sequence()
            .Append(this.MoveTo((from + to) / 2, reach, Ease.OutQuart))
            .Join(this.ScaleTo(TargetSize(from, to).WithZ(1) * Scale, reach, Ease.OutQuart))
            .Join(_gum.FadeTo(1, reach / 6))
            .AppendCallback(onReached)
            .Append(this.MoveTo(from, snap, Ease.OutBack))
            .Join(this.ScaleTo(Scale, snap, Ease.OutBack))
            .Join(_gum.FadeTo(0, snap, Ease.InCubic))
            .OnComplete(ReturnToPool);
    }
}
