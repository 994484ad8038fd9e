/*
 * Builds tweens from three parts: a way to read the present value, a goal, and a way to write each
 * value in between. Nothing moves in the call itself; the stage's updates later drive the tween,
 * which reads its start only then. Each tween is also marked with its owner and a channel:
 * Transform for placement and size, Look for fades, tints and fills. KillTweens and IsTweening
 * pass the same two marks to the node's stage to find it.
 */
namespace Lillyhop.Engine.Tweening;

/// <summary>The plain tweens of a node's placement and look. Each reads its start value when it starts, not when it is made.</summary>
public static class NodeTweens
{
    /// <summary>Kills the node's own tweens; those inside a sequence are reached only if the sequence is <see cref="Tween.OwnedBy"/> it.</summary>
    public static void KillTweens(this Node node, TweenChannels channels = TweenChannels.All) => node.Stage.Tweens.Kill(node, channels);

    public static bool IsTweening(this Node node, TweenChannels channels = TweenChannels.All) => node.Stage.Tweens.IsTweening(node, channels);

    public static Tween MoveTo(this Node node, Vector3 position, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => node.Position, position, seconds, value => node.Position = value, ease).Moving(node);

    /// <summary>
    /// Each step reads the whole position afresh and replaces X alone, so a MoveYTo can run beside
    /// it and neither undoes the other. A MoveTo at the same time would write all three axes and
    /// fight with it.
    /// </summary>
    public static Tween MoveXTo(this Node node, float x, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => node.Position.X, x, seconds, value => node.Position = node.Position with { X = value }, ease).Moving(node);

    public static Tween MoveYTo(this Node node, float y, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => node.Position.Y, y, seconds, value => node.Position = node.Position with { Y = value }, ease).Moving(node);

    /// <summary>
    /// Goal and steps are in the parent's space, while MoveTo writes world positions.
    /// </summary>
    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => node.LocalPosition, position, seconds, value => node.LocalPosition = value, ease).Moving(node);

    public static Tween MoveLocalXTo(this Node node, float x, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => node.LocalPosition.X, x, seconds, value => node.LocalPosition = node.LocalPosition with { X = value }, ease).Moving(node);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => node.LocalPosition.Y, y, seconds, value => node.LocalPosition = node.LocalPosition with { Y = value }, ease).Moving(node);

    /// <summary>
    /// The two numbers travel as a Vector3, since Tween.Value has no overload for a Vector2; XY
    /// drops the third again.
    /// </summary>
    public static Tween MoveAnchoredTo(this UiNode node, Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => node.AnchoredPosition.WithZ(), position.WithZ(), seconds, value => node.AnchoredPosition = value.XY(), ease).Moving(node);

    /// <summary>
    /// Size counts as placement here, so killing the Transform channel stops a resize along with
    /// the moves.
    /// </summary>
    public static Tween ResizeTo(this UiNode node, Vector2 size, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => node.Size.WithZ(), size.WithZ(), seconds, value => node.Size = value.XY(), ease).Moving(node);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => node.LocalScale, scale, seconds, value => node.LocalScale = value, ease).Moving(node);

    public static Tween ScaleTo(this Node node, float scale, float seconds, Ease ease = Ease.OutQuad) => node.ScaleTo(new Vector3(scale), seconds, ease);

    /// <summary>Turns to local angles counting whole turns, from the present angles in [0, 360).</summary>
    public static Tween SpinTo(this Node node, Vector3 degrees, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => node.LocalEulerAngles, degrees, seconds, value => node.LocalEulerAngles = value, ease).Moving(node);

    /// <summary>
    /// Runs straight through the numbers, whichever way is longer: from 350 a goal of 10 turns back
    /// by 340 degrees, where TurnTo starts from -10 and turns on by 20.
    /// </summary>
    public static Tween SpinTo(this Node node, float degrees, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => node.Angle, degrees, seconds, value => node.Angle = value, ease).Moving(node);

    /// <summary>Turns to a local angle the shorter way round.</summary>
    public static Tween TurnTo(this Node node, float degrees, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => degrees - Geometry.DeltaAngle(node.Angle, degrees), degrees, seconds, value => node.Angle = value, ease).Moving(node);

    /// <summary>Fades the node with all below it, through <see cref="Node.Alpha"/>.</summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => node.Alpha, alpha, seconds, value => node.Alpha = value, ease).OwnedBy(node, TweenChannels.Look);

    /// <summary>
    /// Uses ValueTween directly because a colour needs four numbers and Tween.Value carries at most
    /// three. Alpha is part of the goal, so a tint to an opaque colour also undoes a transparent
    /// one.
    /// </summary>
    public static Tween TintTo(this Visual visual, Color color, float seconds, Ease ease = Ease.OutQuad) =>
        new ValueTween(() => Pack(visual.Color), Pack(color), seconds, value => visual.Color = new Color(value.X, value.Y, value.Z, value.W), ease)
            .OwnedBy(visual, TweenChannels.Look);

    public static Tween FillTo(this Image image, float amount, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => image.FillAmount, amount, seconds, value => image.FillAmount = value, ease).OwnedBy(image, TweenChannels.Look);

    /// <summary>
    /// Names no channel, so it is marked Other rather than Transform or Look.
    /// </summary>
    public static Tween ZoomTo(this Camera camera, float size, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => camera.Size, size, seconds, value => camera.Size = value, ease).OwnedBy(camera);

    /// <summary>
    /// The shaped tweens of MotionTweens pass through here too, so a jump or shake shares its
    /// channel with plain moves, turns and scalings. OwnedBy replaces any earlier owner and
    /// channel.
    /// </summary>
    internal static Tween Moving(this Tween tween, Node node) => tween.OwnedBy(node, TweenChannels.Transform);

    /// <summary>
    /// The order must match the one in which TintTo unpacks X, Y, Z and W.
    /// </summary>
    private static Vector4 Pack(Color color) => new(color.R, color.G, color.B, color.A);
}
