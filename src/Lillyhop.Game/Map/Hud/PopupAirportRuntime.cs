/*
 * Spends an air ticket to move the player's marker to a chosen airport. LoadFromDataTween must
 * come first: it remembers the airport, starts the eagle's animation and opens the popup through
 * MapPopup, which calls OnOpening on the way. The button then runs OnClickUseTicket, which records
 * the new place, takes the ticket, starts the flight and closes the popup.
 */
namespace Lillyhop.Game.Map;

/// <summary>The eagle's desk at an airport: one ticket flies the frog there from anywhere.</summary>
public sealed class PopupAirportRuntime : MapPopup
{
    private readonly ClipPlayer _eagleAnimation = new();
    private readonly Clip _eagleBlink;
    /// <summary>
    /// Null until the first LoadFromDataTween, and kept after closing; OnClickUseTicket does
    /// nothing while it is null.
    /// </summary>
    private TravelNode? _currentTravelNode;

    public PopupAirportRuntime()
    {
        var eagle = new Image("Sprites/Character/Eagle");
        var (awake, blinking) = (eagle.Sprite, Sprite.Load("Sprites/Character/EagleBlink"));
        // The first track turns its value into a choice of sprite at 0.5, which shuts the eyes
        // twice in quick succession, around 0.33 and 0.42. The second ends at the height where it
        // began, -10, so the loop has no jump.
        _eagleBlink = new Clip(3, loops: true)
            .Track(shut => eagle.Sprite = shut > 0.5f ? blinking : awake,
                (0.3f, 0), (0.33f, 1), (0.36f, 0), (0.39f, 0), (0.42f, 1), (0.45f, 0))
            .Track(height => eagle.At(0, height), (0, -10), (0.25f, 8), (0.5f, -10), (0.75f, 8), (1, -10));

        useTicket = Button.Primary("airport_fly_button", OnClickUseTicket).WithIcon("Sprites/Ui/Icon/Plane");
        AddPanel("airport_title", Column(24,
            new Image("Sprites/Map/Hud/Airfield").With(eagle, _eagleAnimation),
            Label.Body("airport_description"),
            Kit.Well(340, 120, Kit.Item("Ticket", 130).At(-75, 2), ticketCountText.At(70, 0)),
            useTicket));
    }

    public Button useTicket { get; }

    public Label ticketCountText { get; } = Label.Heading(null, 150, 60);

    private static PlayerPointRuntime Marker => MapSectionRuntime.Instance.PlayerPoint;

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();

        // Tickets can be bought in the shortage popup, on top of this one.
        EventManager.OnPurchaseCompletedEventHandler.Add(this, _ => ShowTickets());
    }

    public void LoadFromData(TravelNode node) => LoadFromDataTween(node);

    /// <summary>
    /// Returns null when the popup is already open, but the airport and the ticket count are
    /// replaced even then.
    /// </summary>
    public Tween? LoadFromDataTween(TravelNode node)
    {
        _currentTravelNode = node;
        _eagleAnimation.Play(_eagleBlink);
        ShowTickets();
        return OpenPopupRuntime();
    }

    public void OnClickUseTicket()
    {
        if (_currentTravelNode is not { } airport)
        {
            return;
        }

        // Leaves the popup open, so the player can buy tickets and press the button again.
        if (Player.AirTicketCount <= 0)
        {
            NotificationManager.Instance.ShowMessage(NotificationId.NotEnoughTicket);
            return;
        }

        AudioManager.Instance.PlayAudioId(AudioId.flight_flying);

        // Saved before take-off, so that a game closed in the air resumes at the airport, and before the ticket is taken, so that a
        // crash in between never takes the ticket without the flight.
        var from = Marker.CurrentTravelNode;
        // The departure node had to be read first, because from here on the marker names the
        // airport.
        Marker.CurrentTravelNode = airport;
        Player.CurrentPlayerData.CurrentPlayerNodeId = airport.TravelNodeId;
        Player.SaveCurrentPlayerData();
        Player.AirTicketCount--;
        Hud.SetTicketText(0);
        AnalyticsManager.Instance.TrackEvent(EventId.fly_to_location,
            ("from_travel_node_id", from.TravelNodeId), ("to_travel_node_id", airport.TravelNodeId));
        AnalyticsManager.Instance.TrackAction(ActionId.fly_to_location);
        MovePlayerPointToAirport(airport);
        ClosePopupRuntime();
    }

    protected override void OnOpening()
    {
        // MapPopup calls this before the popup has focus, so CloseAllPopup passes over this one.
        Hud.CloseAllPopupAndBook();
        Hud.SwitchPlayMapButton();
    }

    private static void MovePlayerPointToAirport(TravelNode airport) => Marker.MoveToAirport(airport).Holding(OverrideButton.ClickLock);

    private void ShowTickets() => ticketCountText.Text = $"x{Player.AirTicketCount}";
}
