namespace Lillyhop.Game.Map;

/// <summary>Darkens the screen and swallows its clicks everywhere but in one window, which an arrow may point at.</summary>
public sealed class Spotlight : UiNode
{
    private const float Reach = 2400;
    private const float BobDistance = 100;

    private readonly Image _arrow = Kit.Piece("Arrow").Sized(128, 144);
    private readonly Image _left = Shade();
    private readonly Image _right = Shade();

    public Spotlight(Vector2 window)
    {
        (Size, Active) = (window, false);
        this.With(
            Shade().At(Anchors.Top, 0, Reach / 2).Sized(2 * Reach, Reach),
            Shade().At(Anchors.Bottom, 0, -Reach / 2).Sized(2 * Reach, Reach),
            _left.At(Anchors.Left, -Reach / 2, 0),
            _right.At(Anchors.Right, Reach / 2, 0),
            new Image("Sprites/Hud/SpotlightCorners").Stretched().Tinted(Theme.Shade),
            new Image("Sprites/Hud/SpotlightRim").Stretched(-14),
            _arrow.Hidden());
    }

    public void Frame(Rect area) => (Size, Position) = (area.Size, area.Center.WithZ());

    /// <summary>Puts the arrow on one side of the window, given as a direction, and bobs it to and from there.</summary>
    public void PointFrom(Vector2 side)
    {
        HideArrow();
        var rest = side * (Size / 2 + new Vector2(_arrow.Size.Y / 2 - 20));
        (_arrow.Active, _arrow.AnchoredPosition) = (true, rest);
        _arrow.Angle = float.RadiansToDegrees(MathF.Atan2(side.Y, side.X)) - 90;
        _arrow.MoveAnchoredTo(rest + side * BobDistance, 0.5f, Ease.InOutSine).Forever(LoopKind.Yoyo);
    }

    public void HideArrow()
    {
        _arrow.KillTweens();
        _arrow.Active = false;
    }

    protected override void OnDisable() => _arrow.KillTweens();

    protected override void OnResized()
    {
        _left.Sized(Reach, Size.Y);
        _right.Sized(Reach, Size.Y);
    }

    private static Image Shade() => Kit.Piece("Pixel").Tinted(Theme.Shade).Blocking();
}
