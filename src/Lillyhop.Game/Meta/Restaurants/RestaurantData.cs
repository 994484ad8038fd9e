using System.Text.Json.Serialization;

namespace Lillyhop.Game.Meta;

/// <summary>One saved restaurant: it piles up likes by its level and shells by its dishes, also while the game is closed.</summary>
public sealed class RestaurantData
{
    /// <summary>Likes a second at level 1.</summary>
    public const float BaseLikeRate = 0.27777f;

    private const int ShortestAccrualSeconds = 2;
    private const int HighestLevel = 10_000;
    private const float SecondsInAnHour = 3600;

    // A dish that has not been unlocked, the slowest that a slot can hold.
    private const float SlowestShellsPerHour = 900;

    // So that a pile that is not empty shows in its bar.
    private const float LeastFill = 0.35f;

    [JsonInclude]
    private long _lastTimeClaimShellRewards;

    [JsonInclude]
    private long _lastTimeClaimLikeRewards;

    [JsonInclude]
    private float _unclaimedLike;

    [JsonInclude]
    private float _unclaimedShell;

    public RestaurantData(int parentTravelNodeId)
    {
        RestaurantId = PlayerDataManager.Instance.RestauratnCount() + 1;
        ParentTravelNodeId = parentTravelNodeId;
        _lastTimeClaimShellRewards = _lastTimeClaimLikeRewards = ExtensionMethods.UtcSeconds;
        (_unclaimedLike, _unclaimedShell) = (100, 1000);
        FullShellNextTime = TimeOfEarning(MaxUnclaimedShell, ShellPerSecondOfAllFood());
        FullLikeNextTime = TimeOfEarning(MaxUnclaimedLike, LikePerSecond);
    }

    [JsonConstructor]
    private RestaurantData()
    {
    }

    public int RestaurantId { get; init; }

    public int ParentTravelNodeId { get; init; }

    public int Level { get; set; } = 1;

    public List<FoodId> FoodSlots { get; init; } = [.. new FoodId[GameConstants.FoodSlotPerRestaurant]];

    public int TotalLikeCollected { get; set; }

    public int FullLikeNextTime { get; set; }

    public int FullShellNextTime { get; set; }

    public int MaxUnclaimedLike => (int)(MathF.Sqrt(Level) * 3000);

    public int MaxUnclaimedShell => Level * 1000 + 10000;

    public float LikePerSecond => MathF.Sqrt(Level) * BaseLikeRate;

    public float ExtraShellPercentage => (Level - 1) * 0.02f;

    public int FullLikeTimeDifferent => Math.Max(0, FullLikeNextTime - ExtensionMethods.TimeNow());

    public int FullShellTimeDifferent => Math.Max(0, FullShellNextTime - ExtensionMethods.TimeNow());

    public int UnclaimedLikeAmount => (int)Accrued._unclaimedLike;

    /// <summary>With the level's bonus.</summary>
    public int UnclaimedShellAmount => (int)(Accrued._unclaimedShell * (1 + ExtraShellPercentage));

    public float UnclaimedLikeFillTotalPercentage => Fill(Accrued._unclaimedLike, MaxUnclaimedLike);

    public float UnclaimedShellFillTotalPercentage => Fill(Accrued._unclaimedShell, MaxUnclaimedShell);

    private RestaurantData Accrued
    {
        get
        {
            ResetUnclaimedRewards();
            return this;
        }
    }

    /// <summary>Dishes found later earn more, and each has a small offset of its own.</summary>
    public static int ShellPerHoursOfFoodId(FoodId food) =>
        food == FoodId.None ? 0 : 1000 + 100 * PlayerDataManager.Instance.GetFoodUnlockOrder(food) + (int)food * 3 % 5;

    public static float ShellPerSecondOfFoodId(FoodId food) => ShellPerHoursOfFoodId(food) / SecondsInAnHour;

    public float ShellPerSecondOfAllFood() => FoodSlots.Sum(ShellPerSecondOfFoodId);

    public bool IsFoodInAnySlot(FoodId food) => FoodSlots.Contains(food);

    public int IndexOfFoodSlot(FoodId food) => FoodSlots.IndexOf(food);

    /// <summary>Adds to both piles what has been earned since they were last brought up to date.</summary>
    public void ResetUnclaimedRewards()
    {
        var now = ExtensionMethods.UtcSeconds;
        if (now - _lastTimeClaimShellRewards >= ShortestAccrualSeconds)
        {
            _unclaimedShell = Math.Min(_unclaimedShell + ShellPerSecondOfAllFood() * (now - _lastTimeClaimShellRewards), MaxUnclaimedShell);
            _lastTimeClaimShellRewards = now;
        }

        if (now - _lastTimeClaimLikeRewards >= ShortestAccrualSeconds)
        {
            _unclaimedLike = Math.Min(_unclaimedLike + LikePerSecond * (now - _lastTimeClaimLikeRewards), MaxUnclaimedLike);
            _lastTimeClaimLikeRewards = now;
        }
    }

    public void PutFoodInSlot(int slotIndex, FoodId food)
    {
        if (slotIndex >= 0 && slotIndex < FoodSlots.Count)
        {
            ResetUnclaimedRewards(); // The time so far was earned by the old dish.
            FoodSlots[slotIndex] = food;
            ForecastShells();
            Save();
        }
    }

    public void ClaimRestarantLikes()
    {
        VibrationManager.Instance.VibrateLight();
        var likes = UnclaimedLikeAmount;

        // Paid before the pile is emptied in the save files, so that a crash in between never empties it for nothing.
        PlayerDataManager.Saved.LikeCount += likes;
        TotalLikeCollected += likes;
        _unclaimedLike = 0;
        ForecastLikes();
        Save();
    }

    public void ClaimRestarantShells()
    {
        VibrationManager.Instance.VibrateLight();
        var shells = UnclaimedShellAmount;
        PlayerDataManager.Saved.ShellCount += shells;
        _unclaimedShell = 0;
        ForecastShells();
        Save();
    }

    public int GetLevelUpCost() => Level switch
    {
        < 2 => 1000,
        2 => 2200,
        3 => 3400,
        _ => (int)(MathF.Pow(Level - 3, 1.05f) * 3000 + Level * 200),
    };

    /// <summary>The caller takes the cost.</summary>
    public void LevelUp()
    {
        ResetUnclaimedRewards();
        Level++;
        ForecastShells();
        ForecastLikes();
        Save();
    }

    internal bool IsSound() =>
        Level is >= 1 and <= HighestLevel
        && FoodSlots.Count == GameConstants.FoodSlotPerRestaurant
        && FoodSlots.TrueForAll(food => food == FoodId.None || GameConstants.ItemArray.AllFoodIds.Contains(food))
        && _unclaimedLike >= 0 && _unclaimedLike <= MaxUnclaimedLike
        && _unclaimedShell >= 0 && _unclaimedShell <= MaxUnclaimedShell;

    /// <summary>Brings back to the present the clocks of a record written in the future, as when the clock was set back. Accrual would
    /// stand still until the clock caught up, and the piles would show as filling for longer than they ever take.</summary>
    internal RestaurantData Mended()
    {
        var now = ExtensionMethods.UtcSeconds;
        _lastTimeClaimShellRewards = Math.Min(_lastTimeClaimShellRewards, now);
        _lastTimeClaimLikeRewards = Math.Min(_lastTimeClaimLikeRewards, now);
        FullLikeNextTime = ExtensionMethods.NoLaterThan(FullLikeNextTime, TimeOfEarning(MaxUnclaimedLike, LikePerSecond));

        // The dishes' own rates need the player's record, which is still loading.
        var slowest = FoodSlots.Count(food => food != FoodId.None) * SlowestShellsPerHour / SecondsInAnHour;
        FullShellNextTime = ExtensionMethods.NoLaterThan(FullShellNextTime, TimeOfEarning(MaxUnclaimedShell, slowest));
        return this;
    }

    private static float Fill(float pile, int most) => pile <= 0 ? 0 : Math.Clamp(pile / most, LeastFill, 1);

    /// <summary>The time stamp at which an amount will have been earned; the present if nothing is being earned.</summary>
    private static int TimeOfEarning(float amount, float perSecond) =>
        ExtensionMethods.TimeNow() + (perSecond > 0 ? (int)MathF.Round(amount / perSecond) : 0);

    private void ForecastShells() => FullShellNextTime = TimeOfEarning(MaxUnclaimedShell - _unclaimedShell, ShellPerSecondOfAllFood());

    private void ForecastLikes() => FullLikeNextTime = TimeOfEarning(MaxUnclaimedLike - _unclaimedLike, LikePerSecond);

    private void Save() => PlayerDataManager.Instance.SaveRestaurantData(this);
}
