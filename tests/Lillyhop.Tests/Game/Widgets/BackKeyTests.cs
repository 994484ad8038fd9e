/*
 * Presses Escape in the map, the settings, a level, the river run and other scenes, and checks
 * what closes, what stays and whether the game quits. Most tests open something, let it settle,
 * press the key and compare a tuple of open states with HasQuit. HasQuit is part of the check
 * because a press on a bare map quits, so one press that counts twice would end the game.
 */
namespace Lillyhop.Tests.Game.Widgets;

/// <summary>What the back key (Escape) does wherever the game listens for it.</summary>
public sealed class BackKeyTests
{
    [Fact]
    public void A_popup_whose_close_button_is_hidden_stays_open_until_the_button_shows_again()
    {
        using var game = new Playthrough(new LaunchOptions { Scene = "widgets" });
        game.Seconds(3);
        var popup = game.Showing<WidgetGallery>().Single().Popup;
        popup.OpenPopupRuntime();
        game.Seconds(1);

        // The popup itself stays open and in focus; the state of its button alone decides whether
        // the key may close it.
        popup.CloseButton!.Active = false;
        game.Press(Key.Escape);
        game.Seconds(1);
        Assert.True(popup.IsFocus);

        popup.CloseButton.Active = true;
        game.Press(Key.Escape);
        game.Seconds(1);
        Assert.False(popup.IsFocus);
    }

    [Fact]
    public void On_the_map_each_press_closes_what_lies_on_top_the_video_the_message_the_detail_the_book_and_then_quits()
    {
        // The dish is unlocked in the save beforehand, so that its button in the book can open the
        // detail.
        var dish = GameConstants.ItemArray.AllFoodIds[20];
        using var game = Playthrough.OnBareMap(save => save.UnlockFood(dish));
        var (hud, book) = (game.MapHud, game.Book);
        game.ClickInBook(hud.FoodButton);
        game.ClickInBook(hud.PopupCollectionFood.Buttons[dish].Button);
        game.Messages.ShowMessage(NotificationId.NotEnoughGem);
        game.Settle();
        // Shown last, over a message that has settled, so that the video lies on top of the pile.
        AdManager.Instance.ShowARewardedVideo(RewardAdType.AddEnergy);
        game.Seconds(1);

        // The state before the first press is kept too, so five presses give six entries.
        var open = new List<string> { Open() };
        for (var press = 0; press < 5; press++)
        {
            game.Press(Key.Escape);
            game.Settle();
            open.Add(Open());
        }

        // Each press takes away the first word alone. The empty entry is the bare map after four
        // presses, and the fifth press quits.
        Assert.Equal(["video message dish book", "message dish book", "dish book", "book", "", "quit"], open);

        // Lists what is open from the top down, so a layer closed out of turn would leave a gap in
        // the middle of the text.
        string Open() => string.Join(' ', new[]
        {
            (game.Intermission.Active, "video"), (game.Messages.IsFocus(), "message"), (hud.PopupFood.IsFocus, "dish"),
            (book.IsOpen, "book"), (game.Host.HasQuit, "quit"),
        }.Where(shown => shown.Item1).Select(shown => shown.Item2));
    }

    [Fact]
    public void A_back_key_held_down_closes_the_last_popup_on_the_map_and_does_not_go_on_to_quit()
    {
        using var game = Playthrough.OnBareMap();
        var popup = game.MapHud.PopupStartGame;
        popup.OpenPopupRuntime();
        game.Settle();

        // The popup closes early in these two seconds, and the key is then still down over a bare
        // map, where a new press would quit.
        HoldBack(game, seconds: 2);

        Assert.Equal((false, false), (popup.IsFocus, game.Host.HasQuit));
        // Letting go and pressing afresh does quit, so the held key was passed over and quitting
        // was not merely blocked.
        game.Press(Key.Escape);
        Assert.True(game.Host.HasQuit);
    }

    [Theory]
    [InlineData("daily gift")]
    [InlineData("frog carousel")]
    [InlineData("boat carousel")]
    public void A_menu_that_steps_itself_each_frame_still_closes_on_the_back_key(string which)
    {
        using var game = Playthrough.OnBareMap();
        var hud = game.MapHud;
        PopupRuntime popup = which switch
        {
            "daily gift" => hud.popupDailyRewardRuntime,
            "frog carousel" => hud.PopupSelectionFrog,
            _ => hud.PopupSelectionBoat,
        };
        popup.OpenPopupRuntime();
        game.Settle();

        game.Press(Key.Escape);
        game.Settle();

        Assert.Equal((false, false), (popup.IsFocus, game.Host.HasQuit));
    }

    /// <summary>
    /// Each popup is tried with no lesson, with its own two lessons and with one that holds the
    /// other popup, since a lesson as such must not block the key.
    /// </summary>
    [Theory]
    [InlineData("start game", null, false)]
    [InlineData("start game", TutorialStepId.ClickStartGame, true)]
    [InlineData("start game", TutorialStepId.OpenChangeFrog, true)]
    [InlineData("start game", TutorialStepId.OpenChangeFish, false)]
    [InlineData("wheel", null, false)]
    [InlineData("wheel", TutorialStepId.PressSpin, true)]
    [InlineData("wheel", TutorialStepId.OpenChangeFish, true)]
    [InlineData("wheel", TutorialStepId.OpenChangeFrog, false)]
    public void The_start_game_popup_and_the_wheel_stay_open_through_the_back_key_only_in_their_own_lessons(
        string which, TutorialStepId? lesson, bool staysOpen)
    {
        using var game = Playthrough.OnBareMap();
        PopupRuntime popup = which == "wheel" ? game.MapHud.PopupSpinWheel : game.MapHud.PopupStartGame;
        popup.OpenPopupRuntime();
        game.Settle();
        // Without a lesson the popup is left as it opened and must close like any other.
        if (lesson is { } step)
        {
            game.Tutorial.PlayTutorialStep(step);
            game.Settle();
        }

        game.Press(Key.Escape);
        game.Settle();

        Assert.Equal((staysOpen, false), (popup.IsFocus, game.Host.HasQuit));
    }

    [Fact]
    public void In_the_settings_each_press_closes_one_panel_from_the_top_however_long_the_key_is_held()
    {
        using var game = Playthrough.OnBareMap();
        var settings = game.Settings;
        settings.OpenPopupRuntime();
        game.Settle();
        // The panels are opened from the bottom up, and the presses must close them in the reverse
        // order: sync, language, credits, then the settings.
        settings.OpenCredits();
        settings.OpenLanguage();
        settings.OpenSyncGameCenter();
        game.Settle();

        HoldBack(game, seconds: 2);
        // Two seconds of holding count as one press, so the sync panel alone is gone.
        Assert.Equal((false, true, true, true), Open());
        foreach (var expected in new[] { (false, false, true, true), (false, false, false, true), (false, false, false, false) })
        {
            game.Press(Key.Escape);
            game.Seconds(1.1f);
            Assert.Equal(expected, Open());
        }

        Assert.False(game.Host.HasQuit);

        (bool, bool, bool, bool) Open() =>
            (settings.IsSyncGameCenterFocus, settings.IsLanguagePopupFocus, settings.IsCreditsPopupFocus, settings.IsFocus);
    }

    [Fact]
    public void The_question_to_rate_the_game_closes_before_the_settings_beneath_it()
    {
        using var game = Playthrough.OnBareMap();
        var (settings, question) = (game.Settings, game.Messages.RateDialog);
        settings.OpenPopupRuntime();
        game.Settle();
        settings.OpenAppReview();
        game.Settle();

        game.Press(Key.Escape);
        game.Settle();
        // One press may close the question but must leave the settings beneath it open.
        Assert.Equal((false, true), (question.IsFocus, settings.IsFocus));
        game.Press(Key.Escape);
        game.Settle();
        Assert.Equal((false, false, false), (question.IsFocus, settings.IsFocus, game.Host.HasQuit));
    }

    [Fact]
    public void The_back_key_closes_the_idle_trip()
    {
        using var game = Playthrough.InScene("idle-travel");
        var popup = game.The<PopupNoGameplayRuntime>();
        game.ClickCaption("idle_travel_trip");
        game.Settle();
        // Without this check the test would also pass if the trip had never opened.
        Assert.True(popup.IsFocus);

        game.Press(Key.Escape);
        game.Settle();

        Assert.False(popup.IsFocus);
    }

    [Fact]
    public void The_photo_viewer_waits_for_the_click_lock_before_the_back_key_closes_it()
    {
        using var game = Playthrough.OnBareMap();
        game.Viewer.ShowThisDiaryImageId(DiaryImageId.Korea);
        game.Settle();

        // The lock is let go at the end of this block, so the same press is tried once with it
        // held and once with it free.
        using (OverrideButton.ClickLock.Hold())
        {
            game.Press(Key.Escape);
            game.Seconds(1);
            Assert.True(game.Viewer.IsShowing);
        }

        game.Press(Key.Escape);
        game.Seconds(1);
        Assert.Equal((false, false), (game.Viewer.IsShowing, game.Host.HasQuit));
    }

    [Fact]
    public void A_level_ignores_the_back_key_though_a_video_over_it_still_closes()
    {
        using var game = Playthrough.InScene("level:8");
        var pause = game.LevelHud.ThreeMatchPause;
        game.AwaitPlayersTurn();
        // The pause popup is opened by its button, so that the key has something it could wrongly
        // close.
        game.Click(game.LevelHud.PauseButton);
        game.Seconds(1);

        game.Press(Key.Escape);
        game.Seconds(1);
        Assert.Equal((true, false), (pause.IsFocus, game.Host.HasQuit));

        AdManager.Instance.ShowARewardedVideo(RewardAdType.AddEnergy);
        game.Seconds(1);
        game.Press(Key.Escape);
        game.Seconds(1);
        // The video closes while the pause popup beneath it stays, so one press does not pass
        // through to the level.
        Assert.Equal((false, true, false), (game.Intermission.Active, pause.IsFocus, game.Host.HasQuit));
    }

    [Fact]
    public void On_the_river_the_back_key_pauses_and_resumes_when_the_lock_is_free()
    {
        using var game = Playthrough.OnRiver();
        // The ride must be under way first, so that the lock is what keeps the first press from
        // pausing.
        game.RideUntil(() => game.RunHost.GameplayInProgress);
        var pause = game.RiverHud.Pause;

        using (OverrideButton.ClickLock.Hold())
        {
            game.Press(Key.Escape);
            game.Seconds(1);
            Assert.False(pause.IsFocus);
        }

        game.Press(Key.Escape);
        game.Settle();
        Assert.Equal((true, true), (pause.IsFocus, game.RunHost.Paused));

        game.Press(Key.Escape);
        game.Settle();
        Assert.Equal((false, false), (pause.IsFocus, game.Host.HasQuit));
    }

    private static void HoldBack(Playthrough game, float seconds)
    {
        game.Send(new InputEvent(InputKind.KeyDown, Key: Key.Escape));
        game.Seconds(seconds);
        // The key must come up again, or the next press in the test would not be a new one.
        game.Send(new InputEvent(InputKind.KeyUp, Key: Key.Escape));
        game.Settle();
    }
}
