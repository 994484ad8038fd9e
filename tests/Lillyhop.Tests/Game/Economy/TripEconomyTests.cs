/*
 * Checks what travelling on the globe and starting levels add to or take from the player. Stops
 * are paid either by calling the manager with a hand-made TravelNodeData or by drawing a reward on
 * a real stop of a bare globe, while hearts, boosters and rolls are played on the map with its
 * popups. A stop's first visit unlocks it, and later visits pay walked shells instead of its
 * reward, so the order of visits matters. Results are read from the live player, after a relaunch,
 * or directly from the save store.
 */
using Lillyhop.Tests.Game.Map;

namespace Lillyhop.Tests.Game.Economy;

/// <summary>What the globe pays and costs: rewards at stops, walked shells, hearts, rolled steps and mystery draws, on top of a wallet.</summary>
public sealed class TripEconomyTests
{
    /// <summary>
    /// A real stop from the shipped globe, loaded once for the class. Tests that need a first
    /// arrival rely on a new player not having unlocked it.
    /// </summary>
    private static readonly int StopId = GlobeGraph.Load(ResourceFolder.Shipped).Nodes[0].Id;

    private static PlayerDataManager Manager => PlayerDataManager.Instance;

    /// <summary>
    /// The numbers are what the first arrival adds. The ability gives one gem on top of the stop's
    /// own, so a gem stop pays 4 + 1 and a landmark, which has no reward, pays 1.
    /// </summary>
    [Theory]
    [InlineData(TravelNodeType.Shell, AbilityId.None, 320, 0, 0, 0, 0)]
    [InlineData(TravelNodeType.Heart, AbilityId.None, 0, 0, 2, 0, 0)]
    [InlineData(TravelNodeType.Ticket, AbilityId.None, 0, 0, 0, 3, 0)]
    [InlineData(TravelNodeType.Gem, AbilityId.None, 0, 4, 0, 0, 0)]
    [InlineData(TravelNodeType.Powerup, AbilityId.None, 0, 0, 0, 0, 1)]
    [InlineData(TravelNodeType.Gem, AbilityId.ExtraGemWhenVisitedPoint, 0, 4 + 1, 0, 0, 0)]
    [InlineData(TravelNodeType.LandMark, AbilityId.ExtraGemWhenVisitedPoint, 0, 1, 0, 0, 0)]
    public void A_stop_pays_its_reward_on_the_first_arrival_and_walked_shells_on_every_later_one(
        TravelNodeType kind, AbilityId ability, int shells, int gems, int hearts, int tickets, int tornadoes)
    {
        using var game = Playthrough.InScene("widgets");
        var player = game.Player;
        (player.ShellCount, player.GemCount, player.HeartCount, player.AirTicketCount) = (1000, 40, 3, 2);
        player.CurrentPlayerData.PowerupCount[PowerupId.tornado] = 2;
        player.FrogAbilitys = new() { [player.CurrentFrogId] = ability };
        // Two arrivals follow, each using up one step, so 2 must remain.
        player.LastExitGameplayData.MoveStep = 4;
        var travelled = player.TotalNodeTravelledCount;
        // All reward fields are filled whatever the kind, so paying a field that does not belong
        // to the kind would show up in the wallet.
        var reward = new TravelNodeData
        {
            CurrentTravelNodeType = kind,
            ShellReward = 320,
            HeartReward = 2,
            TicketReward = 3,
            GemReward = 4,
            PowerupRewardId = PowerupId.tornado,
        };
        var abilityGems = ability == AbilityId.ExtraGemWhenVisitedPoint ? 1 : 0;

        Manager.OnPlayerPassThroughANode(StopId, reward);
        // Taken between the two arrivals; the tuple holds plain numbers, so the second arrival
        // does not alter it.
        var first = Wallet(game.Player);
        Manager.OnPlayerPassThroughANode(StopId, reward);
        game.Relaunch();

        Assert.Equal((1000 + shells, 40 + gems, 3 + hearts, 2 + tickets, 2 + tornadoes), first);
        // The second arrival pays 100 shells in place of the reward, but the ability's gem again.
        // A shell stop goes from 1000 to 1320 to 1420, and a gem stop with the ability from 40 to
        // 45 to 46.
        Assert.Equal((first.Shells + 100, first.Gems + abilityGems, first.Hearts, first.Tickets, first.Tornadoes), Wallet(game.Player));
        var progress = game.Player.CurrentPlayerData;
        Assert.Equal((2, travelled + 2), (game.Player.LastExitGameplayData.MoveStep, game.Player.TotalNodeTravelledCount));
        // Two arrivals must leave the stop in the unlocked list once, not twice.
        Assert.Equal((StopId, 1), (progress.CurrentPlayerNodeId, progress.UnlockedNodeIds.Count(id => id == StopId)));
    }

    [Fact]
    public void A_frog_a_dish_and_a_photo_found_at_stops_are_kept()
    {
        using var game = Playthrough.InScene("widgets");
        // Three different stops, because a stop already known would pay shells and not hand over
        // its find.
        var stops = GlobeGraph.Load(ResourceFolder.Shipped).Nodes.Select(node => node.Id).Take(3).ToList();

        Manager.OnPlayerPassThroughANode(stops[0], new() { CurrentTravelNodeType = TravelNodeType.Frog, FrogRewardId = FrogId.PandaFrog });
        Manager.OnPlayerPassThroughANode(stops[1], new() { CurrentTravelNodeType = TravelNodeType.Food, FoodRewardId = FoodId.Taco });
        Manager.OnPlayerPassThroughANode(
            stops[2], new() { CurrentTravelNodeType = TravelNodeType.DiaryImage, DiaryImageId = DiaryImageId.SeaRain });
        game.Relaunch();

        Assert.Contains(FrogId.PandaFrog, game.Player.UnlockedFrogIds);
        Assert.Contains(FoodId.Taco, game.Player.UnlockedFoodIds);
        Assert.Contains(DiaryImageId.SeaRain, game.Player.UnlockedDiaryImages);
        // Intersect keeps the order of the unlocked list, so this checks the order of the visits
        // as well as their presence.
        Assert.Equal(stops, game.Player.CurrentPlayerData.UnlockedNodeIds.Intersect(stops));
    }

    /// <summary>
    /// The last column is in shells: 320 for a new stop or 100 for a known one.
    /// MoveMoreWhenFinished adds one for each of the 3 nodes in the move, and the extra-gem ability
    /// is paid as 50 shells instead of a gem.
    /// </summary>
    [Theory]
    [InlineData(AbilityId.None, false, 320)]
    [InlineData(AbilityId.None, true, 100)]
    [InlineData(AbilityId.MoveMoreWhenFinished, false, 320 + (1 * 3))]
    [InlineData(AbilityId.MoveMoreWhenFinished, true, 100 + (1 * 3))]
    [InlineData(AbilityId.ExtraGemWhenVisitedPoint, false, 320 + 50)]
    public void An_idle_claim_pays_the_stop_and_the_frogs_travel_shells_on_top_of_the_wallet(AbilityId ability, bool isKnown, int paid)
    {
        using var game = Playthrough.InScene("widgets");
        var player = game.Player;
        player.UnlockFrog(FrogId.PandaFrog);
        player.ChangeFrog(FrogId.PandaFrog);
        // Keyed by the frog chosen just above, since the ability counts for the frog in use.
        player.FrogAbilitys = new() { [FrogId.PandaFrog] = ability };
        if (isKnown)
        {
            // Unlocking the stop beforehand makes the claim a repeat visit, worth 100 shells
            // instead of 320.
            player.CurrentPlayerData.UnlockNode(StopId);
        }

        (player.ShellCount, player.GemCount, player.LastExitGameplayData.MoveStep) = (700, 40, 2);
        var travelled = player.TotalNodeTravelledCount;
        var reward = new TravelNodeData { CurrentTravelNodeType = TravelNodeType.Shell, ShellReward = 320 };

        Manager.NoGameplayOnPlayerPassThroughANode(StopId, reward, nodesInThisMove: 3);
        game.Relaunch();

        // Gems and MoveStep must stay as they were, unlike on a played arrival. A new stop with
        // MoveMoreWhenFinished gives 700 + 320 + 3 = 1023 shells.
        Assert.Equal((700 + paid, 40, 2), (game.Player.ShellCount, game.Player.GemCount, game.Player.LastExitGameplayData.MoveStep));
        // One claim counts as one stop travelled, even though nodesInThisMove is 3.
        Assert.Equal(travelled + 1, game.Player.TotalNodeTravelledCount);
        Assert.Contains(StopId, game.Player.CurrentPlayerData.UnlockedNodeIds);
    }

    [Fact]
    public void The_end_of_an_idle_trip_leaves_the_frog_on_its_last_stop_in_the_save_files()
    {
        using var game = Playthrough.InScene("widgets");
        var stops = GlobeGraph.Load(ResourceFolder.Shipped).Nodes.Select(node => node.Id).Take(3).ToList();
        game.Player.CurrentPlayerData.CurrentPlayerNodeId = stops[0];
        // The arrival time is set from the current clock, so this must come before the clock is
        // moved on by the same 600 seconds.
        game.Player.CurrentNoGameplayData.SetNoGameplayTargetCompleteMovingTime(600, stops);
        game.Host.Now += TimeSpan.FromSeconds(600);

        Manager.NoGameplayOnPlayerCompleteMoving();
        game.Relaunch();

        Assert.Equal(stops[2], game.Player.CurrentPlayerData.CurrentPlayerNodeId);
        Assert.Empty(game.Player.CurrentNoGameplayData.NoGameplayTargetTravelPath);
    }

    [Fact]
    public void A_mystery_stop_holds_one_ticket_two_to_five_gems_or_one_heart_for_a_player_without_any()
    {
        // With all photos and foods owned, a draw cannot give those, which leaves the ticket, gem
        // and heart rules to be seen. The draw counter and the hearts start at 0.
        using var game = BareGlobe.Open(save =>
        {
            (save.CurrentPlayerData.LifeTimeRandomRewardCount, save.HeartCount) = (0, 0);
            save.UnlockedDiaryImages = [.. GameConstants.ItemArray.CompleteGameUnlockDiaryImage.Keys];
            save.UnlockedFoodIds = [.. GameConstants.ItemArray.AllFoodIds];
        });
        var stop = game.Globe.TravelNodeById[BareGlobe.NorthernFork.Id];
        var draws = new List<(int Draw, TravelNodeType Kind, int Amount)>();
        for (var draw = 1; draw <= 300; draw++)
        {
            // From here on the player holds a heart, so no later draw may give one.
            if (draw == 251)
            {
                game.Player.HeartCount = 1;
            }

            // The same stop is drawn again and again, so its kind and amounts are cleared first;
            // an amount left from the last draw would be added into the sum below.
            stop.Kind = TravelNodeType.RandomReward;
            (stop.CurrentTravelNodeData.TicketReward, stop.CurrentTravelNodeData.GemReward, stop.CurrentTravelNodeData.HeartReward) = (0, 0, 0);
            stop.SetRandomReward();
            var data = stop.CurrentTravelNodeData;
            draws.Add((draw, stop.Kind, data.TicketReward + data.GemReward + data.HeartReward));
        }

        // Draws are numbered from 1 in step with the lifetime counter, and the tickets fall on the
        // 75th and the 250th.
        Assert.Equal([(75, 1), (250, 1)], draws.Where(d => d.Kind == TravelNodeType.Ticket).Select(d => (d.Draw, d.Amount)));
        var gems = draws.Where(d => d.Kind == TravelNodeType.Gem).ToList();
        // Every fifth draw gives gems, apart from the two ticket draws: 60 - 2 = 58 of them.
        Assert.Equal(Enumerable.Range(1, 60).Select(n => n * 5).Except([75, 250]), gems.Select(d => d.Draw));
        Assert.Equal([2, 3, 4, 5], gems.Select(d => d.Amount).Distinct().Order());
        var hearts = draws.Where(d => d.Kind == TravelNodeType.Heart).ToList();
        Assert.All(hearts, d => Assert.True(d.Draw <= 250 && d.Amount == 1));
        // Of the first 250 draws, 50 are multiples of five and go to gems or tickets. The other
        // 200 are random, and between 120 and 160 of them should be hearts.
        Assert.InRange(hearts.Count, 0.6 * 200, 0.8 * 200);
        Assert.Equal(300, game.Player.CurrentPlayerData.LifeTimeRandomRewardCount);
    }

    [Fact]
    public void The_weighted_draw_gives_one_heart_and_shells_grow_with_the_step()
    {
        using var game = BareGlobe.Open();
        var stop = game.Globe.TravelNodeById[BareGlobe.NorthernFork.Id];

        // With the first two weights at 0 and the third at 1, the result is certain, so one draw
        // is enough.
        stop.SetChanceOfRandomReward(0, 0, 1, step: 10);
        Assert.Equal((TravelNodeType.Heart, 1), (stop.Kind, stop.CurrentTravelNodeData.HeartReward));

        // ToList is needed because each element makes a new draw; a lazy sequence would draw
        // afresh for Min and again for Max. Both ends of the 50 possible values must turn up, so a
        // wider range would need more draws.
        var shells = Enumerable.Range(0, 500).Select(_ =>
        {
            stop.SetRandomShellReward(step: 10);
            return stop.CurrentTravelNodeData.ShellReward;
        }).ToList();
        Assert.Equal((TravelNodeType.Shell, 500, 549), (stop.Kind, shells.Min(), shells.Max()));
    }

    [Fact]
    public void A_new_player_is_saved_on_the_spawn_stop_before_the_first_step()
    {
        using var game = BareGlobe.Open(save => save.CurrentPlayerData.CurrentPlayerNodeId = 0, region: "DE");

        // Read from the save store and not from the live player, which shows that the spawn stop
        // was written before any step was taken.
        var saved = game.Stage.Saves.Load<PlayerData?>("CurrentPlayerNodeKey", null)!;
        Assert.Equal(TravelNodeType.SpawnPoint, BareGlobe.Stop(saved.CurrentPlayerNodeId).Kind);
        Assert.Equal(game.FrogsStop.TravelNodeId, saved.CurrentPlayerNodeId);
        Assert.Contains(saved.CurrentPlayerNodeId, saved.UnlockedNodeIds);
    }

    /// <summary>
    /// The number of wins must be greater than what the next photo asks for: with one photo owned 2
    /// wins are too few and 3 suffice, with two owned 4 are too few and 5 suffice.
    /// </summary>
    [Theory]
    [InlineData(2, 1, TravelNodeType.Gem)]
    [InlineData(3, 1, TravelNodeType.DiaryImage)]
    [InlineData(4, 2, TravelNodeType.Gem)]
    [InlineData(5, 2, TravelNodeType.DiaryImage)]
    public void A_photo_is_due_only_after_more_games_than_it_asks_for(int wins, int photosOwned, TravelNodeType expected)
    {
        // A lifetime count of 4 makes this the fifth draw, which gives gems when nothing else is
        // due. That is why Gem is the expected result without a photo.
        using var game = BareGlobe.Open(save =>
        {
            (save.CompleteGameCount, save.CurrentPlayerData.LifeTimeRandomRewardCount) = (wins, 4);
            save.UnlockedDiaryImages = [.. GameConstants.ItemArray.CompleteGameUnlockDiaryImage.Keys.Take(photosOwned)];
            save.UnlockedFoodIds = [.. GameConstants.ItemArray.AllFoodIds];
        });
        var stop = game.Globe.TravelNodeById[BareGlobe.NorthernFork.Id];

        stop.SetRandomReward();

        Assert.Equal(expected, stop.Kind);
    }

    /// <summary>
    /// A heart takes 1200 seconds. Waiting 2500 from one heart gives two and leaves 100, so the
    /// countdown shows 1100 seconds, or 18:20. Gains stop at five, but a balance of seven is not
    /// cut, and a last gain one second in the future gives nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 1199, 2, "00:01")]
    [InlineData(2, 1200, 3, "20:00")]
    [InlineData(1, 2500, 3, "18:20")]
    [InlineData(1, 2399, 2, "00:01")]
    [InlineData(1, 2400, 3, "20:00")]
    [InlineData(4, 1300, 5, "Full")]
    [InlineData(3, 3700, 5, "Full")]
    [InlineData(3, -1, 3, "20:00")]
    [InlineData(5, 5000, 5, "Full")]
    [InlineData(7, 5000, 7, "Full")]
    public void A_heart_comes_back_every_twenty_minutes_up_to_five_and_the_rest_of_the_wait_carries_over(
        int hearts, int secondsWaited, int heartsAfter, string countdown)
    {
        using var game = Playthrough.OnBareMap(save => save.HeartCount = hearts);
        game.Player.LastTimeGainHeart = ExtensionMethods.TimeNow() - secondsWaited;

        // The waiting time is turned into hearts while frames run, so the labels and the save are
        // right only after this.
        game.Frames();

        Assert.Equal(($"{heartsAfter}", countdown), (game.MapHud.HeartText.Text, game.MapHud.HeartCountDownText.Text));
        // The default of -1 makes a missing key fail instead of passing for a real count.
        Assert.Equal(heartsAfter, game.Stage.Saves.Load("HeartCountKey", -1));
        Assert.Equal(game.Player.LastTimeGainHeart, game.Stage.Saves.Load("LastTimeGainHeartKey", -1));
        if (heartsAfter < 5)
        {
            // The remainder carries over, 2500 % 1200 = 100, with one second of slack for a clock
            // tick. For -1 the C# remainder is -1, so the range runs from -1 to 0.
            Assert.InRange(game.Player.TimeBetweenLastTimeGainHeart, secondsWaited % 1200, (secondsWaited % 1200) + 1);
        }
    }

    /// <summary>
    /// The first row pays a heart and drops the difficulty from 7 to 6. The second shows that the
    /// last heart can be spent and that 6 is not lowered further. The third, with no win and a
    /// shorter look, changes neither.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 7, 31, 2, 6)]
    [InlineData(1, 1, 6, 31, 0, 6)]
    [InlineData(3, 0, 7, 27, 3, 7)]
    public void Starting_a_level_costs_a_heart_once_one_is_won_and_a_long_look_at_the_map_eases_it(
        int hearts, int wins, int difficulty, int secondsOnMap, int heartsAfter, int difficultyAfter)
    {
        using var game = Playthrough.OnBareMap(save => (save.HeartCount, save.CurrentDifficulty) = (hearts, difficulty));
        var popup = game.MapHud.PopupStartGame;
        game.Player.CompleteGameCount = wins; // A new player is sent straight to a level, so the map is left behind before the first win.
        // Two seconds are held back for opening the popup and clicking, which also count as time
        // on the map.
        game.Seconds(secondsOnMap - 2);
        popup.OpenPopupRuntime();

        game.ClickWhenFree(popup.StartGameButton);
        game.AwaitLevel();

        Assert.Equal(GameConstants.GameLevelId.CoreGameplay, game.Levels.CurrentLevel?.LevelId);
        Assert.Equal((heartsAfter, difficultyAfter), (game.Player.HeartCount, game.Player.CurrentDifficulty));
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    public void Each_ticked_starter_booster_costs_one_of_its_kind_and_is_on_the_board(bool rocket, bool square, bool colour)
    {
        using var game = Playthrough.OnMap(save =>
        {
            (save.CompleteGameCount, save.CurrentPlayerData.CurrentLevelId) = (8, 8);
            save.UnlockDiaryImage(DiaryImageId.main_story_photo_0);
            // Three of each booster, so a ticked one must end at 2 and an unticked one at 3.
            GameConstants.ItemArray.PowerupBoosterIds.ToList().ForEach(booster => save.CurrentPlayerData.PowerupCount[booster] = 3);
        });
        var popup = game.MapHud.PopupStartGame;
        // The popup opens by itself here, so the test waits for it instead of opening it.
        game.Until(() => popup.IsFocus);
        foreach (var (button, isTicked) in new[] { (popup.ColBombButton, rocket), (popup.SquareBombButton, square), (popup.ColorBombButton, colour) })
        {
            if (isTicked)
            {
                game.ClickWhenFree(button);
            }
        }

        game.ClickWhenFree(popup.StartGameButton);
        game.AwaitLevel();
        // Blocks are counted once the board is ready for a move, when the boosters have been
        // placed.
        game.AwaitMove();

        var owned = game.Player.CurrentPlayerData.PowerupCount;
        Assert.Equal(
            (rocket ? 2 : 3, square ? 2 : 3, colour ? 2 : 3),
            (owned[PowerupId.threeMatchRowColEraseBooster], owned[PowerupId.threeMatchSquareBombBooster], owned[PowerupId.threeMatchColorBombBooster]));
        var placed = game.Board.GetAttachedBlocks(null, BlockKinds.Boosters).Select(block => block.BlockType).ToList();
        // The row-and-column booster may land as either a row bomb or a column bomb, so both types
        // count towards the one expected.
        Assert.Equal(
            (rocket ? 1 : 0, square ? 1 : 0, colour ? 1 : 0),
            (placed.Count(type => type is ThreeMatchBlockType.RowBomb or ThreeMatchBlockType.ColBomb),
                placed.Count(type => type == ThreeMatchBlockType.SquareBomb), placed.Count(type => type == ThreeMatchBlockType.ColorBomb)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_won_levels_stars_fly_to_the_mission_before_the_wheel_opens(int stars)
    {
        // Seeds the state a won level leaves behind, with its stars not yet handed to the mission.
        using var game = Playthrough.OnMap(save =>
            (save.LastExitGameplayData.Victory, save.LastExitGameplayData.StarEarnedThisGame) = (true, stars));

        game.Until(() => game.MapHud.PopupSpinWheel.IsFocus);

        Assert.Equal(0, game.Player.LastExitGameplayData.StarEarnedThisGame);
        // The stored copy must be cleared as well, or the same stars would be there to hand over
        // again at the next launch.
        Assert.Equal(0, game.Stage.Saves.Load<ExitGameplayData?>("LastExitGameplayDataKey", null)!.StarEarnedThisGame);
    }

    [Fact]
    public void On_a_walk_over_the_whole_map_the_start_button_walks_five_stops_for_no_heart()
    {
        var options = new LaunchOptions { Flags = new Dictionary<string, bool> { ["WalkWholeMap"] = true } };
        using var game = Playthrough.OnBareMap(save => save.HeartCount = 3, options);
        var popup = game.MapHud.PopupStartGame;
        popup.OpenPopupRuntime();

        game.ClickWhenFree(popup.StartGameButton);
        // Checked as soon as the frog starts to move, while MoveStep still holds the full five
        // steps.
        game.Until(game.MapCamera.IsPlayerMoving);

        Assert.Equal((5, 3), (game.Player.LastExitGameplayData.MoveStep, game.Player.HeartCount));
    }

    [Theory]
    [InlineData(AbilityId.None, 0)]
    [InlineData(AbilityId.MoveMoreWhenFinished, 1)]
    public void A_roll_on_the_last_heart_keeps_it_and_walks_the_number_and_the_frogs_extra_steps(AbilityId ability, int extra)
    {
        using var game = Playthrough.OnBareMap(save =>
        {
            (save.LastExitGameplayData.Victory, save.HeartCount) = (true, 1);
            save.FrogAbilitys = new() { [save.CurrentFrogId] = ability };
        });
        var wheel = game.MapHud.PopupSpinWheel;
        game.ClickWhenFree(game.MapHud.SpinWheelButton);

        game.ClickWhenFree(wheel.RollButton);
        game.Until(game.MapCamera.IsPlayerMoving);

        // The roll is random, so the number is read back from the segment under the pointer, and
        // the saved steps are compared with that.
        var rolled = wheel.BoatSteps[wheel.Wheel.SegmentAtPointer];
        var exit = game.Stage.Saves.Load<ExitGameplayData?>("LastExitGameplayDataKey", null)!;
        var progress = game.Stage.Saves.Load<PlayerData?>("CurrentPlayerNodeKey", null)!;
        // A roll of 4 with the extra step is saved as 5. Victory is cleared by the roll, and the
        // single heart is still there.
        Assert.Equal((rolled + extra, false, 1), (exit.MoveStep, exit.Victory, game.Player.HeartCount));
        Assert.Equal(wheel.currentRollIndex, progress.LastRollIndex);
    }

    /// <summary>
    /// With a roll of five the seven results all differ, so no two bonuses can be mixed up
    /// unnoticed; with a two, Double and Add2 would both give 4.
    /// </summary>
    [Theory]
    [InlineData(SpinWheelReward.None, 5)]
    [InlineData(SpinWheelReward.Triple, 15)]
    [InlineData(SpinWheelReward.Double, 10)]
    [InlineData(SpinWheelReward.Add1, 6)]
    [InlineData(SpinWheelReward.Add2, 7)]
    [InlineData(SpinWheelReward.Add3, 8)]
    [InlineData(SpinWheelReward.Add4, 9)]
    public void A_video_triples_doubles_or_adds_one_to_four_steps_to_a_roll_of_five(SpinWheelReward bonus, int steps)
    {
        Assert.Equal(steps, PopupSpinWheelRuntime.WithBonus(5, bonus));
    }

    /// <summary>
    /// Returns the balances as a tuple of numbers, a snapshot that later changes to the player
    /// leave alone. Of the power-ups it holds just the tornado, the kind that the stop test pays.
    /// </summary>
    private static (int Shells, int Gems, int Hearts, int Tickets, int Tornadoes) Wallet(PlayerPresistentData player) =>
        (player.ShellCount, player.GemCount, player.HeartCount, player.AirTicketCount, player.CurrentPlayerData.PowerupCount[PowerupId.tornado]);
}
