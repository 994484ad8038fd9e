namespace Lillyhop.Game.Map;

/// <summary>Darkens the screen around one thing, points at it, and swallows every press that would miss it.</summary>
public sealed class TutorialHint : UiNode, ILateUpdatable
{
    private const float Margin = 24;

    /// <summary>The arrow's size and bob beside a thing with a narrow margin, as shares of their usual ones.</summary>
    private const float SideScale = 0.7f, SideBob = 0.3f;

    /// <summary>The room that the arrow takes beside a thing at its usual size, bob included.</summary>
    private const float FullReach = 300;

    private readonly UiNode _veil = new UiNode().Stretched();
    private readonly Spotlight _spotlight = new(Vector2.Zero) { Active = true, Alpha = 0.7f, IgnoresPointer = true };
    private readonly PointingFinger _finger = new(seconds: 1);
    private readonly Image _arrow = Kit.Piece("Arrow");
    private readonly UiNode _arrowBase = new();
    private float _bob = 1;
    private bool _fromLeft;

    public TutorialHint()
    {
        (Size, Active) = (Screen.Size, false);
        _arrow.Pivot = Anchors.Bottom;
        var bob = new Clip(1, loops: true).Track(height => _arrow.At(0, height * _bob), (0, 100), (0.5f, 0), (1, 100));
        Add(_veil.With(_spotlight, _finger, _arrowBase.With(_arrow, new ClipPlayer(bob))));
    }

    public UiNode? Target { get; private set; }

    /// <summary>The arrow that points at the target when no finger does.</summary>
    public UiNode Arrow => _arrow;

    /// <summary>A control that is hidden or lies under a popup cannot be pressed, so the hint stands back until it can.</summary>
    private bool IsTargetInReach => Target is { ActiveInTree: true }
        && (Target is not Control || Stage.Input.UiAt(Target.ScreenRect.Center)?.Ancestor<Control>() == Target);

    public void ShowFinger(UiNode target) => Show(target, withFinger: true);

    public void ShowArrow(UiNode target) => Show(target, withFinger: false);

    /// <summary>Points at a thing from its left, for one whose neighbours above and below are words that the arrow would hide.</summary>
    public void ShowArrowFromLeft(UiNode target) => Show(target, withFinger: false, fromLeft: true);

    public override bool IsHit(Vector2 screenPoint) => Target is not Control || !Target.ScreenRect.Contains(screenPoint);

    void ILateUpdatable.LateUpdate()
    {
        _veil.Active = BlocksPointer = IsTargetInReach;
        if (_veil.Active)
        {
            Surround(Target!.ScreenRect);
        }
    }

    private void Show(UiNode target, bool withFinger, bool fromLeft = false)
    {
        this.KillTweens();
        (Target, Alpha, Active, _finger.Active, _arrowBase.Active) = (target, 0, true, withFinger, !withFinger);
        _fromLeft = fromLeft;
        this.FadeTo(1, 1);
    }

    private void Surround(Rect target)
    {
        _spotlight.Frame(target.Grown(Margin));

        // Higher up, the speech bubble or the screen's edge leaves room for the arrow only below.
        var fromBelow = target.Center.Y > Screen.Height * 0.4f;
        var isNarrow = _fromLeft && target.Min.X < FullReach;
        (_bob, _arrowBase.Scale) = isNarrow ? (SideBob, SideScale) : (1, 1);
        (_arrowBase.Position, _arrowBase.Angle) = _fromLeft ? (target.At(Anchors.Left).WithZ(), 90)
            : (target.At(fromBelow ? Anchors.Bottom : Anchors.Top).WithZ(), fromBelow ? 180 : 0);
        _finger.Position = target.At(new Vector2(0.78f, 0.6f)).WithZ();
        _finger.Angle = target.Min.Y < 150 ? 100 : 0;
    }
}
