namespace Lillyhop.Game.River;

/// <summary>The solid core of the tongue's tip: it chases the pointer, shoves trash aside and is stopped by obstacles.</summary>
public sealed class TongueWeight : RigidBody
{
    public const float Radius = 0.38f;

    public TongueWeight()
    {
        (PhysicsLayer, GravityScale, IsFast, AngularDrag) = (RiverLayers.TongueWeight, 0, true, 20);
        Collider = Add(Collider.Circle(Radius));
    }

    public Collider Collider { get; }
}
