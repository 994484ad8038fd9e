namespace Lillyhop.Game.App;

/// <summary>The repeating missions.</summary>
public enum MissionId
{
    None = 0,
    CollectStar = 1,
}
