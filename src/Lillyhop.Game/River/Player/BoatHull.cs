namespace Lillyhop.Game.River;

/// <summary>Senses what touches the boat: food is washed aside, and so is trash while nothing can stop the boat.</summary>
public sealed class BoatHull : RigidBody
{
    private const float Wash = 10;

    private static readonly Vector2[] Outline = [new(-1.3f, -1), new(1.5f, -1), new(1.4f, -0.2f), new(0, 0.2f), new(-1.2f, -0.2f)];

    public BoatHull()
    {
        (BodyType, PhysicsLayer) = (BodyType.Kinematic, RiverLayers.Frog);
        Add(Collider.Polygon(Outline, isTrigger: true));
    }

    protected override void OnTriggerEnter(RigidBody other)
    {
        if (other is Floater piece && (piece is FoodRuntime || GameplayPlayerManager.Instance.IsSuperInvincible))
        {
            piece.SweepAway(new Vector2(piece.Position.X > Position.X ? Wash : -Wash, 0));
        }
    }
}
