/*
 * Fills the carousel with frogs and gives the focused one a use button, a buy button or a locked
 * hint, depending on whether it is bought, merely unlocked or neither. LoadLayout makes that
 * choice on each change of focus, and the unlock and purchase events repeat it through Reload. The
 * handlers act on Focus, so they apply to the frog in the middle. Closing without a choice leads
 * on to the start popup unless a spin is due.
 */
namespace Lillyhop.Game.Meta;

/// <summary>The carousel in which the player picks the frog that plays.</summary>
public sealed class PopupSelectionFrogRuntime : Carousel<FrogId>
{
    private readonly Label _hint = Label.Body("frog_locked_hint", 620, 150, 40);
    private readonly UiNode _locked;

    public PopupSelectionFrogRuntime()
        : base("frog_collection_title")
    {
        _locked = Row(16, Kit.Piece("Lock"), _hint);
        // The use and buy buttons share one place, which works because LoadLayout never shows
        // both.
        Details.With(FrogAbilityText.At(0, 20), _locked.At(0, -70), UseButton.At(0, -160), BuyWithShellButton.At(0, -160));
    }

    public Label FrogAbilityText { get; } = Label.Body(null, 780, 160, 42);

    public UnlockButton BuyWithShellButton { get; } = new();

    protected override IReadOnlyList<FrogId> All => GameConstants.ItemArray.AllFrogIds;

    protected override FrogId Opening => Player.CurrentFrogId;

    protected override ActionId OpenAction => ActionId.open_change_frog_page;

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        UseButton.Clicked.Add(OnUseButton);
        BuyWithShellButton.Button.Clicked.Add(OnBuyWithShellButton);
        // Reload renews the tints and the focused frog's layout but does not sort; a newly found
        // frog moves forward only at the next opening.
        EventManager.OnFrogUnlockEventHandler.Add(this, _ => Reload());
        EventManager.OnBuyFrogEventHandler.Add(this, _ => Reload());
    }

    /// <summary>Opens on the first frog found on the globe, or as usual when there is none yet.</summary>
    public Tween? OpenPopupRuntimeWithThirdUnlockFrog()
    {
        // Comes before JumpTo because OnOpening builds the order that JumpTo searches, and itself
        // jumps to the current frog.
        var opening = OpenPopupRuntime();
        // Matches a list of three or more and takes the element at index 2; with fewer, the popup
        // stays on the current frog.
        if (Player.UnlockedFrogIds is [_, _, var third, ..])
        {
            JumpTo(third);
        }

        return opening;
    }

    public override void OnClickCloseButton()
    {
        ClosePopupRuntime();

        // Starting a level would forfeit a roll that is owed.
        if (!Player.LastExitGameplayData.IsTimeToSpin)
        {
            Hud.PopupStartGame.OpenPopupRuntime();
        }
    }

    protected override void InitButton(PopupButtonRuntime button, FrogId id) => button.LoadFromSelectionFrogId(id);

    /// <summary>
    /// Found frogs keep the order of the player's list and the others follow in the order of All.
    /// Union drops the second occurrence, so each frog has one place.
    /// </summary>
    protected override IEnumerable<FrogId> Sorted() => Player.UnlockedFrogIds.Union(All);

    /// <summary>
    /// The checks run from most to least owned, since a bought frog that is also unlocked must get
    /// the bought colour.
    /// </summary>
    protected override Color TintOf(FrogId id) =>
        Player.BoughtFrogIds.Contains(id) ? GameConstants.ItemColor.BoughtColor
        : Player.UnlockedFrogIds.Contains(id) ? GameConstants.ItemColor.UnlockedColor
        : GameConstants.ItemColor.LockedColor;

    protected override void LoadLayout(FrogId id)
    {
        var (isUnlocked, isBought) = (Player.UnlockedFrogIds.Contains(id), Player.BoughtFrogIds.Contains(id));
        (UseButton.Active, BuyWithShellButton.Active, _locked.Active) = (isBought, isUnlocked && !isBought, !isUnlocked);
        ItemName.Text = isUnlocked ? LocalizationManager.GetStringByKey($"frog_name_{(int)id}") : PopupButtonRuntime.UnknownName;

        // A frog without an ability would leave the panel bare.
        var ability = GameConstants.ItemValue.FrogAbilityDescription(id);
        // The description stands in only for an unlocked frog; a locked one without an ability
        // leaves the text empty, with just the hint below.
        FrogAbilityText.Text = ability is "" && isUnlocked ? LocalizationManager.GetStringByKey($"frog_desc_{(int)id}") : ability;
        BuyWithShellButton.SetPrice(Player.FrogPrice(id), "x");

        // One condition applies at a time: with gameplay, only the frog already in use is refused;
        // without it, the refusal is an unfinished journey, so 0.4 of the way bars every frog and
        // 1 bars none.
        var refusal = GameApplicationManager.Instance.UseGameplay
            ? id == Player.CurrentFrogId ? "character_inuse" : null
            : Player.CurrentNoGameplayData.PercentageOfCompleteMoving() < 1 ? "travel_cannot_change_frog" : null;
        UseButton.Caption.SetKey(refusal ?? "use");
        UseButton.Interactable = refusal is null;
    }

    private void OnUseButton()
    {
        Player.ChangeFrog(Focus);
        ClosePopupRuntime();
    }

    private void OnBuyWithShellButton()
    {
        AudioManager.Instance.PlayAudioId(AudioId.general_unlock);
        // The page is not redrawn here; the handler on the purchase event does that.
        Player.BuyFrog(Focus);
    }
}
