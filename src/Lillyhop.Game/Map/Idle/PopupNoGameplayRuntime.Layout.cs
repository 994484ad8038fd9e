/*
 * Builds the idle trip's popup and places the path inside it. LayOutPath sets the bar's length and
 * its points whenever a trip is laid out, and UpdateSliderPosition then moves the bar and the frog
 * from TravelSlider.Value, so the value has to be set first. The strip clips its children, which
 * lets a long path slide through it.
 */
namespace Lillyhop.Game.Map;

public sealed partial class PopupNoGameplayRuntime
{
    private const float StripWidth = 880;
    private const float PointWidth = 100;

    private readonly PopupNoGameplayRewardButton[] _rewardButtons;
    private readonly UiNode _points = new UiNode().Stretched();
    private readonly Image _frog = Kit.Slot(170);
    private readonly Image _speedupIcon = Kit.Slot(100);
    private readonly Label _speedupText = Label.Outlined(null, 100, 40);
    private readonly Label _nothingYet = Label.Body("idle_travel_finds", 800, 160, 40);

    public PopupNoGameplayRuntime()
    {
        _rewardButtons = [.. Enumerable.Range(0, MostRewardButtons).Select(_ => new PopupNoGameplayRewardButton(OfferDone))];
        TravelSlider.Pivot = Anchors.Left;
        // Half a point's width is left before the bar, since the first point is centred on the
        // bar's start.
        TravelSlider.With(_points, _frog.At(Anchors.Left, 0, 200)).At(Anchors.Left, PointWidth / 2, -120);
        var strip = new UiNode { ClipsChildren = true }.Sized(StripWidth, 380).With(TravelSlider);

        // No intermission shortens a trip, so the button that would offer one stays grey.
        var speedupAdButton = Button.Video("ad_reduce_travel_time", width: 400);
        speedupAdButton.Interactable = false;
        AddPanel("idle_travel_title", width: 1000, content: Column(24,
            Kit.Well(StripWidth + 20, 390, strip),
            Row(20, Kit.Icon("Clock"), CountingText, _speedupIcon.With(_speedupText.At(Anchors.BottomRight, -10, 10))),
            Kit.Well(StripWidth + 20, 240, _nothingYet, Row(24, _rewardButtons)),
            Row(30, speedupAdButton, DoneButton)));
    }

    public ProgressBar TravelSlider { get; } = new(StripWidth - PointWidth, 44, "BarYellow");

    public Label CountingText { get; } = Label.Heading(null, 400, 64);

    public Button DoneButton { get; } = Button.Primary("idle_travel_done", width: 400);

    public IEnumerable<PopupNoGameplayRewardButton> RewardButtons => _rewardButtons.Where(button => button.Active);

    private void LayOutPath(Sprite?[] icons)
    {
        _points.DestroyChildren();
        // Two to six icons share a bar of 700: three get a gap of 250 and a stride of 350, six a
        // gap of 40 and a stride of 140. From seven on the gap stays at 40 and the bar grows, so
        // ten icons make it 1260 long. With fewer than two there is no gap to divide by, and the
        // stride is 700.
        var stride = PointWidth + (icons.Length < 2 ? 600 : Math.Clamp((800 - PointWidth * icons.Length) / (icons.Length - 1), 40, 600));
        TravelSlider.Size = TravelSlider.Size with { X = stride * Math.Max(1, icons.Length - 1) };
        foreach (var (index, icon) in icons.Index())
        {
            // Point i lies at i / (count - 1) of the bar, the same share at which LoadRewardButton
            // counts the stop as passed.
            _points.Add(Kit.Item("GreenPoint", PointWidth).At(Anchors.Left, index * stride))
                .Add(new Image(icon).Sized(PointWidth, PointWidth).At(0, 56));
        }
    }

    // A path that is longer than the strip scrolls left as the frog goes on.
    private void UpdateSliderPosition()
    {
        var (width, margin) = (TravelSlider.Size.X, MathF.Max(PointWidth, StripWidth - TravelSlider.Size.X) / 2);
        // A bar of 1260 can scroll by 1260 + 100 - 880 = 480. At 0.25 it has scrolled 315, which
        // holds the frog at the left margin of 50; past 480 the bar rests and the frog walks on to
        // the right. A bar of 700 does not scroll and is centred by a margin of 90.
        var scrolled = MathF.Min(MathF.Max(0, width + PointWidth - StripWidth), width * TravelSlider.Value);
        TravelSlider.At(margin - scrolled, TravelSlider.AnchoredPosition.Y);
        _frog.At(width * TravelSlider.Value, _frog.AnchoredPosition.Y);
    }
}
