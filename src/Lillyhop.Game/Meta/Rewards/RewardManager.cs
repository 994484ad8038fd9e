/*
 * Shows one reward at a time and reports to the caller when it has been closed. Each ShowReward
 * overload, like the ticket, heart, gem and restaurant variants, calls Begin to record the type,
 * id and completed action, then Fill, then switches on its extra parts and opens the panel. The
 * close button leads to ClosePopup, and after its animation DoCompletedAction runs the stored
 * action. That action may show the next reward, so both Begin and DoCompletedAction take care not
 * to lose one. Granting is the caller's work, except for gems doubled by a video.
 */
namespace Lillyhop.Game.Meta;

/// <summary>Presents a reward that has been granted already, and tells the caller when the player has put it away.</summary>
public sealed partial class RewardManager : Canvas
{
    private Action? _completedAction;
    /// <summary>
    /// What the use button does for the frog or boat on show. Fill hides that button and only
    /// OpenRevealing shows it again, after setting this, so an action left from an earlier reward
    /// is not reached.
    /// </summary>
    private Action? _choose;
    private int _gemRewardCount;

    public static RewardManager Instance => Stage.Get<RewardManager>();

    public RewardType CurrentRewardType { get; private set; }

    /// <summary>
    /// An enum value cast to int, which has meaning only together with CurrentRewardType. Gem,
    /// restaurant, ticket and heart rewards have no id of their own and carry over an earlier one.
    /// </summary>
    public int CurrentId { get; private set; }

    private static PlayerPresistentData Player => PlayerDataManager.Saved;

    private static SpriteAtlasManager Sprites => SpriteAtlasManager.Instance;

    private static bool HasVideo => AdManager.Instance.rewardedVideoAvailability;

    public void InitRewardManager()
    {
        // The type is read at the moment of the tap, so this one handler serves whichever reward
        // is on show.
        CloseButton.Clicked.Add(() => ClosePopup(CurrentRewardType));
        ChooseThisButton.Clicked.Add(() => _choose?.Invoke());
        ShareButton.Clicked.Add(OnClickShare);
        oneMoreButton.Clicked.Add(OnClickOneMoreButton);
        doubleGemButton.Clicked.Add(OnClickDoubleGemButton);
        DiaryButton.Clicked.Add(() => DiaryManager.Instance.ShowThisImage(DiaryImage));
    }

    public bool IsFocus() => PopupReward.Active;

    public int GemRewardCount() => _gemRewardCount;

    public void ShowReward(PowerupId powerup, bool showExtra, Action? completedAction)
    {
        Begin(RewardType.Powerup, (int)powerup, completedAction);
        var picture = Sprites.GetThreeMatchPowerupSprite(powerup);
        Fill(Text($"threeMatch_powerup_{powerup}"), picture, Text($"production_desc_powerup_{powerup}_5"));
        // Availability is checked once, as the reward opens; a video that becomes ready later does
        // not bring the button up.
        oneMoreButton.Active = showExtra && HasVideo;
        OpenBouncing();
    }

    public void ShowReward(FrogId frog, Action? completedAction)
    {
        Begin(RewardType.Frog, (int)frog, completedAction);
        Fill(Text($"frog_name_{(int)frog}"), Sprites.FrogSprites[frog], GameConstants.ItemValue.FrogAbilityDescription(frog));
        AudioManager.Instance.PlayAudioId(AudioId.show_reward_frog);
        AudioManager.Instance.PlayAudioId(AudioId.frog_unique_id, frog);
        // The use button both equips the frog and closes the panel, while the close button leaves
        // the current frog as it is.
        OpenRevealing(() =>
        {
            Player.ChangeFrog(frog);
            ClosePopup(RewardType.Frog);
        });
    }

    public void ShowReward(BoatId boat, Action? completedAction)
    {
        Begin(RewardType.Boat, (int)boat, completedAction);
        Fill(Text("unlock_fish_title"), SpriteAtlasManager.BoatSprite(boat), null);
        AudioManager.Instance.PlayAudioId(AudioId.show_reward_fish);
        OpenRevealing(() =>
        {
            if (Player.CurrentBoatId != boat)
            {
                Player.ChangeBoat(boat);
                ClosePopup(RewardType.Boat);
            }
        });
    }

    public void ShowReward(FoodId food, Action? completedAction)
    {
        Begin(RewardType.Food, (int)food, completedAction);
        // Both the feature flag and the player's own state must hold. Then the shell rate takes
        // the place of the description, which is passed as null so that Fill hides its plate.
        var earnsShells = GameApplicationManager.Instance.HasRestaurant && Player.HasRestaurant;
        Fill(Text($"food_name_{(int)food}"), Sprites.GetFoodSprite(food), earnsShells ? null : Text($"food_desc_{(int)food}"));
        if (earnsShells)
        {
            ShellPerHourText.Text = Wording.ShellsPerHour(food);
        }

        (_shellLine.Active, ShareButton.Active) = (earnsShells, true);
        OpenBouncing();
    }

    public void ShowReward(DiaryImageId photo, Action? completedAction)
    {
        Begin(RewardType.DiaryImage, (int)photo, completedAction);
        var isFirst = photo == DiaryImageId.StartGame;
        var description = isFirst
            ? $"{Text("tutorial_start_journey")}\n{Text("tutorial_collect_game_item_info")}"
            : Text($"diary_desc_{(int)photo}");
        // The picture is null because the photo sits in DiaryButton. That button being active is
        // also how TakePicture knows which of the two to copy on closing.
        Fill(Text("unlock_diary_title"), null, description);
        DiaryImage.Sprite = SpriteAtlasManager.PhotoSprite(photo);
        DiaryButton.Active = ShareButton.Active = true;
        if (isFirst)
        {
            AnalyticsManager.Instance.TrackEvent(EventId.tutorial_show_picture);
        }

        OpenPopup();
        AudioManager.Instance.PlayAudioId(AudioId.show_reward_general);
    }

    public void ShowReward(LandMarkId landmark, Action? completedAction)
    {
        Begin(RewardType.LandMark, (int)landmark, completedAction);
        Fill(Text($"landmark_name_{(int)landmark}"), Sprites.GetLandMarkSprite(landmark), Text($"landmark_desc_{(int)landmark}"));
        OpenBouncing();
    }

    public void ShowRestaurantReward(Action? completedAction) =>
        ShowItem(RewardType.Restaurant, "Restaurant", "locked_restaurant_title", null, completedAction);

    public void ShowTicketReward(Action? completedAction) =>
        ShowItem(RewardType.Restaurant, "Ticket", "production_name_ticket_1", "sales_description_7", completedAction);

    public void ShowHeartReward(Action? completedAction) =>
        ShowItem(RewardType.Heart, "Heart", "energy", "production_desc_energy_10", completedAction);

    public void ShowGemReward(int gemCount, Action? completedAction, bool showAd)
    {
        Begin(RewardType.Gem, CurrentId, completedAction);
        // Set after Begin, since finishing a running close there may show another gem reward that
        // writes this field, and before Fill, whose title reads it.
        _gemRewardCount = gemCount;
        Fill(GemTitle(), Sprites.GetMainMenuSprite("Gem"), Text("production_desc_lh_money_30"));
        doubleGemButton.Active = showAd && HasVideo;
        OpenBouncing();
    }

    public void OnClickShare() => ScreenShotManager.Instance.ShareScreenShot(
        CurrentRewardType == RewardType.DiaryImage ? DiaryImage.Sprite : RewardImage.Sprite, CurrentRewardType, CurrentId);

    public void OnClickOneMoreButton() => AdManager.Instance.ShowARewardedVideo(RewardAdType.ExtraMissionReward);

    public void OnClickDoubleGemButton() => AdManager.Instance.ShowARewardedVideo(RewardAdType.DoubleGem);

    /// <summary>Grants the gems on show a second time.</summary>
    public void OnWatchDoubleGemAd()
    {
        // Adds only the second helping, as the caller has granted the first. With 20 gems on show
        // the player gains 20 more, the title turns to 40 and closing sends 40 / 5 = 8 icons.
        // Hiding the button then keeps the offer from being taken twice.
        Player.GemCount += _gemRewardCount;
        _gemRewardCount *= 2;
        RewardTitle.Text = GemTitle();
        doubleGemButton.Active = false;
    }

    public void DoCompletedAction()
    {
        var action = _completedAction;
        // Cleared before the call, because the action may show another reward that stores its own
        // action here; clearing afterwards would wipe that one out.
        _completedAction = null;
        action?.Invoke();
    }

    private static string Text(string key) => LocalizationManager.GetStringByKey(key);

    private string GemTitle() => $"{Text("currency_diamond")}x{_gemRewardCount}";

    /// <summary>
    /// Serves rewards that are described by a menu picture and text keys alone. HomeOf knows no
    /// button for their types, so on closing the picture shrinks in place.
    /// </summary>
    private void ShowItem(RewardType type, string item, string titleKey, string? descriptionKey, Action? completedAction)
    {
        Begin(type, CurrentId, completedAction);
        Fill(Text(titleKey), Sprites.GetMainMenuSprite(item), descriptionKey is null ? null : Text(descriptionKey));
        OpenBouncing();
    }

    /// <summary>
    /// Must run before anything on the panel is changed, since it may first have to finish the
    /// previous close, which hides the panel and runs the earlier caller's action.
    /// </summary>
    private void Begin(RewardType type, int id, Action? completedAction)
    {
        if (_closing is { IsRunning: true })
        {
            // Finishing the close may bring up the next reward of a chain, whose caller must still be told.
            _closing.Complete();
            // If that action has just shown reward B and stored B's action, this one is added
            // behind it and both run, in that order, at the next close. If nothing was stored, it
            // stands alone.
            _completedAction += completedAction;
        }
        else
        {
            // The extra power-up of a video comes without an action, while the first one's is still owed.
            _completedAction = completedAction ?? _completedAction;
        }

        (CurrentRewardType, CurrentId) = (type, id);
    }

    private void OpenBouncing()
    {
        OpenPopup();
        // The bounce is started on the image itself and is stopped by TakePicture when the panel
        // closes, or by the next Fill.
        EquationManager.UIHelper.SetLoopJumping(RewardImage, 50, 0.1f);
        AudioManager.Instance.PlayAudioId(AudioId.show_reward_general);
    }

    private void OpenRevealing(Action choose)
    {
        // Stored before the button is shown, so that a tap finds the action for this reward.
        _choose = choose;
        ChooseThisButton.Active = ShareButton.Active = true;
        OpenPopup();
        EquationManager.UIHelper.UnlockAnimation(RewardImage, null);
    }
}
