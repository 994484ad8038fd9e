/*
 * Steps the shared animations by frames or seconds and reads OverrideButton.ButtonLockCount beside
 * the element's own state. The moments are chosen just before and just after an animation's end,
 * so a change to a duration fails here. The last test turns to a real switch in a Playthrough and
 * shows the lock from the clicker's side.
 */
namespace Lillyhop.Tests.Game.Widgets;

/// <summary>The shared pop-in, pop-out and reveal animations, and the click lock that some of them hold.</summary>
public sealed class AnimationRuleTests : IDisposable
{
    private readonly StageDriver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData("pop in", true, 1, 1, true)]
    [InlineData("pop in without the lock", true, 0, 1, true)]
    [InlineData("pop out", true, 1, 0, false)]
    [InlineData("pop out without the lock", true, 0, 0, false)]
    [InlineData("pop out", false, 0, 0.5f, false)]
    public void A_pop_runs_on_real_time_holding_the_lock_if_it_says_so_and_a_hidden_element_is_not_popped_out(
        string pop, bool isShown, int lockWhileRunning, float scaleAtEnd, bool isShownAtEnd)
    {
        // Half scale lies between both ends, so a pop in must reach 1, a pop out 0, and an element
        // left alone stays at 0.5.
        var element = _driver.Stage.Root.Add(new Node { Scale = 0.5f, Active = isShown });
        // An animation that ran on game time would stand still from here on.
        Time.Scale = 0;
        _ = pop switch
        {
            "pop in" => EquationManager.UIHelper.ScaleToOne(element),
            "pop in without the lock" => EquationManager.UIHelper.ScaleToOneWithoutLock(element),
            "pop out" => EquationManager.UIHelper.ScaleToZero(element),
            _ => EquationManager.UIHelper.ScaleToZeroWithOutLock(element),
        };
        // One frame short of a pop-out's end, so either kind is still running when the lock is
        // read.
        _driver.Frames(14);
        Assert.Equal(lockWhileRunning, OverrideButton.ButtonLockCount);

        // A pop-in takes 24 frames, a pop-out 15.
        _driver.Frames(10);

        Assert.Equal((0, scaleAtEnd, isShownAtEnd), (OverrideButton.ButtonLockCount, element.Scale, element.Active));
    }

    [Fact]
    public void A_reveal_holds_the_lock_for_its_second_then_calls_back_once_and_leaves_the_picture_hopping_until_a_level_switch()
    {
        var picture = _driver.Stage.Root.Add(new Image());
        var calls = 0;
        EquationManager.UIHelper.UnlockAnimation(picture, () => calls++);

        _driver.Seconds(0.95f);
        Assert.Equal((1, 0), (OverrideButton.ButtonLockCount, calls));
        _driver.Seconds(0.3f);
        Assert.Equal((0, 1), (OverrideButton.ButtonLockCount, calls));
        // The hop goes on after the lock is free and the callback has run.
        Assert.True(picture.Position.Y > 10);

        _driver.Stage.Tweens.KillById(EquationManager.UIHelper.Killable);
        Assert.False(picture.IsTweening());
        _driver.Seconds(2);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_switch_ignores_clicks_while_the_click_lock_is_held()
    {
        using var game = Playthrough.OnBareMap();
        var settings = game.Settings;
        settings.OpenPopupRuntime();
        game.Settle();

        using (OverrideButton.ClickLock.Hold())
        {
            game.Click(settings.MusicToggle);
            Assert.True(game.Player.MusicOn);
        }

        // The same click now works, so it was the lock that stopped the first one.
        game.Click(settings.MusicToggle);
        Assert.False(game.Player.MusicOn);
    }
}
