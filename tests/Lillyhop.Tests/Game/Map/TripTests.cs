/*
 * Follows the frog on its trips: single steps, forks, arrivals, flights, starting points, mystery
 * stops and trips that go on while the game is closed. A test mostly sets up a save through
 * BareGlobe, waits until a fork can be answered, chooses a way and then checks the frog, the
 * player's data and the camera. Where saving matters, the game is relaunched in the middle and the
 * trip taken up from the save. FromWay, at the end, measures how far an arrow lies from the route
 * it belongs to.
 */
namespace Lillyhop.Tests.Game.Map;

public sealed class TripTests
{
    /// <summary>
    /// At 60 frames a second a step is 45 frames, so the frog is still at its old stop after 44 and
    /// at the new one after one more.
    /// </summary>
    [Fact]
    public void A_step_takes_three_quarters_of_a_second_colours_its_route_and_blows_the_fog_away()
    {
        using var game = BareGlobe.OnTrip(BareGlobe.NorthernFork, steps: 1, isExplored: false);
        var (from, fog) = (game.FrogsStop, EarthParticleManager.Instance.Fog);
        int PuffsNear(TravelNode stop, float distance) =>
            fog.Particles.ToArray().Count(puff => puff.Color.A > 0 && Vector3.Distance(fog.PositionOf(puff), stop.Position) < distance);
        Assert.Equal((3000, 0), (fog.Particles.Length, PuffsNear(from, 4)));

        // The way with the most fog is taken, or the later check that the fog has gone might have
        // nothing to prove.
        var to = game.AnswerFork(ways => ways.MaxBy(way => PuffsNear(way, 2))!);
        var route = game.Globe.GetRoute(to, from)!;
        Assert.NotEqual(0, PuffsNear(to, 2));
        game.Frames(44);
        Assert.Equal((from, GameConstants.ItemColor.UnWalkedColor, true), (game.FrogsStop, route.Color, OverrideButton.IsLock()));
        game.Frames();
        Assert.Equal((to, GameConstants.ItemColor.WalkedColor, true), (game.FrogsStop, route.Color, to.IsUnlocked()));
        game.Seconds(1);
        Assert.Equal(0, PuffsNear(to, 2));
    }

    [Fact]
    public void A_trip_closed_after_two_of_five_steps_resumes_with_three_and_each_revisit_pays_shells()
    {
        using var game = BareGlobe.OnTrip(BareGlobe.NorthernFork, steps: 5);
        var (shells, trip) = (game.Player.ShellCount, game.Player.LastExitGameplayData);
        // Answers forks until two of the five steps are used.
        while (trip.MoveStep > 3)
        {
            game.Until(() => game.CanAnswerFork || trip.MoveStep == 3);
            // The wait may have ended because the third step was reached, and then there is no
            // fork to answer.
            if (trip.MoveStep > 3)
            {
                game.AnswerFork();
            }
        }

        var restingPlace = game.FrogsStop.TravelNodeId;
        game.Relaunch();
        Assert.Equal((3, restingPlace), (game.Player.LastExitGameplayData.MoveStep, game.FrogsStop.TravelNodeId));
        game.WalkOn();

        var walked = game.MapCamera.CurrentTravelNodesPassThrough;
        // The save has all stops unlocked, so the five steps are five revisits at 100 shells each.
        // The list holds the stops reached since the relaunch, without the one it began on.
        Assert.Equal((3, shells + 500), (walked.Count, game.Player.ShellCount));
        // The second stop differs from the resting place and the third from the first: the frog
        // does not turn straight back, not even just after a relaunch.
        Assert.NotEqual(restingPlace, walked[1].TravelNodeId);
        Assert.NotEqual(walked[0], walked[2]);
    }

    [Fact]
    public void A_game_killed_after_any_save_of_an_arrival_never_pays_for_the_stop_twice_nor_takes_the_step_without_the_stop()
    {
        // A mystery stop that is due to hold gems, one step from a fork, reached by a frog whose ability pays gems at every stop.
        var from = BareGlobe.NorthernFork;
        var stop = BareGlobe.Stop(from.Neighbours.First(id => BareGlobe.Stop(id).Kind == TravelNodeType.RandomReward)).Id;
        using var game = BareGlobe.Open(save =>
        {
            Playthrough.StandingOn(from.Id)(save);
            save.LastExitGameplayData.MoveStep = 1;
            // Only the stop under test is left unvisited, so an unlocked stop in a save proves
            // that the frog has arrived there.
            BareGlobe.Stops.Where(other => other.Id != stop).ToList().ForEach(other => save.CurrentPlayerData.UnlockNode(other.Id));
            // Makes this the fifth draw, which gives gems as long as no photo or food is due. The
            // two photos and the full list of foods below see to that.
            save.CurrentPlayerData.LifeTimeRandomRewardCount = 4;
            save.UnlockedDiaryImages = [.. GameConstants.ItemArray.CompleteGameUnlockDiaryImage.Keys.Take(2)];
            save.UnlockedFoodIds = [.. GameConstants.ItemArray.AllFoodIds];
            save.UnlockFrog(FrogId.PandaFrog);
            save.ChangeFrog(FrogId.PandaFrog);
        });
        var (gems, walked) = (game.Player.GemCount, game.Player.TotalNodeTravelledCount);
        var saves = new List<SaveSnapshot>();
        game.Until(() => game.CanAnswerFork);

        // Listens only from the answer to the end of the step, and keeps a snapshot of the host
        // for each change of the save file.
        game.Host.SaveFileChanged = _ => saves.Add(new SaveSnapshot(game.Host));
        game.AnswerFork(ways => ways.First(way => way.TravelNodeId == stop));
        game.Until(() => !game.MapCamera.IsPlayerMoving());
        game.Host.SaveFileChanged = null;

        // Starts a game from each snapshot, as if the first had been killed right after that save.
        var afterEachSave = saves.Select(save =>
        {
            using var relaunched = Playthrough.Started(host: save.Restore());
            var (player, progress) = (relaunched.Player, relaunched.Player.CurrentPlayerData);
            // Read before the trip is resumed, since walking on changes the same player data.
            var (isThere, isPaid) = (progress.CurrentPlayerNodeId == stop && progress.UnlockedNodeIds.Contains(stop), player.GemCount > gems);
            var (steps, travelled) = (player.LastExitGameplayData.MoveStep, player.TotalNodeTravelledCount - walked);

            // The trip picks up where the save left it, and goes back to the stop whenever it can.
            relaunched.PassLaunchScreen();
            relaunched.WalkOn(ways => ways.FirstOrDefault(way => way.TravelNodeId == stop) ?? ways[0]);
            Assert.False(relaunched.MapCamera.IsPlayerMoving());
            // Payment already in the save plus each time the resumed trip reaches the stop gives
            // the number of times it is paid for.
            var paidFor = (isPaid ? 1 : 0) + relaunched.MapCamera.CurrentTravelNodesPassThrough.Count(node => node.TravelNodeId == stop);
            return (isThere, isPaid, steps, travelled, paidFor);
        }).ToList();

        // Three rules for each save: a step is used up only together with the arrival, gems are
        // paid only at the stop, and the stop pays once at most over both runs.
        Assert.All(afterEachSave, saved => Assert.True(
            (saved.steps == 1 || saved.isThere) && (!saved.isPaid || saved.isThere) && saved.paidFor <= 1,
            $"At the stop {saved.isThere}, paid {saved.isPaid}, steps left {saved.steps}, paid for {saved.paidFor} times in all"));
        // The last save has to hold the finished step, which also rules out a run in which nothing
        // was saved.
        Assert.Equal((true, true, 0, 1, 1), afterEachSave[^1]);
    }

    [Fact]
    public void The_camera_comes_back_to_a_northern_fork_whose_arrows_can_then_be_clicked()
    {
        using var game = BareGlobe.OnTrip(BareGlobe.NorthernFork, steps: 1);
        game.Until(() => game.CanAnswerFork);
        // Carries the view so far from the frog that none of the arrows is on screen; zooming out
        // then takes it further from the near view.
        game.Drag(new Vector2(540, 400), new Vector2(540, 900), frames: 90);
        Assert.All(game.ForkArrows, arrow => Assert.False(Screen.Bounds.Contains(arrow.ScreenPosition)));
        game.Wheel(Screen.Center, -1);

        // Nothing is touched for ten seconds, in which the camera has to return by itself.
        game.Seconds(10);

        Assert.True(game.MapCamera.IsFocusOnPlayer());
        Assert.Equal(game.ForkArrows.Count, IndicatorManager.Instance.Arrows.Count(arrow => arrow.Active));
        var way = game.AnswerFork(ways => ways[^1]);
        game.WalkOn();
        Assert.Equal(way, game.FrogsStop);
    }

    [Fact]
    public void Every_arrow_of_every_stop_is_in_sight_on_its_way_short_of_the_stop_off_what_would_hide_it_and_points_away_from_the_frog()
    {
        using var game = BareGlobe.OnTrip(BareGlobe.NorthernFork, steps: 1);
        game.Until(() => game.CanAnswerFork);
        // One real fork has got the map into the state of asking. Its arrows are cleared so that
        // the loop can ask again at each stop.
        game.Globe.DirectionsToMove.ToList().ForEach(arrow => arrow.HidePointer());
        var (marker, indicators) = (game.Globe.PlayerPoint, IndicatorManager.Instance);
        var (arrows, astray) = (0, new List<string>());
        // The marker is set down on each stop without walking there, and the camera is then placed
        // anew on it.
        foreach (var stop in game.Globe.TravelNodes)
        {
            (marker.CurrentTravelNode, marker.Position) = (stop, stop.Position);
            CameraManager.Instance.InitInMap();
            // The stops passed decide which way leads back and is not offered. With none, each
            // neighbour but the airports gets an arrow.
            game.MapCamera.CurrentTravelNodesPassThrough.Clear();
            game.MapCamera.AskPlayerToMoveWhichWay();
            game.Frames();

            Assert.Equal(stop.ConnectedNodes.Count(node => node.Kind != TravelNodeType.Airport), game.ForkArrows.Count);
            var discs = game.ForkArrows.Select(indicators.ArrowDisc).ToList();
            // Index comes before Where, so the number stays the arrow's place in the full list,
            // which is also its place among the arrows on the screen.
            foreach (var (index, arrow) in game.Globe.DirectionsToMove.Index().Where(pair => pair.Item.Active))
            {
                var (ahead, disc, seat) = (arrow.TargetTravelNode!, indicators.ArrowDisc(arrow), marker.ScreenPosition);
                var step = Vector3.Distance(stop.Position, ahead.Position);
                var place = $"at stop {stop.TravelNodeId} pointing to {ahead.TravelNodeId}";
                // At least 40 pixels in from each edge.
                Assert.True(Screen.Bounds.Grown(-40).Contains(arrow.ScreenPosition), $"Out of sight {place}.");
                // No control may lie over the arrow, and the next line asks that its own collider
                // is the first thing hit in the world.
                Assert.Null(game.Stage.Input.UiAt(arrow.ScreenPosition));
                Assert.Same(arrow.Collider, game.Stage.Input.PickAt(arrow.ScreenPosition)?.Shape);
                // Two discs whose middles are closer than two radii overlap, and a click there
                // could mean either way.
                Assert.DoesNotContain(discs, other => other != disc && Vector2.Distance(other.Middle, disc.Middle) < 2 * disc.Radius);

                // On the route as it is drawn, before the stop it leads to, and turned from the frog towards that stop.
                var (aside, along) = FromWay(game.Globe.GetRoute(stop, ahead)!, stop, arrow.Position);
                var heading = Vector3.Dot(Vector3.Normalize(arrow.Heading), Vector3.Normalize(ahead.Position - arrow.Position));
                // On a step 3 long the arrow may lie 0.3 to the side. A heading of 0.99 allows a
                // turn of about 8 degrees.
                if (aside > step / 10 || along >= 1 || heading < 0.99f)
                {
                    // Collected and not asserted on the spot, so that one run names all the arrows
                    // that are amiss.
                    astray.Add($"{place}: {aside / step:0.00} of a step aside, {along:0.00} of the way along, heading {heading:0.00}");
                }

                // Where the frog, its boat or a stop's picture would hide it, it has moved along its way clear of them, if it can be.
                var hiders = marker.RiderScreenAreas.Concat(game.Globe.TravelNodes
                    .Where(other => Vector3.Distance(other.Position, stop.Position) < step + TravelNode.Reach)
                    .SelectMany(other => other.PictureScreenAreas)).ToArray();
                // The gap to the nearest hider, below zero when the arrow's disc would overlap it.
                float Room(Vector2 spot) => hiders.Min(area => IndicatorManager.Gap(indicators.ArrowDisc(spot), area));
                // The straight line between two stops runs below the ground, so the point is
                // pushed back out to the globe's surface before it is put on the screen.
                Vector2 OnWay(float share) => game.Stage.Camera
                    .WorldToScreen(Vector3.Lerp(stop.Position, ahead.Position, share).Normalized() * GlobeGraph.Radius).XY();
                // Tries 5 to 18 twentieths, 0.25 to 0.9 of the way. An arrow that is hidden counts
                // as amiss only if one of these spots would have been clear.
                if (Enumerable.Range(5, 14).Max(twentieths => Room(OnWay(twentieths / 20f))) >= 0 && Room(arrow.ScreenPosition) < 0)
                {
                    astray.Add($"{place}: hidden where it need not be");
                }

                // The arrow on the screen stands on the spot and points from the frog along the way.
                var (shown, toStop) = (indicators.Arrows[index], Vector2.Normalize(ahead.ScreenPosition - seat));
                Assert.True(shown.Active && Vector2.Distance(shown.Position.XY(), arrow.ScreenPosition) < 1, $"Not on its spot {place}.");
                // The picture points 90 degrees on from its own angle. 0.98 lets it stray by about
                // 11 degrees.
                Assert.True(Vector2.Dot(Geometry.Direction(shown.Angle + 90), toStop) > 0.98f, $"Not pointing along the way {place}.");
                arrows++;
            }

            game.Globe.DirectionsToMove.ToList().ForEach(arrow => arrow.HidePointer());
        }

        Assert.True(astray.Count == 0, $"{astray.Count} of {arrows} arrows are amiss: {string.Join("; ", astray)}.");
    }

    [Theory]
    [InlineData(20)]
    [InlineData(186)]
    [InlineData(242)]
    public void A_trip_begun_from_afar_and_aside_sets_its_fork_arrows_as_the_camera_will_see_them_above_the_frog(int fork)
    {
        using var game = BareGlobe.OnTrip(BareGlobe.Stop(fork), steps: 0);
        game.Wheel(Screen.Center, -1);
        game.Seconds(1);
        game.Drag(new Vector2(540, 400), new Vector2(900, 1300), frames: 30);
        game.Seconds(1);
        // The steps are given only now, with the camera already far out and to the side, so that
        // the trip begins from there.
        game.Player.LastExitGameplayData.MoveStep = 3;
        game.MapCamera.MovePlayerWithSteps();
        game.Until(() => game.CanAnswerFork);
        // Positions are copied at once, because the same arrows are set again below.
        var fromAfar = game.ForkArrows.Select(arrow => arrow.Position).ToList();

        game.Globe.DirectionsToMove.ToList().ForEach(arrow => arrow.HidePointer());
        // Asked a second time, now with the camera on the frog. The arrows must land within 0.01
        // of where they were, so their places cannot depend on where the camera came from.
        game.MapCamera.AskPlayerToMoveWhichWay();

        Assert.True(game.MapCamera.IsFocusOnPlayer());
        Assert.All(fromAfar.Zip(game.ForkArrows), pair => Assert.True(Vector3.Distance(pair.First, pair.Second.Position) < 0.01f));
    }

    [Fact]
    public void A_new_frog_is_saved_on_arrival_and_holds_the_trip_up_while_it_is_shown()
    {
        var frog = BareGlobe.Stops.First(stop => stop.Kind == TravelNodeType.Frog);
        using var game = BareGlobe.OnTrip(BareGlobe.Stop(frog.Neighbours[0]), steps: 2, isExplored: false);

        game.AnswerFork(ways => ways.First(way => way.TravelNodeId == frog.Id));
        // Far longer than a step of 0.75 seconds, so the next fork would have been offered by now
        // if the reward did not hold it up.
        game.Seconds(10);

        Assert.True(RewardManager.Instance.IsFocus());
        Assert.Equal((false, frog.Id), (game.MapCamera.AskingPlayerToMove, game.FrogsStop.TravelNodeId));
        game.Relaunch();
        Assert.Contains(frog.Frog, game.Player.UnlockedFrogIds);
        // One of the two steps is used up and the other kept for after the relaunch, although the
        // reward was never collected.
        Assert.Equal(1, game.Player.LastExitGameplayData.MoveStep);
    }

    [Fact]
    public void An_airport_chosen_from_afar_is_reached_by_balloon_for_one_ticket()
    {
        using var game = BareGlobe.Open(save => save.AirTicketCount = 1);
        var (buttons, popup) = (IndicatorManager.Instance.AirportButtons, MapLevelUI.Instance.PopupAirport);
        TravelNode TryToFly()
        {
            game.Wheel(Screen.Center, -1);
            game.Seconds(1);
            // Pins may lie under other controls, so one is taken that a click can really reach.
            var airport = buttons.Shown.First(node => game.CanReach((Control)buttons.PinOf(node)));
            game.Click(buttons.PinOf(airport));
            game.Until(() => popup.IsFocus && !OverrideButton.IsLock());
            game.Click(popup.useTicket);
            // The lock is held throughout the flight, so its release means the frog has landed.
            // Without a ticket there is no flight to wait for.
            game.Until(() => !OverrideButton.IsLock());
            return airport;
        }

        var airport = TryToFly();
        Assert.Equal((airport, 0, false), (game.FrogsStop, game.Player.AirTicketCount, IndicatorManager.Instance.Balloon.Active));
        Assert.True(game.MapCamera.IsFocusOnPoint(airport) && game.MapCamera.IsFocusOnPlayer());

        // The only ticket is gone, so the same clicks bring up a notification and leave the frog
        // at the first airport.
        TryToFly();
        Assert.Equal((airport, true), (game.FrogsStop, NotificationManager.Instance.IsFocus()));
    }

    [Fact]
    public void A_first_trip_resumed_before_the_fork_lesson_zooms_in_to_its_arrows()
    {
        // This setup runs after the one in BareGlobe and overrides its lesson step, game count and
        // number of draws.
        using var game = BareGlobe.Open(save =>
        {
            (save.TutorialStep, save.CompleteGameCount, save.LastExitGameplayData.MoveStep) = (TutorialStepId.PressSpin, 1, 3);
            save.CurrentPlayerData.LifeTimeRandomRewardCount = 0;
        });

        game.Until(() => game.CanAnswerFork);

        Assert.Equal((TutorialStepId.ChoosePath, true), (game.Player.TutorialStep, game.MapCamera.IsFocusOnPlayer()));
        game.AnswerFork();
    }

    [Fact]
    public void A_dead_end_offers_the_way_back()
    {
        using var game = BareGlobe.OnTrip(BareGlobe.NorthernFork, steps: 2);
        var start = game.FrogsStop;

        // The frog is still on its way when the connections are cut, so it finds only the way back
        // on arrival. The second step has to take it, although a trip otherwise never turns round.
        game.AnswerFork().ConnectedNodes.RemoveAll(node => node != start);
        game.WalkOn();

        Assert.Equal((start, false), (game.FrogsStop, game.MapCamera.IsPlayerMoving()));
    }

    /// <summary>
    /// The coordinates stand for the country's middle. An empty region and "83" name no country and
    /// both fall back on 39° N, 98° W.
    /// </summary>
    [Theory]
    [InlineData("DE", 51, 10)]
    [InlineData("AU", -25, 134)]
    [InlineData("", 39, -98)]
    [InlineData("83", 39, -98)]
    public void A_player_without_a_known_stop_starts_at_the_spawn_point_of_their_country(string region, float latitude, float longitude)
    {
        using var game = BareGlobe.Open(save => save.CurrentPlayerData.CurrentPlayerNodeId = 99_999, region);

        var home = new GeoPoint(latitude, longitude);
        var expected = BareGlobe.Stops.Where(stop => stop.Kind == TravelNodeType.SpawnPoint).MinBy(stop => stop.At.DistanceTo(home))!.Id;
        // The stop found is written to the save as well, in place of the unknown one.
        Assert.Equal((expected, expected), (game.FrogsStop.TravelNodeId, game.Player.CurrentPlayerData.CurrentPlayerNodeId));
        Assert.True(game.FrogsStop.IsUnlocked());
    }

    /// <summary>
    /// Four earlier draws make this the fifth. With fewer than two photos owned a photo comes
    /// first; with two, the fifth and the 150th give gems, the 75th and the 500th a ticket, and the
    /// sixth nothing special, so the stop stays a mystery stop.
    /// </summary>
    [Theory]
    [InlineData(4, 0, TravelNodeType.DiaryImage)]
    [InlineData(4, 1, TravelNodeType.DiaryImage)]
    [InlineData(4, 2, TravelNodeType.Gem)]
    [InlineData(5, 2, TravelNodeType.RandomReward)]
    [InlineData(74, 2, TravelNodeType.Ticket)]
    [InlineData(149, 2, TravelNodeType.Gem)]
    [InlineData(499, 2, TravelNodeType.Ticket)]
    public void A_mystery_stop_holds_what_is_due_after_three_games(int earlierDraws, int photosOwned, TravelNodeType expected)
    {
        using var game = BareGlobe.Open(save =>
        {
            save.CurrentPlayerData.LifeTimeRandomRewardCount = earlierDraws;
            save.UnlockedDiaryImages = [.. GameConstants.ItemArray.CompleteGameUnlockDiaryImage.Keys.Take(photosOwned)];
            // With all foods owned, none can turn up in place of the expected kind.
            save.UnlockedFoodIds = [.. GameConstants.ItemArray.AllFoodIds];
        });
        var stop = game.Globe.TravelNodeById[BareGlobe.NorthernFork.Id];

        stop.SetRandomReward();

        Assert.Equal((expected, earlierDraws + 1), (stop.Kind, game.Player.CurrentPlayerData.LifeTimeRandomRewardCount));
    }

    [Fact]
    public void An_idle_trip_goes_on_while_the_game_is_closed_and_ends_on_its_last_stop()
    {
        var (from, to) = (BareGlobe.NorthernFork, BareGlobe.Stop(BareGlobe.NorthernFork.Neighbours[0]));
        using var game = BareGlobe.Open(Playthrough.StandingOn(from.Id), flags: ("UseGameplay", false));
        // One step spread over 100 seconds, which makes the seconds away the percentage of the
        // way.
        game.Player.CurrentNoGameplayData.SetNoGameplayTargetCompleteMovingTime(100, [from.Id, to.Id]);

        game.Relaunch(after: TimeSpan.FromSeconds(70));
        var share = Vector3.Distance(game.Globe.PlayerPoint.Position, from.At.ToPosition()) / from.At.DistanceTo(to.At);
        // 70 of 100 seconds put the frog at 0.7 of the way; the rest of the range is slack for a
        // little more time.
        Assert.InRange(share, 0.7f, 0.8f);
        Assert.True(PlayerPathManager.Instance.LineRenderer.Active);

        // Brings the time to at least 100 seconds, where the trip ends and its line is taken away.
        game.Seconds(30);
        Assert.Equal((to.Id, false), (game.FrogsStop.TravelNodeId, PlayerPathManager.Instance.LineRenderer.Active));
    }

    /// <summary>How far a point lies from a route's line, and how far along the line from a stop it is, as a share of the line.</summary>
    private static (float Aside, float Along) FromWay(Route route, TravelNode from, Vector3 point)
    {
        // Points run from TravelNode1, so they are turned round when the way is measured from the
        // other end.
        var line = route.TravelNode1 == from ? route.Points : [.. route.Points.Reverse()];
        var (length, best, bestAlong) = (0f, float.MaxValue, 0f);
        for (var index = 1; index < line.Count; index++)
        {
            var (start, piece) = (line[index - 1], line[index] - line[index - 1]);
            // Projects the point on this piece and holds it between the two ends, so that a point
            // beyond an end is measured to that end.
            var share = Math.Clamp(Vector3.Dot(point - start, piece) / piece.LengthSquared(), 0, 1);
            var aside = Vector3.Distance(point, start + piece * share);
            if (aside < best)
            {
                (best, bestAlong) = (aside, length + share * piece.Length());
            }

            length += piece.Length();
        }

        // With two pieces of length 1 and a point beside the middle of the second, this gives (1 +
        // 0.5) / 2 = 0.75.
        return (best, bestAlong / length);
    }
}
