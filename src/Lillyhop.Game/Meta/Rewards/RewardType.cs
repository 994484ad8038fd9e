namespace Lillyhop.Game.Meta;

/// <summary>The kinds of thing that a reward can be.</summary>
public enum RewardType
{
    None = 0,
    Shell = 1,
    Frog = 2,
    Boat = 3,
    DiaryImage = 4,
    Powerup = 5,
    Booster = 6,
    Food = 7,
    Ticket = 8,
    Heart = 9,
    LandMark = 10,
    Restaurant = 11,
    Gem = 12,
}
