/*
 * Checks which actions and events AnalyticsManager records and with which parameters. Tests track
 * actions or events, or take the focus away to set off the quit_app report, then read the result
 * from the player's ActionList, from Reports or from the written lines. The action list is part of
 * the player's data, so it outlives a restart and feeds the action parameters of the quit report.
 */
namespace Lillyhop.Tests.Game.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void The_last_fifteen_actions_are_kept_without_repeats_other_than_purchases()
    {
        using var game = Playthrough.InScene("widgets");
        var analytics = AnalyticsManager.Instance;
        // A round leaves four entries: the second roll_wheel is dropped as a repeat of the one
        // before it, both purchases stay, then the win. Four rounds give 16, one over the limit,
        // so the first roll_wheel falls out and the list opens with two purchases.
        for (var round = 0; round < 4; round++)
        {
            analytics.TrackAction(ActionId.roll_wheel);
            analytics.TrackAction(ActionId.roll_wheel);
            analytics.TrackAction(ActionId.purchase_, "a");
            analytics.TrackAction(ActionId.purchase_, "a");
            analytics.TrackAction(ActionId.win_a_game);
        }

        // The list is read straight after the restart, before start_app is tracked, so it shows
        // what was saved.
        game.Restart();
        Assert.Equal(15, game.Player.ActionList.Count);
        Assert.Equal(["purchase_a", "purchase_a", "win_a_game", "roll_wheel", "purchase_a"], game.Player.ActionList[..5]);

        // The start is the sixteenth, which drops the oldest. Leaving tells of the five oldest, and no more.
        game.Seconds(2);
        Assert.Equal("start_app", game.Player.ActionList[^1]);
        game.SetFocus(false);
        var actions = game.Reports(EventId.quit_app).Single().Where(parameter => parameter.Key.StartsWith("action"));
        Assert.Equal(
            ["action1 purchase_a", "action2 win_a_game", "action3 roll_wheel", "action4 purchase_a", "action5 purchase_a"],
            actions.Select(parameter => $"{parameter.Key} {parameter.Value}"));
    }

    [Fact]
    public void Leaving_the_game_is_reported_with_its_standard_parameters_as_values_and_as_texts()
    {
        using var game = Playthrough.InScene("widgets");

        game.SetFocus(false);

        // Comparing the whole text also fixes the order of the parameters and that numbers are
        // written without quotes.
        Assert.Equal(
            """{"difficulty":3,"session_game_count":0,"continue_win_lose_count":0,"quit_page":"","life_count":5,"action1":"start_app"}""",
            game.Reports(EventId.quit_app).Single().ToJsonString());
        // The written line holds the same value as text; the cast to string would throw on a JSON
        // number.
        Assert.Equal("5", (string?)game.AnalyticsLines.Last()["parameters"]!["life_count"]);
    }

    [Fact]
    public void A_tutorial_event_names_the_step_that_the_player_is_at()
    {
        using var game = Playthrough.Started();

        AnalyticsManager.Instance.TrackEvent(EventId.tutorial_die);

        var report = game.Reports(EventId.tutorial_die).Single();
        // The time is checked by name only, while the other three are checked by value below.
        Assert.Equal(["tutorial_point", "point_die_count", "total_die_count", "time"], report.Select(parameter => parameter.Key));
        Assert.Equal(("StoryPhoto1", 0, 0), ((string?)report["tutorial_point"], (int?)report["point_die_count"], (int?)report["total_die_count"]));
    }

    [Fact]
    public void Any_event_can_be_reported_where_there_is_no_level()
    {
        using var game = Playthrough.InScene("widgets");

        Assert.All(Enum.GetValues<EventId>(), id =>
        {
            AnalyticsManager.Instance.TrackEvent(id, ("own", FrogId.CookFrog));
            // The caller's own parameter must come first, with an enum value written by its name.
            // The newest report is taken because the game may have sent the same event already.
            Assert.Equal("CookFrog", (string?)game.Reports(id)[^1][0]);
        });
    }

    [Fact]
    public void A_level_without_a_three_star_score_reports_a_score_of_0()
    {
        using var game = Playthrough.InScene("widgets");
        // Pins the precondition: a new level asks for 0 points, so there is no score to divide by.
        Assert.Equal(0, new ThreeMatchLevelRuntime().ThreeStarRequireScore);

        AnalyticsManager.Instance.TrackEvent(EventId.match_three_fail_level);

        Assert.Equal(0, (int?)game.Reports(EventId.match_three_fail_level).Single()["score_percentage"]);
    }

    [Theory]
    [InlineData(1, -1, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(2, -1, 1)]
    [InlineData(2, 0, 2)]
    public void The_score_is_reported_as_the_whole_three_star_scores_reached(int threeStarScores, int more, int reported)
    {
        using var game = Playthrough.InScene("level:1");
        // One point short of twice the three-star score must report 1 and the exact double 2, so
        // the result is rounded down. Despite its name, score_percentage counts whole multiples
        // here.
        game.Board.IncreaseScoreBy((threeStarScores * game.Board.ThreeStarRequireScore) + more);

        AnalyticsManager.Instance.TrackEvent(EventId.match_three_fail_level);

        Assert.Equal(reported, (int?)game.Reports(EventId.match_three_fail_level).Single()["score_percentage"]);
    }

    [Fact]
    public void No_key_reaches_the_log_or_the_file()
    {
        // A bare stage is used so that the listener is attached before the first scene is built
        // and catches the lines logged during start-up.
        using var game = new StageDriver();
        var written = new List<string>();
        game.Stage.Logged.Add(entry => written.Add(entry.Message));
        FirstScene.Build(game.Stage, new LaunchOptions { Scene = "widgets" });
        game.Seconds(2);
        written.Add(System.Text.Encoding.UTF8.GetString(game.Host.OpenFolder(AnalyticsJournal.FolderName).Read(AnalyticsJournal.FileName)));

        // Without this the check below could pass on an empty log.
        Assert.Contains(written, line => line.StartsWith("Push:"));
        Assert.All(Enum.GetValues<ServiceKey>(), key => Assert.DoesNotContain(ServiceSettings.Current.Key(key), string.Concat(written)));
    }
}
