/*
 * Decides the bot's one action per look while the globe is showing. A chain of attempts runs in
 * order of urgency, and the first that reports true ends the look; longer errands, such as buying
 * a boat or flying, therefore spread over many looks, each working out from the screen how far the
 * errand has come. Only the flight bookkeeping is remembered between looks. A breadth-first search
 * over the travel graph tells how far the next new find is, which settles both the way at a fork
 * and whether to fly.
 */
namespace Lillyhop.Playtest;

// On the globe: finish what is open, run the errands, then roll or play.
public sealed partial class JourneyBot
{
    /// <summary>With nothing new within this many steps, it is time to fly.</summary>
    private const int StepsWorthWalking = 7;

    /// <summary>
    /// Counts completed games, not games played.
    /// </summary>
    private const int GamesBeforeFlying = 8;

    /// <summary>
    /// The total game count at the last flight or abandoned search, which holds Fly back until
    /// another game is played. It starts at -1 because 0 is a real count.
    /// </summary>
    private int _flownAtGames = -1;
    private int _looksAtGlobe;

    public int Flights { get; private set; }

    /// <summary>
    /// The four kinds are tested as one pattern, so the unlocked check applies to all of them.
    /// </summary>
    private static bool IsNew(TravelNode node) =>
        node.Kind is TravelNodeType.Frog or TravelNodeType.Food or TravelNodeType.LandMark or TravelNodeType.DiaryImage && !node.IsUnlocked();

    private static double PaceOf(BoatId boat) => BoatData.Load(boat).BoatMoveSteps.Average();

    /// <summary>
    /// Searches ring by ring and returns the number of steps, 0 if the start itself is new, or
    /// int.MaxValue if nothing new can be reached. A new stop two links away gives 2.
    /// </summary>
    private static int StepsToSomethingNew(TravelNode start, TravelNode? notThrough = null)
    {
        // Counting notThrough as seen from the outset keeps the search from ever entering it; a
        // null there does no harm.
        HashSet<TravelNode?> seen = [start, notThrough];
        List<TravelNode> ring = [start];
        var steps = 0;
        for (; ring.Count > 0 && !ring.Exists(IsNew); steps++)
        {
            // Airports are not entered, so only what can be walked to counts. Add is false for a
            // node already seen, which keeps loops in the graph from running for ever.
            ring = [.. ring.SelectMany(node => node.ConnectedNodes).Where(node => node.Kind != TravelNodeType.Airport && seen.Add(node))];
        }

        return ring.Count > 0 ? steps : int.MaxValue;
    }

    private void ActOnMap(MapLevelUI hud)
    {
        var wheel = hud.PopupSpinWheel;
        // The order matters: an animation ends the look with nothing done, errands wait until the
        // player stands still, and closing comes last so that it does not shut a popup that an
        // earlier step still needs.
        _ = hud.IsAnimating
            || TryClick(hud.popupDailyRewardRuntime.rollButton)
            || IsVideoReady && TryClick(hud.popupDailyRewardRuntime.rollAgainButton)
            || TryClick(wheel.StartMoveButton)
            || TryClick(wheel.RollButton)
            || AnswerFork()
            || !game.MapCamera.IsPlayerMoving() && (Claim(hud) || LookInBook(hud) || BuyBoat(hud) || Fly(hud) || StartLevel(hud))
            || CloseWhatIsOpen(hud);
    }

    private bool AnswerFork()
    {
        if (!game.CanAnswerFork)
        {
            return false;
        }

        // Barring the frog's own stop measures each arrow by its own branch, not by a way back
        // through the fork.
        var arrow = game.ForkArrows.MinBy(arrow => StepsToSomethingNew(arrow.TargetTravelNode!, game.FrogsStop))!;
        if (game.Stage.Input.UiAt(arrow.ScreenPosition) is not null || !game.Stage.Camera.Sees(arrow.Position))
        {
            // False lets the chain go on to closing whatever may cover the arrow.
            return false;
        }

        game.Click(arrow);
        return true;
    }

    private bool Claim(MapLevelUI hud) =>
        hud.PopupMission.ShouldShowClaimable() && TryClick(hud.PopupMission.MissionClaimButton)
        || UnlockDiaryImageBar.AbleToClaimDiaryImage() && TryClick(hud.UnlockDiaryImageBar.claimButton)
        || (DailyRewardButton.IsTimeToCollectReward() || !Player.WatchAdGetDailyReward && IsVideoReady) && TryClick(hud.DailyRewardButton);

    // The spin again asks for a video, which the bot watches to its end as it does one that revives a level.
    private static bool IsVideoReady => AdManager.Instance.rewardedVideoAvailability;

    // An achievement, and the first look at a new frog or dish, pay gems.
    private bool LookInBook(MapLevelUI hud) =>
        Visit(hud.PopupAchievement, hud.DiaryButton,
            hud.PopupAchievement.AchievementItems.Values.FirstOrDefault(item => item.needNotify && item.Active)?.RewardButton)
        || Visit(hud.PopupCollectionFrog, hud.FrogsButton, FirstButton(hud.PopupCollectionFrog, Player.FrogIdsNeedNotification))
        || Visit(hud.PopupCollectionFood, hud.FoodButton, FirstButton(hud.PopupCollectionFood, Player.FoodIdsNeedNotification));

    private static Control? FirstButton<TId>(CollectionPage<TId> page, List<TId> unseen)
        where TId : struct, Enum =>
        unseen.Count > 0 ? page.Buttons[unseen[0]].Button : null;

    /// <summary>
    /// Takes one stage of an errand per look: open the page, scroll to the wanted control, click
    /// it. Null means there is nothing to fetch.
    /// </summary>
    private bool Visit(BookPage page, Control opener, Control? wanted)
    {
        if (wanted is null)
        {
            return false;
        }

        if (!page.IsFocus)
        {
            return TryClick(opener) || CloseWhatIsOpen(game.MapHud);
        }

        // Scrolls only if the list itself is on top at its centre; otherwise the wheel would turn
        // something else.
        if (!TryClick(wanted) && wanted.Ancestor<ScrollView>() is { } list && game.Stage.Input.UiAt(list.ScreenRect.Center)?.Ancestor<ScrollView>() == list)
        {
            // The distance sets the turn: a control whose centre lies 440 further along Y gives 2
            // notches.
            game.Wheel(list.ScreenRect.Center, (wanted.ScreenRect.Center.Y - list.ScreenRect.Center.Y) / 220);
            game.Seconds(0.5f);
        }
        else if (game.MapHud.Dimming.IsHeld)
        {
            CloseWhatIsOpen(game.MapHud);
        }

        // True even if nothing could be clicked, so that later steps leave the page open.
        return true;
    }

    /// <summary>Gets the fastest boat that the player owns or can pay for.</summary>
    private bool BuyBoat(MapLevelUI hud)
    {
        var carousel = hud.PopupSelectionBoat;
        // OfType drops the products whose main item is not a boat.
        var affordable = GameConstants.ItemArray.AllIAPIdsWithoutPackage.Where(CanAfford).Select(IAPManager.MainItemOfProduct).OfType<BoatId>();
        var best = Player.UnlockedBoatIds.Concat(affordable).MaxBy(PaceOf);
        // An equally fast boat is not worth a change, which also ends the errand once the best one
        // is in use.
        if (PaceOf(best) <= PaceOf(Player.CurrentBoatId) || Player.CurrentTryBoatId != BoatId.DefaultBoat)
        {
            return false;
        }

        if (!carousel.IsFocus)
        {
            return TryClick(hud.BoatSelectionButton) || CloseWhatIsOpen(hud);
        }

        if (carousel.Focus != best)
        {
            game.WheelTo(carousel, best);
            return true;
        }

        return TryClick(carousel.UseButton) || TryClick(carousel.BuyWithGemButton);
    }

    private bool Fly(MapLevelUI hud)
    {
        // The first flight needs no lack of finds nearby; later ones wait until nothing new is
        // within walking distance.
        if (_flownAtGames == Player.TotalGameCount || Player.CompleteGameCount < GamesBeforeFlying
            || Player.AirTicketCount == 0 && !CanAfford(IAPId.ticket_1)
            || Flights > 0 && StepsToSomethingNew(game.FrogsStop) <= StepsWorthWalking)
        {
            return false;
        }

        // Without a ticket the click is not counted as a flight: it may bring up the shortage
        // popup, where AnswerShortage buys one, and a later look flies.
        if (game.CanReach(hud.PopupAirport.useTicket))
        {
            (_flownAtGames, Flights) = Player.AirTicketCount > 0 ? (Player.TotalGameCount, Flights + 1) : (_flownAtGames, Flights);
            game.Click(hud.PopupAirport.useTicket);
        }
        else if (!CloseWhatIsOpen(hud))
        {
            LookForAirport();
        }

        return true;
    }

    /// <summary>
    /// Makes one move per call: zoom out, click a pin that leads to something new, or turn the
    /// globe to bring other pins within reach.
    /// </summary>
    private void LookForAirport()
    {
        var pins = IndicatorManager.Instance.AirportButtons;
        var goal = pins.Shown.Where(airport => StepsToSomethingNew(airport) <= StepsWorthWalking && airport != game.FrogsStop)
            .OrderBy(airport => airport.TravelNodeId)
            .Select(airport => pins.PinOf(airport).Descendants<Control>().First())
            .FirstOrDefault(game.CanReach);
        // Every twelfth look gives up by marking this game count as flown, so the bot plays on
        // instead of searching for ever.
        if (++_looksAtGlobe % 12 == 0)
        {
            _flownAtGames = Player.TotalGameCount;
        }
        else if (game.MapCamera.ThisCameraDistance == CameraDistance.Close)
        {
            game.Wheel(Screen.Center, -1);
        }
        else if (!TryClick(goal))
        {
            game.Drag(Screen.Center, Screen.Center + new Vector2(280, 0), frames: 20);
        }

        game.Seconds(1.5f);
    }

    private bool StartLevel(MapLevelUI hud)
    {
        if (Player.HeartCount == 0)
        {
            // One recovery time for each heart of the maximum. Only the clock moves here; the next
            // look finds out what that brought.
            var wait = TimeSpan.FromSeconds(GameConstants.EnergyRecoverTimeSeconds * GameConstants.MaxEnergyCount);
            (game.Host.Now, Waited) = (game.Host.Now + wait, Waited + wait);
            return true;
        }

        return TryClick(hud.PopupStartGame.StartGameButton)
            || !hud.IsAnyPopupFocus() && (TryClick(hud.SpinWheelButton) || TryClick(hud.StartGameButton));
    }

    // The wheels are left to finish, and of a popup with sheets the topmost close button is the one within reach.
    private bool CloseWhatIsOpen(MapLevelUI hud) =>
        !hud.PopupSpinWheel.IsFocus && hud.IsAnyPopupFocus()
        && (hud.AllPopupRuntimes.Any(popup => TryClick(popup.CloseButton)) || PressBack());

    /// <summary>
    /// Always true, so that closing counts as done when no close button could be clicked.
    /// </summary>
    private bool PressBack()
    {
        game.Press(Key.Escape);
        return true;
    }
}
