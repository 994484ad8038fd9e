namespace Lillyhop.Game.Widgets;

/// <summary>A control that acts once it has been held until its indicator is full, whatever the click lock says.</summary>
public sealed class LongPressEventTrigger : Control
{
    public LongPressEventTrigger(Image fillImage, float holdTime = 1)
    {
        FillImage = Add(fillImage);
        (Size, fillImage.FillAmount) = (fillImage.Size, 0);
        Pressed.Add(() => FillImage.FillTo(1, holdTime, Ease.Linear).OnComplete(OnLongPress.Raise));
        Released.Add(Empty);
        PointerExited.Add(Empty);
    }

    public Image FillImage { get; }

    public Signal OnLongPress { get; } = new();

    private void Empty()
    {
        FillImage.KillTweens();
        FillImage.FillAmount = 0;
    }
}
