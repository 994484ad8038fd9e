namespace Lillyhop.Game.Map;

/// <summary>What lies over what in the map's world, from back to front.</summary>
public static class MapOrder
{
    public const int FarClouds = -30;
    public const int Atmosphere = -25;
    public const int Earth = -20;
    public const int Tiles = -19;
    public const int Shading = -15;

    /// <summary>Beneath the routes and stops, so that it hides the land but never the way.</summary>
    public const int Fog = -10;
    public const int Routes = -5;
    public const int PathLine = -4;
    public const int LockedPad = -1;
    public const int Pad = 0;
    public const int Icon = 1;
    public const int Marker = 5;
    public const int NearClouds = 10;
}
