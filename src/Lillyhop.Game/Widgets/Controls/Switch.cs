namespace Lillyhop.Game.Widgets;

/// <summary>The on-off switch of the settings.</summary>
public sealed class Switch : OverrideToggle
{
    private readonly Image _on = Kit.Piece("SwitchOn").Hidden();
    private readonly Image _off = Kit.Piece("SwitchOff");

    public Switch()
    {
        Size = _on.Size;
        Face.With(_on, _off);
    }

    /// <summary>A line of the settings: a glyph of Sprites/Ui/Icon, a name and the switch.</summary>
    public static UiNode InRow(string icon, string key, Switch toggle) => Row(24,
        Kit.Piece("RoundBlue").Sized(100, 100).With(Kit.Icon(icon, 56).At(0, 4)),
        Label.Heading(key, 330, 50).Aligned(TextAlign.Left),
        toggle);

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        (_on.Active, _off.Active) = (IsOn, !IsOn);
    }
}
