namespace Lillyhop.Game.Map;

/// <summary>What is steering the map's camera.</summary>
public enum CameraMode
{
    None,
    FreelySwipe,
    FreelyZoom,
    FollowPlayer,
    ZoomToAPoint,
    ZoomOut,
}
