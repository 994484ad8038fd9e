namespace Lillyhop.Game.Map;

/// <summary>The two zooms of the map.</summary>
public enum CameraDistance
{
    Close,
    Far,
}
