namespace Lillyhop.Game.Services;

/// <summary>What watching a rewarded ad earns.</summary>
public enum RewardAdType
{
    None = 0,
    DoubleStep = 1,
    AddThreeMatchStep = 2,
    DailyRewardRollAgain = 3,
    ExtraMissionReward = 4,
    AddEnergy = 5,
    TryBoat = 6,
    DoubleGem = 7,
}
