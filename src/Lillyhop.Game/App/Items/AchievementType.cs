/*
 * Numbers the kinds of achievement explicitly in two ranges, 0 to 11 and 1000 to 1013. The values
 * 6, 7 and 1004 are unassigned, so do not loop over them as a continuous run.
 */
namespace Lillyhop.Game.App;

/// <summary>What an achievement counts.</summary>
public enum AchievementType
{
    None = 0,
    EatFoodNum = 1,
    NodeTravelledCount = 2,
    UnlockBoat = 3,
    UnlockFrog = 4,
    LandMark = 5,
    CompleteMissionCount = 8,
    EatNewFood = 9,
    CompleteGame = 10,
    DiscoverPhoto = 11,
    GoodNoob = 1000,
    SixContinent = 1001,
    NorthPole = 1002,
    SouthPole = 1003,
    NeverGiveUp = 1005,
    BadLuck = 1006,
    VeryBadLuck = 1007,
    GoodTraveller = 1008,
    VeryGoodTraveller = 1009,
    Learner = 1010,
    GreatLearner = 1011,
    Flyer = 1012,
    GreatFlyer = 1013,
}
