namespace Lillyhop.Game.Services;

/// <summary>What effects need to know of the level around them, which may be absent.</summary>
internal static class Surroundings
{
    public static float BlockScale => Stage.Find<ThreeMatchLevelRuntime>()?.BlockScale ?? 1;

    public static Vector2 ShovelButton => Stage.Find<PowerupBar>()?.PowerupButtons[0].ScreenPosition ?? Vector2.Zero;
}
