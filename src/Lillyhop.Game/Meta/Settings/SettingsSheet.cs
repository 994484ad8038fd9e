namespace Lillyhop.Game.Meta;

/// <summary>A panel that lies over the settings, and shades them for as long as it is shown.</summary>
public abstract class SettingsSheet : UiNode
{
    private readonly Counter _shade;
    private readonly Latch _shading;

    protected SettingsSheet(Counter shade, Action onClose)
    {
        (_shade, _shading, CloseButton) = (shade, new Latch(this), Button.Close(onClose));
        (Size, Active) = (Screen.Size, false);
    }

    public OverrideButton CloseButton { get; }

    protected override void OnEnable() => _shading.Take(_shade);

    protected override void OnDisable() => _shading.Release();
}
