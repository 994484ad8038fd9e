/*
 * Shows that the kill, write and soak checks pass sound play and catch planted faults. The tables
 * pair a way to start a game with an action on it, and each theory picks its entry by name. The
 * kill tests compare two Ledgers, from before and after an action or a restart. FirstLossDuring
 * goes finer and checks after every save file written, because a kill can fall between two writes
 * that belong together. The soak tests plant a bad save or an unreleased hold and expect Soak to
 * notice.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Lillyhop.Tools.Kills;
using Lillyhop.Tools.Windowed;

namespace Lillyhop.Tests.Tools;

/// <summary>The proof tools' own checks, each shown to pass a sound game and to fail on a fault planted for it.</summary>
public sealed class ProofCheckTests
{
    /// <summary>
    /// Each entry spoils one thing in the player's data. The names must match the rows of the
    /// soak's theory, which looks them up here.
    /// </summary>
    private static readonly Dictionary<string, Action<PlayerPresistentData>> Faults = new()
    {
        ["negative gems"] = save => save.GemCount = -1,
        ["negative hearts"] = save => save.HeartCount = -1,
        ["negative shells"] = save => save.ShellCount = -1,
        ["negative power-up"] = save => save.CurrentPlayerData.PowerupCount[PowerupId.shovel] = -1,
        ["lost frogs"] = save => save.UnlockedFrogIds.Clear(),
    };

    /// <summary>
    /// The exchanges start at the first of these airports, and the bought ticket flies to the
    /// second.
    /// </summary>
    private static readonly List<int> Airports =
        [.. GlobeGraph.Load(ResourceFolder.Shipped).Nodes.Where(node => node.Kind == TravelNodeType.Airport).Select(node => node.Id)];

    /// <summary>
    /// Start is a function, so every case gets a fresh game that its own test disposes of. It runs
    /// before the watching begins, so its own writes are not judged.
    /// </summary>
    private static readonly Dictionary<string, (Func<Playthrough> Start, Action<Playthrough> Exchange)> Exchanges = new()
    {
        ["a boat charged before it is granted"] = (AtAnAirport, game =>
        {
            // Charging first writes 380 gems while the boat is not yet owned, and a kill at that
            // point would cost the player 120 gems for nothing.
            PlayerDataManager.Instance.ReduceGemOfProduct(IAPId.fish_10);
            game.Player.UnlockBoat(BoatId.SunglassessFish);
        }
        ),
        ["a boat bought in the store"] = (AtAnAirport, _ => PlayerDataManager.Instance.PurchaseProductWithGem(IAPId.fish_10)),
        ["a ticket bought and flown from one airport to another"] = (AtAnAirport, game =>
        {
            PlayerDataManager.Instance.PurchaseProductWithGem(IAPId.ticket_1);
            game.MapHud.PopupAirport.LoadFromData(game.Globe.TravelNodeById[Airports[1]]);
            game.ClickWhenFree(game.MapHud.PopupAirport.useTicket);
        }
        ),
        ["a level entered with a heart and a booster"] = (AtAnAirport, game =>
        {
            // The figures are taken before the popup opens, to be held against those at the start
            // of the level.
            var (popup, before) = (game.MapHud.PopupStartGame, Ledger.Of(game).Figures);
            popup.OpenPopupRuntime();
            game.ClickWhenFree(popup.ColorBombButton);
            game.ClickWhenFree(popup.StartGameButton);
            // The action must not return before the level is in play, or writes made on the way in
            // would escape the check.
            game.Until(() => game.IsLevelInPlay);
            var spent = Ledger.Of(game).Figures;
            // Exactly one heart and one power-up must be gone; an exchange that cost nothing would
            // pass the check without proving anything.
            Assert.Equal((before["hearts"] - 1, before["power-ups"] - 1), (spent["hearts"], spent["power-ups"]));
        }
        ),
        ["moves bought with gems when a level runs out of them"] = (OutOfMoves, game =>
        {
            game.ClickWhenFree(game.LevelHud.ThreeMatchLoseResult.PayButton);
            // Makes sure that the purchase went through, since a click without effect would also
            // show no loss.
            Assert.True(game.Player.GemCount < 500);
        }
        ),
    };

    /// <summary>
    /// The stop and its dish are taken from the shipped globe, so the claims stay in step with it.
    /// </summary>
    private static readonly GlobeNode DishStop = GlobeGraph.Load(ResourceFolder.Shipped).Nodes.First(node => node.Kind == TravelNodeType.Food);

    private static readonly LaunchOptions WithRestaurants = new() { Flags = new Dictionary<string, bool> { ["HasRestaurant"] = true, ["MoneyToUnlockFood"] = true } };

    /// <summary>Each claim made in the order that the game must make it, and in the other, planted here as a fault would make it.</summary>
    private static readonly Dictionary<string, (Func<Playthrough> Start, Action<Playthrough> Claim)> Claims = new()
    {
        ["a stop paid with its dish, then reached"] = (OnlyClaimable, game =>
        {
            // Paid first: a kill between the two writes leaves the dish owned and the stop still
            // to reach, so nothing is lost.
            game.Player.UnlockFood(DishStop.Food);
            ReachDishStop(game);
        }
        ),
        ["a stop reached, then paid with its dish"] = (OnlyClaimable, game =>
        {
            // Reached first: after this write the stop counts as visited while its dish is still
            // unpaid.
            ReachDishStop(game);
            game.Player.UnlockFood(DishStop.Food);
        }
        ),
        ["a frog given its ability, then found"] = (OnlyClaimable, game =>
        {
            // The collections are replaced whole, one assignment after the other, so the order of
            // these two lines sets the order of the two changes.
            game.Player.FrogAbilitys = new(game.Player.FrogAbilitys) { [FrogId.HawaiiFrog] = AbilityId.GameplayAddStep };
            game.Player.UnlockedFrogIds = [.. game.Player.UnlockedFrogIds, FrogId.HawaiiFrog];
            game.Player.BuyFrog(FrogId.HawaiiFrog);
        }
        ),
        ["a frog found, then given its ability"] = (OnlyClaimable, game =>
        {
            game.Player.UnlockedFrogIds = [.. game.Player.UnlockedFrogIds, FrogId.HawaiiFrog];
            game.Player.FrogAbilitys = new(game.Player.FrogAbilitys) { [FrogId.HawaiiFrog] = AbilityId.GameplayAddStep };
            game.Player.BuyFrog(FrogId.HawaiiFrog);
        }
        ),
        ["the spin again's prize, then the spin used"] = (SpinAgainOwed, game =>
        {
            // The prize comes first, so a kill in between leaves 20 gems more and the spin still
            // owed.
            game.Player.GemCount += 20;
            game.Player.WatchAdGetDailyReward = true;
        }
        ),
        ["the spin again used, then its prize"] = (SpinAgainOwed, game =>
        {
            // Once this is saved the spin is gone, and a kill before the next line would lose its
            // gems.
            game.Player.WatchAdGetDailyReward = true;
            game.Player.GemCount += 20;
        }
        ),
        ["an achievement claimed in the diary"] = (OnlyClaimable,
            game => game.MapHud.PopupAchievement.AchievementItems[AchievementType.CompleteGame].ClickToGetReward()),
        ["an achievement's tier used, then its gems"] = (OnlyClaimable, game =>
        {
            // The tier is used up and saved before the gems are added, which leaves a moment with
            // neither.
            PlayerDataManager.Instance.UnlockAchievement(1000);
            game.Player.GemCount += EquationManager.AchievementRewardGemAmount();
        }
        ),
        ["a restaurant's shells claimed"] = (WithARestaurant, game => game.Player.RestaurantDatas[0].ClaimRestarantShells()),
        ["a restaurant's shells emptied, then paid"] = (WithARestaurant, game =>
        {
            var restaurant = game.Player.RestaurantDatas[0];
            // A copy made through JSON is emptied and saved, while the original object still holds
            // its 1000 shells and can pay them out afterwards. That splits the claim into two
            // steps in the wrong order.
            var emptied = JsonNode.Parse(JsonSerializer.Serialize(restaurant))!;
            emptied["_unclaimedShell"] = 0;
            game.Player.SaveRestaurantData(emptied.Deserialize<RestaurantData>()!);
            restaurant.ClaimRestarantShells();
        }
        ),
        ["a restaurant raised, then paid for"] = (WithARestaurant, game =>
        {
            // The level is saved before the shells are taken, so a kill in between favours the
            // player.
            game.Player.RestaurantDatas[0].LevelUp();
            game.Player.ShellCount -= 1000;
        }
        ),
        ["a restaurant paid for, then raised"] = (WithARestaurant, game =>
        {
            // The shells fall from 10000 to 9000 while the restaurant is still at its old level.
            game.Player.ShellCount -= 1000;
            game.Player.RestaurantDatas[0].LevelUp();
        }
        ),
        ["a found frog bought"] = (WithARestaurant, game => game.Player.BuyFrog(FrogId.HawaiiFrog)),
        ["a found frog paid for, then bought"] = (WithARestaurant, game =>
        {
            // Paying first leaves 4000 of the 10000 shells and no bought frog until the next line.
            game.Player.ShellCount -= 6000;
            game.Player.BoughtFrogIds = [.. game.Player.BoughtFrogIds, FrogId.HawaiiFrog];
        }
        ),
        ["a found dish bought"] = (WithARestaurant, game => game.Player.BuyFood(FoodId.Cookie)),
        ["a found dish paid for, then bought"] = (WithARestaurant, game =>
        {
            // The shells fall to 8000 before the dish is listed as bought.
            game.Player.ShellCount -= 2000;
            game.Player.BoughtFoodIds = [.. game.Player.BoughtFoodIds, FoodId.Cookie];
        }
        ),
    };

    /// <summary>The first half of a claim made in the wrong order, after which the game is killed.</summary>
    private static readonly Dictionary<string, (Func<Playthrough> Start, Action<Playthrough> Use)> ClaimsCutShort = new()
    {
        ["a stop reached"] = (OnlyClaimable, ReachDishStop),
        ["the spin again used"] = (SpinAgainOwed, game => game.Player.WatchAdGetDailyReward = true),
    };

    /// <summary>
    /// Each Leak takes a hold and hands it back unreleased, so the test can watch its effect and
    /// then let it go.
    /// </summary>
    private static readonly Dictionary<string, (Func<Playthrough> Start, Func<Playthrough, Hold> Leak)> Leaks = new()
    {
        ["click lock"] = (() => Playthrough.OnMap(), _ => OverrideButton.ClickLock.Hold()),
        ["map dimming"] = (OnBareGlobe, game => game.MapHud.Dimming.Hold()),
        ["falling blocks"] = (() => Playthrough.OnBoard(3), game => game.Board.Falling.Hold()),
    };

    [Fact]
    public void Kills_tell_of_a_change_that_never_reached_the_save_files_and_of_its_loss_after_a_restart()
    {
        using var game = Playthrough.OnMap();
        var (files, gems) = (game.Host.SaveFiles, game.Player.GemCount);
        // Play and save files agree at the start, so the difference found later is the planted
        // one.
        Assert.Empty(Ledger.Of(game).UnsavedIn(SavedState.Read(files).Figures!));

        // As if the gems' save were dropped.
        var before = files.Read("GemCountKey.json");
        game.Player.GemCount += 50;
        // Putting the old bytes back leaves the game with 50 gems more than its file.
        files.Write("GemCountKey.json", before);
        var ledger = Ledger.Of(game);

        Assert.Equal([$"gems is {gems + 50} in play but {gems} in the save files"], ledger.UnsavedIn(SavedState.Read(files).Figures!));
        // The new launch reads the save files, so the 50 gems are now truly gone and LossesSince
        // must say so.
        game.Relaunch();
        Assert.Equal([$"gems fell from {gems + 50} to {gems}"], Ledger.Of(game).LossesSince(ledger));
    }

    [Fact]
    public void Kills_take_a_fall_beside_a_rise_for_the_action_in_flight_and_a_fall_alone_for_a_loss()
    {
        // The trip owed becomes steps to walk when it is used, and the gems stand for something
        // with no part in that.
        var before = new Ledger("map", new() { ["trip owed"] = 1, ["steps to walk"] = 0, ["gems"] = 30 });

        // The trip owed falls from 1 to 0 while the steps rise from 0 to 5, so one was turned into
        // the other.
        var rolled = new Ledger("trip", new() { ["trip owed"] = 0, ["steps to walk"] = 5, ["gems"] = 30 });
        // Nothing rises here to account for the ten missing gems.
        var robbed = new Ledger("map", new() { ["trip owed"] = 1, ["steps to walk"] = 0, ["gems"] = 20 });

        Assert.Empty(rolled.LossesSince(before));
        Assert.Equal(["gems fell from 30 to 20"], robbed.LossesSince(before));

        // A stop is a place, not a count: a flight back to a stop of a lower number still gains it, and staying gains nothing.
        var (atNine, flown, stayed) = (Place(9, 1), Place(4, 0), Place(9, 0));
        // The ticket is gone and the stop went from 9 to 4. Any other stop counts as a gain, so
        // the fall is excused.
        Assert.Empty(flown.LossesSince(atNine));
        Assert.Equal(["tickets fell from 1 to 0"], stayed.LossesSince(atNine));
        static Ledger Place(int stop, int tickets) => new("map", new() { ["stop"] = stop, ["tickets"] = tickets });
    }

    /// <summary>
    /// In the second row gems fall while spins owed rise to 2, and that rise excuses nothing. In
    /// the fourth the steps rise from 0 to 5, yet a stop left unpaid is still told as a loss.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 30, 2, 0, "")]
    [InlineData(1, 0, 20, 2, 0, "gems fell from 30 to 20")]
    [InlineData(1, 0, 30, 0, 0, "spins owed fell from 1 to 0")]
    [InlineData(0, 5, 30, 1, 1, "stops unpaid is 1")]
    [InlineData(1, 0, 20, 1, 1, "gems fell from 30 to 20, stops unpaid is 1")]
    public void Kills_take_a_claim_owed_that_rose_for_no_gain_and_a_claim_without_its_goods_for_a_loss_whatever_rose(
        int tripOwed, int stepsToWalk, int gems, int spinsOwed, int stopsUnpaid, string losses)
    {
        var before = new Ledger("map", new() { ["trip owed"] = 1, ["steps to walk"] = 0, ["gems"] = 30, ["spins owed"] = 1, ["stops unpaid"] = 0 });
        var after = new Ledger("map", new()
        {
            ["trip owed"] = tripOwed,
            ["steps to walk"] = stepsToWalk,
            ["gems"] = gems,
            ["spins owed"] = spinsOwed,
            ["stops unpaid"] = stopsUnpaid,
        });

        // Attribute rows take constants, so the losses are joined into one text, and no loss gives
        // an empty one.
        Assert.Equal(losses, string.Join(", ", after.LossesSince(before)));
    }

    [Theory]
    [InlineData("a boat charged before it is granted", true)]
    [InlineData("a boat bought in the store", false)]
    [InlineData("a ticket bought and flown from one airport to another", false)]
    [InlineData("a level entered with a heart and a booster", false)]
    [InlineData("moves bought with gems when a level runs out of them", false)]
    public void Kills_find_the_write_after_which_a_kill_would_leave_the_player_poorer(string exchange, bool isFlagged)
    {
        using var game = Exchanges[exchange].Start();

        var loss = FirstLossDuring(game, Exchanges[exchange].Exchange);

        // The boat costs 120 gems, so 500 become 380.
        Assert.Equal(isFlagged ? "right after GemCountKey.json was written, gems fell from 500 to 380" : null, loss);
    }

    /// <summary>
    /// The claims come in pairs where both orders can be played: null for the right order, and for
    /// the wrong one the file whose write opens the gap.
    /// </summary>
    [Theory]
    [InlineData("a stop paid with its dish, then reached", null)]
    [InlineData("a stop reached, then paid with its dish", "right after CurrentPlayerNodeKey.json was written, stops unpaid is 1")]
    [InlineData("a frog given its ability, then found", null)]
    [InlineData("a frog found, then given its ability", "right after UnlockedFrogIdsKey.json was written, frogs without an ability is 1")]
    [InlineData("the spin again's prize, then the spin used", null)]
    [InlineData("the spin again used, then its prize", "right after WatchAdGetDailyRewardKey.json was written, spins owed fell from 1 to 0")]
    [InlineData("an achievement claimed in the diary", null)]
    [InlineData("an achievement's tier used, then its gems",
        "right after CurrentOrderByAchievementTypeKeyCompleteGame.json was written, tiers claimable fell from 1 to 0")]
    [InlineData("a restaurant's shells claimed", null)]
    [InlineData("a restaurant's shells emptied, then paid", "right after RestaurantDataKey_7.json was written, waiting shells fell from 1000 to 0")]
    [InlineData("a restaurant raised, then paid for", null)]
    [InlineData("a restaurant paid for, then raised", "right after ShellCountKey.json was written, shells fell from 10000 to 9000")]
    [InlineData("a found frog bought", null)]
    [InlineData("a found frog paid for, then bought", "right after ShellCountKey.json was written, shells fell from 10000 to 4000")]
    [InlineData("a found dish bought", null)]
    [InlineData("a found dish paid for, then bought", "right after ShellCountKey.json was written, shells fell from 10000 to 8000")]
    public void Kills_find_the_write_after_which_a_kill_would_leave_a_claim_used_without_its_goods(string claim, string? loss)
    {
        using var game = Claims[claim].Start();

        // The loss names the write after which it was seen, so this also pins the order in which
        // the files are written.
        Assert.Equal(loss, FirstLossDuring(game, Claims[claim].Claim));
        // A claim that was never saved would show no loss either, so play and files must agree at
        // the end.
        Assert.Empty(Ledger.Of(game).UnsavedIn(SavedState.Read(game.Host.SaveFiles).Figures!));
    }

    [Theory]
    [InlineData("a stop reached", "stops unpaid is 1")]
    [InlineData("the spin again used", "spins owed fell from 1 to 0")]
    public void Kills_tell_after_a_restart_of_a_claim_used_before_its_goods_were_saved(string claim, string loss)
    {
        using var game = ClaimsCutShort[claim].Start();
        // Taken before the claim is used, since the state after the restart is judged against it.
        var ledger = Ledger.Of(game);

        // Killed before the goods are saved.
        ClaimsCutShort[claim].Use(game);
        game.Relaunch();

        Assert.Equal([loss], Ledger.Of(game).LossesSince(ledger));
    }

    /// <summary>
    /// A record cut off within its JSON is not whole. A line that is no ledger at all counts as
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("Ledger {\"Doing\":\"map\",\"Figures\":{\"gems\":5}}", true)]
    [InlineData("Ledger {\"Doing\":\"map\",\"Figures\":{\"boa", false)]
    [InlineData("playing", true)]
    public void Kills_pass_over_the_record_that_a_kill_cut_short(string line, bool isWhole) => Assert.Equal(isWhole, Report.IsWhole(line));

    [Fact]
    public void Kills_tell_of_a_torn_document_without_setting_it_aside()
    {
        using var game = Playthrough.OnMap();
        var files = game.Host.SaveFiles;

        // Emptied and never written, as a kill in the midst of writing in place leaves it.
        files.Write("TutorialStepKey.json", []);
        // Broken off inside a string, so the text is not valid JSON, whereas the other file is
        // simply empty.
        files.Write("HeartCountKey.json", "{\"Vic"u8);
        var saved = SavedState.Read(files);

        // The names come in alphabetical order, not in the order in which the files were spoilt.
        Assert.Equal(["HeartCountKey.json", "TutorialStepKey.json"], saved.Torn);
        // One torn document is enough to give no figures at all, so a caller must look at Torn
        // before using them.
        Assert.Null(saved.Figures);
        // The empty file is still there under its name, so reading the state did not move or mend
        // the evidence.
        Assert.Equal(0, files.LengthOf("TutorialStepKey.json"));
    }

    [Fact]
    public void Kills_notice_a_document_written_in_place_and_not_one_replaced_by_renaming()
    {
        var folder = Directory.CreateTempSubdirectory("lillyhop");
        try
        {
            // The watcher must exist before the writes, because it cannot report what happened
            // earlier.
            using var writes = new InPlaceWrites(folder.FullName);
            var saves = new DiskFolder(folder.FullName);
            // Written twice, so that both a new file and the replacing of an existing one are
            // covered.
            saves.Write("GemCountKey.json", "1"u8);
            saves.Write("GemCountKey.json", "2"u8);
            // This overwrites the file directly and is the write that must be noticed. Coming
            // last, it also marks the point by which any notice of the earlier writes would have
            // arrived.
            File.WriteAllText(Path.Combine(folder.FullName, "HeartCountKey.json"), "3");

            // The watcher hears of changes in the order that they were made.
            var noticed = new List<string>();
            // Notices arrive on their own time, so the loop polls for up to 100 times 50 ms, about
            // five seconds, and stops once the last file is named.
            for (var wait = 0; wait < 100 && !noticed.Contains("HeartCountKey.json"); wait++)
            {
                Thread.Sleep(50);
                noticed.AddRange(writes.Take());
            }

            // One write can raise several notices, so repeats are dropped.
            Assert.Equal(["HeartCountKey.json"], noticed.Distinct());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("negative gems", "A currency is negative")]
    [InlineData("negative hearts", "A currency is negative")]
    [InlineData("negative shells", "A currency is negative")]
    [InlineData("negative power-up", "A currency is negative")]
    [InlineData("lost frogs", "Progress was lost")]
    public void The_soak_fails_on_a_planted_bad_save(string fault, string told)
    {
        using var game = Playthrough.OnMap();
        // The sound save must pass first, and the progress returned here is what the spoilt save
        // is measured against.
        var earlier = Soak.CheckSave(game, Progress.Of(game.Player));

        Faults[fault](game.Player);

        Assert.StartsWith(told, Assert.Throws<PlaytestException>(() => Soak.CheckSave(game, earlier)).Message);
    }

    [Theory]
    [InlineData("click lock")]
    [InlineData("map dimming")]
    [InlineData("falling blocks")]
    public void The_soak_sees_a_count_still_held_at_rest(string leak)
    {
        using var game = Leaks[leak].Start();
        // The game must be able to come to rest before the leak, or its unrest afterwards would
        // prove nothing.
        Assert.True(game.TryUntil(() => Soak.IsAtRest(game), seconds: 5));

        var hold = Leaks[leak].Leak(game);
        game.Seconds(1);

        // The wait is expected to run its full five seconds, and the screen is described if the
        // game comes to rest after all.
        Assert.False(game.TryUntil(() => Soak.IsAtRest(game), seconds: 5), game.DescribeScreen());
        hold.Release();
        // Rest returns once the hold is released, so the hold was the sole cause.
        Assert.True(game.TryUntil(() => Soak.IsAtRest(game), seconds: 5));
    }

    /// <summary>Three levels won, which makes the first tier of won levels the only achievement to claim.</summary>
    private static Playthrough OnlyClaimable() => Playthrough.OnBareMap(Playthrough.WithWins(3));

    /// <summary>The day's free spin taken, and the one for a video still owed.</summary>
    private static Playthrough SpinAgainOwed() => Playthrough.OnBareMap(Playthrough.WithWins(3) + (save =>
    {
        // A time of now marks the free spin as taken today, and false on the next line keeps the
        // second spin unused.
        save.LastShowDailyRewardTime = ExtensionMethods.TimeNow();
        save.WatchAdGetDailyReward = false;
    }));

    /// <summary>A new restaurant at stop 7, whose 1000 shells wait with no dish to add to them, and a frog and two dishes found.</summary>
    private static Playthrough WithARestaurant()
    {
        // The changes to the save are joined with + and run from left to right before the game is
        // used.
        var game = Playthrough.OnBareMap(Playthrough.WithWins(3) + (save => save.ShellCount = 10000), WithRestaurants);
        PlayerDataManager.Instance.AddNewRestaurantAtTravelNode(7);
        // The frog and the dishes are found but not bought, so the claims can buy them for shells.
        game.Player.UnlockFrog(FrogId.HawaiiFrog);
        game.Player.UnlockFood(FoodId.MacNCheese);
        game.Player.UnlockFood(FoodId.Cookie);
        return game;
    }

    private static void ReachDishStop(Playthrough game)
    {
        // Marks the stop in the player's data in memory; the save on the next line is what writes
        // it to a file.
        game.Player.CurrentPlayerData.UnlockNode(DishStop.Id);
        game.Player.SaveCurrentPlayerData();
    }

    /// <summary>
    /// The player stands at the first airport with 500 gems, the amount from which the expected
    /// losses are counted.
    /// </summary>
    private static Playthrough AtAnAirport() =>
        Playthrough.OnBareMap(Playthrough.WithWins(9) + Playthrough.StandingOn(Airports[0]) + (save => save.GemCount = 500));

    /// <summary>A level whose moves have run out, where gems buy more.</summary>
    private static Playthrough OutOfMoves()
    {
        var game = Playthrough.InScene("level:8", save => save.GemCount = 500);
        // Uses up the level's moves, so that the result popup with its pay button can appear.
        game.RunOutOfSteps();
        return game;
    }

    /// <summary>The globe with no popup open, which would otherwise be taken to hold the dimming.</summary>
    private static Playthrough OnBareGlobe()
    {
        var game = Playthrough.OnMap();
        // The map opens with the start game popup showing, so it has to be closed first.
        game.ClickWhenFree(game.MapHud.PopupStartGame.CloseButton!);
        game.Until(() => !game.MapHud.IsAnyPopupFocus());
        return game;
    }

    /// <summary>What the per-save check finds after the writes of an action, held to the ledger from before it.</summary>
    private static string? FirstLossDuring(Playthrough game, Action<Playthrough> act)
    {
        var everySave = new EverySave(game.Host.SaveFiles);
        // Sets the ledger from before the action as the baseline, and must come before the hook
        // below so that the first write has something to be compared with.
        everySave.Settle(Ledger.Of(game));
        // From here on every change to a save file is checked as it happens, not just the state at
        // the end.
        game.Host.SaveFileChanged = everySave.Written;
        try
        {
            act(game);
        }
        finally
        {
            // Unhooked even if the action throws, so later writes are not checked as part of it.
            game.Host.SaveFileChanged = null;
        }

        return everySave.Loss;
    }
}
