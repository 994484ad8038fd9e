using Key = Lillyhop.Game.App.GameConstants.SaveGameKey;

namespace Lillyhop.Game.App;

public sealed partial class PlayerPresistentData
{
    /// <summary>How long after a boat's trial the next is offered.</summary>
    public const int TryBoatCooldownSeconds = 43200;

    /// <summary>The frogs that every player has from the start, first among those found.</summary>
    public const int StartingFrogs = 2;

    private FrogId _currentFrog;
    private BoatId _ownedBoat;
    private BoatId _trialBoat;

    /// <summary>In the order found, which decides how strong their abilities are.</summary>
    public List<FrogId> UnlockedFrogIds { get; set => book.Save(Key.UnlockedFrogIdsKey, field = value); } =
        book.LoadIds(Key.UnlockedFrogIdsKey, GameConstants.ItemArray.AllFrogIds, FrogId.DefaultFrog, FrogId.GoldFrog);

    public List<FrogId> BoughtFrogIds { get; set => book.Save(Key.BoughtFrogIdsKey, field = value); } =
        book.LoadIds(Key.BoughtFrogIdsKey, GameConstants.ItemArray.AllFrogIds, FrogId.DefaultFrog, FrogId.GoldFrog);

    /// <summary>Found, and not looked at yet.</summary>
    public List<FrogId> FrogIdsNeedNotification { get; set => book.Save(Key.FrogIdsNeedNotificationKey, field = value); } =
        book.LoadIds(Key.FrogIdsNeedNotificationKey, GameConstants.ItemArray.AllFrogIds);

    public Dictionary<FrogId, AbilityId> FrogAbilitys { get; set => book.Save(Key.FrogAbilitysKey, field = value); } =
        book.LoadMended<Dictionary<FrogId, AbilityId>>(Key.FrogAbilitysKey, [], MendAbilities);

    public List<FoodId> UnlockedFoodIds { get; set => book.Save(Key.UnlockedFoodIdsKey, field = value); } =
        book.LoadIds(Key.UnlockedFoodIdsKey, GameConstants.ItemArray.AllFoodIds);

    public List<FoodId> BoughtFoodIds { get; set => book.Save(Key.BoughtFoodIdsKey, field = value); } =
        book.LoadIds(Key.BoughtFoodIdsKey, GameConstants.ItemArray.AllFoodIds);

    public List<FoodId> FoodIdsNeedNotification { get; set => book.Save(Key.FoodIdsNeedNotificationKey, field = value); } =
        book.LoadIds(Key.FoodIdsNeedNotificationKey, GameConstants.ItemArray.AllFoodIds);

    public FoodId CountryFoodId { get; set => book.Save(Key.CountryFoodIdKey, field = value); } =
        book.LoadId(Key.CountryFoodIdKey, FoodId.None);

    public List<BoatId> UnlockedBoatIds { get; set => book.Save(Key.UnlockedBoatIdsKey, field = value); } =
        book.LoadIds(Key.UnlockedBoatIdsKey, GameConstants.ItemArray.AllBoatIds, BoatId.DefaultBoat);

    /// <summary>When each boat's last trial began.</summary>
    public Dictionary<BoatId, int> TryBoatTime { get; set => book.Save(Key.TryBoatTimeKey, field = value); } =
        book.LoadMended<Dictionary<BoatId, int>>(Key.TryBoatTimeKey, [], MendTrialTimes);

    public List<DiaryImageId> UnlockedDiaryImages { get; set => book.Save(Key.UnlockedDiaryImagesKey, field = value); } =
        book.LoadIds(Key.UnlockedDiaryImagesKey, GameConstants.ItemArray.AllDiaryImageIds, DiaryImageId.StartGame);

    public FrogId CurrentFrogId
    {
        get => _currentFrog;
        set
        {
            book.Save(Key.CurrentFrogIdKey, _currentFrog = value);
            EventManager.OnCurrentFrogChangeEventHandler.Raise(value);
        }
    }

    /// <summary>Reads as the boat on trial while there is one; setting it chooses the player's own boat.</summary>
    public BoatId CurrentBoatId
    {
        get => _trialBoat == BoatId.DefaultBoat ? _ownedBoat : _trialBoat;
        set
        {
            book.Save(Key.CurrentBoatIdKey, _ownedBoat = value);
            EventManager.OnCurrentBoatChangeEventHandler.Raise(value);
        }
    }

    /// <summary>The boat on trial; the default boat stands for none.</summary>
    public BoatId CurrentTryBoatId { get => _trialBoat; set => book.Save(Key.CurrentTryBoatIdKey, _trialBoat = value); }

    private static bool ItemsCostShells => GameApplicationManager.Instance is { MoneyToUnlockFood: true, HasRestaurant: true };

    public void SaveFrogIdsNeedNotification() => book.Save(Key.FrogIdsNeedNotificationKey);

    public void SaveFoodIdsNeedNotification() => book.Save(Key.FoodIdsNeedNotificationKey);

    public AbilityId CurrentAbility() => FrogAbilitys.GetValueOrDefault(CurrentFrogId);

    public int FrogPrice(FrogId frog) =>
        GameApplicationManager.Instance.HasRestaurant ? EquationManager.UnlockFrogCost(UnlockedFrogIds.IndexOf(frog)) : 0;

    public int FoodPrice(FoodId food) =>
        GameApplicationManager.Instance.HasRestaurant ? EquationManager.UnlockFoodCost(UnlockedFoodIds.IndexOf(food)) : 0;

    public void UnlockFrog(FrogId frog)
    {
        if (UnlockedFrogIds.Contains(frog))
        {
            return;
        }

        // A found frog is never found again, so its ability and its mark as new are saved before it. A crash in between leaves them
        // to a frog not found yet, which loading forgets. The ability is dealt with the frog among those found.
        UnlockedFrogIds.Add(frog);
        FrogAbilitys[frog] = GameConstants.ItemArray.GetNextFrogAbilityId();
        book.Save(Key.FrogAbilitysKey);
        Collect(FrogIdsNeedNotification, Key.FrogIdsNeedNotificationKey, frog);
        book.Save(Key.UnlockedFrogIdsKey);
        EventManager.OnFrogUnlockEventHandler.Raise(frog);
        if (!ItemsCostShells)
        {
            BuyFrog(frog);
        }
    }

    /// <summary>Raises its event whether or not the frog could be bought.</summary>
    public void BuyFrog(FrogId frog)
    {
        var price = ItemsCostShells && frog != FrogId.GoldFrog ? FrogPrice(frog) : 0;
        if (UnlockedFrogIds.Contains(frog) && !BoughtFrogIds.Contains(frog) && ShellCount >= price)
        {
            Stage.Find<AnalyticsManager>()?.TrackAction(ActionId.unlock_frog);

            // What is bought is saved before its price, so that a crash in between never takes the shells for nothing.
            Collect(BoughtFrogIds, Key.BoughtFrogIdsKey, frog);
            ShellCount -= price;
        }

        EventManager.OnBuyFrogEventHandler.Raise(frog);
    }

    public void ChangeFrog(FrogId frog)
    {
        if (BoughtFrogIds.Contains(frog) && frog != CurrentFrogId)
        {
            CurrentFrogId = frog;
        }
    }

    public void UnlockFood(FoodId food)
    {
        if (UnlockedFoodIds.Contains(food))
        {
            return;
        }

        // Marked as new before it is found, as a frog is.
        LastUnlockFoodTime = UnlockTimeNow;
        Collect(FoodIdsNeedNotification, Key.FoodIdsNeedNotificationKey, food);
        Collect(UnlockedFoodIds, Key.UnlockedFoodIdsKey, food);
        EventManager.OnFoodUnlockEventHandler.Raise(food);
        if (!ItemsCostShells || FoodPrice(food) == 0)
        {
            BuyFood(food);
        }
    }

    public void BuyFood(FoodId food)
    {
        var price = ItemsCostShells ? FoodPrice(food) : 0;
        if (UnlockedFoodIds.Contains(food) && !BoughtFoodIds.Contains(food) && ShellCount >= price)
        {
            Stage.Find<AnalyticsManager>()?.TrackAction(ActionId.unlock_food);
            Collect(BoughtFoodIds, Key.BoughtFoodIdsKey, food);
            ShellCount -= price;
            EventManager.OnFoodBoughtEventHandler.Raise(food);
        }
    }

    public void UnlockBoat(BoatId boat)
    {
        if (Collect(UnlockedBoatIds, Key.UnlockedBoatIdsKey, boat))
        {
            LastUnlockFishTime = UnlockTimeNow;
            EventManager.OnBoatUnlockEventHandler.Raise(boat);
        }
    }

    public void ChangeBoat(BoatId boat)
    {
        // A boat bought during its own trial is in use already, but has yet to become the player's own.
        if (UnlockedBoatIds.Contains(boat) && (boat != CurrentBoatId || boat != _ownedBoat))
        {
            CurrentBoatId = boat;
        }
    }

    /// <summary>Starts the trial of a boat that the player does not own; any other boat ends the trial.</summary>
    public void SetTryBoatId(BoatId boat)
    {
        var startsTrial = Enum.IsDefined(boat) && !UnlockedBoatIds.Contains(boat);
        CurrentTryBoatId = startsTrial ? boat : BoatId.DefaultBoat;
        if (startsTrial)
        {
            TryBoatTime[boat] = ExtensionMethods.TimeNow();
            book.Save(Key.TryBoatTimeKey);
        }
    }

    public void UnlockDiaryImage(DiaryImageId image)
    {
        if (image != DiaryImageId.None && Collect(UnlockedDiaryImages, Key.UnlockedDiaryImagesKey, image))
        {
            EventManager.OnDiaryImageUnlockEventHandler.Raise(image);
        }
    }

    private static Dictionary<FrogId, AbilityId> MendAbilities(Dictionary<FrogId, AbilityId> stored)
    {
        var abilities = stored.Where(entry => Enum.IsDefined(entry.Key) && Enum.IsDefined(entry.Value)).ToDictionary();
        abilities.TryAdd(FrogId.DefaultFrog, AbilityId.None);
        abilities.TryAdd(FrogId.GoldFrog, AbilityId.GameplayAddStep);
        return abilities;
    }

    private static Dictionary<BoatId, int> MendTrialTimes(Dictionary<BoatId, int> stored)
    {
        var now = ExtensionMethods.TimeNow();
        return GameConstants.ItemArray.AllBoatIds.ToDictionary(
            boat => boat, boat => stored.TryGetValue(boat, out var began) && now - began >= 0 ? began : now - TryBoatCooldownSeconds);
    }

    // The keys are separate files, so each may have been lost without the others.
    private void LoadItemsInUse()
    {
        var frog = book.LoadId(Key.CurrentFrogIdKey, FrogId.DefaultFrog);
        var boat = book.LoadId(Key.CurrentBoatIdKey, BoatId.DefaultBoat);
        UnlockedFrogIds.AddRange([.. BoughtFrogIds.Except(UnlockedFrogIds)]);
        UnlockedFoodIds.AddRange([.. BoughtFoodIds.Except(UnlockedFoodIds)]);
        if (!ItemsCostShells)
        {
            BoughtFrogIds.AddRange([.. UnlockedFrogIds.Except(BoughtFrogIds)]);
            BoughtFoodIds.AddRange([.. UnlockedFoodIds.Except(BoughtFoodIds)]);
        }

        MendFoundItems();
        _currentFrog = BoughtFrogIds.Contains(frog) ? frog : FrogId.DefaultFrog;
        _ownedBoat = UnlockedBoatIds.Contains(boat) ? boat : BoatId.DefaultBoat;
        _trialBoat = book.LoadId(Key.CurrentTryBoatIdKey, BoatId.DefaultBoat);
    }

    /// <summary>
    /// What is saved of a found frog or dish before the frog or dish itself, and lost with it when the game ended in between, is
    /// forgotten; a found frog without an ability is given the one that it would have been dealt.
    /// </summary>
    private void MendFoundItems()
    {
        FrogIdsNeedNotification.RemoveAll(frog => !UnlockedFrogIds.Contains(frog));
        FoodIdsNeedNotification.RemoveAll(food => !UnlockedFoodIds.Contains(food));
        foreach (var frog in FrogAbilitys.Keys.Except(UnlockedFrogIds).ToList())
        {
            FrogAbilitys.Remove(frog);
        }

        // The abilities are dealt by how many frogs have one, which is the place of the frog among those found when none lacks one.
        for (var place = StartingFrogs; place < UnlockedFrogIds.Count; place++)
        {
            FrogAbilitys.TryAdd(UnlockedFrogIds[place], GameConstants.ItemArray.DealtFrogAbility(place));
        }
    }

    /// <summary>Adds an item to a saved collection, and says whether it was new.</summary>
    private bool Collect<T>(List<T> collection, string key, T item)
    {
        if (collection.Contains(item))
        {
            return false;
        }

        collection.Add(item);
        book.Save(key, collection);
        return true;
    }
}
