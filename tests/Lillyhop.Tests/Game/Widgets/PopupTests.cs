/*
 * Opens and closes the popup of the widgets scene and counts frames to pin down when the click
 * lock, the focus and the scale change. The constructor brings up the gallery that the tests
 * share, and Dispose ends its game. A last test covers the button that acts when held down.
 */
namespace Lillyhop.Tests.Game.Widgets;

/// <summary>
/// xUnit makes a new instance for each test case, so no popup state or counter carries over from
/// one to the next.
/// </summary>
public sealed class PopupTests : IDisposable
{
    private readonly Playthrough _game = new(new LaunchOptions { Scene = "widgets" });
    private readonly WidgetGallery _gallery;

    public PopupTests()
    {
        // The scene needs time to come up before Single can find exactly one gallery in it.
        _game.Seconds(3);
        _gallery = _game.Showing<WidgetGallery>().Single();
    }

    private PopupRuntime Popup => _gallery.Popup;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_popup_opens_in_24_frames_and_closes_in_15_under_the_lock_even_at_time_scale_0()
    {
        Time.Scale = 0;
        Popup.OpenPopupRuntime();
        _game.Frames(23);
        Assert.Equal(1, OverrideButton.ButtonLockCount);
        _game.Frames();
        Assert.Equal((0, 1), (OverrideButton.ButtonLockCount, Popup.Scale));
        // Opening a popup that is already open starts nothing and returns null.
        Assert.Null(Popup.OpenPopupRuntime());

        Popup.ClosePopupRuntime();
        _game.Frames(14);
        // The focus lasts until the closing animation ends, so frame 14 still has it and frame 15
        // does not.
        Assert.True(Popup.IsFocus);
        _game.Frames();
        Assert.Equal((0, false), (OverrideButton.ButtonLockCount, Popup.IsFocus));
    }

    [Fact]
    public void Cutting_the_animations_short_leaves_no_lock_and_no_cover()
    {
        // The opening is cut at frame 5 of 24, and the closing is asked for again at frame 5 of
        // 15. Each cut must give back its hold on the lock and the cover.
        Popup.OpenPopupRuntime();
        _game.Frames(5);
        Popup.ClosePopupRuntime();
        _game.Frames(5);
        Popup.ClosePopupRuntime();
        _game.Seconds(1);

        Assert.Equal((0, 0, false), (OverrideButton.ButtonLockCount, _gallery.Cover.Users.Count, Popup.IsFocus));
    }

    [Fact]
    public void Buttons_and_the_back_key_wait_for_the_lock()
    {
        _game.Click(_gallery.OpenButton);
        _game.Seconds(1);
        using (OverrideButton.ClickLock.Hold())
        {
            _game.Click(Popup.CloseButton!);
            _game.Press(Key.Escape);
            _game.Seconds(1);
        }

        Assert.True(Popup.IsFocus);
        _game.Press(Key.Escape);
        _game.Seconds(1);
        Assert.False(Popup.IsFocus);
    }

    /// <summary>
    /// The two rows lie on either side of one second. Either way the fill must be back at 0 once
    /// the pointer is up.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0)]
    [InlineData(1.1f, 1)]
    public void A_long_press_acts_once_when_held_to_the_end(float seconds, int expected)
    {
        var (trigger, count) = (_gallery.Add(new LongPressEventTrigger(Kit.Piece("Badge"))), 0);
        trigger.OnLongPress.Add(() => count++);

        _game.Send(new InputEvent(InputKind.PointerDown, Screen.Center));
        _game.Seconds(seconds);
        _game.Send(new InputEvent(InputKind.PointerUp, Screen.Center));
        _game.Seconds(1);

        Assert.Equal((expected, 0), (count, trigger.FillImage.FillAmount));
    }
}
