/*
 * Plays whole runs and checks the stream of sections behind them: which ones are drawn, how they
 * are joined by gaps, and what a win, a loss or a lost focus leaves behind. Playthrough.OnRiver
 * starts the run, optionally with a list of section ids or an edited save, and RideUntil plays it
 * up to a condition. The queue in the run host shrinks as the run goes on, so tests read or copy
 * it before riding.
 */
using static Lillyhop.Game.River.GameLevelSectionId;

namespace Lillyhop.Tests.Game.River;

public sealed class RiverRunTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_run_is_played_to_the_goal_books_nothing_and_leaves_nothing_parked(bool secondScheme)
    {
        using var game = Playthrough.OnRiver(secondScheme: secondScheme);
        var kinds = DatabaseManager.Instance.GameLevelSectionTypeCache;
        // Gaps are written as their number and drawn sections as their kind, because the draw is
        // random but the pattern of kinds is fixed.
        var stream = game.RunHost.AvailableLevelSectionId.Select(id => id <= Gap_EndGame ? $"{(int)id}" : $"{kinds[id]}");
        Assert.Equal("905 Reward 904 Special 904 Special 904 Special 904 Reward 906", string.Join(' ', stream));

        game.RideUntil(() => game.RiverHud.Result.IsFocus);

        Assert.Equal(("win", false), (game.RunHost.EndGameState, game.RunHost.HasThreeMatchLevel));
        Assert.InRange(game.Rider.FoodEatenCount, 10, 200);
        // A won first run still leaves the counts and the last level at 0, the current level at 1
        // and the hearts at 5.
        Assert.Equal(
            (0, 0, 1, 5),
            (game.Player.TotalGameCount, game.Player.LastLevelId, game.Player.CurrentPlayerData.CurrentLevelId, game.Player.HeartCount));
        Assert.DoesNotContain(game.Showing<Floater>(), piece => piece.Position.X > 100);
        // More props on show than the live sections own would mean that a removed section had left
        // some behind.
        Assert.Equal(
            game.RunHost.GameLevelSections.Sum(section => section.LevelSectionProps.Count),
            game.Showing<LevelSectionPropRuntime>().Count());
        Assert.Empty(game.Warnings);

        game.ClickWhenFree(game.RiverHud.Result.AgainButton);
        game.RideUntil(() => game.RunHost.PlayerMovedDistance > 2);
    }

    [Fact]
    public void Every_section_plays_with_no_record_dropped_and_no_obstacle_in_the_frog_s_lane()
    {
        using var game = Playthrough.OnRiver();
        new TestGameplay { TestAllLevels = true, TestplayInvincible = true }.StartTestGameplay();

        // The condition is evaluated throughout the ride, so the lane is checked all along the run
        // and not just at its end.
        game.RideUntil(() =>
        {
            Assert.DoesNotContain(game.RunHost.Trashes, trash =>
                trash.TrashShapeCategory == TrashShapeCategory.Obstacle && MathF.Abs(trash.Position.X) < 1.5f);
            return game.RunHost.GameplayEnded;
        });

        // All but three of the sections are played, each with a gap, plus one more gap: ten
        // sections in the database would give 2 * 7 + 1 = 15.
        Assert.Equal(2 * (DatabaseManager.Instance.AllLevelSectionDatas.Count - 3) + 1, game.RunHost.PlayerGoalDistance);

        // The sixth section's event stands for all later ones, and the ids after it mean something else.
        Assert.InRange(game.Reports(EventId.tutorial_finish_game_1_section_6).Count, 2, 99);
        Assert.Empty(game.Reports(EventId.tutorial_finish_game_2));
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// The letters are the first letters of the kinds in the order drawn. The last two cases differ
    /// by a single game, and small pieces appear from the seventh on.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "RSSSR", false)]
    [InlineData(20, 0, "RRRRR", false)]
    [InlineData(7, -2, "RRRRR", false)]
    [InlineData(6, 3, "SSSSR", false)]
    [InlineData(7, 3, "SSSSR", true)]
    public void A_run_suits_the_record_and_repeats_no_section(int games, int streak, string kinds, bool smallPieces)
    {
        using var game = Playthrough.OnRiver(save: save => (save.CompleteGameCount, save.WinLoseSequence) = (games, streak));
        var database = DatabaseManager.Instance;

        // The second draw must also avoid the first, for which there are too few sections.
        foreach (var run in new[] { game.Player.LastGameLevelSectionIds, GameplayManager.GetRandomLevelSectionId() })
        {
            // Distinct drops repeated ids, so a repeat would shorten the string and fail the
            // comparison.
            Assert.Equal(kinds, string.Concat(run.Distinct().Select(id => $"{database.GameLevelSectionTypeCache[id]}"[0])));
            Assert.Equal(smallPieces, run.Exists(id => database.LevelSectionIdsContainSmallPieces[id]));
        }
    }

    [Fact]
    public void With_one_candidate_left_it_is_repeated_and_unknown_ids_are_dropped()
    {
        using var game = Playthrough.OnRiver("1001-1003");
        Assert.Equal([Gap_StartGame, Fun_Shape_Star, Gap_SlowToSlow, Fun_Shape_Heart, Gap_EndGame], game.RunHost.AvailableLevelSectionId);
        Assert.Contains("Fun_Shape_MovingCircle", Assert.Single(game.Warnings));

        DatabaseManager.Instance.AllLevelSectionDatas.RemoveAll(data => data.GameLevelSectionId != Fun_Shape_Star);
        // The draw works from caches built by this call, so they must be rebuilt after the list is
        // cut down to one section.
        DatabaseManager.Instance.LoadGameLevelSectionData();
        Assert.Equal([Fun_Shape_Star, Fun_Shape_Star], GameplayManager.GetRandomLevelSectionId());
    }

    [Fact]
    public void Losing_the_focus_holds_the_river_until_it_is_resumed()
    {
        using var game = Playthrough.OnRiver();
        game.RideUntil(() => game.RunHost.PlayerMovedDistance > 5.2f);

        game.SetFocus(false);
        // ConvertAll copies the positions into a new list, so the later comparison is with the
        // places held at this moment.
        var (distance, places) = (game.RunHost.PlayerMovedDistance, Places());
        game.Seconds(10);
        Assert.Equal(distance, game.RunHost.PlayerMovedDistance);
        Assert.Equal(places, Places());

        game.SetFocus(true);
        game.ClickWhenFree(game.RiverHud.Pause.ResumeButton);
        game.Seconds(0.5f);
        Assert.True(game.RunHost.PlayerMovedDistance > distance);

        DebugManager.Instance.WinLevelNow();
        Assert.Equal("win", game.RunHost.EndGameState);

        List<Vector3> Places() => game.RunHost.Trashes.ConvertAll(trash => trash.Position);
    }

    [Fact]
    public void A_run_that_is_given_up_is_offered_again()
    {
        using var game = Playthrough.OnRiver();
        var stream = game.RunHost.AvailableLevelSectionId.ToList();
        // Kills the frog directly, with a piece that was never put on the river.
        game.Rider.OnHitByTrash(new TrashRuntime());

        game.ClickWhenFree(game.RiverHud.SeagullOffer.RefuseButton);
        Assert.Equal(("lose", 0), (game.RunHost.EndGameState, game.Player.DeadCount));

        game.ClickWhenFree(game.RiverHud.Result.AgainButton);
        // The new run gets the same sections in the same order, compared with the copy taken
        // before the first one started.
        Assert.Equal(stream, game.RunHost.AvailableLevelSectionId);
        game.RideUntil(() => game.RunHost.PlayerMovedDistance > 1);
    }
}
