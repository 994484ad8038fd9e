namespace Lillyhop.Game.River;

/// <summary>The physics layers of the river, and which of them pass through each other.</summary>
public static class RiverLayers
{
    /// <summary>The weight in the tongue's tip, which does the pushing.</summary>
    public const int TongueWeight = 8;

    public const int Frog = 9;
    public const int Food = 10;

    /// <summary>The sticky skin of the tip, which does the eating.</summary>
    public const int TongueHead = 11;

    public static void SetUp(bool tongueMeetsFrog)
    {
        var world = PhysicsWorld.Current;
        world.IgnoreLayerCollision(TongueWeight, Frog, !tongueMeetsFrog);
        world.IgnoreLayerCollision(TongueWeight, Food);
        world.IgnoreLayerCollision(TongueWeight, TongueHead);
        world.IgnoreLayerCollision(TongueHead, Frog);
    }
}
