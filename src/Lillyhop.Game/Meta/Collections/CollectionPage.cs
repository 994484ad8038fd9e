/*
 * Creates one button per id when the page is set up and reuses it from then on. Each Arrive
 * redraws the buttons, moves the unlocked ones to the front and scrolls to the first unseen one.
 * In between, OnItemChanged, which subclasses attach to their events, updates the page's badge and
 * the one button concerned. The lists come from the subclass and are read afresh each time, so the
 * page holds no copy of what the player owns.
 */
namespace Lillyhop.Game.Meta;

/// <summary>A page of the book that shows every item of a kind: those found first, in the order found, then silhouettes.</summary>
public abstract class CollectionPage<TId> : BookPage
    where TId : struct, Enum
{
    private static readonly Vector2 Cell = new(256, 290);
    private static readonly Color Silhouette = Color.Hex(0x0c0500, 0.55f);

    private readonly Dictionary<TId, PopupButtonRuntime> _buttons = [];
    private readonly ProgressBar _found = new(620);

    protected CollectionPage(string titleKey, string item)
        : base(titleKey)
    {
        Sheet.With(_found.At(Anchors.Top, 20, -216), Kit.Item(item, 100).At(Anchors.Top, -300, -212));
        ScrollRect = AddList(top: 276, ItemContent);
    }

    public GridLayout ItemContent { get; } = new(3, Cell, new Vector2(16));

    public ScrollList ScrollRect { get; }

    public IReadOnlyDictionary<TId, PopupButtonRuntime> Buttons => _buttons;

    protected abstract IReadOnlyList<TId> All { get; }

    protected abstract List<TId> Unlocked { get; }

    protected abstract List<TId> Bought { get; }

    /// <summary>Found, and not looked at yet.</summary>
    protected abstract List<TId> Unseen { get; }

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        CreateButtons();
        CheckNotification();
    }

    public bool NeedNotification() => Unseen.Count > 0;

    public void CheckNotification() => noticificationImage.Active = NeedNotification();

    protected internal override void Arrive()
    {
        LoadFromId();
        SortOrder();
        // Follows SortOrder because sorting moves the buttons, and the place to reveal must be the
        // final one.
        ScrollToFirstUnseen();
    }

    protected abstract void InitButton(PopupButtonRuntime button, TId id);

    protected abstract string NameKey(TId id);

    /// <summary>An item has been found or bought.</summary>
    protected void OnItemChanged(TId id)
    {
        CheckNotification();
        // An id that is not in All has no button, so only the badge is updated for it.
        if (_buttons.ContainsKey(id))
        {
            // The progress bar and the order are left as they are until the next Arrive.
            Refresh(id);
        }
    }

    private void CreateButtons()
    {
        foreach (var id in All)
        {
            _buttons[id] = ObjectPoolManager.Instance.CreateObject(PopupButtonRuntime.Template, ItemContent).Sized(Cell.X, Cell.Y);
            InitButton(_buttons[id], id);
        }
    }

    /// <summary>
    /// Also fills the bar: 12 found of 48 gives 0.25 and the caption 12/48. Without the cast to
    /// float, the division would give 0 until everything was found.
    /// </summary>
    private void LoadFromId()
    {
        foreach (var id in All)
        {
            Refresh(id);
        }

        (_found.Value, _found.Caption.Text) = (Unlocked.Count / (float)All.Count, $"{Unlocked.Count}/{All.Count}");
    }

    private void Refresh(TId id)
    {
        var (button, isUnlocked) = (_buttons[id], Unlocked.Contains(id));
        button.SetNotification(Unseen.Contains(id));
        button.SetInteractable(isUnlocked);
        button.SetCaption(isUnlocked ? NameKey(id) : null);
        // Bought is tested first, since an item that is both bought and unlocked must show the
        // bought colour.
        button.ButtonImage.Color = Bought.Contains(id) ? GameConstants.ItemColor.BoughtColor
            : isUnlocked ? GameConstants.ItemColor.UnlockedColor
            : Silhouette;
    }

    private void SortOrder()
    {
        // Filtering before Index keeps the positions consecutive: if the second of three ids has
        // no button, the others get 0 and 1, not 0 and 2. Items still locked are not moved
        // themselves and end up behind.
        foreach (var (index, id) in Unlocked.Where(_buttons.ContainsKey).Index())
        {
            _buttons[id].SiblingIndex = index;
        }
    }

    // The newest finds come last, which in a large collection is far below the fold.
    private void ScrollToFirstUnseen()
    {
        // The guard is needed because Unseen[0] throws on an empty list.
        if (Unseen.Count > 0)
        {
            ScrollRect.Reveal(_buttons[Unseen[0]]);
        }
    }
}
