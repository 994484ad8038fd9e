namespace Lillyhop.Game.Widgets;

/// <summary>A screen-sized node that is open exactly while it is active, and pops in and out under the click lock.</summary>
public abstract class PopupRuntime : UiNode
{
    protected PopupRuntime() => (Size, Active) = (Screen.Size, false);

    public OverrideButton? CloseButton { get; protected set; }

    /// <summary>Whether the popup is open, which includes the time that it takes to close.</summary>
    public virtual bool IsFocus => Active;

    public virtual void InitPopupRuntime() => CloseButton?.Clicked.Add(OnClickCloseButton);

    public virtual void OnClickCloseButton() => ClosePopupRuntime();

    /// <summary>Called every frame by the popup's owner: the back key closes it, unless its close button is hidden.</summary>
    public virtual void UpdatePopupRuntime()
    {
        if (IsFocus && !OverrideButton.IsLock() && Stage.Input.IsKeyHeld(Key.Escape) && CloseButton is not { Active: false })
        {
            ClosePopupRuntime();
        }
    }

    /// <summary>Returns the opening animation, or null when the popup was open already.</summary>
    public virtual Tween? OpenPopupRuntime() => IsFocus ? null : EquationManager.UIHelper.ScaleToOne(this);

    public virtual void ClosePopupRuntime()
    {
        if (IsFocus)
        {
            EquationManager.UIHelper.ScaleToZero(this);
        }
    }

    /// <summary>Adds the usual panel around the content, with the popup's close button.</summary>
    protected Panel AddPanel(string? titleKey, UiNode content, float width = Panel.UsualWidth)
    {
        CloseButton = Button.Close();
        return Add(new Panel(titleKey, content, CloseButton, width));
    }
}
