namespace Lillyhop.Game.Widgets;

/// <summary>A toggle that honours the click lock. Its pictures go on its <see cref="Face"/>.</summary>
public class OverrideToggle : Toggle
{
    public OverrideToggle() => Face = Add(new ControlFace(this));

    public ControlFace Face { get; }

    /// <inheritdoc cref="OverrideButton.IgnoresLock"/>
    public bool IgnoresLock { get; set; }

    protected override void OnClick()
    {
        if (OverrideButton.IsLock() && !IgnoresLock)
        {
            Log.Info("Button Locked");
            return;
        }

        base.OnClick();
        Stage.Find<AudioManager>()?.PlayAudioId(AudioId.button_click_general_heavy);
    }

    protected override void OnStateChanged() => Face.Refresh();
}
