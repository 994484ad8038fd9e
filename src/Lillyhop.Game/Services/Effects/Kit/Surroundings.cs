namespace Lillyhop.Game.Services;

/// <summary>What effects need to know of the level and the map around them, either of which may be absent.</summary>
internal static class Surroundings
{
    public static float BlockScale => 0.7f; // SEAM(effects): the runtime's BlockScale

    public static Vector2 ShovelButton => Stage.Find<PowerupBar>()?.PowerupButtons[0].ScreenPosition ?? Vector2.Zero;
}
