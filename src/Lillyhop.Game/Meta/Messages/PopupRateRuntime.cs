/*
 * Invites the player to rate the game, notes in the save that this was done, and leaves the step
 * to the store to RateDialog, which asks once more. InitPopupRuntime wires the buttons, and each
 * opening sets the frog and the buttons afresh from the save and the settings.
 */
namespace Lillyhop.Game.Meta;

/// <summary>The map's one-time invitation to rate the game.</summary>
public sealed class PopupRateRuntime : DimmingPopup
{
    private readonly Image _frog = Kit.Slot(380);

    /// <param name="cover">The users of the map's dimming cover.</param>
    public PopupRateRuntime(Counter cover)
        : base(cover)
    {
        var picture = Box(740, 400, new Sunburst(560), _frog, Kit.Item("Like", 140).At(-250, -40), Kit.Item("Heart", 130).At(250, 50));
        AddPanel("rategame_title", Column(20, picture, Label.Body("rategame_message"), RateButton, NoRateButton));
    }

    public Button RateButton { get; } = Button.Primary("rategame_rate");

    public Button NoRateButton { get; } = Button.Secondary("rategame_later");

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        RateButton.Clicked.Add(Rate);
        NoRateButton.Clicked.Add(ClosePopupRuntime);
    }

    public override Tween? OpenPopupRuntime()
    {
        var player = PlayerDataManager.Saved;
        // Set on opening and not on rating, so declining uses up the invitation as well.
        player.AlreadyRateGame = true;
        _frog.Sprite = SpriteAtlasManager.Instance.FrogSprites[player.CurrentFrogId];
        // Without a store page only the other button is left, and its caption changes from later
        // to done.
        RateButton.Active = RateDialog.StorePage is not null;
        NoRateButton.Caption.SetKey(RateButton.Active ? "rategame_later" : "rategame_done");
        return base.OpenPopupRuntime();
    }

    public override void OnClickCloseButton()
    {
        // The map may be absent; the popup then only closes.
        Stage.Find<MapManager>()?.CheckForAction();
        ClosePopupRuntime();
    }

    private static void Rate()
    {
        AnalyticsManager.Instance.TrackAction(ActionId.rate_game_panel_pop);
        NotificationManager.Instance.RateDialog.OpenPopupRuntime();
    }
}
