/*
 * Drives the controls that lie over the map: the heart counter, the Escape key, opening and
 * closing popups, air tickets and boosters. Several tests relaunch the game halfway, which shows
 * what had reached the save by then. After a relaunch the interface is fetched from the game anew,
 * and stops are compared by id, not by object.
 */
namespace Lillyhop.Tests.Game.Map;

public sealed class MapHudTests
{
    /// <summary>
    /// A heart takes 20 minutes. 2500 seconds are two hearts and 100 seconds over, which leaves
    /// 1100, or 18:20, to the next. 3700 seconds are three hearts, which fills the five and ends
    /// the countdown.
    /// </summary>
    [Theory]
    [InlineData(2500, "4", "18:20")]
    [InlineData(3700, "5", "Full")]
    public void Hearts_come_back_while_the_game_is_closed(int secondsAway, string hearts, string countdown)
    {
        using var game = Playthrough.OnMap();
        var left = game.Host.Now;
        game.Player.HeartCount = 2;

        game.Relaunch(after: TimeSpan.FromSeconds(secondsAway - 60));
        // The last minute passes with the game open, and the time is set from the moment of
        // leaving, so the time a relaunch takes does not shift the countdown.
        game.Host.Now = left.AddSeconds(secondsAway);
        game.Frames();

        Assert.Equal((hearts, countdown), (game.MapHud.HeartText.Text, game.MapHud.HeartCountDownText.Text));
    }

    [Fact]
    public void Setting_the_clock_back_does_not_hold_up_the_next_heart()
    {
        using var game = Playthrough.OnMap(save => save.HeartCount = 2);

        // Reckoned from the old time, the next heart would be a day and 20 minutes off. The wait
        // has to start again from the new time.
        game.Relaunch(after: TimeSpan.FromDays(-1));
        game.Host.Now += TimeSpan.FromMinutes(20);
        game.Frames();

        Assert.Equal(3, game.Player.HeartCount);
    }

    [Fact]
    public void Escape_closes_only_what_is_on_top_and_quits_only_the_bare_map()
    {
        using var game = Playthrough.OnMap(save => save.HeartCount = 0);
        var start = game.MapHud.PopupStartGame;
        // Without hearts the start button brings up a message over the popup, which gives Escape
        // two layers to tell apart.
        game.ClickWhenFree(start.StartGameButton);
        Escape();
        Assert.Equal((false, true), (game.Messages.IsFocus(), start.IsFocus));

        // A reward has to be collected: Escape neither closes it nor reaches the popup below.
        game.Rewards.ShowHeartReward(null);
        Escape();
        Assert.Equal((true, true), (game.Rewards.IsFocus(), start.IsFocus));

        game.CollectReward();
        Escape();
        Assert.Equal((false, false), (start.IsFocus, game.Host.HasQuit));

        Escape();
        Assert.True(game.Host.HasQuit);

        void Escape()
        {
            // Settles on both sides of the key, so that no half-finished animation decides what is
            // on top.
            game.Settle();
            game.Press(Key.Escape);
            game.Settle();
        }
    }

    [Fact]
    public void Escape_leaves_an_interstitial_over_the_bare_map_without_quitting()
    {
        using var game = Playthrough.OnBareMap();
        ((IAdProvider)game.Intermission).ShowInterstitial();
        game.Seconds(1);

        game.Press(Key.Escape);
        game.Settle();

        Assert.Equal((false, false), (game.Intermission.Active, game.Host.HasQuit));
    }

    [Fact]
    public void Opening_and_closing_twice_leaves_neither_cover_nor_lock()
    {
        using var game = Playthrough.OnBareMap();
        var hud = game.MapHud;
        foreach (var popup in new PopupRuntime[] { hud.PopupAirport, hud.popupLandmarkRuntime, hud.PopupSpinWheel, hud.PopupStartGame })
        {
            popup.OpenPopupRuntime();
            popup.OpenPopupRuntime();
            game.Settle();
            // Checked between the pairs, because closing twice would otherwise make up for a cover
            // that was laid twice.
            Assert.Equal((true, 1), (popup.IsFocus, hud.Dimming.Count));

            popup.ClosePopupRuntime();
            popup.ClosePopupRuntime();
            game.Seconds(0.3f);
            Assert.Equal((false, 0, 0), (popup.IsFocus, hud.Dimming.Count, OverrideButton.ButtonLockCount));
        }
    }

    /// <summary>
    /// The relaunch comes in the middle of the flight, while clicks are still locked. The save has
    /// to hold both the new stop and the spent ticket by then, so that neither is kept without the
    /// other.
    /// </summary>
    [Fact]
    public void A_flight_costs_one_ticket_and_is_saved_before_take_off()
    {
        using var game = Playthrough.OnBareMap(save => save.AirTicketCount = 3);
        var (popup, airport) = (game.MapHud.PopupAirport, game.Globe.AirportNodes[3]);
        popup.LoadFromData(airport);

        game.ClickWhenFree(popup.useTicket);
        game.Seconds(1);
        Assert.Equal(("2", true), (game.MapHud.TicketText.Text, OverrideButton.IsLock()));

        game.Relaunch();
        Assert.Equal((airport.TravelNodeId, 2), (game.FrogsStop.TravelNodeId, game.Player.AirTicketCount));

        // With no ticket left the same button opens the sales popup, and the frog stays where it
        // is.
        game.Player.AirTicketCount = 0;
        game.MapHud.PopupAirport.LoadFromData(game.Globe.AirportNodes[0]);
        game.ClickWhenFree(game.MapHud.PopupAirport.useTicket);
        Assert.Equal((true, airport.TravelNodeId), (game.Messages.TemporarySalesPopup.IsFocus, game.FrogsStop.TravelNodeId));
    }

    [Fact]
    public void Only_the_boosters_that_are_ticked_at_the_start_are_spent()
    {
        using var game = Playthrough.OnMap(save =>
        {
            save.CompleteGameCount = 7;
            save.UnlockDiaryImage(DiaryImageId.main_story_photo_0);
            GameConstants.ItemArray.PowerupBoosterIds.ToList().ForEach(booster => save.CurrentPlayerData.PowerupCount[booster] = 2);
        });
        var popup = game.MapHud.PopupStartGame;

        // The lesson on boosters would be left pointing at nothing.
        game.Settle();
        game.Press(Key.Escape);
        game.ClickWhenFree(game.Bubble.OKButton);
        game.ClickWhenFree(popup.SquareBombButton);
        // A tick takes the booster off the count shown, two less one, before anything is spent.
        Assert.Equal("1", popup.SquareBombButton.CountText.Text);

        // Closing and reopening the popup has to drop the square bomb's tick, so only the color
        // bomb is ticked when the level starts.
        foreach (var button in new[] { popup.CloseButton!, game.MapHud.StartGameButton, popup.ColorBombButton, popup.StartGameButton })
        {
            game.ClickWhenFree(button);
        }

        var owned = game.Player.CurrentPlayerData.PowerupCount;
        Assert.Equal([1, 2, 2], GameConstants.ItemArray.PowerupBoosterIds.Select(booster => owned[booster]));
    }
}
