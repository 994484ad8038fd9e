namespace Lillyhop.Game.Widgets;

/// <summary>The part of a control that answers hover and press, so that the control's own scale stays free for tweens.</summary>
public sealed class ControlFace : UiNode
{
    private readonly Control _control;

    internal ControlFace(Control control) => (_control, Stretch) = (control, default(Insets));

    private float WantedScale => !_control.Interactable ? 1 : _control.IsPressed ? 0.93f : _control.IsHovered ? 1.04f : 1;

    internal void Refresh()
    {
        this.KillTweens();
        if (ActiveInTree && Scale != WantedScale)
        {
            this.ScaleTo(WantedScale, _control.IsPressed ? 0.05f : 0.16f, Ease.OutBack).Unscaled();
        }
    }

    protected override void OnEnable() => Scale = 1;
}
