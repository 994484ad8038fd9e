namespace Lillyhop.Game.Map;

/// <summary>The lessons of the tutorial in their order; the number reached is saved.</summary>
public enum TutorialStepId
{
    None = 0,
    StoryPhoto1 = 1,
    LandingPage = 2,
    EnterMap = 3,
    PressSpin = 4,
    ChoosePath = 5,
    OpenStartGame = 6,
    ClickStartGame = 7,
    OpenChangeFrog = 8,
    OpenChangeFish = 9,
    TeachFishNumber = 10,
    ClickClaimDiaryImage = 11,
    ClickClaimMission = 12,
    ClickDailyReward = 13,
    TutorialEnd = 14,
}
