namespace Lillyhop.Engine.Tweening;

/// <summary>Tweens that follow a shape: jumps, paths, punches and shakes.</summary>
public static class MotionTweens
{
    /// <summary>Moves to a world position in arcs of a height.</summary>
    public static Tween JumpTo(this Node node, Vector3 position, float height, int jumps, float seconds) =>
        Shaped(node, () => node.Position, seconds, Ease.Linear, (start, t) =>
            node.Position = Vector3.Lerp(start, position, t) + Vector3.UnitY * height * Arc(t * jumps));

    public static Tween Hop(this Node node, float height, float seconds) =>
        Shaped(node, () => node.Position, seconds, Ease.Linear, (start, t) => node.Position = start + Vector3.UnitY * height * Arc(t));

    /// <summary>Moves at an even pace from where the node is through world points, in straight stretches or on a smooth curve.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector3> points, float seconds, Ease ease = Ease.OutQuad, bool smooth = false)
    {
        Polyline? path = null;
        return Shaped(node, () => node.Position, seconds, ease, (start, t) =>
            node.Position = (path ??= smooth ? Polyline.Smooth([start, .. points]) : new Polyline([start, .. points])).At(t));
    }

    /// <summary>Swings out by an offset and settles back. Vibrato is half-swings a second; elasticity is how far it swings the other way.</summary>
    public static Tween PunchPosition(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Shaped(node, () => node.LocalPosition, seconds, Ease.Linear, (start, t) =>
            node.LocalPosition = start + punch * Punch(t, vibrato * seconds, elasticity));

    public static Tween PunchScale(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Shaped(node, () => node.LocalScale, seconds, Ease.Linear, (start, t) =>
            node.LocalScale = start + punch * Punch(t, vibrato * seconds, elasticity));

    public static Tween PunchRotation(this Node node, Vector3 degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
        Shaped(node, () => node.LocalEulerAngles, seconds, Ease.Linear, (start, t) =>
            node.LocalEulerAngles = start + degrees * Punch(t, vibrato * seconds, elasticity));

    /// <summary>Jitters around the local position and ends on it. Each jolt goes roughly opposite the last, give or take the randomness in degrees.</summary>
    public static Tween Shake(this Node node, Vector2 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true)
    {
        var jolts = new Vector2[Math.Max(2, (int)(vibrato * seconds)) + 1];
        var angle = Chance.Looks.Range(0f, 360f);
        for (var index = 1; index < jolts.Length - 1; index++)
        {
            angle += 180 + Chance.Looks.Range(-randomness, randomness);
            jolts[index] = Geometry.Direction(angle) * strength * (fadeOut ? 1 - (index - 1f) / (jolts.Length - 1) : 1);
        }

        return Shaped(node, () => node.LocalPosition, seconds, Ease.Linear, (start, t) =>
        {
            var place = Geometry.Clamp01(t) * (jolts.Length - 1);
            var index = Math.Min((int)place, jolts.Length - 2);
            node.LocalPosition = start + Vector2.Lerp(jolts[index], jolts[index + 1], Ease.OutQuad.At(place - index)).WithZ();
        });
    }

    private static Tween Shaped(Node node, Func<Vector3> read, float seconds, Ease ease, Action<Vector3, float> show)
    {
        Vector3 start = default;
        return Tween.Value(Begin, 1, seconds, t => show(start, t), ease).Moving(node);

        float Begin()
        {
            start = read();
            return 0;
        }
    }

    private static float Arc(float t) => 4 * (t % 1) * (1 - t % 1);

    // Peaks are evenly spaced, alternate in sign and shrink from the full punch to nothing.
    private static float Punch(float t, float halfSwings, float elasticity)
    {
        var count = Math.Max(2, (int)halfSwings);
        var place = Geometry.Clamp01(t) * count;
        var index = Math.Min((int)place, count - 1);
        return Ease.InOutSine.Between(Peak(index), Peak(index + 1), place - index);

        float Peak(int number) => number == 0 || number == count ? 0 : (1 - (number - 1f) / count) * (number % 2 == 1 ? 1 : -elasticity);
    }
}
