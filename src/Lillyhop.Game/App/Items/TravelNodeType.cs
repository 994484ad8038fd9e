namespace Lillyhop.Game.App;

/// <summary>What waits at a node of the globe.</summary>
public enum TravelNodeType
{
    None = 0,
    SpawnPoint = 1,
    LandMark = 2,
    Airport = 3,
    Restaurant = 4,
    Frog = 5,
    Food = 6,
    Shell = 7,
    Heart = 8,
    Ticket = 9,
    Powerup = 10,
    DiaryImage = 11,
    RandomReward = 12,
    Gem = 13,
}
