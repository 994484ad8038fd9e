namespace Lillyhop.Game.Meta;

/// <summary>A popup that is a page of the diary book: the book shows it by turning to it, and closing it closes the book.</summary>
public abstract class BookPage : PopupRuntime
{
    public const float ContentWidth = 820;

    public static readonly Vector2 PaperSize = new(920, 1400);

    private const float ChromeFadeSeconds = 0.2f;

    /// <summary>The ribbon and the close button, which stick out above the paper.</summary>
    private readonly UiNode _chrome;

    private bool _isCovered;

    protected BookPage(string titleKey, OverrideButton? closeButton = null)
    {
        var ribbon = new Ribbon(titleKey, 700);
        (Size, TitleText, CloseButton) = (PaperSize, ribbon.Title, closeButton ?? Button.Close());
        _chrome = Box(PaperSize.X, PaperSize.Y, ribbon.At(Anchors.Top, -16, -92), CloseButton.At(Anchors.TopRight, -68, -72));
        this.With(BookManager.Art("Paper"), Sheet.At(22, 0), _chrome);
    }

    public Label TitleText { get; }

    /// <summary>Says that something on the page is waiting. It sits on the HUD's button, and the page's tab repeats it.</summary>
    public Image noticificationImage { get; } = Kit.Badge().Hidden();

    /// <summary>The page whose tab this one lies under.</summary>
    public virtual BookPage Chapter => this;

    protected static MapLevelUI Hud => MapLevelUI.Instance;

    protected static PlayerPresistentData Player => PlayerDataManager.Saved;

    /// <summary>The part of the paper that is clear of the binding.</summary>
    protected UiNode Sheet { get; } = Box(ContentWidth, PaperSize.Y);

    /// <summary>What opening the page is recorded as.</summary>
    protected virtual ActionId? OpenAction => null;

    /// <summary>Returns null: the turn of the page is its opening animation.</summary>
    public override Tween? OpenPopupRuntime()
    {
        if (!IsFocus && !BookManager.Instance.IsAnimating)
        {
            if (OpenAction is { } action)
            {
                AnalyticsManager.Instance.TrackAction(action);
            }

            BookManager.Instance.FlipRight(this);
        }

        return null;
    }

    public override void ClosePopupRuntime()
    {
        if (IsFocus)
        {
            BookManager.Instance.CloseBook();
        }
    }

    public override void UpdatePopupRuntime()
    {
        // What lies over the book brings its own title and close button, and the back key belongs to it.
        ShowChrome(!Hud.IsBookCovered);
        if (!_isCovered)
        {
            base.UpdatePopupRuntime();
        }
    }

    /// <summary>The book is turning to this page: the place to fill it.</summary>
    protected internal abstract void Arrive();

    /// <summary>The book is closing or turning to another page.</summary>
    protected internal virtual void Leave()
    {
    }

    private void ShowChrome(bool shown)
    {
        if (shown == !_isCovered)
        {
            return;
        }

        (_isCovered, _chrome.IgnoresPointer) = (!shown, !shown);
        _chrome.KillTweens();
        _chrome.Active = true;
        var fade = _chrome.FadeTo(shown ? 1 : 0, ChromeFadeSeconds).Unscaled();
        if (!shown)
        {
            fade.OnComplete(() => _chrome.Active = false);
        }
    }

    /// <summary>Adds a scrolling list that runs from a distance below the top of the paper to its foot.</summary>
    protected ScrollList AddList(float top, Layout items)
    {
        const float Foot = 34;
        items.Padding = new Insets(0, 20, 18, 20);
        var list = new ScrollList(ContentWidth + 20, PaperSize.Y - top - Foot, items) { Pivot = Anchors.Top };
        Sheet.Add(list.At(Anchors.Top, 4, -top));
        Sheet.With(BookManager.Art("Rule").At(Anchors.Top, 0, -top), BookManager.Art("Rule").At(Anchors.Bottom, 0, Foot));
        return list;
    }
}
