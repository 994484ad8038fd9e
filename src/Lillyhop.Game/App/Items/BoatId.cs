namespace Lillyhop.Game.App;

/// <summary>The sea creatures that the frog can ride.</summary>
public enum BoatId
{
    DefaultBoat = 0,
    UnicornFish = 1,
    GoldenWhale = 2,
    Shark = 3,
    WhiteDolphin = 4,
    RobotFish = 5,
    PirateFish = 6,
    LanternFish = 7,
    BBFish = 8,
    AirCraftHairFish = 9,
    SunglassessFish = 10,
    GentleHatFish = 11,
    SilverWhale = 12,
    SailorFish = 13,
    PinkDolphin = 14,
}
