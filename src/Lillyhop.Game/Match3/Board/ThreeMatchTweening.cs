namespace Lillyhop.Game.Match3;

/// <summary>The motions that the board, its effects and the level's interface share.</summary>
public static class ThreeMatchTweening
{
    /// <summary>Drops a block into its cell with a hop on landing, cutting short whatever it was doing.</summary>
    public static Tween BlockFall(Node block, Vector3 target, float duration, Action? onFinished = null, Action? onUpdate = null)
    {
        block.KillTweens();
        return Tween.Sequence(block.MoveTo(target, duration, Ease.InSine), block.Hop(height: 0.5f, seconds: 0.1f))
            .OwnedBy(block)
            .OnUpdate(onUpdate)
            .OnComplete(onFinished);
    }

    /// <summary>The "no" of a block that cannot be erased; the board waits for it.</summary>
    public static Tween BlockError(Node block) =>
        Tween.Together(
                block.PunchRotation(new Vector3(0, 0, 45), 0.5f),
                Tween.Sequence(block.ScaleTo(0.7f * block.Scale, 0.2f), Tween.Interval(0.1f), block.ScaleTo(block.Scale, 0.2f)))
            .OwnedBy(block)
            .Holding(ThreeMatchLevelRuntime.Instance.Interrupting);

    public static Tween ColorBombShake(Node bomb, float seconds) => bomb.Shake(new Vector2(0.5f), seconds, vibrato: 50, fadeOut: false);

    public static Tween ColorBombRotate(Node bomb, float seconds) =>
        Tween.Sequence(bomb.SpinTo(720, seconds / 2, Ease.InExpo), bomb.SpinTo(3600, seconds / 2, Ease.Linear)).OwnedBy(bomb);

    public static Tween SquareBombScaleUp(Node bomb, float scale) => bomb.ScaleTo(scale, 0.1f);

    public static Tween PunchStar(Node star) => LandStar(star, fromScale: 2, Ease.InQuart);

    public static Tween PunchWinStar(Node star) => LandStar(star, fromScale: 10, Ease.OutSine);

    public static Tween PunchFrogPortrait(Node portrait)
    {
        portrait.Scale = 0;
        return Tween.Together(
                portrait.PunchRotation(new Vector3(0, 0, 20), 1, vibrato: 8),
                portrait.ScaleTo(1, 1).Eased(Ease.OutBack, overshoot: 2))
            .OwnedBy(portrait);
    }

    /// <summary>Spirals in to a centre.</summary>
    public static Tween RotateAround(Node node, Vector3 center) =>
        node.MoveAlong(EquationManager.SprialPath(node.Position, center, 360), 10);

    // Hidden until the tween starts, so that a star queued late in a sequence does not show early.
    private static Tween LandStar(Node star, float fromScale, Ease ease)
    {
        star.KillTweens();
        (star.Active, star.Scale) = (false, fromScale);
        return star.ScaleTo(1, 0.4f, ease).OnStart(() => star.Active = true);
    }
}
