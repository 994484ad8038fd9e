/*
 * Checks the spin wheel in two ways: by rolling ranks straight from PopupSpinWheelRuntime with a
 * seeded Chance, and by playing whole spins through the map's HUD. A played spin runs from the
 * roll button, past a possible video offer that multiplies the number, to the walk that spends it.
 * Offers depend on the seed, so OfferOf and the video threshold test search seeds until the wanted
 * roll turns up. A save with Victory set is what gives most of these games a roll to make.
 */
namespace Lillyhop.Tests.Game.Map;

public sealed class WheelTests
{
    /// <summary>
    /// The first two rows are favoured, by few games played or by a negative streak, and get only
    /// ranks 4 and 5. In the others the last rank decides: after 1 or 2 the lowest rank is shut
    /// out, after 4 or 5 the highest, and after 3 neither.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0, new[] { 4, 5 })]
    [InlineData(9, -1, 3, new[] { 4, 5 })]
    [InlineData(9, 1, 3, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(9, 1, 1, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(9, 1, 5, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(3, 1, 3, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(9, 0, 3, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(9, 1, 2, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(9, 1, 4, new[] { 0, 1, 2, 3, 4 })]
    public void Rolls_favour_newcomers_and_even_out_streaks(int games, int streak, int lastRank, int[] ranks)
    {
        var chance = new Chance(1);

        var rolled = Enumerable.Range(0, 300).Select(_ => PopupSpinWheelRuntime.RollRank(chance, games, streak, lastRank));

        // Equality works both ways: a rank outside the list fails, and so does a listed rank that
        // 300 rolls never produce. The fixed seed keeps the outcome the same on each run.
        Assert.Equal(ranks, rolled.Distinct().Order());
    }

    /// <summary>
    /// Six even ranks hold two twelfths each. After a last rank of 1, ranks 0 to 2 each send one
    /// twelfth up one rank and one up two, so rank 3 ends with 2 + 1 + 1 = 4. After 5, ranks 3 to 5
    /// each move down one, so rank 2 doubles to 4 and rank 5 empties.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 1, 2, 4, 3, 2 })]
    [InlineData(5, new[] { 2, 2, 4, 2, 2, 0 })]
    public void Evening_out_lifts_a_low_roll_by_one_or_two_ranks_and_lowers_a_high_one_by_one(int lastRank, int[] twelfths)
    {
        var chance = new Chance(1);

        var rolled = Enumerable.Range(0, 6000).Select(_ => PopupSpinWheelRuntime.RollRank(chance, 9, 1, lastRank)).ToList();

        // One twelfth of 6000 rolls is 500, so the tolerance of 0.4 allows a rank to be 200 rolls
        // off.
        Assert.All(Enumerable.Range(0, 6), rank => Assert.InRange(rolled.Count(r => r == rank) / 500.0, twelfths[rank] - 0.4, twelfths[rank] + 0.4));
    }

    [Theory]
    [InlineData(BoatId.DefaultBoat)]
    [InlineData(BoatId.Shark)]
    public void The_frog_walks_the_number_under_the_pointer(BoatId boat)
    {
        using var game = Playthrough.OnBareMap(Playthrough.OwedARoll);
        var wheel = game.MapHud.PopupSpinWheel;
        game.Player.SetTryBoatId(boat);
        game.ClickWhenFree(game.MapHud.SpinWheelButton);

        game.ClickWhenFree(wheel.RollButton);
        game.Until(game.MapCamera.IsPlayerMoving);

        // The expected number comes from the boat's own table at the segment the wheel stopped on,
        // so a wheel that shows one number and walks another is caught.
        var steps = BoatData.Load(boat).BoatMoveSteps[wheel.Wheel.SegmentAtPointer];
        Assert.Equal((steps, $"{steps}"), (game.Player.LastExitGameplayData.MoveStep, game.MapHud.stepCountText.Text));
        game.FinishTrip();
        game.Settle();
        // The boat on trial lasts for this one trip; afterwards the default boat is back.
        Assert.Equal((steps, BoatId.DefaultBoat), (game.MapCamera.CurrentTravelNodesPassThrough.Count, game.Player.CurrentBoatId));
        Assert.True(game.CanReach(game.MapHud.StartGameButton));
    }

    [Fact]
    public void A_tripled_two_walks_six_steps_whatever_is_clicked_during_the_payout()
    {
        using var game = OfferOf(2, SpinWheelReward.Triple);
        var wheel = game.MapHud.PopupSpinWheel;
        game.ClickWhenFree(wheel.watchAdButton2);
        // Breaking off the video must neither pay out nor use up the offer, so the same button is
        // pressed again and the video watched to its end.
        game.SkipIntermission();
        game.ClickWhenFree(wheel.watchAdButton2);
        game.WatchIntermission();
        var walked = game.Player.TotalNodeTravelledCount;

        // Until the frog sets off, each pass tries to start the walk early, to open a second video
        // and to back out. The click lock is reset first so that it does not hold these clicks
        // back.
        while (!game.MapCamera.IsPlayerMoving())
        {
            OverrideButton.ClickLock.Reset();
            game.Click(wheel.StartMoveButton.ScreenPosition);
            game.Click(wheel.WatchAdButton.ScreenPosition);
            game.Press(Key.Escape);
            Assert.False(game.Intermission.Active);
        }

        game.FinishTrip();
        // A roll of 2 tripled makes 6. The count is compared with the one taken before the walk,
        // because it runs on over the player's trips.
        Assert.Equal(6, game.Player.TotalNodeTravelledCount - walked);
    }

    [Fact]
    public void Declining_the_video_walks_the_rolled_number()
    {
        using var game = OfferOf(2, SpinWheelReward.Double);
        var wheel = game.MapHud.PopupSpinWheel;

        game.ClickWhenFree(wheel.StartMoveButton);
        game.Until(game.MapCamera.IsPlayerMoving);

        // Setting off also clears Victory, so the roll that the win earned is spent.
        Assert.Equal((2, false), (game.Player.LastExitGameplayData.MoveStep, game.Player.LastExitGameplayData.Victory));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void With_a_video_for_every_roll_it_is_offered_from_the_second_game_on(int games, bool isOffered)
    {
        var options = new LaunchOptions { Flags = new Dictionary<string, bool> { ["AdIsForDoubleStep"] = true } };
        using var game = Playthrough.OnMap(save => (save.LastExitGameplayData.Victory, save.TotalGameCount) = (true, games), options);
        var wheel = game.MapHud.PopupSpinWheel;

        game.ClickWhenFree(wheel.RollButton);
        // A roll ends either in a walk or in an offer, and waiting for whichever comes first keeps
        // the row without an offer from running into a timeout.
        game.Until(() => game.MapCamera.IsPlayerMoving() || wheel.WatchAdButton.Active);

        Assert.Equal(isOffered, wheel.WatchAdButton.Active);
    }

    [Fact]
    public void A_roll_up_to_the_third_lowest_number_is_offered_a_video_and_a_higher_one_is_not()
    {
        // Roll index 2 is the third lowest and 3 the next one up. Seeds are tried until both have
        // been seen; if one never comes, the lookup at the end throws and the test fails.
        var offers = new Dictionary<int, bool>();
        for (var seed = 1; seed < 80 && !(offers.ContainsKey(2) && offers.ContainsKey(3)); seed++)
        {
            using var game = Playthrough.OnMap(
                save => (save.LastExitGameplayData.Victory, save.TotalGameCount, save.CurrentPlayerData.LastRollIndex) = (true, 5, 3),
                seed: seed);
            var wheel = game.MapHud.PopupSpinWheel;
            game.ClickWhenFree(wheel.RollButton);
            game.Until(() => game.MapCamera.IsPlayerMoving() || wheel.WatchAdButton.Active);
            offers.TryAdd(wheel.currentRollIndex, wheel.WatchAdButton.Active);
        }

        Assert.Equal((true, false), (offers[2], offers[3]));
    }

    [Fact]
    public void On_a_walk_over_the_whole_map_a_roll_goes_ten_stops()
    {
        var options = new LaunchOptions { Flags = new Dictionary<string, bool> { ["WalkWholeMap"] = true } };
        using var game = Playthrough.OnBareMap(Playthrough.OwedARoll, options);
        game.ClickWhenFree(game.MapHud.SpinWheelButton);

        game.ClickWhenFree(game.MapHud.PopupSpinWheel.RollButton);
        game.Until(game.MapCamera.IsPlayerMoving);

        Assert.Equal(10, game.Player.LastExitGameplayData.MoveStep);
    }

    [Fact]
    public void The_fishs_jump_into_a_level_takes_a_heart_in_plain_sight()
    {
        using var game = Playthrough.OnBareMap(save => save.HeartCount = 3);

        game.MapHud.PopupSpinWheel.FishJumpStartGame();

        // No time passes between the jump and this check, so the text has to change together with
        // the count.
        Assert.Equal(("2", 2), (game.MapHud.HeartText.Text, game.Player.HeartCount));
    }

    [Fact]
    public void Without_a_heart_the_wheel_does_not_turn_and_can_be_closed()
    {
        using var game = Playthrough.OnMap(save => (save.LastExitGameplayData.Victory, save.HeartCount) = (true, 0));
        var wheel = game.MapHud.PopupSpinWheel;

        game.ClickWhenFree(wheel.RollButton);
        // Time enough for a wheel that wrongly turned to be under way, which would get in the way
        // of closing it.
        game.Seconds(4);
        game.Click(wheel.CloseButton!);
        game.Settle();

        Assert.True(game.CanReach(game.MapHud.SpinWheelButton));
    }

    /// <summary>Tries seed after seed until the wheel makes a certain offer.</summary>
    private static Playthrough OfferOf(int roll, SpinWheelReward bonus)
    {
        for (var seed = 1; seed < 300; seed++)
        {
            var game = Playthrough.OnMap(
                save => (save.LastExitGameplayData.Victory, save.TotalGameCount, save.CurrentPlayerData.LastRollIndex) = (true, 5, 3),
                seed: seed);
            var wheel = game.MapHud.PopupSpinWheel;
            game.ClickWhenFree(wheel.RollButton);
            // The number is known as soon as the button is clicked, so a seed with the wrong one
            // is dropped without waiting for its bonus to appear.
            if (wheel.CurrentStep() == roll && game.TryUntil(() => wheel.currentSpinWheelReward == bonus, 4))
            {
                return game;
            }
        }

        throw new PlaytestException($"No seed offers {bonus} on a {roll}.");
    }
}
