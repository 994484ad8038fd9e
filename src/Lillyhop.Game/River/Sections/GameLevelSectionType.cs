namespace Lillyhop.Game.River;

/// <summary>The kind of a section; runs are drawn from the special and the reward ones.</summary>
public enum GameLevelSectionType
{
    None,
    Special,
    Random,
    Reward,
    Spicy,
    DontMove,
    WithObstacle,
    Useless,
    Useless2,
    Reaction,
    Heavy,
    WithNet,
    V2_Food,
    V2_Normal,
}

/// <summary>A section's kind and pace taken together.</summary>
public enum GameLevelSectionPattern
{
    None,
    NormalFast,
    NormalSlow,
    RewardFast,
    RewardSlow,
}
