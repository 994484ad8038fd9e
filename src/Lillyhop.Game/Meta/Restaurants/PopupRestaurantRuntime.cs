/*
 * Shows the restaurant at CurrentRestaurantIndex and lets the player browse, claim likes and
 * shells, and pay for a new level. LoadFromId and LoadFromIndex open the popup and then call
 * LoadFromData, which sets the index before anything else, since Current and all that reads it
 * depend on it. UpdatePopupRuntime keeps the countdowns going and, while the popup has focus,
 * renews the piles every few seconds.
 */
namespace Lillyhop.Game.Meta;

/// <summary>One of the player's restaurants: its menu, its two piles and its upgrade.</summary>
public sealed partial class PopupRestaurantRuntime : MapPopup
{
    private const int UpdateInterval = 5;

    private float _nextUpdateTime;

    public int CurrentRestaurantIndex { get; private set; }

    /// <summary>The slot that was clicked last.</summary>
    public int CurrentButtonIndex { get; private set; }

    /// <summary>
    /// Throws while the player has no restaurant, hence the check in UpdatePopupRuntime.
    /// </summary>
    private RestaurantData Current => Player.RestaurantDatas[CurrentRestaurantIndex];

    public override void InitPopupRuntime()
    {
        if (!GameApplicationManager.Instance.HasRestaurant)
        {
            return;
        }

        base.InitPopupRuntime();
        EventManager.OnPutFoodInSlotEventHandler.Add(this, _ => LoadFromData(Current));
        foreach (var (index, slot) in Slots.Index())
        {
            // Each pass of the loop has its own index, so each slot reports its own place.
            slot.Clicked.Add(() => CurrentButtonIndex = index);
        }

        LeftRestaurantButton.Clicked.Add(PickLeftResaurantData);
        RightRestaurantButton.Clicked.Add(PickRightResaurantData);
        LevelUpButton.Clicked.Add(LevelUpRestaurant);
        Likes.ClaimButton.Clicked.Add(ClaimLike);
        Shells.ClaimButton.Clicked.Add(ClaimShell);
    }

    public override void UpdatePopupRuntime()
    {
        if (!Player.HasRestaurant)
        {
            return;
        }

        // With no dish in any slot, null is passed in place of a time.
        Shells.ShowCountDown(Current.FoodSlots.Exists(static food => food != FoodId.None) ? Current.FullShellTimeDifferent : null);
        Likes.ShowCountDown(Current.FullLikeTimeDifferent);
        if (IsFocus && Time.Now > _nextUpdateTime)
        {
            // Rounded to a whole second: a refresh at 12.3 sets 17, so the next comes after about
            // 4.7 seconds.
            _nextUpdateTime = MathF.Round(Time.Now + UpdateInterval);
            UpdateValue();
        }

        base.UpdatePopupRuntime();
    }

    /// <summary>Opens the restaurant of a stop, founding one there if there is none.</summary>
    public void LoadFromId(int travelNodeId)
    {
        OpenPopupRuntime();
        LoadFromData(PlayerDataManager.Instance.GetRestaurantDataOfTravleNodeId(travelNodeId));
    }

    /// <summary>A negative index keeps the restaurant that is shown.</summary>
    public void LoadFromIndex(int index)
    {
        OpenPopupRuntime();
        LoadFromData(index < 0 ? Current : Player.RestaurantDatas[index]);
    }

    public void PickLeftResaurantData() => Browse(-1);

    public void PickRightResaurantData() => Browse(1);

    public void LoadFromData(RestaurantData restaurant)
    {
        // The restaurant must be in the player's list; otherwise the index becomes -1 and Current
        // fails.
        CurrentRestaurantIndex = Player.RestaurantDatas.ToList().IndexOf(restaurant);
        LeftRestaurantButton.Active = CurrentRestaurantIndex > 0;
        RightRestaurantButton.Active = CurrentRestaurantIndex < Player.RestaurantDatas.Count - 1;
        LevelText.Text = $"{LocalizationManager.GetStringByKey("restaurant_level")} {restaurant.Level}";
        Shells.Rate.Text = $"+{MathF.Round(restaurant.ExtraShellPercentage * 100):0}%";
        Likes.Rate.Text = Wording.PerHour(restaurant.LikePerSecond * 3600);
        LevelUpButton.Caption.SetNumber(restaurant.GetLevelUpCost());
        ShowPurse();

        // Tells the slots whether some bought dish is still free, served in no restaurant.
        var hasSpareDish = Player.BoughtFoodIds.Exists(food => !PlayerDataManager.Instance.IsFoodInAnyRestaurant(food));
        foreach (var (slot, food) in Slots.Zip(restaurant.FoodSlots))
        {
            slot.Show(food, Wording.ShellsPerHour(food), hasSpareDish);
        }

        UpdateValue();
    }

    public void UpdateValue()
    {
        Shells.Show(Current.UnclaimedShellAmount, Current.UnclaimedShellFillTotalPercentage);
        Likes.Show(Current.UnclaimedLikeAmount, Current.UnclaimedLikeFillTotalPercentage);
        _likeTotal.Value = Current.TotalLikeCollected;
    }

    public void ClaimLike()
    {
        AudioManager.Instance.PlayAudioId(AudioId.random_reward);
        // Comes before the claim to set the bar to the old level; SetFakeRestaurantFill then
        // slides it to the new one, say from 0.4 to 0.55.
        FlashLikeLevel();
        Current.ClaimRestarantLikes();
        SetFakeRestaurantFill();
        Likes.Empty();
        UpdateValue();
    }

    public void ClaimShell()
    {
        AudioManager.Instance.PlayAudioId(AudioId.random_reward);
        Current.ClaimRestarantShells();
        Shells.Empty();
        // Renews the upgrade button too, since the claimed shells may now cover its price.
        ShowPurse();
    }

    public void LevelUpRestaurant()
    {
        // Read before LevelUp, as the restaurant may name another price afterwards.
        var cost = Current.GetLevelUpCost();
        if (Player.ShellCount >= cost)
        {
            AudioManager.Instance.PlayAudioId(AudioId.general_unlock);
            VibrationManager.Instance.VibrateMedium();

            // The new level is saved before its price, so that a crash in between never takes the shells for nothing.
            Current.LevelUp();
            Player.ShellCount -= cost;
            LoadFromData(Current);
        }
    }

    public void SetFakeRestaurantFill()
    {
        if (!_likeLevel.IsTweening(TweenChannels.Other))
        {
            _likeLevel.SlideTo(Player.LikeLevelPercentage(), 0.5f);
        }
    }

    protected override void OnOpening()
    {
        AnalyticsManager.Instance.TrackAction(ActionId.open_restaurant_page);
        Hud.CloseAllPopupAndBook();
        // The reason why LoadFromId and LoadFromIndex open first and load after: the other way
        // round, this would clear the amounts just shown.
        HidePiles();
    }

    protected override void OnClosing()
    {
        Likes.ClaimButton.KillTweens();
        Shells.ClaimButton.KillTweens();
        MapManager.Instance.CheckForAction();
    }

    private void HidePiles()
    {
        Likes.Clear();
        Shells.Clear();
    }

    private void ShowPurse()
    {
        _purse.Value = Player.ShellCount;
        LevelUpButton.Interactable = Player.ShellCount >= Current.GetLevelUpCost();
    }

    // The piles are hidden first: an empty one leaves its button alone, which would go on showing the last restaurant's amount.
    private void Browse(int step)
    {
        Log.Info($"currentRestaurantIndex ={CurrentRestaurantIndex + step}");
        HidePiles();
        // Adding the count keeps the index from going negative: with three restaurants, a step
        // left from 0 gives (0 - 1 + 3) % 3 = 2. A plain -1 would make LoadFromIndex keep the
        // current one.
        LoadFromIndex((CurrentRestaurantIndex + step + Player.RestaurantDatas.Count) % Player.RestaurantDatas.Count);
    }

    private void FlashLikeLevel()
    {
        // Also stops a slide left from an earlier claim, which would make SetFakeRestaurantFill
        // skip the new one.
        _likeLevel.KillTweens();
        (_likeLevel.Value, _likeLevel.Alpha) = (Player.LikeLevelPercentage(), 0);
        // The fade runs under Look, so that the check for Other in SetFakeRestaurantFill does not
        // take it for a slide.
        Tween.Sequence(_likeLevel.FadeTo(1, 0.5f), _likeLevel.FadeTo(0, 1)).OwnedBy(_likeLevel, TweenChannels.Look);
    }
}
