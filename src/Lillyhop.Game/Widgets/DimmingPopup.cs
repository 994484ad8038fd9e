namespace Lillyhop.Game.Widgets;

/// <summary>A popup that holds its share of a dimming cover for as long as it is open.</summary>
public abstract class DimmingPopup : PopupRuntime
{
    private readonly Counter _cover;
    private readonly Latch _dimming;

    protected DimmingPopup(Counter cover) => (_cover, _dimming) = (cover, new Latch(this));

    public override Tween? OpenPopupRuntime()
    {
        if (!IsFocus)
        {
            Dim();
        }

        return base.OpenPopupRuntime();
    }

    public override void ClosePopupRuntime()
    {
        Undim();
        base.ClosePopupRuntime();
    }

    protected void Dim() => _dimming.Take(_cover);

    protected void Undim() => _dimming.Release();
}
