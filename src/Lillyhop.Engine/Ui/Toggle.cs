namespace Lillyhop.Engine.Ui;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control
{
    private bool _isOn;

    /// <summary>Setting it raises <see cref="Changed"/> when the value differs.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                SetQuietly(value);
                Changed.Raise(value);
            }
        }
    }

    public Signal<bool> Changed { get; } = new();

    public void SetQuietly(bool isOn)
    {
        _isOn = isOn;
        OnStateChanged();
    }

    protected internal override void OnClick()
    {
        IsOn ^= Interactable;
        base.OnClick();
    }
}
