/*
 * Runs the game through a scripted playthrough and checks what rewards do to a wallet seeded with
 * known amounts. A test seeds the save, opens a bare map or the "widgets" scene, then claims
 * through a button, a popup or a direct manager call. Balances are compared with the seed plus the
 * expected prize, in several tests after a relaunch, so that the saved state is what counts. Other
 * tests read the achievement counters and the daily-gift timer straight from records they set,
 * without claiming anything.
 */
using static Lillyhop.Playtest.Playthrough;

namespace Lillyhop.Tests.Game.Economy;

/// <summary>The gems, hearts and power-ups that the mission, the achievements, the daily gift and videos pay, added to a wallet that is not empty.</summary>
public sealed class RewardEconomyTests
{
    /// <summary>
    /// Not zero, so a reward that overwrote the balance instead of adding to it would fail.
    /// </summary>
    private const int Gems = 40;

    /// <summary>
    /// The target here is 10 stars: 14 stars leave 14 - 10 = 4, while 9 pay nothing and stay 9. The
    /// last row also starts at five hearts, where the mission's heart adds nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 4, true, 0)]
    [InlineData(9, 4, false, 9)]
    [InlineData(14, 5, true, 4)]
    public void A_mission_pays_from_its_target_on_and_keeps_the_stars_beyond_it(int stars, int hearts, bool isPaid, int starsAfter)
    {
        // The combined callbacks run in order, so the values set in the lambda come last.
        using var game = OnBareMap(WithWins(4) + WithStars(stars) + (save =>
        {
            (save.GemCount, save.HeartCount, save.MissionManagerData.MissionCompletedCount) = (Gems, hearts, 2);
        }));
        var powerups = Powerups(game);

        game.ClickAndSettle(game.MissionBar.MissionClaimButton);
        // Read while the reward popup is still open. Without a popup the prize is 0, which lies
        // outside 10 to 15 and so matches an unpaid row.
        var prize = game.Rewards.IsFocus() ? game.Rewards.GemRewardCount() : 0;
        // Collects until no reward popup has focus, so the test need not know how many follow one
        // another.
        while (game.Rewards.IsFocus())
        {
            game.CollectReward();
        }

        game.Relaunch();
        var paid = isPaid ? 1 : 0;
        Assert.Equal(isPaid, prize is >= 10 and <= 15);
        // A paid heart stops at five: 4 becomes 5, and 5 stays min(5, 6) = 5. The outer Max keeps
        // a balance already above five from being expected to shrink.
        Assert.Equal((Gems + prize, Math.Max(hearts, Math.Min(5, hearts + paid)), powerups + paid), (game.Player.GemCount, game.Player.HeartCount, Powerups(game)));
        Assert.Equal((2 + paid, starsAfter), (game.Player.MissionManagerData.MissionCompletedCount, game.Player.MissionManagerData.CurrentAmount));
    }

    [Fact]
    public void A_mission_pays_ten_to_fifteen_gems_and_one_power_up_a_claim()
    {
        using var game = InScene("widgets", save => save.GemCount = Gems);
        var prizes = new List<int>();
        var powerups = Powerups(game);

        // The prize is random, so the loop is long enough for all six amounts to turn up; far
        // fewer claims could miss one and fail by chance.
        for (var claim = 0; claim < 300; claim++)
        {
            var before = game.Player.GemCount;
            MissionManager.Instance.OnClaimMissionReward();
            prizes.Add(game.Player.GemCount - before);
        }

        Assert.Equal([10, 11, 12, 13, 14, 15], prizes.Distinct().Order());
        Assert.Equal((Gems + prizes.Sum(), powerups + 300), (game.Player.GemCount, Powerups(game)));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void An_achievement_pays_five_gems_once_its_target_is_reached(int stops, bool isPaid)
    {
        using var game = OnBareMap(save => (save.TotalNodeTravelledCount, save.GemCount) = (stops, Gems));
        var line = MapLevelUI.Instance.PopupAchievement.AchievementItems[AchievementType.NodeTravelledCount];
        game.ClickInBook(MapLevelUI.Instance.DiaryButton);
        Assert.Equal(isPaid, line.RewardButton.Interactable);

        // Claimed twice with no game time between, and by calling the handler itself, so the guard
        // against a second or early payment is tested apart from the button's state.
        line.ClickToGetReward();
        line.ClickToGetReward();
        game.Seconds(2.1f);
        game.Relaunch();

        Assert.Equal((Gems + (isPaid ? 5 : 0), isPaid ? 1 : 0),
            (game.Player.GemCount, PlayerDataManager.Instance.GetCurrentAchievementOrder(AchievementType.NodeTravelledCount)));
    }

    [Fact]
    public void The_last_tier_of_a_kind_pays_once()
    {
        // Declared outside because the save callback fills it in, and the assertion needs the same
        // count later.
        var tiers = 0;
        using var game = OnBareMap(save =>
        {
            tiers = DatabaseManager.Instance.AchievementTypeCache[AchievementType.NodeTravelledCount].Count;
            (save.TotalNodeTravelledCount, save.GemCount) = (100_000, Gems);
            // Orders count from 0, so tiers - 1 is the last tier still to claim; after the claim
            // the order equals tiers, one past the end.
            save.SetAchievementOrder(AchievementType.NodeTravelledCount, tiers - 1);
        });
        var line = MapLevelUI.Instance.PopupAchievement.AchievementItems[AchievementType.NodeTravelledCount];
        game.ClickInBook(MapLevelUI.Instance.DiaryButton);

        line.ClickToGetReward();
        game.Seconds(2.1f);
        line.ClickToGetReward();

        Assert.Equal((Gems + 5, tiers, false), (game.Player.GemCount,
            PlayerDataManager.Instance.GetCurrentAchievementOrder(AchievementType.NodeTravelledCount), line.RewardButton.Interactable));
    }

    [Fact]
    public void What_every_player_starts_with_counts_for_no_achievement_and_each_find_counts_one()
    {
        using var game = InScene("widgets");
        AchievementType[] finds = [AchievementType.UnlockBoat, AchievementType.UnlockFrog, AchievementType.DiscoverPhoto, AchievementType.EatNewFood];
        // ToList takes the values now. A lazy query would run at the assertion, after the unlocks,
        // and give ones instead of zeros.
        var atStart = finds.Select(Achievement.AchievementValue).ToList();

        game.Player.UnlockBoat(BoatId.Shark);
        game.Player.UnlockFrog(FrogId.PandaFrog);
        game.Player.UnlockDiaryImage(GameConstants.ItemArray.AllMainStoryImageIds[1]);
        game.Player.UnlockFood(FoodId.Taco);

        Assert.Equal([0, 0, 0, 0], atStart);
        Assert.Equal([1, 1, 1, 1], finds.Select(Achievement.AchievementValue));
    }

    [Fact]
    public void Each_kind_of_achievement_counts_its_own_record()
    {
        // A losing run is stored as a negative sequence, so -2 counts as 2 for BadLuck.
        // ContinentsReach has six distinct values but gives 3 for SixContinent and 1 for each
        // pole, so repeats add nothing and some values are not continents.
        using var game = InScene("widgets", save =>
        {
            (save.FoodEatenCount, save.TotalNodeTravelledCount, save.CompleteGameCount, save.DeadCount) = (4, 9, 6, 7);
            (save.FlightTookCount, save.WinLoseSequence, save.MinDistanceMoveWhenDead) = (3, -2, 10);
            save.MissionManagerData.MissionCompletedCount = 5;
            save.ContinentsReach = [1, 6, 6, 3, 7, 8, 8, 0];
        });
        AchievementType[] kinds =
        [
            AchievementType.EatFoodNum, AchievementType.NodeTravelledCount, AchievementType.CompleteGame, AchievementType.NeverGiveUp,
            AchievementType.Flyer, AchievementType.GreatFlyer, AchievementType.BadLuck, AchievementType.GoodNoob,
            AchievementType.CompleteMissionCount, AchievementType.SixContinent, AchievementType.NorthPole, AchievementType.SouthPole,
        ];

        // Counted into a list before the next line changes two records. A positive sequence then
        // gives no BadLuck, and a distance of 11 misses GoodNoob, which 10 still earned.
        var counted = kinds.Select(Achievement.AchievementValue).ToList();
        (game.Player.WinLoseSequence, game.Player.MinDistanceMoveWhenDead) = (2, 11);

        Assert.Equal([4, 9, 6, 7, 3, 3, 2, 1, 5, 3, 1, 1], counted);
        Assert.Equal((0, 0), (Achievement.AchievementValue(AchievementType.BadLuck), Achievement.AchievementValue(AchievementType.GoodNoob)));
    }

    /// <summary>
    /// The rows stand on both sides of each limit: 10000 to 19999 is hidden, 20000 to 29999 is
    /// daily, and ids outside are neither.
    /// </summary>
    [Theory]
    [InlineData(9999, false, false)]
    [InlineData(10000, true, false)]
    [InlineData(19999, true, false)]
    [InlineData(20000, false, true)]
    [InlineData(29999, false, true)]
    [InlineData(30000, false, false)]
    public void Hidden_and_daily_tiers_are_told_by_their_ids(int id, bool isHidden, bool isDaily)
    {
        Assert.Equal((isHidden, isDaily), (Achievement.IsHide(id), Achievement.IsDaily(id)));
        Assert.Equal((false, true), (Achievement.IsHide(AchievementType.CompleteGame), Achievement.IsHide(AchievementType.GoodNoob)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_free_spin_is_due_a_day_after_the_last_one(int secondsPastADay, bool isDue)
    {
        using var game = InScene("widgets");

        // Exactly one day is not enough; one second more is. The first row depends on the clock
        // showing the same second here and in the check.
        game.Player.LastShowDailyRewardTime = ExtensionMethods.TimeNow() - ExtensionMethods.TotalSecondsInADay - secondsPastADay;

        Assert.Equal(isDue, DailyRewardButton.IsTimeToCollectReward());
    }

    [Fact]
    public void A_video_for_one_more_adds_one_power_up_to_those_held()
    {
        using var game = OnBareMap();
        var powerups = Powerups(game);
        // Showing the shovel does not grant it, so the total is expected to rise by the video's
        // one, not by two.
        game.Rewards.ShowReward(PowerupId.shovel, showExtra: true, null);

        game.ClickWhenFree(game.Rewards.oneMoreButton);
        game.WatchIntermission();
        game.Relaunch();

        Assert.Equal(powerups + 1, Powerups(game));
    }

    /// <summary>
    /// Sums over all kinds, so a test can count a randomly chosen power-up without knowing which it
    /// was.
    /// </summary>
    private static int Powerups(Playthrough game) => game.Player.CurrentPlayerData.PowerupCount.Values.Sum();
}
