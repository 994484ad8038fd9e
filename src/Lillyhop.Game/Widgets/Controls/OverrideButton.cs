namespace Lillyhop.Game.Widgets;

/// <summary>A button that honours the click lock, sounds, and swells under the pointer. Its pictures go on its <see cref="Face"/>.</summary>
public class OverrideButton : Control
{
    public OverrideButton() => Face = Add(new ControlFace(this));

    /// <summary>Held by every timed action during which the player must not start another.</summary>
    public static Counter ClickLock => Stage.State<SharedLock>().Counter;

    public static int ButtonLockCount => ClickLock.Count;

    public ControlFace Face { get; }

    /// <summary>Chooses the lighter click, without vibration.</summary>
    public bool IsLight { get; set; }

    /// <summary>For buttons that stand above the game, such as an intermission's, and must answer whatever it is doing.</summary>
    public bool IgnoresLock { get; set; }

    public static bool IsLock() => ClickLock.IsHeld;

    /// <summary>A button made of any pictures.</summary>
    public static OverrideButton Of(float width, float height, Action? onClick, params ReadOnlySpan<Node> pictures)
    {
        var button = new OverrideButton().Sized(width, height).Calling(onClick);
        button.Face.With(pictures);
        return button;
    }

    protected override void OnClick()
    {
        if (IsLock() && !IgnoresLock || !Interactable)
        {
            return;
        }

        base.OnClick();
        if (!IsLight)
        {
            Stage.Find<VibrationManager>()?.VibrateLight();
        }

        Stage.Find<AudioManager>()?.PlayAudioId(IsLight ? AudioId.button_click_general_light : AudioId.button_click_general_heavy);
    }

    protected override void OnStateChanged() => Face.Refresh();

    private sealed class SharedLock
    {
        public Counter Counter { get; } = new();
    }
}
