/*
 * Builds a stop from its shipped GlobeNode and answers taps on it. The kind and reward ids are
 * copied into a mutable TravelNodeData, so a reward draw can change them while the GlobeNode stays
 * as it was. Whether the stop is unlocked is not stored here but looked up by id in Progress on
 * each call.
 */
using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

/// <summary>A stop on the globe: a lily pad with its neighbours and its reward.</summary>
public sealed partial class TravelNode : Node
{
    public TravelNode(GlobeNode stop)
    {
        TravelNodeId = stop.Id;
        LocalPosition = stop.At.ToPosition();
        CurrentTravelNodeData = new TravelNodeData
        {
            CurrentTravelNodeType = stop.Kind,
            LandMarkRewardId = stop.LandMark,
            FrogRewardId = stop.Frog,
            FoodRewardId = stop.Food,
            DiaryImageId = stop.DiaryImage,
        };
    }

    public int TravelNodeId { get; }

    public List<TravelNode> ConnectedNodes { get; } = [];

    public TravelNodeData CurrentTravelNodeData { get; }

    /// <summary>
    /// Setting it leaves the pictures alone until the next Dress, which is why
    /// SetSpawnPointToRestaurant calls that itself.
    /// </summary>
    public TravelNodeType Kind
    {
        get => CurrentTravelNodeData.CurrentTravelNodeType;
        set => CurrentTravelNodeData.CurrentTravelNodeType = value;
    }

    /// <summary>Whether the player has been here.</summary>
    public bool IsUnlocked() => Progress.UnlockedNodeIds.Contains(TravelNodeId);

    public void OnTapTapTravelNode()
    {
        if (OverrideButton.IsLock() || CameraMovement.Instance.IsPlayerMoving())
        {
            return;
        }

        switch (Kind)
        {
            case TravelNodeType.LandMark when IsUnlocked():
                MapLevelUI.Instance.popupLandmarkRuntime.LoadFromId(CurrentTravelNodeData.LandMarkRewardId);
                break;
            // An airport opens even before it is visited, unless the player is standing on it.
            case TravelNodeType.Airport when this != MapSectionRuntime.Instance.PlayerPoint.CurrentTravelNode:
                MapLevelUI.Instance.PopupAirport.LoadFromData(this);
                break;
            case TravelNodeType.Frog when IsUnlocked():
                MapLevelUI.Instance.PopupFrog.LoadFromId(CurrentTravelNodeData.FrogRewardId);
                break;
            case TravelNodeType.Food when IsUnlocked():
                MapLevelUI.Instance.PopupFood.LoadFromId(CurrentTravelNodeData.FoodRewardId);
                break;
            case TravelNodeType.DiaryImage when IsUnlocked():
                DiaryManager.Instance.ShowThisDiaryImageId(CurrentTravelNodeData.DiaryImageId);
                break;
        }

        // Listeners hear of taps that opened no popup too, such as one on a frog stop not yet
        // visited.
        EventManager.OnTapTravelNodeEventHandler.Raise(this);
    }
}
