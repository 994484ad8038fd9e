namespace Lillyhop.Playtest;

public sealed partial class Playthrough
{
    public BookManager Book => BookManager.Instance;

    public DiaryManager Viewer => DiaryManager.Instance;

    /// <summary>Clicks a button of the HUD or of the book, and waits until the book and every popup lie still.</summary>
    public void ClickInBook(Control control)
    {
        ClickWhenFree(control);
        Until(() => !Book.IsAnimating && !OverrideButton.IsLock());
    }

    /// <summary>Turns the mouse wheel over a carousel until it rests on an item.</summary>
    public void WheelTo<TId>(Carousel<TId> carousel, TId item)
        where TId : struct, Enum
    {
        var order = carousel.ShownOrder.ToList();
        Wheel(carousel.ScrollRect.ScreenRect.Center, order.IndexOf(carousel.Focus) - order.IndexOf(item));
        Seconds(0.7f);
    }
}
