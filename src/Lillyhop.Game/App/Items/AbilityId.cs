namespace Lillyhop.Game.App;

/// <summary>The small perk that a frog gets when it is found.</summary>
public enum AbilityId
{
    None = 0,
    TenPercentShell = 1,
    MoveMoreWhenFinished = 2,
    TwentyMoreShell = 3,
    TwentyPercentReviveCost = 4,
    ExtraGemWhenVisitedPoint = 5,
    ReduceTravelIdleTime = 6,
    ExtraAddGameScore = 7,
    HundredPercentShell = 99,
    GameplayAddStep = 100,
}
