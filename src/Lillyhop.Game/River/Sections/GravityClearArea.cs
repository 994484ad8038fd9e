namespace Lillyhop.Game.River;

/// <summary>An area that makes whatever drifts into it fall away downstream.</summary>
public sealed class GravityClearArea : RigidBody
{
    public GravityClearArea(Vector2 size)
    {
        BodyType = BodyType.Kinematic;
        Add(Collider.Box(size, isTrigger: true));
    }

    protected override void OnTriggerEnter(RigidBody other) => other.GravityScale = MathF.Max(other.GravityScale, 1);
}
