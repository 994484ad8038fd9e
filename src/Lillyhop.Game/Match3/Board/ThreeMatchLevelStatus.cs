namespace Lillyhop.Game.Match3;

/// <summary>What a level is doing. <see cref="FallingBlock"/> is never reported: the player may tap while blocks fall.</summary>
public enum ThreeMatchLevelStatus
{
    Initializing = 1,
    WaitingForErase = 2,
    ErasingBlock = 3,
    FallingBlock = 4,
    FailLevel = 5,
    WinLevel = 6,
    Interrupted = 7,
}
