/*
 * Puts the marker on the globe from saved data when the map opens. A saved stop that the globe
 * still holds is used; otherwise a spawn point is chosen by country and saved. With gameplay off,
 * a saved idle trip is then resumed part of the way along or brought to its end. TryStandOn and
 * StandOn keep the current stop and the position in step.
 */
using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

// Where the marker is when the map opens.
public sealed partial class PlayerPointRuntime
{
    private static MapSectionRuntime Globe => MapSectionRuntime.Instance;

    public void LoadFromData()
    {
        InitMapPoint();
        // The idle trip is looked at only after the marker stands on its saved stop, because
        // SetPlayerMoveTween starts its path from that position.
        if (!TryStandOn(Progress.CurrentPlayerNodeId))
        {
            SetPlayerToCloestCountry();
        }
        else if (!Flags.UseGameplay)
        {
            NoGameplaySetPosition();
        }
    }

    /// <summary>Starts the player at the spawn point nearest to their country.</summary>
    public void SetPlayerToCloestCountry()
    {
        var (country, starts) = (GetPlayerCountryCode(), Globe.StartingPoints);
        // A country without a starting point falls back to the US one, which must exist, as First
        // throws otherwise.
        var start = starts.FirstOrDefault(point => point.CountryCode == country)
            ?? starts.First(point => point.CountryCode == CountryCode.US);
        // The starting point serves just as a place to measure from; the marker stands on a travel
        // node, never on the starting point itself.
        var node = CloestTravelNode(start.Position);
        StandOn(node);
        node.ClearIcon();
        node.OnPlayerPassThrough();
        Saved.CurrentPlayerPosition = node.Position;
        Progress.CurrentPlayerNodeId = node.TravelNodeId;
        Progress.UnlockNode(node.TravelNodeId);
        Saved.SaveCurrentPlayerData();
    }

    public CountryCode GetPlayerCountryCode()
    {
        var country = Countries.Named(Stage.Host.Region) ?? CountryCode.US;
        Log.Info($"countrycode:  {country}");
        return country;
    }

    /// <summary>
    /// Squared distances order the nodes as true distances would. With no spawn point MinBy gives
    /// null and the first node is used, so the globe needs at least one node.
    /// </summary>
    public TravelNode CloestTravelNode(Vector3 position) =>
        Globe.TravelNodes.Where(node => node.Kind == TravelNodeType.SpawnPoint)
            .MinBy(node => Vector3.DistanceSquared(node.Position, position))
        ?? Globe.TravelNodes[0];

    /// <summary>Takes up an idle trip that went on while the map was closed.</summary>
    public void NoGameplaySetPosition()
    {
        // Missing trip data and an empty path both fail this pattern and leave the marker on its
        // saved stop.
        if (Saved.CurrentNoGameplayData is not { NoGameplayTargetTravelPath.Count: > 0 } trip)
        {
            return;
        }

        if (trip.PercentageOfCompleteMoving() < 1)
        {
            SetPlayerMoveTween();
        }
        else
        {
            RealPlayerCompleteMoving();
        }
    }

    public void SetPlayerMoveTween()
    {
        var trip = Saved.CurrentNoGameplayData;
        var secondsLeft = trip.NoGameplayCurrentTimeDifferenceCompleteMoving(1);
        Log.Info($"NoGameplayCurrentTimeDifferenceCompleteMoving ={secondsLeft}");
        // Built before Position is overwritten, since the current stop is its first point. For a
        // trip 40% done, the marker jumps to share 0.4 and covers the rest evenly in the seconds
        // left.
        var path = new Polyline([Position, .. PlayerPathManager.Instance.CurrentLinePositions]);
        Position = path.At(trip.PercentageOfCompleteMoving());
        Tween.Value(trip.PercentageOfCompleteMoving(), 1, secondsLeft, share => Position = path.At(share), Ease.Linear)
            .OwnedBy(this)
            .OnComplete(RealPlayerCompleteMoving);
    }

    public void RealPlayerCompleteMoving()
    {
        Log.Info("RealPlayerCompleteMoving");
        var trip = Saved.CurrentNoGameplayData;
        // A trip that still counts as moving puts the marker back on its saved stop, and the line,
        // the fake player and the completion event are left alone.
        if (trip.IsPlayerMoving())
        {
            TryStandOn(Progress.CurrentPlayerNodeId);
            return;
        }

        TryStandOn(trip.NoGameplayTargetTravelPath.LastOrDefault());
        NoGameplayManager.Instance.FakePlayer.Active = false;
        PlayerPathManager.Instance.UnloadLineRenderer();
        EventManager.NoGameplayOnRealPlayerCompleteTravelEventHandler.Raise();
    }

    /// <summary>
    /// An unknown id returns false and leaves the marker where it was.
    /// </summary>
    private bool TryStandOn(int nodeId)
    {
        if (Globe.TravelNodeById.TryGetValue(nodeId, out var node))
        {
            StandOn(node);
        }

        return node is not null;
    }

    private void StandOn(TravelNode node)
    {
        (CurrentTravelNode, Position) = (node, node.Position);
        Globe.SnapThisTransform(this);
    }
}
