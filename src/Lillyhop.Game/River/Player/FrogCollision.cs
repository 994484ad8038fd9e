namespace Lillyhop.Game.River;

/// <summary>The frog's body on the river: food glances off it, and trash hurts.</summary>
public sealed class FrogCollision : RigidBody, IFixedUpdatable
{
    private const float FoodPush = 10;
    private const float TrashPush = 5;

    private readonly Vector3 _seat;

    // Dynamic, so that obstacles touch it too, but too heavy to be moved.
    public FrogCollision(Vector3 seat)
    {
        Stage.Register(this);
        (_seat, LocalPosition, PhysicsLayer, GravityScale, Mass) = (seat, seat, RiverLayers.Frog, 0, 10_000);
        Add(Collider.Circle(0.62f));
    }

    public static FrogCollision Instance => Stage.Get<FrogCollision>();

    public void BoatHitByTrash(TrashRuntime trash) => OnHitByTrash(trash, new Vector2(trash.Position.X > Position.X ? 1 : -1, 0));

    void IFixedUpdatable.FixedUpdate()
    {
        LocalPosition = _seat;
        Halt();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Along the frog's side and away from its middle.
        var aside = new Vector2(-collision.Normal.Y, collision.Normal.X) * (collision.Point.X > Position.X ? 1 : -1);
        if (collision.Other is FoodRuntime food)
        {
            Push(food, aside * food.Mass * FoodPush);
        }
        else if (collision.Other is TrashRuntime trash)
        {
            OnHitByTrash(trash, aside);
        }
    }

    private static void OnHitByTrash(TrashRuntime trash, Vector2 aside)
    {
        if (GameplayPlayerManager.Instance is { IsPlayerInvincible: false, IsHurting: false } player)
        {
            player.OnHitByTrash(trash);
        }
        else
        {
            Push(trash, aside * TrashPush);
        }
    }

    // Leaving its path stops a piece dead, so that must not come after the push.
    private static void Push(Floater piece, Vector2 impulse)
    {
        if (piece.CurrentMovementPath.DetachWhenTouchedByAny)
        {
            piece.DetachFromPath();
        }

        piece.AddImpulse(impulse);
    }
}
