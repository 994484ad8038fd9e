namespace Lillyhop.Game.App;

/// <summary>What covers a switch between game levels.</summary>
public enum LevelTransitionType
{
    None = 0,
    LaunchScreen = 1,
    LoadingScreen = 2,
}
