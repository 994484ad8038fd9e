namespace Lillyhop.Game.Widgets;

/// <summary>A toggle that honours the click lock. Its pictures go on its <see cref="Face"/>.</summary>
public class OverrideToggle : Toggle
{
    public OverrideToggle() => Face = Add(new ControlFace(this));

    public ControlFace Face { get; }

    protected override void OnClick()
    {
        if (OverrideButton.IsLock())
        {
            Log.Info("Button Locked");
            return;
        }

        base.OnClick();
        // SEAM(services): play button_click_general_heavy.
    }

    protected override void OnStateChanged() => Face.Refresh();
}
