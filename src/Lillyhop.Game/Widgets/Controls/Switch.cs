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

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        (_on.Active, _off.Active) = (IsOn, !IsOn);
    }
}
