/*
 * Checks the message views in a small scene without a level, mostly by interrupting them: showing
 * during a fade, clicking repeatedly or replacing one message with another. Each test moves time
 * on by hand and then looks at visibility, focus and what still blocks input. Button locks are
 * counted in one static place, so each lock taken must be released again.
 */
namespace Lillyhop.Tests.Game.Meta;

/// <summary>The speech bubble, the highlights and the messages, which outlive every level.</summary>
public class MessageTests
{
    private static Playthrough QuietScene() => Playthrough.InScene("widgets");

    [Fact]
    public void A_show_during_a_fade_out_stays_and_the_one_who_hid_is_still_called_back()
    {
        using var game = QuietScene();
        var hidden = 0;
        game.Bubble.ShowTutorialMessageWithoutOK("pause_title", -500);
        game.Masks.ShowBlockMaskBackground();
        game.Seconds(1);
        game.Bubble.HideMessage(() => hidden++);
        game.Masks.HideBlockMaskBackground();
        // Stops partway through the fade-out, so that the next show has to overtake it.
        game.Seconds(0.2f);

        game.Bubble.ShowTutorialMessage("threeMatch_tapSkip", null, showOk: false);
        game.Masks.ShowBlockMaskBackground();
        game.Seconds(1);

        // Full alpha proves that the old fade no longer acts on the bubble, and a count of 1 that
        // its callback was neither dropped nor repeated.
        Assert.Equal((true, 1f, 1), (game.Bubble.IsShowingMessage(), game.Bubble.Alpha, hidden));
        Assert.Equal((true, 0.5f), (game.Masks.GameBlockMaskBackground.Active, game.Masks.GameBlockMaskBackground.Alpha));
        Assert.Equal(0, OverrideButton.ButtonLockCount);
    }

    [Fact]
    public void Hammering_OK_runs_its_action_once()
    {
        using var game = QuietScene();
        var runs = 0;
        game.Bubble.ShowTutorialMessage("pause_title", () => runs++, showOk: true);

        // Keeps clicking for as long as the bubble shows, so clicks also land while it is closing.
        while (game.Bubble.IsShowingMessage())
        {
            game.Click(game.Bubble.OKButton);
        }

        Assert.Equal((1, 0), (runs, OverrideButton.ButtonLockCount));
    }

    [Fact]
    public void A_shortage_replaces_the_message_box_and_the_back_key_leaves_nothing_behind()
    {
        using var game = QuietScene();
        game.Messages.ShowMessage(NotificationId.PurchaseFailed);
        game.Seconds(1);
        game.Messages.ShowMessage(NotificationId.NotEnoughTicket);
        // Two shortages are raised in a row, yet a single back key press must clear them both.
        game.Messages.ShowMessage(NotificationId.NotEnoughGem);
        game.Seconds(1);
        Assert.Equal((false, true), (game.Messages.NotificationPopup.Active, game.Messages.IsFocus()));

        game.Press(Key.Escape);
        game.Seconds(1);

        Assert.Equal((false, false), (game.Messages.IsFocus(), game.Messages.NotificationBackground.BlocksPointer));
    }

    [Fact]
    public void The_floating_hint_locks_the_buttons_for_its_four_seconds()
    {
        using var game = QuietScene();
        game.Messages.ShowMessage(NotificationId.SelectATravelPoint);

        // The two waits bracket the limit: still locked at 3.9 seconds, free at 4.1.
        game.Seconds(3.9f);
        Assert.True(OverrideButton.IsLock());
        game.Seconds(0.2f);
        Assert.False(OverrideButton.IsLock());
    }

    [Fact]
    public void The_rate_popup_is_remembered_on_opening_and_has_no_rate_button_without_a_store_page()
    {
        using var game = QuietScene();
        var popup = game.Messages.Add(new PopupRateRuntime(new Counter()));

        popup.OpenPopupRuntime();

        // The flag is set by opening alone, as nothing in the popup has been clicked.
        Assert.Equal((true, false), (game.Player.AlreadyRateGame, popup.RateButton.Active));
    }
}
