/*
 * Plays a new player's guided route, from the opening story to the later map lessons, and checks
 * that nobody gets stuck on it. A test opens a Playthrough at a chosen save, drives it until a
 * tutorial step comes up, then asserts on the player's record and on what can be reached on
 * screen. AtLesson brings a game to one of the LaterLessons rows for the two theories that share
 * them. The caller that receives a Playthrough owns it and disposes of it.
 */
namespace Lillyhop.Tests.Game.Map;

public sealed class TutorialTests
{
    [Theory]
    [InlineData("US", FoodId.Brownie)]
    [InlineData("JP", FoodId.TunaShushi)]
    [InlineData("1", FoodId.Pancake)]
    public void A_new_player_is_led_from_the_story_to_the_second_level(string region, FoodId dish)
    {
        using var game = Playthrough.Started(host: new HeadlessHost { Region = region });
        var steps = new List<int>();

        // The condition doubles as a recorder: it notes the step at each check, so the list holds
        // long runs of repeats. Distinct later keeps the first of each, which makes the assertion
        // cover the order of the steps as well as the jump from 7 to 14.
        game.PlayUntil(() =>
        {
            steps.Add((int)game.Player.TutorialStep);
            return game.Player.TutorialStep == TutorialStepId.TutorialEnd;
        });
        game.AwaitLevel();

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 14], steps.Distinct());
        Assert.Equal((2, 4), (game.Player.CurrentPlayerData.CurrentLevelId, game.Player.HeartCount));
        Assert.Contains(dish, game.Player.UnlockedFoodIds);
        Assert.Contains(DiaryImageId.Polution, game.Player.UnlockedDiaryImages);
        Assert.False(game.Tutorial.Hint.Active || game.Tutorial.ChoosePath.Active);
    }

    [Theory]
    [InlineData(TutorialStepId.StoryPhoto1, false)]
    [InlineData(TutorialStepId.LandingPage, false)]
    [InlineData(TutorialStepId.EnterMap, false)]
    [InlineData(TutorialStepId.PressSpin, false)]
    [InlineData(TutorialStepId.ChoosePath, true)]
    [InlineData(TutorialStepId.OpenStartGame, false)]
    [InlineData(TutorialStepId.ClickStartGame, false)]
    public void Closing_the_game_at_any_step_strands_nobody(TutorialStepId step, bool onTheWay)
    {
        using var game = Playthrough.Started();
        // ChoosePath is caught while the frog is still travelling, so that row closes the game in
        // mid-walk; the other rows close it at rest.
        game.PlayUntil(() => game.Player.TutorialStep == step && game.Player.LastExitGameplayData.IsPlayerMoving() == onTheWay);

        game.Restart();
        game.PlayFirstRun();

        Assert.Equal((1, 4), (game.Player.CompleteGameCount, game.Player.HeartCount));
        Assert.True(game.Player.TotalNodeTravelledCount > 0);
    }

    /// <summary>The map's later lessons, each with the wins and stars that bring it on.</summary>
    public static TheoryData<TutorialStepId, int, int> LaterLessons => new()
    {
        { TutorialStepId.OpenChangeFrog, 2, 0 },
        { TutorialStepId.OpenChangeFish, 2, 0 },
        { TutorialStepId.TeachFishNumber, 2, 0 },
        { TutorialStepId.ClickClaimMission, 6, 99 },
        { TutorialStepId.ClickClaimDiaryImage, 6, 99 },
        { TutorialStepId.ClickDailyReward, 6, 99 },
    };

    [Theory]
    [MemberData(nameof(LaterLessons))]
    public void Each_later_lesson_leads_on_to_the_next_level_even_across_a_relaunch(TutorialStepId step, int wins, int stars)
    {
        // A fresh game is built for each pass, once played straight on and once relaunched at the
        // lesson, so the second pass owes nothing to the first.
        foreach (var relaunches in new[] { false, true })
        {
            using var game = AtLesson(step, wins, stars);

            if (relaunches)
            {
                game.Restart();
            }

            game.PlayFirstRun();
            // Either flag alone is harmless: a hint that is hidden may still be set to block, and
            // a visible one may let clicks through.
            Assert.False(game.Tutorial.Hint.BlocksPointer && game.Tutorial.Hint.Active);
        }
    }

    [Theory]
    [MemberData(nameof(LaterLessons))]
    public void A_lesson_s_arrow_hides_no_words_as_it_bobs(TutorialStepId step, int wins, int stars)
    {
        using var game = AtLesson(step, wins, stars);
        var hint = game.Tutorial.Hint;
        game.Seconds(1);

        var hidden = new HashSet<string>();
        // Twelve samples, five frames apart, follow the arrow through 60 frames, since a single
        // look could miss the moment when it covers something.
        for (var frame = 0; frame < 60; frame += 5)
        {
            game.Frames(5);
            var arrow = hint.Arrow.ScreenRect;
            // Labels whose nearest control is the hint's own target are left out, because the
            // arrow is meant to point there. Empty labels cover nothing.
            hidden.UnionWith(game.Showing<Label>()
                .Where(label => label.Text.Length > 0 && label.Ancestor<Control>() != hint.Target && Inked(label).Overlaps(arrow))
                .Select(label => label.Text));
        }

        Assert.True(hint.Arrow.ActiveInTree);
        Assert.Empty(hidden);

        // What a line of text covers: its box, narrowed to the words' own width at most about half a size a letter.
        static Rect Inked(Label label)
        {
            // A label's box can be far wider than its words. Ten letters in a box 20 high count as
            // 10 * 20 * 0.35 = 70 wide around the centre, or as the box's width if that is
            // smaller.
            var box = label.ScreenRect;
            var width = MathF.Min(box.Width, label.Text.Length * box.Height * 0.35f);
            return Rect.Around(box.Center, new Vector2(width, box.Height));
        }
    }

    private static Playthrough AtLesson(TutorialStepId step, int wins, int stars)
    {
        var game = Playthrough.OnMap(Playthrough.WithWins(wins) + Playthrough.WithStars(stars, won: true));
        // Until the return the caller has nothing to dispose, so a failure on the way must release
        // the game here before it is passed on.
        try
        {
            game.MapHud.PopupStartGame.FirstTimeUnlockFrog = true;
            game.PlayUntil(() => game.Player.TutorialStep == step);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    [Fact]
    public void The_story_turns_its_own_pages_and_cannot_be_skipped_unseen()
    {
        using var game = Playthrough.Started();
        var story = game.Tutorial.Story;
        game.Until(() => story.Page == 1);

        game.Seconds(2);
        game.Click(story.SkipStoryButton.ScreenPosition);
        // With the two seconds before the click this makes 8.9 on page 1, so the skip button has
        // had no effect. The next 0.2 carries the story past nine seconds, where the page turns by
        // itself.
        game.Seconds(6.9f);
        Assert.Equal(1, story.Page);

        game.Seconds(0.2f);
        Assert.Equal(2, story.Page);
        game.Seconds(19);
        Assert.Equal(TutorialStepId.LandingPage, game.Player.TutorialStep);
        Assert.False(story.Active);
        Assert.Single(game.Reports(EventId.read_opening_4));
    }

    [Fact]
    public void A_hint_lets_only_its_target_be_pressed_and_stands_back_while_that_is_covered()
    {
        using var game = Playthrough.OnMap(save => save.TutorialStep = TutorialStepId.OpenStartGame);
        game.Seconds(2);
        // The list must match exactly: one further reachable control fails the test just as a
        // blocked start button does.
        Assert.Equal([game.MapHud.StartGameButton], game.Showing<Control>().Where(game.CanReach));

        // The reward covers the button for a while. Once it is collected, the hint has to let the
        // same single button through again.
        game.Rewards.ShowHeartReward(null);
        game.CollectReward();

        Assert.Equal([game.MapHud.StartGameButton], game.Showing<Control>().Where(game.CanReach));
    }

    [Theory]
    [InlineData(TutorialStepId.TutorialEnd)]
    [InlineData(TutorialStepId.EnterMap)]
    public void After_two_wins_no_lesson_leaves_the_camera_frozen(TutorialStepId saved)
    {
        using var game = Playthrough.OnMap(save =>
        {
            // The owed roll is set up first, so the step and the win count written after it are
            // the ones that stand.
            Playthrough.OwedARoll(save);
            (save.TutorialStep, save.CompleteGameCount) = (saved, 2);
        });

        game.PlayUntil(game.MapCamera.IsPlayerMoving);
        game.FinishTrip();

        Assert.False(game.MapCamera.UnableToMoveCameraWhenTutorial);
    }
}
