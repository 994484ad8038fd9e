/*
 * Adds the boat's dice and three ways to get a boat to the carousel: use, buy with gems or try.
 * LoadLayout decides which buttons the focused boat gets, and UpdatePopupRuntime keeps the wait
 * for the next trial running. A trial takes two steps: OnClickTry stores the boat and asks for a
 * rewarded video, then OnWatchAdTryBoat starts the trial and closes the popup. Boat unlock events
 * redraw the page through Reload.
 */
namespace Lillyhop.Game.Meta;

/// <summary>The carousel in which the player changes, buys or tries the boat that sets the wheel's numbers.</summary>
public sealed class PopupSelectionBoatRuntime : Carousel<BoatId>
{
    /// <summary>
    /// The wait as last written, compared at each update so that the label changes only when the
    /// number does.
    /// </summary>
    private int _secondsShown;

    public PopupSelectionBoatRuntime()
        : base("fish_collection_title")
    {
        tryBoatButton.Add(tryBoatTimerText.At(0, -98));
        Details.With(BoatSpeedDice.At(0, 24), Row(28, UseButton, tryBoatButton, BuyWithGemButton).At(0, -146));
    }

    public BoatDice BoatSpeedDice { get; } = new(112);

    public Button BuyWithGemButton { get; } = Button.Price("Gem", width: 380);

    public Button tryBoatButton { get; } = Button.Video("try_item", width: 380);

    public Label tryBoatTimerText { get; } = Label.Outlined(null, 300, 44);

    /// <summary>The boat whose trial waits for the intermission to end.</summary>
    public BoatId BoatIdWantToTry { get; private set; }

    protected override bool ShowsGems => true;

    protected override IReadOnlyList<BoatId> All => GameConstants.ItemArray.AllBoatIds;

    protected override BoatId Opening => Player.CurrentBoatId;

    protected override ActionId OpenAction => ActionId.open_change_fish_page;

    /// <summary>
    /// The cooldown less the time since the focused boat's entry in TryBoatTime, never below 0.
    /// Were the cooldown 3600, an entry 600 seconds old would leave 3000.
    /// </summary>
    private int SecondsUntilTrial =>
        Math.Max(0, PlayerPresistentData.TryBoatCooldownSeconds - (ExtensionMethods.TimeNow() - Player.TryBoatTime[Focus]));

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        UseButton.Clicked.Add(ChangeBoat);
        BuyWithGemButton.Clicked.Add(BuyWithGem);
        tryBoatButton.Clicked.Add(OnClickTry);
        EventManager.OnBoatUnlockEventHandler.Add(this, _ => Reload());
    }

    public override void UpdatePopupRuntime()
    {
        base.UpdatePopupRuntime();
        // ShowTrialWait hides the label once the wait reaches 0, which also ends this check until
        // a layout shows the label again.
        if (tryBoatTimerText.ActiveInTree && SecondsUntilTrial != _secondsShown)
        {
            ShowTrialWait();
        }
    }

    public override void OnClickCloseButton()
    {
        ClosePopupRuntime();

        // The wheel gives a trip to whoever spins it, earned or not.
        if (Player.LastExitGameplayData.IsTimeToSpin)
        {
            Hud.PopupSpinWheel.OpenPopupRuntime();
        }
    }

    public void OnWatchAdTryBoat()
    {
        Player.SetTryBoatId(BoatIdWantToTry);
        Hud.ShowPortraits();
        // Leaves by the same route as the close button, so that a spin that is due still opens the
        // wheel.
        OnClickCloseButton();
    }

    protected override void InitButton(PopupButtonRuntime button, BoatId id) => button.LoadFromSelectionBoatId(id);

    /// <summary>
    /// Unlocked boats come first and the rest follow, each group from cheap to dear. Union keeps
    /// the first occurrence, so an unlocked boat is not repeated when All is added.
    /// </summary>
    protected override IEnumerable<BoatId> Sorted() => Player.UnlockedBoatIds.OrderBy(GemPrice).Union(All.OrderBy(GemPrice));

    protected override Color TintOf(BoatId id) =>
        Player.UnlockedBoatIds.Contains(id) ? GameConstants.ItemColor.BoughtColor : GameConstants.ItemColor.UnlockedColor;

    protected override void LoadLayout(BoatId id)
    {
        ItemName.SetKey($"fish_name_{(int)id}");
        BoatSpeedDice.Show(id);

        var isAnyOnTrial = Player.CurrentTryBoatId != BoatId.DefaultBoat;
        // A boat on trial is treated like an owned one here, which also keeps it off offer below.
        UseButton.Active = Player.UnlockedBoatIds.Contains(id) || id == Player.CurrentTryBoatId;
        // While a trial runs no boat can be chosen, so the button is barred for the others too,
        // not just for the current one.
        UseButton.Interactable = id != Player.CurrentBoatId && !isAnyOnTrial;
        UseButton.Caption.SetKey(UseButton.Interactable ? "use" : "character_inuse");

        // Only a boat with a product id can be on offer. A gem price of -1 rules out buying with
        // gems but not trying.
        var isOnOffer = !UseButton.Active && IAPManager.GetIAPIdByObject(id) != IAPId.none;
        BuyWithGemButton.Active = isOnOffer && GemPrice(id) != -1;
        BuyWithGemButton.Caption.Text = $"x{GemPrice(id)}";
        tryBoatButton.Active = isOnOffer && !isAnyOnTrial && AdManager.Instance.rewardedVideoAvailability;
        ShowTrialWait();
    }

    /// <summary>
    /// Without a product the price counts as 0, which places such a boat ahead of the dearer ones
    /// in Sorted.
    /// </summary>
    private static int GemPrice(BoatId boat) =>
        IAPManager.GetIAPIdByObject(boat) is var product and not IAPId.none ? DatabaseManager.Instance.IAPDataCache[product].GemPrice : 0;

    private void ShowTrialWait()
    {
        var seconds = _secondsShown = SecondsUntilTrial;
        (tryBoatButton.Interactable, tryBoatTimerText.Active) = (seconds == 0, seconds > 0);
        // Hours, minutes and seconds without leading zeros: 3725 seconds reads 1:2:5.
        tryBoatTimerText.Text = $"{seconds / 3600}:{seconds % 3600 / 60}:{seconds % 60}";
    }

    private void ChangeBoat()
    {
        Player.ChangeBoat(Focus);
        ClosePopupRuntime();
    }

    /// <summary>
    /// Does no redrawing itself; that is left to the unlock handler set in InitPopupRuntime.
    /// </summary>
    private void BuyWithGem() => PlayerDataManager.Instance.PurchaseProductWithGem(IAPManager.GetIAPIdByObject(Focus));

    private void OnClickTry()
    {
        // Stored because the focus can move on to another boat before OnWatchAdTryBoat reads it.
        BoatIdWantToTry = Focus;
        AdManager.Instance.ShowARewardedVideo(RewardAdType.TryBoat);
    }
}
