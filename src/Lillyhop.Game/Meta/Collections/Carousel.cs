/*
 * Steers a scrolling row by two indexes into _order: _targetIndex is where the row should come to
 * rest, _focusIndex is the item now nearest the middle. Arrows, wheel and drags move the target,
 * and UpdatePopupRuntime eases the scroll position toward it. OnValueChange, subscribed to
 * Scrolled, turns a position back into the focus and the sizes. InitPopupRuntime has to run before
 * the first opening, because OnOpening arranges the buttons it creates. Subclasses supply the ids,
 * their order and tints, and the layout for the focused item.
 */
namespace Lillyhop.Game.Meta;

/// <summary>A popup in which items drift past on the water; it snaps to the one nearest the middle and enlarges it.</summary>
public abstract class Carousel<TId> : MapPopup
    where TId : struct, Enum
{
    private const float Cell = 280;
    private const float Spacing = 120;
    /// <summary>
    /// Cells lie 280 + 120 = 400 apart, so with a reach of 100 no two items are enlarged at once.
    /// </summary>
    private const float GrowthReach = 100;
    /// <summary>
    /// Share of the remaining way covered per update: from 0 toward 1 the position goes to 0.25,
    /// then 0.4375, slowing as it nears.
    /// </summary>
    private const float SnapShare = 0.25f;

    private readonly Dictionary<TId, PopupButtonRuntime> _buttons = [];
    /// <summary>
    /// The Box is the spacer at the left end; _placeHolder joins after the buttons as the one at
    /// the right end.
    /// </summary>
    private readonly StackLayout _content = Row(Spacing, Box(Cell, Cell));
    private readonly UiNode _placeHolder = Box(Cell, Cell);
    private readonly Label _place = Label.Outlined(null, 200, 40);
    /// <summary>
    /// Empty until the first opening, so Focus must not be read before then.
    /// </summary>
    private TId[] _order = [];
    private int _targetIndex;
    private int _focusIndex;
    /// <summary>
    /// The part of a notch not yet turned into a step, always between -1 and 1.
    /// </summary>
    private float _wheelNotches;

    protected Carousel(string titleKey)
    {
        var ribbon = new Ribbon(titleKey, 800);
        (TitleText, CloseButton) = (ribbon.Title, Button.Close());
        ScrollRect = new ScrollView(Axis.Horizontal, _content) { HasInertia = false, WheelScrolls = false }.Sized(Screen.Width, 640);
        PreviousButton = Button.Round(ButtonColor.Orange, "Back", () => Step(-1), 116);
        NextButton = Button.Round(ButtonColor.Orange, "Next", () => Step(1), 116);
        this.With(
            Kit.Piece("Panel").Sized(940, 640).Blocking().With(ItemName.At(0, 140), Details.At(0, 0)).At(0, -330),
            BookManager.Art("Lagoon").At(0, 250),
            ScrollRect.At(0, 240),
            Kit.Piece("BarTrack").Sized(220, 68).With(_place).At(0, -92),
            PreviousButton.At(-400, -92),
            NextButton.At(400, -92),
            ribbon.At(0, 610),
            CloseButton.At(466, 612));
    }

    public Label TitleText { get; }

    public ScrollView ScrollRect { get; }

    public Label ItemName { get; } = Label.Heading(null, 780, 64);

    public Button UseButton { get; } = Button.Primary("use", width: 560);

    public OverrideButton PreviousButton { get; }

    public OverrideButton NextButton { get; }

    public IReadOnlyDictionary<TId, PopupButtonRuntime> Buttons => _buttons;

    /// <summary>From left to right.</summary>
    public IReadOnlyList<TId> ShownOrder => _order;

    /// <summary>The item whose name and buttons are shown.</summary>
    public TId Focus => _order[_focusIndex];

    /// <summary>The room on the panel below the name.</summary>
    protected UiNode Details { get; } = new();

    protected abstract IReadOnlyList<TId> All { get; }

    /// <summary>The item to open on.</summary>
    protected abstract TId Opening { get; }

    protected abstract ActionId OpenAction { get; }

    public override void InitPopupRuntime()
    {
        foreach (var id in All)
        {
            _buttons[id] = ObjectPoolManager.Instance.CreateObject(PopupButtonRuntime.Template, _content).Sized(Cell, Cell);
            InitButton(_buttons[id], id);
        }

        _content.Add(_placeHolder);
        ScrollRect.Scrolled.Add(OnValueChange);
        ScrollRect.Wheeled.Add(OnWheel);
        base.InitPopupRuntime();
    }

    public override void UpdatePopupRuntime()
    {
        base.UpdatePopupRuntime();
        // During a drag the pointer decides the position, and easing here would pull against it.
        if (IsFocus && !ScrollRect.IsDragging)
        {
            ScrollRect.NormalizedPosition = float.Lerp(ScrollRect.NormalizedPosition, SnapValue(_targetIndex), SnapShare);
        }
    }

    protected abstract void InitButton(PopupButtonRuntime button, TId id);

    protected abstract IEnumerable<TId> Sorted();

    protected abstract Color TintOf(TId id);

    protected abstract void LoadLayout(TId id);

    protected override void OnOpening()
    {
        Hud.CloseAllPopupAndBook();
        _order = [.. Sorted()];
        // Each call moves a button behind its siblings, so going through the whole order leaves
        // the row in that order. The right-hand spacer must follow last, or the final item could
        // not reach the middle.
        foreach (var id in _order)
        {
            _buttons[id].BringToFront();
        }

        _placeHolder.BringToFront();
        JumpTo(Opening);
        AnalyticsManager.Instance.TrackAction(OpenAction);
    }

    protected void JumpTo(TId id)
    {
        // An id missing from _order gives -1, which Math.Max turns into the first item.
        _focusIndex = _targetIndex = Math.Max(0, Array.IndexOf(_order, id));
        ScrollRect.NormalizedPosition = SnapValue(_targetIndex);
        // Called directly because OnValueChange calls ShowFocus only when the focus index changes,
        // and that index has just been set.
        Enlarge();
        Reload();
    }

    /// <summary>Shows afresh what the player owns.</summary>
    protected void Reload()
    {
        // The unlock handlers of subclasses can call this before the first opening, when there is
        // no item to focus.
        if (_order.Length > 0)
        {
            CheckUnlockState();
            ShowFocus();
        }
    }

    private void CheckUnlockState()
    {
        foreach (var (id, button) in _buttons)
        {
            button.ButtonImage.Color = TintOf(id);
        }
    }

    // With one spacer at each end, the first item is in the middle at 0 and the last at 1.
    private float SnapValue(int index) => index / (_order.Length - 1f);

    /// <summary>
    /// Moves only the target and stops at the ends instead of wrapping round; the scrolling itself
    /// happens in UpdatePopupRuntime.
    /// </summary>
    private void Step(int by) => _targetIndex = Math.Clamp(_targetIndex + by, 0, _order.Length - 1);

    // A touchpad turns the wheel by fractions of a notch.
    private void OnWheel(float notches)
    {
        _wheelNotches += notches;
        // The cast drops the fraction: three turns of 0.4 add up to 1.2, which makes one step and
        // leaves 0.2 for later. The minus sign sends positive notches toward the left.
        Step(-(int)_wheelNotches);
        _wheelNotches %= 1;
    }

    private void OnValueChange(float position)
    {
        // Clamping keeps the index valid when the position lies outside 0 to 1. With five items,
        // 0.6 gives 2.4 and so index 2.
        var index = (int)MathF.Round(Geometry.Clamp01(position) * (_order.Length - 1));
        if (index != _focusIndex)
        {
            _focusIndex = index;
            ShowFocus();
        }

        // A drag takes the target along, so letting go snaps to the nearest item. Otherwise the
        // target stays put, or a step would end at whichever item it happened to pass.
        _targetIndex = ScrollRect.IsDragging ? index : _targetIndex;
        Enlarge();
    }

    private void ShowFocus()
    {
        _place.Text = $"{_focusIndex + 1}/{_order.Length}";
        (PreviousButton.Active, NextButton.Active) = (_focusIndex > 0, _focusIndex < _order.Length - 1);
        LoadLayout(Focus);
    }

    private void Enlarge()
    {
        var middle = ScrollRect.NormalizedPosition * (_order.Length - 1);
        for (var index = 0; index < _order.Length; index++)
        {
            // Distance is measured in layout units: 0.1 of an index is 40, which gives a scale of
            // 1 + (1 - 0.4) = 1.6. From a quarter of an index onward the scale is plain 1.
            _buttons[_order[index]].Scale = 1 + Geometry.Clamp01(1 - MathF.Abs(index - middle) * (Cell + Spacing) / GrowthReach);
        }
    }
}
