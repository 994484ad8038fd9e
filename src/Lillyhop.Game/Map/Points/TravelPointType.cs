namespace Lillyhop.Game.Map;

/// <summary>What a travel point stands for.</summary>
public enum TravelPointType
{
    None,
    LandMarkPoint,
    TravelPoint,
    StartingPoint,
    TreasurePoint,
    RandomPoint,
    StartingTravelPoint,
    AirportPoint,
}
